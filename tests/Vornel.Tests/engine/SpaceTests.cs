/*
 * Checks the arithmetic of space: angles, parenting, vector steps and the camera's mapping between
 * world and screen. Most tests set a transform on a bare object and read it back within a
 * hundredth. The camera test builds its own game for each screen size.
 */
namespace Vornel.Tests;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// A turn of 120 about y equals 180, 60, 180 on the three axes, so these cases demand the plain
    /// reading. A tiny negative angle read as nearly 360 would also fail against 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -45, 0, 0, 315)]
    [InlineData(0, 120, 0, 0, 120, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-20, 400, 70, 340, 40, 70)]
    public void AnglesReadBackBetween0And360(float x, float y, float z, float readX, float readY, float readZ)
    {
        var thing = Create();
        thing.LocalAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(readX, readY, readZ), thing.LocalAngles);
    }

    [Fact]
    public void ARotationKeepsItsSignAndAppliesZThenXThenY()
    {
        var thing = Create();
        thing.LocalAngles = new Vector3(0, 0, -45);
        // Negating all four parts gives the same rotation, so only the signs tell the two apart.
        // Here z is about -0.38 and w about 0.92.
        Assert.True(thing.LocalRotation is { Z: < 0, W: > 0 });

        // The right axis goes up by z, forward by x and back to the right by y; no other order brings it home.
        thing.LocalAngles = new Vector3(90, 90, 90);
        AssertNear(Vector3.UnitX, thing.Right);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceAndThenFollowsTheParent()
    {
        var parent = Create().At(1, 2, 3);
        (parent.LocalAngles, parent.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));
        var thing = Create().At(5, 5, 5);
        // The tip shows more than the position: had the thing taken on the parent's turn and
        // scale, the tip would be at (5, 7, 5).
        var tip = thing.AddChild("tip").At(1, 0);

        thing.SetParent(parent);
        AssertNear(new Vector3(6, 5, 5), tip.Position);
        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(6, 6, 5), tip.Position);
    }

    [Fact]
    public void TheVectorStepsAreSafeAtTheirLimits()
    {
        var (from, to) = (new Vector3(0.1f, 0.2f, 0), new Vector3(0.7f, 0.3f, 5.78f));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Unit());
        // The gap is about 5.81, so a step of 6 must land on the target and not pass it.
        Assert.Equal(to, Maths.MoveToward(from, to, 6));
        Assert.Equal(to, Maths.MoveToward(to, to, 0));
        AssertNear(to, Maths.Lerp(from, to, 3));
        Assert.Equal(from, Maths.Lerp(from, to, -1));

        var velocity = Vector3.One;
        // With no time passed there is nothing to divide by, and the velocity must come back
        // unchanged.
        Assert.Equal(to, Maths.Smooth(to, to, ref velocity, 0.3f, frameTime: 0));
        Assert.Equal(Vector3.One, velocity);
    }

    [Theory]
    [InlineData(1920, 1080, 3.02f)]
    [InlineData(1440, 1080, 2.267f)]
    [InlineData(2436, 1125, 3.681f)]
    public void ACameraMapsTheScreenFromItsLowerLeft(int width, int height, float halfWidth)
    {
        using var game = new HeadlessGame(screen: new ScreenSize(width, height));
        // HalfHeight is measured at distance 1, so at 5.78 it grows to 1.7. Times 1920/1080 that
        // gives a half width of 3.02.
        var camera = game.Scenes.Create("Camera").Add(new Camera { HalfHeight = 1 / 3.4f });
        AssertNear(new Vector3(-halfWidth, -1.7f, 5.78f), camera.ScreenToWorld(0, 0, 5.78f));
        AssertNear(new Vector3(width, height, 4), camera.WorldToScreen(camera.ScreenToWorld(width, height, 4)));
    }

    [Fact]
    public void APictureTurnedAwayShowsMirrored()
    {
        Game.Open(scene =>
        {
            AddCamera(scene);
            scene.Add("card").Add(new Image(new NumberedPicture())).Object.LocalAngles = new Vector3(0, 180, 0);
        });
        var lowerLeft = Assert.Single(Draw()).A;
        Assert.Equal(Vector2.Zero, lowerLeft.Uv);
        // The corner with Uv zero, normally at 910, is now on the right at 960 + 50.
        AssertNear(new Vector3(1010, 490, 0), new Vector3(lowerLeft.Position, 0));
    }
}
