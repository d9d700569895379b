using static Vornel.Content.Palette;
using static Vornel.Content.ParticleArt;

namespace Vornel.Content;

/// <summary>The particle styles that blows and bursts are put together from. A radius is how far one reaches, in pixels.</summary>
public static class Bursts
{
    /// <summary>A particle that loses speed at this rate comes to rest after speed ÷ drag pixels.</summary>
    private const float Drag = 8;

    private static readonly Curve Dwindle = Curve.Keys((0, 0.7f), (0.15f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>A jagged flash that is at its largest almost at once.</summary>
    public static ParticleStyle Flash(float radius) =>
        new(Blast)
        {
            Burst = 1,
            Life = 0.22f,
            Size = radius / 100,
            Angle = (0, 360),
            SizeOverLife = Curve.Keys((0, 0.7f), (0.25f, 1), (0.55f, 0.85f), (1, 0.1f)),
            OpacityOverLife = 1,
        };

    /// <summary>The star of a bubble that bursts, which swells and then shrinks away.</summary>
    public static ParticleStyle Pop(float radius) =>
        Flash(radius) with
        {
            Pictures = [ParticleArt.Pop],
            Life = 0.26f,
            Angle = (-12, 12),
            SizeOverLife = Curve.Keys((0, 0.5f), (0.2f, 1.08f), (0.5f, 0.9f), (1, 0)),
        };

    public static ParticleStyle Light(float radius, Color color) =>
        new(Halo)
        {
            Burst = 1,
            Life = 0.35f,
            Size = radius / 64,
            Colors = [color],
            OpacityOverLife = Curve.Ramp(0.9f, 0),
        };

    public static ParticleStyle Wave(float radius, Color color) =>
        new(Shock)
        {
            Burst = 1,
            Life = 0.34f,
            Size = radius / 100,
            Colors = [color],
            SizeOverLife = Curve.Settle(0.45f, 1),
            OpacityOverLife = Curve.Keys((0.25f, 1), (1, 0)),
        };

    /// <summary>A wave that spreads from a point over much of the screen.</summary>
    public static ParticleStyle GreatWave(float radius, Color color, float seconds) =>
        Wave(radius, color) with
        {
            Pictures = [GreatShock],
            Life = seconds,
            SizeOverLife = Curve.Settle(0.08f, 1),
        };

    public static ParticleStyle Rays(int count, float radius, params Color[] colors) =>
        Scatter(count, radius, Streak) with
        {
            Life = (0.2f, 0.32f),
            FacesFlight = true,
            Colors = colors,
        };

    /// <summary>Things that tumble out and fall.</summary>
    public static ParticleStyle Debris(int count, float radius, params Picture[] pictures) =>
        Scatter(count, radius, pictures) with
        {
            Angle = (0, 360),
            Spin = (-600, 600),
            Gravity = 1100,
        };

    public static ParticleStyle Twinkles(int count, float radius, params Color[] colors) =>
        Scatter(count, radius, GlitterArt.Twinkle) with
        {
            Size = (0.7f, 1.5f),
            Colors = colors,
        };

    /// <summary>A cloud that billows out, drifts up and shrinks away.</summary>
    public static ParticleStyle Cloud(int count, float radius) =>
        Scatter(count, radius * 0.6f, Puffs) with
        {
            Life = (0.45f, 0.7f),
            Size = (radius / 170, radius / 105),
            Angle = (-25, 25),
            Spin = (-50, 50),
            Gravity = -420,
        };

    /// <summary>Things thrown out fast on all sides, which slow down and dwindle.</summary>
    public static ParticleStyle Scatter(int count, float radius, params Picture[] pictures) =>
        new(pictures)
        {
            Burst = count,
            Life = (0.34f, 0.48f),
            Radius = radius * 0.35f,
            Speed = (radius * Drag * 0.4f, radius * Drag * 0.8f),
            Drag = Drag,
            Size = (0.75f, 1.2f),
            SizeOverLife = Dwindle,
            OpacityOverLife = 1,
        };

    /// <summary>The glitter that something leaves behind it as it flies.</summary>
    public static ParticleStyle Wake(float rate, Color color) =>
        new(GlitterArt.Twinkle)
        {
            Rate = rate,
            LeftBehind = true,
            Radius = (0, 26),
            Speed = (10, 60),
            Life = (0.3f, 0.6f),
            Size = (0.6f, 1.3f),
            SizeOverLife = Dwindle,
            Colors = [Color.White, Cream, color, color],
        };
}
