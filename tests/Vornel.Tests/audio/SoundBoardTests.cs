/*
 * Checks which voices outlive a change of scene, by playing named clips in a headless game and
 * reading the sound board's voices.
 */
namespace Vornel.Tests;

public class SoundBoardTests
{
    [Fact]
    public void OnlyAnEffectBegunAsTheSceneEndsIsHeardInTheNext()
    {
        using var game = new HeadlessGame();
        game.Open(_ => { });
        Play("earlier effect", loop: false);
        // This step makes the first effect older than the change of scene; the click gets no step
        // in between.
        game.Step();
        Play("click", loop: false);
        Play("music", loop: true);

        game.Open(_ => { });
        Assert.Equal("click", Assert.Single(game.Runtime.Sound.Voices).Clip.Name);
        game.Wait(1.1f);
        Assert.Empty(game.Runtime.Sound.Voices);

        void Play(string name, bool loop) =>
            game
                .Scenes.Create(name)
                .Add(new AudioSource { Clip = new SoundClip(name, 1, 1, () => []), Loop = loop })
                .Play();
    }
}
