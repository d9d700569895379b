namespace Vornel.Tests;

/// <summary>A scene with nothing but stroke capture, which keeps all that capture reports.</summary>
internal sealed class DrawingBoard : IDisposable
{
    public DrawingBoard(PlatformKind kind = PlatformKind.Linux)
    {
        Game = new HeadlessGame(kind: kind);
        Game.Open(scene => scene.Add("Gesture").Add(Capture));
        Capture.FuncGetGesture = (score, name) => Reports.Add((name, score));
        Capture.SetGestureEnable(true);
    }

    public HeadlessGame Game { get; }
    public DCGesture Capture { get; } = new();
    public List<(string Name, float Score)> Reports { get; } = [];

    /// <summary>Drags the mouse through "x,y" points, one a frame.</summary>
    public void Drag(string points)
    {
        Game.Hand.Drag(Points(points));
        Game.FinishStroke();
    }

    public static Vector2[] Points(string text) =>
        [.. PointList.Parse(text).Select(p => new Vector2((float)p.x, (float)p.y))];

    public void Dispose() => Game.Dispose();
}
