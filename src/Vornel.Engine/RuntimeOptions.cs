namespace Vornel.Engine;

/// <summary>What a host gives the game to run on.</summary>
public sealed record RuntimeOptions(IPlatform Platform, AssetLibrary Assets)
{
    public int Seed { get; init; } = Random.Shared.Next();

    public ScreenSize Screen { get; init; } = ScreenSize.Design;

    /// <summary>An exception in a handler is not only logged but thrown again at the end of the frame.</summary>
    public bool Strict { get; init; }
}

/// <summary>The screen as the game sees it, in pixels, whatever the size of the window.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    /// <summary>The screen that all pictures and layouts are measured on.</summary>
    public static readonly ScreenSize Design = new(1920, 1080);

    public Vector2 Size => new(Width, Height);
}
