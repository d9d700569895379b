namespace Vornel.Engine;

/// <summary>One curve acting on one channel of one part.</summary>
internal sealed record Track(string Part, Channel Channel, Curve Curve, Color Color = default)
{
    /// <summary>When set, the track loops over so many seconds of the animator's own time, whatever state is playing.</summary>
    public float? Period { get; init; }

    public void Apply(ref Pose pose, float phase)
    {
        float value = Curve.Evaluate(phase);
        // csharpier-ignore
        switch (Channel)
        {
            case Channel.X: pose.Offset.X += value; break;
            case Channel.Y: pose.Offset.Y += value; break;
            case Channel.Angle: pose.Angle += value; break;
            case Channel.ScaleX: pose.Scale.X *= value; break;
            case Channel.ScaleY: pose.Scale.Y *= value; break;
            case Channel.Scale: pose.Scale *= value; break;
            case Channel.Opacity: pose.Tint = pose.Tint.Faded(value); break;
            case Channel.Tint: pose.Tint *= Color.Lerp(Color.White, Color, value); break;
            case Channel.Reveal: pose.Revealed += value; break;
        }
    }
}

[Flags]
internal enum Channel
{
    X = 1,
    Y = 2,
    Angle = 4,
    ScaleX = 8,
    ScaleY = 16,
    Scale = ScaleX | ScaleY,
    Opacity = 32,
    Tint = 64,
    Reveal = 128,
}
