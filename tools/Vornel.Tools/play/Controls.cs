namespace Vornel.Tools;

/// <summary>What a player can press on the open screen.</summary>
public static class Controls
{
    /// <summary>
    /// Every running control whose middle is on the screen and not covered, so that a click there reaches it, by a name
    /// that tells it from the others: its own, or its parent's and its own where two share one. A bar that only shows a
    /// value, and a control with no area to click, are left out.
    /// </summary>
    public static Dictionary<string, SceneObject> Reachable(this HeadlessGame game)
    {
        var screen = new Rect(Vector2.Zero, game.Runtime.Screen.Size);
        var reachable = game
            .Scenes.Objects.Where(thing =>
                thing.Find<Control>() is { IsRunning: true } control
                && control is not Slider { Interactable: false }
                && thing.Find<Box>() is { Size: { X: > 0, Y: > 0 } }
            )
            .Where(control =>
            {
                var centre = HeadlessGame.CentreOf(control);
                return screen.Contains(centre)
                    && game.Runtime.Widgets.HitTest(centre)?.FindAbove<Control>()?.Object == control;
            })
            .ToList();
        return reachable.ToDictionary(control =>
            reachable.Count(other => other.Name == control.Name) == 1
                ? control.Name
                : $"{control.Parent?.Name}/{control.Name}"
        );
    }
}
