using static System.Text.Encoding;

namespace Vornel.Game;

/// <summary>Scrambles saved text byte by byte. It keeps a save from idle editing and is no encryption.</summary>
public sealed class Coding
{
    // Every saved file depends on this value.
    private const byte Shift = 167;

    private static Coding? instance;

    private Coding() { }

    public string Suffix => ".yy";

    public static Coding GetInstance() => instance ??= new Coding();

    /// <summary>Scrambles the text and, unless the path is empty, writes it to the path plus <see cref="Suffix"/>.</summary>
    public byte[] Encoding(string xmlStr, string path)
    {
        var bytes = UTF8.GetBytes(xmlStr);
        foreach (ref byte value in bytes.AsSpan())
            value += Shift;
        if (path.Length > 0)
            AtomicFile.Write(path + Suffix, bytes);
        return bytes;
    }

    /// <summary>Reads and unscrambles the file at the path plus <see cref="Suffix"/>.</summary>
    public string Decode(string path) => Decode(File.ReadAllBytes(path + Suffix));

    /// <summary>Unscrambles the bytes in place and returns their text.</summary>
    public string Decode(byte[] bytes)
    {
        foreach (ref byte value in bytes.AsSpan())
            value -= Shift;
        return UTF8.GetString(bytes);
    }
}
