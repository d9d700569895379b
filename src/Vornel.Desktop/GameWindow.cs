/*
 * Opens the window and ties the runtime, input, sound and renderer together. The constructor opens
 * the window first, then waits for the assets and builds the runtime and what depends on it. Play
 * then hands the thread to MonoGame's loop, which calls Update to step the game and Draw to show
 * it. The letterbox in the renderer is shared by both: Draw sets it and Update uses it to place
 * input.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>The window, and the loop that steps the game at its own pace.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;

    private readonly DesktopPlatform platform;
    private readonly AudioDevice audio;
    private readonly Runtime runtime;
    private readonly EventWatch events;
    private readonly FrameRenderer renderer;
    private readonly PictureForecast forecast;
    private readonly DrawList frame = new();

    /// <param name="assets">Needed only once the window is open, so it can be put together meanwhile.</param>
    public GameWindow(DesktopPlatform platform, AudioDevice audio, Task<AssetLibrary> assets)
    {
        Pacing.Keep(this);
        // This has to come before the renderer is made, which needs the graphics device that Open
        // creates.
        Open();

        (this.platform, this.audio) = (platform, audio);
        // Reading Result blocks until the assets are loaded, and throws if loading failed. The
        // runtime must be set before FitScreen is called below, which reads its screen size.
        runtime = Runtime.Begin(new RuntimeOptions(platform, assets.Result));
        events = new EventWatch();
        renderer = new FrameRenderer(GraphicsDevice, FitScreen(Buffer.BackBufferWidth, Buffer.BackBufferHeight));
        forecast = new PictureForecast(runtime, renderer);
    }

    private PresentationParameters Buffer => GraphicsDevice.PresentationParameters;
    private bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedWindow) != 0;

    /// <summary>Runs the game from that scene until it quits or the window is closed.</summary>
    public void Play(string firstScene)
    {
        Activated += (_, _) => runtime.NotifyFocus(true);
        Deactivated += (_, _) => runtime.NotifyFocus(false);
        runtime.Scenes.Open(firstScene);
        runtime.Step();
        // Blocks until the window closes or Exit is called, so the runtime hears of quitting only
        // after the last frame.
        Run();
        runtime.NotifyQuit();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // Input goes in before the step so that the step can react to it, and the voices are read
        // after it so that new sounds start in the same frame.
        events.Deliver(runtime.Input, renderer.Box, Display.Density);
        runtime.Step();
        audio.Play(runtime.Sound.Voices);
        if (platform.QuitRequested)
            Exit();
    }

    /// <summary>
    /// Returning false makes MonoGame skip Draw and the presenting of the frame, while Update goes
    /// on, so a minimised game still runs.
    /// </summary>
    protected override bool BeginDraw() => !IsMinimised && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        // The box must fit the window's present size before the frame is captured or rendered.
        FollowWindowSize();
        runtime.Draw(frame);
        if (platform.Screenshots.AreRequested)
            platform.Screenshots.Save(renderer.Capture(frame));
        renderer.Render(frame);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // These go before the base class, which disposes of the graphics device. The platform
            // and the audio were handed in and are not disposed of here.
            forecast.Dispose();
            renderer.Dispose();
            events.Dispose();
        }
        base.Dispose(disposing);
    }

    private void Open()
    {
        IsMouseVisible = true;
        Window.Title = "Vornel";
        Window.AllowUserResizing = true;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = (int)(OpeningWidth * Display.Zoom),
            PreferredBackBufferHeight = (int)(OpeningHeight * Display.Zoom),
        };

        try
        {
            graphics.ApplyChanges();
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            // The innermost exception names the actual cause. Other kinds of exception pass
            // through unchanged.
            throw Display.NoOpenGl(e.GetBaseException().Message);
        }
        Display.UseFullResolution();
    }

    private void FollowWindowSize()
    {
        Sdl.GetWindowSize(Window.Handle, out int width, out int height);
        renderer.Box = FitScreen(width, height);

        // MonoGame places viewports by this size, and knows nothing of dense displays.
        (Buffer.BackBufferWidth, Buffer.BackBufferHeight) = (InPixels(width), InPixels(height));
    }

    private Letterbox FitScreen(int width, int height) =>
        Letterbox.Fit(runtime.Screen.Size, InPixels(width), InPixels(height));

    /// <summary>
    /// Turns window units into pixels and drops any fraction: at a density of 1.5, 1280 becomes
    /// 1920 and 333 becomes 499.
    /// </summary>
    private static int InPixels(int length) => (int)(length * Display.Density);
}
