namespace Vornel.Game;

public abstract partial class LevelMain
{
    public const string DragonRune = "20009";

    private static readonly Vector3 ComboPlace = new(-650, -340, 0);

    public int comboNumber;
    public int numberCombo;

    protected SceneObject? comboObj;

    /// <summary>Acts on a classified stroke: it is a skill, or else it bursts every bubble that shows it.</summary>
    public void GetRune(string runeName)
    {
        if (IsPause)
            return;

        Level_1_UI.GetInstance()?.ShowRuneName(runeName);
        if (UseHeroSkill(runeName))
            UseSkillAction();
        else if (select_Pet is not null && runeName == DragonRune)
            UseDragonSkill(select_Pet);
        else
            BurstBubbles(
                runeName switch
                {
                    "LefttLine" or "RightLine" => "10001",
                    "DownLine" or "UpLine" => "10002",
                    _ => runeName,
                }
            );
    }

    /// <summary>Celebrates a hit on several monsters.</summary>
    /// <param name="n">1 for a stroke. A skill passes −1, and makes a combo only if it burst some symbol twice.</param>
    /// <param name="runeNames">What the skill burst.</param>
    public void CreateCombo(List<Monster> monsters, int n, List<string>? runeNames)
    {
        if (n <= 0 && CountSameRuneNum(runeNames ?? []) < 1)
            return;

        // A battle's first combo only brings up the display.
        if (comboObj is null)
        {
            comboObj = mGamePlayingTopOffset.AddChild(Assets.Load<Template>("Particle/fx_combo 1"));
            comboObj.LocalPosition = ComboPlace;
            comboObj.SendToBack();
            comboObj.Active = true;
            return;
        }

        comboObj.Active = true;
        foreach (var monster in monsters)
            ObjectPool.Spawn("rune_combo", monster.runePosition.Position);
        PlayAudioSource(audioCanvas, "runeCombo");
    }

    /// <summary>The combo display has gone.</summary>
    public virtual void ComboOver(int comboCount) { }

    private static int CountSameRuneNum(List<string> runeNames) =>
        runeNames.CountBy(name => name).Count(same => same.Value > 1);

    private void BurstBubbles(string runeName)
    {
        List<Monster> hit = [];
        foreach (var monster in MonsterList.ToArray())
        {
            if (!monster.CheckRune(runeName))
                continue;

            hit.Add(monster);
            if (monster.IsHaveSpecialRuneDestroyed)
            {
                monster.IsHaveSpecialRuneDestroyed = false;
                selectHeroScr.PassiveSkill(monster.CenterPosition);
            }
            if (monster.IsCanNormalAttack)
            {
                selectHeroScr.NormalAttack(monster.CenterPosition);
                monster.IsCanNormalAttack = false;
            }
        }
        if (hit.Count > 1)
            CreateCombo(hit, 1, null);
    }

    /// <summary>Holds spawning for one frame.</summary>
    private void UseSkillAction() => (IsSkillPauseCreate, SkillPauseCreateEndtime) = (true, Clock.Time);
}
