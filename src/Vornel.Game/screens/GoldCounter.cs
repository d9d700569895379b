namespace Vornel.Game;

/// <summary>A menu's display of the player's gold.</summary>
internal sealed class GoldCounter
{
    private readonly Label label;

    public GoldCounter(Label label)
    {
        this.label = label;
        label.Text = Saved.ToString();
    }

    private static int Saved => XmlHelper.GetInstance().Golds;

    /// <summary>A routine that counts from the figure shown to the saved one, by so much a frame.</summary>
    public IEnumerable<Wait> GoldAnimation(float delat)
    {
        for (float shown = float.Parse(label.Text); (Saved - shown) * delat > 0; )
        {
            shown += delat;
            label.Text = ((int)shown).ToString();
            yield return Wait.EndOfFrame;
        }
        label.Text = Saved.ToString();
    }
}
