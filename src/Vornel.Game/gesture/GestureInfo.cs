namespace Vornel.Game;

/// <summary>A rune's number with its pass and good marks, in per cent.</summary>
public sealed class GestureInfo
{
    public int ID;
    public int pass;
    public int good;

    public void Dispose() { }
}
