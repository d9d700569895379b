namespace Vornel.Game;

/// <summary>The stream of word glyphs in which heroes and monsters speak.</summary>
internal static class Speech
{
    /// <summary>A routine that lets the glyphs out of the mouth, the first at once, and ends one interval after the last.</summary>
    /// <param name="picture">The word picture of every glyph; without one, each picks its own.</param>
    public static IEnumerable<Wait> Glyphs(SceneObject mouth, int count, int? picture, float interval)
    {
        for (int i = 0; i < count; i++)
        {
            var glyph = ObjectPool.Spawn("word", mouth.Position, TemplateKind.Effect).Get<Word_Change>();
            glyph.mouseForward = mouth;
            if (picture is { } index)
                glyph.SetTexture(index);
            yield return Wait.Seconds(interval);
        }
    }
}
