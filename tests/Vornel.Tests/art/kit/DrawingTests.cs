/*
 * Tests how a Drawing turns marks into pixels: its automatic bounds, its byte layout, its single
 * lazy build under parallel use, and the placing of a rigged part on the screen. Samples supplies
 * varied marks to the bounds and threading tests, and Pixels rasterises a picture at one pixel per
 * unit for both.
 */
using System.Runtime.InteropServices;
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Each entry is a function, so a drawing can put off building its marks until they are needed.
    /// </summary>
    private static readonly Dictionary<string, Func<Mark>> Samples = new()
    {
        ["inked"] = () => Inked(12, Form(Star(5, 40, 15), Gold).At(30, -20)),
        ["turned"] = () => Line(RoundBox(0, 0, 80, 10), width: 14).Turned(130).Scaled(1.5f, -0.7f),
        ["blurred"] = () => Disc(0, 0, 20, Ink).Blurred(6),
        ["clipped"] = () => Group(Clipped(Oval(0, 0, 20), Disc(15, 0, 30, Ink)), Nothing.At(90, 90)),
        ["written"] = () => Writing("Qjy爆", 0, 0, 30),
    };

    public static TheoryData<string> SampleNames => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void AutomaticBoundsHoldAllThePaintInsideAClearMargin(string sample)
    {
        var inside = new Drawing(sample, Samples[sample]).Bounds.Grown(-1);
        // The fixed 400 by 400 canvas shows where paint really falls, independently of the
        // automatic bounds under test.
        var painted = Pixels(new Drawing(sample, 400, 400, Samples[sample]))
            .Index()
            .Where(pixel => pixel.Item != 0)
            .Select(pixel => new Vector2(pixel.Index % 400 - 199.5f, 199.5f - pixel.Index / 400))
            .ToList();

        Assert.NotEmpty(painted);
        Assert.DoesNotContain(painted, point => !inside.Contains(point));
        // Bounds that were merely huge would pass the check above, so the spare width is limited
        // too.
        Assert.InRange(inside.Width - (painted.Max(p => p.X) - painted.Min(p => p.X)), 0, 20);
    }

    [Fact]
    public void PixelsArePremultipliedTopRowFirstWhateverTheBufferHeld()
    {
        // Marks are placed with y downwards, so the box at -2 fills the top row. Alpha 0x80 is
        // 128, which scales red from 255 to 128. Bounds have y upwards, so -2 to 0 becomes 0 to 2.
        var drawing = new Drawing("flag", new Rect(0, -2, 1, 0), () => Fill(RoundBox(0, -2, 1, 1), "#ff000080"));
        // Starts full of sevens, so the unpainted row comes out as zeros only if Rasterise clears
        // it.
        var buffer = Enumerable.Repeat<byte>(7, 8).ToArray();

        drawing.Rasterise(buffer, 1, 2);

        Assert.Equal([128, 0, 0, 128, 0, 0, 0, 0], buffer);
        Assert.Equal(new Rect(0, 0, 1, 2), drawing.Bounds);
    }

    [Fact]
    public void MarksAreBuiltOnceWhenFirstNeededAndAnyThreadGetsTheSamePixels()
    {
        int built = 0;
        var drawing = new Drawing(
            "goblin",
            () =>
            {
                // Atomic, so that simultaneous builds on several threads could not be counted as
                // one.
                Interlocked.Increment(ref built);
                return Group(Samples.Values.Select(draw => draw()));
            }
        );
        Assert.Equal(0, built);

        var copies = ParallelEnumerable.Range(0, 16).Select(_ => Pixels(drawing)).ToList();

        Assert.Equal(1, built);
        Assert.All(copies, copy => Assert.Equal(copies[0], copy));
    }

    [Fact]
    public void ARiggedPartTurnsAboutThePivotItWasDrawnWithAtTheFiguresScale()
    {
        Skeleton flag = new Rig("flag", scale: 0.5f).Part("cloth", (0, -100), null, () => Disc(40, -100, 10, Ink));
        using var game = new HeadlessGame();
        game.Open(scene =>
        {
            var root = scene.AddCanvas().AddChild("Flag");
            root.Add(new Figure(flag));
            root.Add(new Animator(Motion.Loop(1).Turn("cloth", 90)));
        });

        var quad = Assert.Single(game.Quads());
        var centre = (quad.A.Position + quad.C.Position) / 2;
        // The pivot is 100 × 0.5 = 50 above the screen's centre, and the disc, 40 × 0.5 = 20 to
        // its right, swings to 20 above it: 70 in all.
        Assert.InRange(Vector2.Distance(centre, new Vector2(960, 540 + 70)), 0, 0.5f);
    }

    private static uint[] Pixels(Picture picture)
    {
        var (width, height) = ((int)picture.Bounds.Width, (int)picture.Bounds.Height);
        var pixels = new uint[width * height];
        picture.Rasterise(MemoryMarshal.AsBytes(pixels.AsSpan()), width, height);
        return pixels;
    }
}
