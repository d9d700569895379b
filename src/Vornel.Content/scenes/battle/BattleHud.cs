/*
 * Builds the controls and counters shown during a battle as a tree of named groups under the
 * canvas. AddTo lays out the skill icons, the dragon's charge dial and the pause menu, and calls
 * back once for the counters: AddProgress suits a battle of waves, AddScore one for points.
 * Buttons are wired straight to the level's own methods, and the progress bar is stored in the
 * level. The code here only sets things up; it keeps no state of its own.
 */
namespace Vornel.Content;

/// <summary>
/// The interface during play. Bubbles fill the sky up to the top of the screen, so it keeps to the corners and the
/// foot of the sea. Places are measured from the top centre.
/// </summary>
public static class BattleHud
{
    /// <summary>The damage skill's icon, from the middle of the screen.</summary>
    public static readonly Vector2 SkillPlace = new(-880, -462);

    /// <summary>
    /// Half of the 1080 design height. Subtracting it turns a y measured from the middle of the
    /// screen into one measured from the top.
    /// </summary>
    private const float Top = 540;
    private const float IconZoom = 0.82f;

    /// <summary>
    /// Gravity is negative here, so the embers speed upwards instead of falling.
    /// </summary>
    private static readonly ParticleStyle Embers = new(HudArt.Flame)
    {
        Rate = 34,
        HeadStart = 0.5f,
        Radius = 56,
        Speed = (20, 50),
        Gravity = -260,
        Life = (0.4f, 0.65f),
        Size = (0.7f, 1.2f),
        SizeOverLife = Curve.Through(0.6f, 1, 0.6f, 0),
    };

    private static readonly Motion Wave = Motion
        .Loop(1.1f)
        .ScaleX("Flag", Curve.Wave(0.1f, centre: 1))
        .Turn("Flag", Curve.Wave(4, 0.25f));

    /// <param name="addCounters">Adds what this kind of battle counts.</param>
    internal static void AddTo(SceneObject canvas, LevelMain level, Action<SceneObject> addCounters)
    {
        var playing = canvas.AddGroup("GamePlaying", 0, Top);
        playing.Add(new Box(0, 0) { Anchor = new Vector2(0.5f, 1) });
        var band = playing.AddGroup("GamePlayingTopOffset");

        // SkillPlace is measured from the middle, but the band hangs from the top: -462 - 540 =
        // -1002, which lands at -462 again.
        var skills = band.AddGroup("SkillIcon", SkillPlace.X, SkillPlace.Y - Top);
        skills.AddImage("Skill_Damage", null, 0, 0, IconZoom).Object.PopsIn();
        skills.AddImage("Skill_Controll", null, 142, 0, IconZoom).Object.PopsIn(0.08f);
        AddDragonCharge(band);
        addCounters(band);
        AddPause(band, level);
    }

    internal static void AddProgress(SceneObject band, LevelMain level)
    {
        // Dropped coins fly to this spot.
        var stars = band.AddImage("levelstar", HudArt.StarRibbon, -58, -42).Object;
        stars.AddImage("star1", Emblems.Star, -60, -2, 0.54f);
        stars.AddImage("star3", Emblems.Star, 60, -2, 0.54f);
        // The large middle star is added after its two neighbours, although the names count from
        // left to right.
        stars.AddImage("star2", Emblems.Star, 0, 2, 0.68f);

        const float length = 760;
        // The bar sits 36 above the foot of the screen: 36 - 1080 = -1044 from the top.
        var bar = level.levelProcess = band.AddProgressBar("levelProcess", 0, 36 - 2 * Top, length, 0, 100);
        // The scale covers the children as well, so the length of 760 shows as about 562.
        bar.Object.LocalScale = new Vector3(0.74f);
        bar.Object.AddImage("Goal", level is LevelSub ? HudArt.StarMedal : HudArt.SkullMedal, length / 2 + 34, 4);
        bar.Handle = bar.Object.AddGroup("Handle");
        bar.Handle.AddImage("Flag", HudArt.Pennant, 2, 44);
        bar.Handle.AddImage("Pole", HudArt.Pole);
        // The motion looks for "Flag" directly below the object that carries the animator, so the
        // flag must stay a child of the handle under that name.
        bar.Handle.Add(new Animator(Wave));
    }

    internal static void AddScore(SceneObject band)
    {
        var score = band.AddCounter("Score", Emblems.Coin, "0", 0, -48, 300);
        score.Object.Add(new ScoreTweenScale { mText = score });
    }

    private static void AddDragonCharge(SceneObject band)
    {
        var dial = band.AddGroup("DragonSkillBg", -878, -82);
        dial.Add<DragonIconTweenScale>();
        dial.AddGroup("fx_fire_icon").Add(new Particles(Embers));
        dial.AddImage("Dial", HudArt.Dial);
        // Pips count from 0 but their names from 1. The first is not turned, the second is turned
        // by one PipAngle, the third by two.
        for (int pip = 0; pip < Pet_Dragon.FullCharge; pip++)
            dial.AddImage($"DragonSkill{pip + 1}", HudArt.Pip)
                .Object.PopsIn()
                .Turn(Vector3.UnitZ, -HudArt.PipAngle * pip);
        dial.AddImage("DragonSkillIcon", SkillArt.DragonCharging, 0, 0, 0.66f);
    }

    private static void AddPause(SceneObject band, LevelMain level)
    {
        // The shift by -Top undoes the band's offset, so places in this group are measured from
        // the middle of the screen.
        var pause = band.AddGroup("Penal_Pause", 0, -Top);
        pause.AddIconButton("Bt_Pause", Icons.Pause, 896, Top - 62, level.Bt_Pause, size: 96);

        var mask = pause.AddGroup("blackMask");
        // Dimmer and panel both lie under the mask, so they appear together when it is activated.
        // The pause button is outside it and stays active.
        mask.Active = false;
        mask.AddDimmer();
        var panel = mask.AddPanel("Panel", 0, -10, 680, 640, "Paused", Panels.BlueRibbon).PopsIn();
        // Resume calls the same method as the pause button, so Bt_Pause has to serve both
        // directions.
        panel.AddTextButton("Bt_Resume", "Resume", 0, 112, level.Bt_Pause, width: 440, height: 116);
        panel.AddTextButton("Bt_Again", "Restart", 0, -26, level.Bt_Again, ButtonArt.OrangeBar, 440);
        panel.AddTextButton("Bt_Pause_Back", "Map", 0, -156, level.Bt_Pause_Back, ButtonArt.BlueBar, 440);
    }
}
