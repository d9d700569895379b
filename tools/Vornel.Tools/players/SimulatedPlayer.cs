namespace Vornel.Tools;

/// <summary>
/// Plays the running battle as a person would: reads the screen, takes a moment, and draws a real stroke through the
/// pointer. Call <see cref="Step"/> once a frame.
/// </summary>
public sealed class SimulatedPlayer(Hand hand, Ability ability, int seed)
{
    /// <summary>A skill is a last resort: it is kept until a monster is within so many seconds of the castle.</summary>
    private const float PanicTime = 4.5f;

    /// <summary>Seconds for which a skill is given time to work before the next is tried.</summary>
    private const float SkillPatience = 3;

    private const int FramesBetweenGlances = 10;

    private readonly Dice dice = new(seed);
    private float waited;
    private int nextSkillFrame;
    private FlyRune? offer;

    public int Strokes { get; private set; }

    private static Runtime Game => Runtime.Current;
    private static Vector2 Middle => Game.Screen.Size / 2;

    public void Step()
    {
        if (
            ability == Ability.Idle
            || hand.IsBusy
            || LevelMain.Instance is not { IsAlive: true, IsOver: false, IsPause: false } level
        )
            return;

        var move = DCGesture.instance.GetGestureEnable() ? NextStroke(level) : NextTap();
        waited = move is null ? 0 : waited + Clock.FrameLength;
        if (waited < ability.Reaction)
            return;
        waited = 0;
        move!();
    }

    private static string? ReadySkill(LevelMain level)
    {
        if (level.select_Pet is { bCouldSuperSkill: true })
            return LevelMain.DragonRune;
        if (!level.mGamePlayingTopOffset.Child("SkillIcon").Active)
            return null;
        var hero = level.selectHeroScr;
        return HeroSkill.All.FirstOrDefault(skill => skill.HeroKey == hero.heroName && skill.IsReady(hero))?.Rune;
    }

    /// <summary>The tutorial has slowed the game and points at the skills.</summary>
    private static bool IsToldToUseSkill() => Game.Clock.Scale < 1 && Game.Scenes.FindNamed("ui_finger") is not null;

    private Action? NextTap() => Game.Scenes.FindNamed("Saber_hummerskill") is null ? null : () => hand.Tap(Middle);

    private Action? NextStroke(LevelMain level)
    {
        var threats = Threat.In(level);
        if (
            Game.Clock.Frame >= nextSkillFrame
            && (IsPressedHard(threats) || IsToldToUseSkill())
            && ReadySkill(level) is { } skill
        )
            return () => DrawSkill(skill);
        if (threats is not [{ SecondsLeft: < PanicTime }, ..] && SkillOnOffer(level) is { } flying)
            return () => Draw(flying);
        if (threats is not [var first, ..])
            return null;

        // Of the first monster's symbols, the one that the most monsters share.
        return () => Draw(first.Runes.MaxBy(rune => threats.Count(threat => threat.Runes.Contains(rune)))!);
    }

    /// <summary>Some monster is close, and will arrive before its bubbles and those of all ahead of it can be burst.</summary>
    private bool IsPressedHard(List<Threat> threats)
    {
        int strokes = 0;
        foreach (
            var threat in threats.Where(threat =>
                threat.SecondsLeft < PanicTime && GamePlayer.Threatens(threat.Monster)
            )
        )
        {
            strokes += threat.Monster.RuneList.Count;
            if (strokes * ability.Pace > threat.SecondsLeft - 1)
                return true;
        }
        return false;
    }

    /// <summary>The skill symbol drifting across the endless battle, if it can be caught.</summary>
    private string? SkillOnOffer(LevelMain level)
    {
        if (level.levelMode == LevelMain.LevelModeEnum.unlimited && Game.Clock.Frame % FramesBetweenGlances == 0)
            offer = Game
                .Scenes.Objects.Select(thing => thing.Find<FlyRune>())
                .FirstOrDefault(rune => rune is { IsRunning: true, isCanUse: true });
        return offer is { IsRunning: true } ? offer.runeName : null;
    }

    private void DrawSkill(string rune)
    {
        nextSkillFrame = Game.Clock.Frame + (int)(SkillPatience * Clock.FramesPerSecond);
        Draw(rune);
    }

    private void Draw(string rune)
    {
        var meant = Symbols.Of(rune);
        var drawn =
            dice.Between(0, 1) < ability.Spoiled
                ? dice.Pick([.. Symbols.All.Where(other => other != meant && other.Rune[0] == '1')])
                : meant;
        var centre = Middle + new Vector2(dice.Between(-200, 200), dice.Between(-120, 60));
        hand.Draw(drawn.Points, centre, Hand.UsualSize, ability.TimeFor(meant));
        Strokes++;
    }
}
