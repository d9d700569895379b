namespace Vornel.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels from the top left.</summary>
public readonly record struct Letterbox(Vector2 Screen, int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to a pixel of the screen.</summary>
    public float Scale => Width / Screen.X;

    public static Letterbox Fit(Vector2 screen, int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / screen.X, windowHeight / screen.Y);
        int width = Math.Max(1, (int)MathF.Round(screen.X * scale));
        int height = Math.Max(1, (int)MathF.Round(screen.Y * scale));
        return new Letterbox(screen, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 inWindow) =>
        Screen * new Vector2((inWindow.X - Left) / Width, 1 - (inWindow.Y - Top) / Height);

    public Vector2 ToWindow(Vector2 onScreen) =>
        new(Left + onScreen.X / Screen.X * Width, Top + (1 - onScreen.Y / Screen.Y) * Height);
}
