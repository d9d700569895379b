namespace Vornel.Tools;

/// <summary>A fault that a soak found, and where and when.</summary>
public sealed record Finding(string Kind, string Scene, double Minute, string Detail)
{
    public override string ToString() => $"{Kind} in {Scene} at minute {Minute:0.00}: {Detail}";
}
