using Microsoft.Xna.Framework.Graphics;
using Vornel.Desktop;

namespace Vornel.Tests;

/// <summary>The desktop's answers to a machine that stalls, is silent or will not take a file.</summary>
public sealed class HardshipTests
{
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(2);

    [Fact]
    public async Task AfterAStallTheLoopCatchesUpAFewFramesAtMost()
    {
        string? steps = await ChildProcess.AnswerOf(ChildProcess.Start(nameof(CatchUpAfterAStall)));

        Assert.InRange(int.Parse(steps!, System.Globalization.CultureInfo.InvariantCulture), 2, 4);
    }

    [Fact]
    public async Task WithNoSoundDeviceTheGamePlaysOnInSilenceAndSaysSoOnce()
    {
        // A list of sound drivers that names none that exists leaves the system with no device to open.
        (string, string)[] noDevice = [("ALSOFT_DRIVERS", "nothing")];

        string? answer = await ChildProcess.AnswerOf(ChildProcess.StartWith(noDevice, nameof(PlayWithNoSpeakers)));

        Assert.Equal("warnings 1, clip made False", answer);
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsOnlyLogged()
    {
        var folder = Directory.CreateTempSubdirectory("vornel-");
        string notAFolder = Path.Combine(folder.FullName, "file");
        File.WriteAllText(notAFolder, "");
        List<string> warnings = [];
        void Keep(LogLevel level, string line) => warnings.Add(line);

        Log.Written += Keep;
        try
        {
            using var screenshots = new Screenshots();
            screenshots.Request(Path.Combine(notAFolder, "lost.png"));
            screenshots.Request(Path.Combine(folder.FullName, "kept.png"));
            screenshots.Save(new Snapshot([0, 0, 0, 255], 1, 1));
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Contains("lost.png was not saved", Assert.Single(warnings));
        Assert.True(File.Exists(Path.Combine(folder.FullName, "kept.png")));
        folder.Delete(recursive: true);
    }

    /// <summary>Runs the window's loop with no window to draw in, and tells how many steps follow a stall.</summary>
    internal static void CatchUpAfterAStall()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen", 2);
        using var loop = new CountingLoop();
        loop.RunOneFrame();
        Thread.Sleep(Stall);
        int before = loop.Steps;
        loop.Tick();
        Console.WriteLine(loop.Steps - before);
    }

    /// <summary>Plays a second of sound, and tells how often the game warned and whether it made the clip.</summary>
    internal static void PlayWithNoSpeakers()
    {
        int warnings = 0;
        Log.Written += (level, _) => warnings += level == LogLevel.Warning ? 1 : 0;
        var clip = new SoundClip("tone", 1, 1, () => new short[SoundClip.SampleRate]);
        using (var audio = new AudioDevice())
        {
            for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                audio.Play([new Voice(1, clip, 1, false, frame / (float)Clock.FramesPerSecond)]);
                Thread.Sleep(1000 / Clock.FramesPerSecond);
            }
        }
        Console.WriteLine($"warnings {warnings}, clip made {clip.IsReady}");
    }

    /// <summary>The window's loop, paced as the window paces it, counting its steps and drawing nothing.</summary>
    private sealed class CountingLoop : Microsoft.Xna.Framework.Game
    {
        public CountingLoop()
        {
            Pacing.Keep(this);
            Services.AddService<IGraphicsDeviceService>(new NoDevice());
        }

        public int Steps { get; private set; }

        protected override void Initialize() { }

        protected override void Update(Microsoft.Xna.Framework.GameTime gameTime) => Steps++;
    }

    private sealed class NoDevice : IGraphicsDeviceService
    {
        // There is never a device, so none of these is raised.
#pragma warning disable CS0067
        public event EventHandler<EventArgs>? DeviceCreated,
            DeviceDisposing,
            DeviceReset,
            DeviceResetting;
#pragma warning restore CS0067

        public GraphicsDevice GraphicsDevice => null!;
    }
}
