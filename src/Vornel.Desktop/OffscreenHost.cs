using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>
/// The game's renderer with no window and no display, for tools that want pictures or timings, and if asked its sound
/// device. A process can make one, and must use it on the thread that made it.
/// </summary>
public sealed class OffscreenHost : IDisposable
{
    private const int OverridingPriority = 2;

    private readonly Xna.Game game;
    private readonly RenderTarget2D target;
    private readonly FrameRenderer renderer;
    private readonly DrawList frame = new();
    private readonly AudioDevice? audio;
    private PictureForecast? forecast;

    public OffscreenHost(int width = 1280, int height = 720, bool sound = false)
    {
        NativeHeap.KeepLargeBlocksApart();
        audio = sound ? new AudioDevice() : null;
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen", OverridingPriority);
        game = new Xna.Game();
        new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef }.ApplyChanges();
        target = new RenderTarget2D(Device, width, height);
        renderer = new FrameRenderer(Device, Letterbox.Fit(ScreenSize.Design.Size, width, height));
    }

    /// <summary>For a benchmark to draw its floor on.</summary>
    public GraphicsDevice Device => game.GraphicsDevice;

    public RenderStatistics Statistics => renderer.Statistics;

    /// <summary>Frames in which a sound came late because its clip was still being made.</summary>
    public int SoundStalls => audio?.LateFrames ?? 0;

    public bool IsSounding => audio?.IsPlaying ?? false;

    /// <summary>The OpenGL driver that draws, which tells whether the graphics card or the processor does.</summary>
    public string Driver => Gl.Renderer;

    /// <summary>
    /// Makes pictures ahead as the window does; call it before the game's first step. Without it each picture is made
    /// when first shown, which is quicker for a few shots but counts as a stall.
    /// </summary>
    public void Follow(Runtime runtime)
    {
        forecast?.Dispose();
        forecast = new PictureForecast(runtime, renderer);
    }

    /// <summary>Draws the game's present frame and waits until it is finished.</summary>
    public void Render(Runtime runtime)
    {
        Compose(runtime);
        Device.SetRenderTarget(target);
        renderer.Render(frame);
        Finish();
    }

    /// <summary>Plays the game's present voices, as the window does after each step.</summary>
    public void Play(Runtime runtime) => audio?.Play(runtime.Sound.Voices);

    /// <summary>Draws a frame of the caller's own on the same target as the game's, and waits until it is finished.</summary>
    public void Render(Action<GraphicsDevice> draw)
    {
        Device.SetRenderTarget(target);
        draw(Device);
        Finish();
    }

    /// <summary>The game's present frame as an image.</summary>
    public Snapshot Capture(Runtime runtime)
    {
        Compose(runtime);
        return renderer.Capture(frame);
    }

    public void Dispose()
    {
        forecast?.Dispose();
        renderer.Dispose();
        target.Dispose();
        game.Dispose();
        audio?.Dispose();
    }

    /// <summary>
    /// Presents, as a window does, since MonoGame gives back the textures disposed of since the last frame only then, and
    /// waits until all is drawn.
    /// </summary>
    private void Finish()
    {
        Device.SetRenderTarget(null);
        Device.Present();
        Gl.Finish();
    }

    private void Compose(Runtime runtime)
    {
        runtime.Draw(frame);
        renderer.Box = Letterbox.Fit(runtime.Screen.Size, target.Width, target.Height);
    }
}
