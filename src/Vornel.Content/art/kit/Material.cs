namespace Vornel.Content;

/// <summary>The four colours that shade a form. Lights lean warm and shades lean cool.</summary>
public sealed record Material(Color Light, Color Base, Color Shade, Color Line)
{
    /// <summary>Every colour moved toward another: for a far limb, a sickly variant, a thing in haze.</summary>
    public Material Toward(Color color, float share) => Toward(new Material(color, color, color, color), share);

    public Material Toward(Material other, float share) =>
        new(
            Color.Lerp(Light, other.Light, share),
            Color.Lerp(Base, other.Base, share),
            Color.Lerp(Shade, other.Shade, share),
            Color.Lerp(Line, other.Line, share)
        );
}
