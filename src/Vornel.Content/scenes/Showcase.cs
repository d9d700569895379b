/*
 * Builds a demonstration scene in one pass: camera, backdrop, an animated goblin with a bubble, a
 * canvas with a button, and a pointer that leaves a trail. The camera comes first because the
 * canvas and the pointer both take it. After that, two things respond to the player: the button
 * swaps the backdrop's picture, and PointerFollower moves the trail as the pointer is held. The
 * day or night state is kept nowhere but in the backdrop's current picture.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>A small scene with one of everything that the engine can show. Its button turns day into night.</summary>
public static class Showcase
{
    public static readonly Vector2 ButtonPlace = new(0, -420);

    private static readonly Drawing Day = Meadow("day", SceneryPalette.Day);
    private static readonly Drawing Night = Meadow("night", SceneryPalette.Night);
    /// <summary>
    /// Static fields are set in the order they are written, and Sparks reads Twinkle at once, so
    /// Twinkle must stay above Sparks.
    /// </summary>
    private static readonly Drawing Nib = new("nib", () => Disc(0, 0, 20, Color.White));
    private static readonly Drawing Twinkle = new("twinkle", () => Spark(0, 0, 24));
    private static readonly Drawing Plate = new("plate", () => Inked(Form(RoundBox(-190, -52, 380, 104, 40), Orange)));

    private static readonly ParticleStyle Sparks = new(Twinkle)
    {
        Rate = 25,
        Radius = 70,
        Speed = (40, 140),
        Size = (0.4f, 1),
        Spin = (-180, 180),
        Colors = [Color.White, Gold.Light],
    };

    public static void Register(AssetLibrary library) => library.AddScene("Showcase", Build);

    private static void Build(Scene scene)
    {
        var camera = scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        var backdrop = scene.Add("Backdrop").Add(new Image(Day) { Order = -1 });
        // Night is on no image at the start, so the scene is told of it here, before the button
        // first asks for it.
        scene.Expect(Night);

        var goblin = scene.Add("Goblin").At(0, -0.8f);
        goblin.Add(new Figure(Goblin.Skeleton));
        goblin.Add(new Animator(Goblin.Moves));

        var bubble = goblin.AddChild("Bubble").At(0, 0.85f);
        bubble.Add(new Particles(Sparks));
        bubble.Add(new Image(BubbleArt.Round[5]));
        bubble.Add(new Animator(Motion.Loop(2).MoveY("", Curve.Wave(0.04f))));

        var canvas = scene.Add("Canvas");
        canvas.Add(new Canvas(camera));
        canvas.AddChild("Title").At(0, 380).Add(new Label(Lettering.Font, "Vornel", 120) { Color = Gold.Base });
        canvas.AddChild("Hint").At(0, 260).Add(new Label(Lettering.Font, "Draw with the mouse", 44) { Color = Cream });

        var button = canvas.AddChild("Button").At(ButtonPlace.X, ButtonPlace.Y);
        // The box takes its size from the plate's drawing, so redrawing the plate resizes the
        // button's area too.
        button.Add(new Box(Plate.Bounds.Size));
        button.Add(new Image(Plate));
        button.Add(new Label(Lettering.Font, "Day / Night", 40) { Color = Cream });
        // Any picture other than Day leads back to Day. From the start, the first press gives
        // Night and the second gives Day.
        button.Add(new Button(() => backdrop.Picture = backdrop.Picture == Day ? Night : Day));

        var pointer = scene.Add("Pointer");
        // Strokes run from widest to narrowest: 40 under 30 leaves a dark rim of 5 on either side,
        // and the white core is 14.
        TrailStroke[] strokes = [new(Nib, 40, Green.Line), new(Nib, 30, Green.Base), new(Nib, 14, Color.White)];
        pointer.Add(new PointerFollower(camera, pointer.Add(new Trail(strokes) { Lifetime = 3, Order = 1 })));
    }

    /// <summary>
    /// The drawing is centred on the origin with y growing downwards. The sky ends at -540 + 720 =
    /// 180, below the upper edge of the far hills, so no gap opens between them.
    /// </summary>
    private static Drawing Meadow(string name, SceneryPalette colours) =>
        new(
            name,
            1920,
            1080,
            () =>
                Group(
                    Fill(RoundBox(-960, -540, 1920, 720), Linear(colours.Sky, colours.Haze)),
                    Fill("-960,60! -600,-60 -150,70 420,-20 960,80! 960,540! -960,540!", colours.Far),
                    Fill("-960,150! -400,90 300,140 960,70! 960,540! -960,540!", Linear(colours.Grass, colours.Hill))
                )
        );

    private sealed class PointerFollower(Camera camera, Trail trail) : Component
    {
        protected override void OnFrame()
        {
            // The depth of 10 matches the camera's place at z = -10, which brings the pointer to
            // the plane z = 0.
            Object.Position = camera.ScreenToWorld(new Vector3(Input.PointerPosition, 10));
            // The move comes before the clearing, so the jump to a new press leaves no line. While
            // nothing is held, the trail is emptied on each frame.
            if (Input.PointerPressed || !Input.PointerHeld)
                trail.Clear();
        }
    }
}
