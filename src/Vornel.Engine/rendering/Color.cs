using System.Globalization;

namespace Vornel.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static implicit operator Color(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint v))
            return false;

        float Nibble(int shift) => (v >> shift & 0xf) / 15f;
        float Byte(int shift) => (v >> shift & 0xff) / 255f;
        color = digits.Length switch
        {
            3 => new Color(Nibble(8), Nibble(4), Nibble(0)),
            6 => new Color(Byte(16), Byte(8), Byte(0)),
            _ => new Color(Byte(24), Byte(16), Byte(8), Byte(0)),
        };
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>This colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Premultiplied bytes, red lowest. With no alpha the colour adds to what lies behind it.</summary>
    public uint Pack(bool additive = false)
    {
        var unit = Vector4.Clamp(new Vector4(R, G, B, A), Vector4.Zero, Vector4.One);
        var bytes = unit * (unit.W * 255) + new Vector4(0.5f);
        uint alpha = additive ? 0 : (uint)(unit.W * 255 + 0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | alpha << 24;
    }
}
