namespace Vornel.Tests;

/// <summary>A new player's game, on no screen yet, to be led through the menus by the pointer.</summary>
public abstract class ScreenTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected static XmlHelper Saved => XmlHelper.GetInstance();

    /// <summary>The stop that the map's carousel stands on.</summary>
    protected int Stop => Game.Carousel().CurrentIndex;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
