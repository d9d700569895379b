/*
 * Simulates particles in one list that Advance changes and Draw reads. Enabling caches the pixel
 * scale, calls Play and runs the head start; after that each OnAnimate advances by the frame's
 * time, and disabling empties the list. Advance first moves and retires what is in flight, then
 * throws new particles, so a new one is first drawn at age 0 unless a further step follows.
 * Stopping emission leaves the flight part running.
 */
using System.Runtime.InteropServices;

namespace Vornel.Engine;

/// <summary>An emitter. It starts afresh at every activation and runs in game time.</summary>
public sealed class Particles(ParticleStyle style) : Renderer
{
    private const float HeadStartStep = 0.1f;

    private readonly List<Particle> live = [];
    /// <summary>
    /// Seconds since emission became due; negative while the delay runs.
    /// </summary>
    private float age;
    /// <summary>
    /// Particles due but not yet thrown. Between steps it carries the fraction, so that low rates
    /// still add up over short frames.
    /// </summary>
    private float owed;
    private float unitsPerPixel;

    public ParticleStyle Style { get; } = style;
    public float Speed { get; set; } = 1;
    public bool IsEmitting { get; private set; }
    public int Count => live.Count;

    /// <summary>
    /// Owing the whole burst from the start makes it leave in the first step at which age is no
    /// longer negative. Particles already in flight are kept.
    /// </summary>
    public void Play() => (IsEmitting, age, owed) = (true, -Style.Delay, Style.Burst);

    /// <summary>Ends emission; the particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public override void CollectPictures(ISet<Picture> pictures) => pictures.UnionWith(Style.Pictures);

    protected override void OnEnable()
    {
        unitsPerPixel = Object.FindAbove<Canvas>() is null ? Maths.UnitsPerPixel : 1;
        Play();
        // Goes in whole steps, so a head start of 0.25 runs three of them, 0.3 seconds. Speed does
        // not apply here.
        for (float time = 0; time < Style.HeadStart; time += HeadStartStep)
            Advance(HeadStartStep);
    }

    protected override void OnDisable() => live.Clear();

    protected override void OnAnimate() => Advance(Clock.FrameTime * Speed);

    protected internal override void Draw(Painter painter)
    {
        float worldScale = unitsPerPixel * Math.Abs(Object.Scale.Y);
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            // Stays below 1 for a positive life, because Advance removes a particle once its age
            // reaches its life.
            float t = particle.Age / particle.Life;
            float heading = Style.FacesFlight ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var place =
                Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Angle))
                * (particle.Size * Style.SizeOverLife.Evaluate(t));
            // Set after the scaling above, which would otherwise multiply the position too.
            place.Translation = particle.Position;
            var color = Style.EndColor is { } end ? Color.Lerp(particle.Color, end, t) : particle.Color;

            // Each particle has its own origin, so the plane moves for each. It is upright and
            // unscaled, hence worldScale.
            if (Style.LeftBehind)
                painter.MoveTo(particle.Origin, worldScale);
            painter.Draw(
                particle.Picture,
                place,
                color.Faded(Style.OpacityOverLife.Evaluate(t)) * Tint,
                Additive || Style.Additive
            );
        }
    }

    private void Advance(float time)
    {
        // Exponential decay does not depend on the step length: drag 2 over 0.5 seconds keeps
        // about 0.37 of the speed, in one step or in several.
        float keptSpeed = MathF.Exp(-Style.Drag * time);
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Age += time;
            particle.Velocity = particle.Velocity * keptSpeed - Vector2.UnitY * (Style.Gravity * time);
            particle.Position += particle.Velocity * time;
            particle.Angle += particle.Spin * time;
        }
        live.RemoveAll(static particle => particle.Age >= particle.Life);

        age += time;
        if (!IsEmitting || age < 0)
            return;
        owed += Style.Rate * time;
        // With 2.5 owed, two are thrown and 0.5 waits for the next step.
        int count = (int)owed;
        owed -= count;

        // Each of those thrown together has its own share of the directions, so that a burst is never lopsided.
        var dice = Runtime.Current.CosmeticDice;
        // For four particles over 0 to 360 degrees, the second (i = 1) gets an angle between 90
        // and 180; a lone one has the whole range.
        for (int i = 0; i < count; i++)
            live.Add(
                Throw(dice, float.Lerp(Style.Direction.Min, Style.Direction.Max, dice.Between(i, i + 1f) / count))
            );
        // With no rate, emission ends after the first throw, leaving a pure burst.
        IsEmitting = age < Style.Duration && Style.Rate > 0;
    }

    private Particle Throw(Dice dice, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var direction = new Vector2(cos, sin);
        var spot = Style.Area * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f));
        // Particles left behind are drawn on an upright plane, so the emitter's rotation is worked
        // in here; for the others the object's own plane supplies it at drawing.
        var turn = Style.LeftBehind ? Object.Rotation : Quaternion.Identity;
        return new Particle
        {
            Picture = dice.Pick(Style.Pictures),
            Origin = Object.Position,
            Position = Vector2.Transform(spot + direction * Style.Radius.Draw(dice), turn),
            Velocity = Vector2.Transform(direction * Style.Speed.Draw(dice), turn),
            Life = Style.Life.Draw(dice),
            Size = Style.Size.Draw(dice),
            Angle = Style.Angle.Draw(dice),
            Spin = Style.Spin.Draw(dice),
            Color = dice.Pick(Style.Colors),
        };
    }

    /// <summary>
    /// A mutable struct, so loops that change it must go by ref or they would alter copies.
    /// </summary>
    private struct Particle
    {
        public Picture Picture;
        public Vector3 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
