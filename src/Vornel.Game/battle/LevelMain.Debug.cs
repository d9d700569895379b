namespace Vornel.Game;

// Aids for tuning a battle by hand. The key and the slider answer only with the save's debug flag, which nothing sets;
// the automatic attacks and the quiet skills have no caller.
public abstract partial class LevelMain
{
    private Slider slider = null!;
    private Label text = null!;

    /// <summary>Seconds between automatic attacks, and until the next.</summary>
    private float attackTime;
    private float attckTimer;

    public void Bt_SliderChangeWithValue(float value)
    {
        attackTime = attckTimer = slider.Value;
        text.Text = $"{slider.Value}";
    }

    private static void GetKey()
    {
        if (Saved.IsDebug && Input.WasPressed(Key.Escape))
            Scenes.Open("LevelSelect");
    }

    private void FindDebugSlider()
    {
        slider = mainCanvas.Child("Debug/Slider").Get<Slider>();
        slider.Object.Active = true;
        text = slider.Object.AllBelow<Label>().First();
        attackTime = attckTimer = slider.Value;
        slider.Changed += Bt_SliderChangeWithValue;
    }

    private void AutoAttack()
    {
        attckTimer -= Clock.FrameTime;
        if (attckTimer > 0 || IsOver)
            return;
        attckTimer = attackTime;
        if (JudgeDistance() is { } runeName)
            GetRune(runeName);
    }

    /// <summary>The first unlocked bubble of the oldest living monster on the screen.</summary>
    private string? JudgeDistance() =>
        MonsterList
            .Where(monster => monster is { IsDie: false, isEnterScreen: true })
            .SelectMany(monster => monster.RuneList)
            .FirstOrDefault(rune => !rune.IsLock)
            ?.RuneType;

    private static bool CheckSpecialFuncRune(string runeName) => false;

    private void StopAllMonsters(float time)
    {
        foreach (var monster in MonsterList)
            monster.StopMove(time);
    }

    /// <summary>A brief slow-down of the whole field, without its full-screen (quanping) picture.</summary>
    private void UseSlowSkill()
    {
        float distance = Object.Position.Z + UIAutoConfig.DepthOffset;
        var centre = Scenes.MainCamera.ScreenToWorld(Screen.Width / 2, Screen.Height / 2, distance);
        var size = Scenes.MainCamera.ScreenToWorld(2 * Screen.Width, 2 * Screen.Height, distance);
        var field = ObjectPool.Spawn("monster_slow", centre with { Z = 5.78f });
        field.Get<BoxTrigger>().Size = size with { Z = 5 };
        field.Get<MonsterSlow>().SetSkillTime(0.2f);
        field.FindChild("quanpingjiansu")?.Active = false;
    }

    /// <summary>A brief, unseen gust of the archer's wind (feng).</summary>
    private void UseSkillWind()
    {
        var wind = ObjectPool.Spawn("archer_feng", (screenRangeMax / 2) with { Z = MonsterCreater_land.Position.Z });
        wind.Get<WildWind>().ControlSkillKeepTime = 0.3f;
        wind.FindChild("feng (1)")?.Active = false;
    }
}
