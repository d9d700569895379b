/*
 * Shows the player how to draw a symbol, with a pen group that carries a hand and a trail. AddTo
 * builds it inactive and gives it a state machine steered by the integer "Play": -1 hides the pen,
 * 0 draws the first symbol and 1 the second. Stroke turns a symbol's points into a looping motion,
 * whose cues call SetDrawing to start and stop the trail. SetDrawing reads LevelMain.Instance and
 * its chosen hero, so both must exist by the time a cue runs.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A hand that presses, draws a bubble's symbol along a dotted line and lets go, over and over.</summary>
internal static class Demonstration
{
    private const float Length = 2.6f;

    // Points of the loop.
    private const float Press = 0.14f;
    /// <summary>
    /// Movement lies inside the press, so the hand is seen to go down before it draws and to lift
    /// after it stops. In a loop of 2.6 seconds it draws from about 0.57 to 1.56.
    /// </summary>
    private const float Start = 0.22f;
    private const float End = 0.6f;
    private const float Release = 0.68f;

    /// <summary>The symbols must be those of the tutorial's first and third waves.</summary>
    public static SceneObject AddTo(SceneObject canvas, int firstSymbol, int secondSymbol)
    {
        var root = canvas.AddGroup("drawGesture", 60, 256);
        root.Active = false;
        root.AddHidden("First").Add(new Image(LessonArt.Guide(firstSymbol)));
        root.AddHidden("Second").Add(new Image(LessonArt.Guide(secondSymbol)));

        var pen = root.AddGroup("Pen");
        StrokeTrail.AddTo(pen).Emitting = false;
        var hand = pen.AddGroup("Hand");
        hand.AddImage("Glove", Emblems.Hand);
        hand.AddImage("Mouse", LessonArt.Mouse, 150, -46).Object.AddImage("Held", LessonArt.HeldButton);

        // With no blend the states switch at once, so the pen does not glide from one symbol to
        // the other.
        root.Add(
            new Animator(
                new StateMachine()
                    .State("Idle", Motion.Loop(1).Hide("Pen"))
                    .State("Gesture", Stroke(firstSymbol).Show("First"))
                    .State("Gesture_2", Stroke(secondSymbol).Show("Second"))
                    .StartsAt("Play", -1)
                    .GoFromAny("Idle", When.Is("Play", -1), blend: 0)
                    .GoFromAny("Gesture", When.Is("Play", 0), blend: 0)
                    .GoFromAny("Gesture_2", When.Is("Play", 1), blend: 0)
            )
        );
        root.Add<GestrueController>();
        return root.FadesIn();
    }

    private static Motion Stroke(int symbol)
    {
        var points = Symbols.OfBubble(symbol).Points;
        // The cue at 0 also stops the trail, in case the state before was left in the middle of a
        // stroke.
        return Motion
            .Loop(Length)
            .MoveX("Pen", Along(point => point.X))
            .MoveY("Pen", Along(point => point.Y))
            .Fade("Pen", Keys((0, 0), (0.07f, 1), (0.88f, 1), (0.97f, 0)))
            .Scale("Pen/Hand", Keys((0.06f, 1.2f), (Press, 0.95f), (Release - 0.03f, 0.95f), (Release + 0.06f, 1.2f)))
            .MoveY("Pen/Hand", Keys((0.06f, 30), (Press, 0), (Release - 0.03f, 0), (Release + 0.06f, 30)))
            .Show("Pen/Hand/Mouse/Held", Press, Release)
            .Cue(0, root => SetDrawing(root, false))
            .Cue(Press, root => SetDrawing(root, true))
            .Cue(Release, root => SetDrawing(root, false));

        // Spreads the points evenly in time: of five, the third comes at 0.22 + 0.5 × 0.38 = 0.41.
        // Long segments are therefore drawn faster. It needs at least two points, since one would
        // divide zero by zero.
        Curve Along(Func<Vector2, float> axis) =>
            Lines([
                .. points.Select(
                    (point, i) => (float.Lerp(Start, End, i / (points.Count - 1f)), axis(point) * LessonArt.Reach)
                ),
            ]);
    }

    private static void SetDrawing(SceneObject root, bool drawing)
    {
        // The colour is read again at each cue, so the trail follows the hero in use.
        var trail = root.FindBelow<Trail>()!;
        (trail.Emitting, trail.Tint) = (drawing, LevelMain.Instance.selectHeroScr.heroColor);
    }
}
