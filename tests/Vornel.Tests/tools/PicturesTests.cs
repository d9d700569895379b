/*
 * Checks the picture tools on tiny inputs whose results can be worked out by hand: the painter
 * through the colours of single pixels, and the studio through the position of a moving ball in
 * its frames.
 */
namespace Vornel.Tests;

public sealed class PicturesTests
{
    /// <summary>
    /// Only the upper four of eight rows are filled, so a picture painted upside down gives itself
    /// away.
    /// </summary>
    private static readonly Drawing TopHalf = new(
        "top half",
        8,
        8,
        () => Kit.Fill(Kit.RoundBox(-4, -4, 8, 4), Color.White)
    );

    /// <summary>
    /// Half-transparent red over pure blue gives red 128 either way. Covering halves the blue to
    /// about 127, while adding light leaves it at 255.
    /// </summary>
    [Theory]
    [InlineData(false, 128, 127)]
    [InlineData(true, 128, 255)]
    public void QuadsArePaintedUprightAndCoverOrAddLight(bool additive, int red, int blue)
    {
        var area = new Rect(0, 0, 8, 8);
        var (_, a, b, c, d) = Strip.QuadOf(TopHalf, area);
        uint tint = new Color(1, 0, 0, 0.5f).Pack(additive);
        var quad = new Quad(
            TopHalf,
            a with
            {
                Color = tint,
            },
            b with
            {
                Color = tint,
            },
            c with
            {
                Color = tint,
            },
            d with
            {
                Color = tint,
            }
        );

        using var painter = new QuadPainter();
        using var bitmap = painter.Paint([quad], area, "#00f");

        Assert.InRange(bitmap.GetPixel(4, 1).Red, red - 1, red + 1);
        Assert.InRange(bitmap.GetPixel(4, 1).Blue, blue - 1, blue + 1);
        // Row 6 lies in the empty half, so no red may appear there.
        Assert.Equal(0, bitmap.GetPixel(4, 6).Red);
    }

    [Fact]
    public void EachStateIsFilmedOnItsOwnEvenIfTheMachineWouldLeaveItAtOnce()
    {
        Skeleton ball = new Rig("ball").Part("ball", (0, 0), null, () => Kit.Disc(0, 0, 10, Color.White));
        // The flag "Rising" is never set, so a machine left to run would go from "Rise" straight
        // back to "Rest". The film has to hold the state for its full second.
        var machine = new StateMachine()
            .State("Rest", Motion.Loop(1))
            .State("Rise", Motion.Once(1).MoveY("ball", Curve.Ramp(0, 900)))
            .Go("Rise", "Rest", When.Off("Rising"));
        using var game = new HeadlessGame();

        var strips = new Studio(game, 4).Film("ball", SheetSubjects.Puppet(ball, machine), _ => true).ToList();

        Assert.Equal(2, strips.Count);
        // The middle between opposite corners is the ball's centre. Over a ramp from 0 to 900,
        // four frames including both ends stand at 0, 300, 600 and 900.
        Assert.Equal(
            [0, 300, 600, 900],
            strips[1].Frames.Select(f => MathF.Round((f[0].A.Position.Y + f[0].C.Position.Y) / 2))
        );
    }
}
