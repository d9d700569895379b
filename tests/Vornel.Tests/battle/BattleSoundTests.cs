/*
 * Checks the sounds of a battle by sampling the sounding voices after each step of the game. One
 * test opens a bare level that sounds an alarm on request, and the other plays a whole battle with
 * sound switched off in the save.
 */
namespace Vornel.Tests;

public class BattleSoundTests : BattleTest
{
    [Theory]
    [InlineData(false, new[] { "BOSSComing", "BOSSComing" })]
    [InlineData(true, new[] { "BOSSComing", "gameover" })]
    public void AnOwedRepeatIsPlayedUnlessAnotherClipCutsIn(bool lost, string[] expected)
    {
        Game.EnterLevel(1003);
        var level = new Herald();
        Game.Open(scene => BattleScene.Build(scene, level, Scenery.Of(Backdrops.Day)));
        List<Voice> heard = [];
        Game.Stepped += () =>
            heard.AddRange(Game.Runtime.Sound.Voices.Where(v => v.Clip.Name is "BOSSComing" or "gameover"));

        level.Announce();
        if (lost)
            Lose(1);
        Game.Wait(15);
        // A voice is seen again on each step it sounds, so ids tell a true repeat from the same
        // voice seen twice.
        Assert.Equal(expected, heard.DistinctBy(voice => voice.Id).Select(voice => voice.Clip.Name));
    }

    [Fact]
    public void WithSoundOffAWholeBattleIsSilent()
    {
        Saved.CreateCommonFile();
        // The setting is saved before the battle starts, and the pause and resume below check that
        // resuming brings no sound back.
        Saved.ChangeNodeAb_Common(Saved.FileNameCommon, "common", "sound", "false");
        Game.Stepped += () => Assert.Empty(Sounds);
        Start(1004, pet: true);
        Level.Bt_Pause();
        Level.Bt_Pause();
        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
    }

    /// <summary>A level with no waves, which sounds the boss's alarm on request.</summary>
    private sealed class Herald : LevelMain
    {
        public void Announce() => PlayAudioSource(audioMain, "BOSSComing", times: 2);

        protected override void OnCreate()
        {
            base.OnCreate();
            VornelConfig.SetCurrentLevel(this);
            isPauseCreate = true;
        }
    }
}
