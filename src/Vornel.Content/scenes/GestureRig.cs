namespace Vornel.Content;

/// <summary>What lets the player draw in a battle scene: stroke capture, the trail and the hidden debug labels.</summary>
public static class GestureRig
{
    /// <param name="canvas">The battle's canvas. Its camera places the trail.</param>
    public static drawGesture AddGesture(this Scene scene, Canvas canvas)
    {
        var gesture = scene.Add("Gesture");
        gesture.Add<DCGesture>();
        return gesture.Add(
            new drawGesture
            {
                cmr = canvas.Camera,
                tempRender = scene.Add(StrokeTrail.Template),
                recogRuneName = DebugLabel("RuneName", y: -440),
                recogRuneScore = DebugLabel("RuneScore", y: -490),
            }
        );

        Label DebugLabel(string name, float y) =>
            canvas.Object.AddChild(name).At(0, y).Add(new Label(Lettering.Font, "", 28));
    }
}
