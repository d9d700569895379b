using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The band that sweeps across the screen to announce a boss.</summary>
public static class BossBanner
{
    /// <summary>Seconds on show.</summary>
    internal const float Length = 2.8f;

    private const float PortraitRadius = 128;
    private const float NameWidth = 700;

    private static readonly Motion Announce = Motion
        .Once(Length)
        .Fade("play", Curve.Keys((0, 0), (0.04f, 1), (0.92f, 1), (1, 0)))
        .ScaleY("play/band", Curve.Keys((0, 0), (0.06f, 1.15f), (0.1f, 1), (0.92f, 1), (1, 0)))
        .MoveX("play/band/upper", Curve.Ramp(200, -200))
        .MoveX("play/band/lower", Curve.Ramp(-200, 200))
        .MoveX("play/hengfu", Curve.Keys((0, 1700), (0.1f, 30), (0.86f, -30), (1, -1700)));

    /// <summary>Gives a boss its picture on the banner.</summary>
    /// <param name="key">The name under "BossName/" by which the battle asks for it.</param>
    /// <param name="portrait">The boss's head and shoulders round the origin, about 260 across. It is cut to a medallion.</param>
    public static void Register(AssetLibrary library, string key, string name, Func<Mark> portrait) =>
        library.AddResource($"BossName/{key}", () => new Drawing(key, () => Draw(name, portrait())));

    internal static void AddTo(SceneObject canvas)
    {
        // Between the sky and the sea lanes' bubbles there is no free room, so the band is translucent.
        var banner = canvas.AddGroup("fx_boss_henfu", 0, -150);
        var play = banner.AddGroup("play");
        var band = play.AddGroup("band");
        band.AddStretched("cloth", OverlayArt.WarningCloth, 0, 0, 2400, 200);
        band.AddImage("upper", OverlayArt.WarningTape, 0, 100);
        band.AddImage("lower", OverlayArt.WarningTape, 0, -100);
        play.AddGroup("hengfu").AddImage("kulouwang", null);
        banner.Add(new Animator(Announce));
    }

    private static Mark Draw(string name, Mark portrait)
    {
        const float left = -190;
        float size = MathF.Min(76, 76 * NameWidth / WritingWidth(name, 76));
        var face = Oval(0, 0, PortraitRadius);
        return Group(
            Writing("BOSS", left, -50, 30, "#ff9273", align: 0),
            Writing(name, left, 24 + 6, size, Ink, align: 0),
            Writing(name, left, 24, size, OverlayArt.Gilt, align: 0),
            Group(
                    Inked(Form(Star(16, PortraitRadius + 40, PortraitRadius + 8), Red).Deep(6)),
                    Inked(Form(Oval(0, 0, PortraitRadius + 13), Gold).Deep(6)),
                    Fill(face, Radial(Orange.Light, Red.Base, Red.Line)),
                    portrait.Inside(face),
                    Line(face, Ink, 5)
                )
                .At(-390, 0)
        );
    }
}
