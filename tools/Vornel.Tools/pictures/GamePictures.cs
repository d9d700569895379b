namespace Vornel.Tools;

/// <summary>What a headless game would show on a screen.</summary>
public static class GamePictures
{
    /// <summary>The present frame, back to front.</summary>
    public static Quad[] Quads(this HeadlessGame game)
    {
        var list = new DrawList();
        game.Runtime.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>Paints the present frame into a PNG file.</summary>
    public static void SavePicture(this HeadlessGame game, string path, float zoom = 1)
    {
        using var painter = new QuadPainter(zoom);
        using var bitmap = painter.Paint(game.Quads(), new Rect(Vector2.Zero, game.Runtime.Screen.Size), Color.Black);
        QuadPainter.Save(bitmap, path);
    }
}
