/*
 * Tests the battle backdrops as they are drawn, and the castle that answers a skill. Open builds a
 * scene with a camera and the chosen scenery. The backdrop test paints the quads into a picture
 * and examines its pixels, while the castle test fires the animator and waits for particles to
 * appear and for the idle state to return.
 */
namespace Vornel.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// In world units along each axis. The camera sees 1/3.4 = 0.294 either side of its centre in
    /// height, so a shake shifts the view by about 12% of that.
    /// </summary>
    private const float Shake = 0.035f;

    /// <summary>What a software renderer can fill in a frame and still have time for the battle.</summary>
    private const float MostScreensFilled = 2.6f;

    private readonly HeadlessGame game = new();
    private SceneObject camera = null!;

    public static TheoryData<string> Places => [.. Backdrops.All.Select(backdrop => backdrop.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Places))]
    public void ABackdropLeavesNoGapWhenTheCameraShakesAndStaysCheapToFill(string place)
    {
        Open(Scenery.Of(Backdrops.All.Single(backdrop => backdrop.Name == place)));
        var screen = new Rect(Vector2.Zero, game.Runtime.Screen.Size);
        using var painter = new QuadPainter(zoom: 0.4f);

        // The four corners are the furthest the shake reaches, so a backdrop that covers the
        // screen there also covers it in between.
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (-1, -1), (1, -1) })
        {
            game.Wait(1.2f);
            camera.At(x * Shake, y * Shake);
            var quads = game.Quads();
            using var picture = painter.Paint(quads, screen, Color.Clear);

            // Painting starts from a clear picture, so a pixel below 200 of 255 shows a place that
            // the backdrop leaves open or too thin.
            Assert.Equal(0, picture.Pixels.Count(pixel => pixel.Alpha < 200));
            // Overlapping quads count each time. A sum of 2.6 screens means that a pixel is filled
            // 2.6 times on average.
            Assert.InRange(quads.Sum(AreaOf) / (screen.Width * screen.Height), 1, MostScreensFilled);
        }
    }

    [Fact]
    public void TheCastleAnswersASkillByDayAndAfterNightfall()
    {
        Open(Scenery.Endless);
        var castle = Named("Castle");
        Assert.Equal(Color.White, castle.Get<Figure>().Tint);
        AssertFlourishes();

        // Switches the day model and its lights off, then the night ones on.
        foreach (string hour in new[] { "day", "night" })
            Named($"model_castle_{hour}").Active = Named($"Lights_{hour}").Active = hour == "night";

        Assert.Equal(Backdrops.Night.Light, castle.Get<Figure>().Tint);
        AssertFlourishes();

        void AssertFlourishes()
        {
            var sparks = castle.FindBelow<Particles>()!;
            // No sparks may be left from an earlier flourish, or the wait below would succeed
            // without a new one.
            Assert.Equal(0, sparks.Count);
            castle.Get<Animator>().Fire("Skill");
            game.WaitUntil(() => sparks.Count > 0, 0.5f);
            game.WaitUntil(() => castle.Get<Animator>().State == "Idle", 2);
        }
    }

    private void Open(Action<Scene> scenery) =>
        game.Open(scene =>
        {
            camera = scene.Add("Camera");
            camera.Add(new Camera { HalfHeight = 1 / 3.4f });
            scenery(scene);
        });

    private SceneObject Named(string name) => game.Scenes.Objects.Single(o => o.Name == name);

    /// <summary>
    /// Multiplies two adjacent sides, which holds for turned rectangles as well.
    /// </summary>
    private static float AreaOf(Quad quad) =>
        Vector2.Distance(quad.A.Position, quad.B.Position) * Vector2.Distance(quad.A.Position, quad.D.Position);
}
