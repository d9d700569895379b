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

    /// <summary>
    /// A routine that counts from the figure shown to the saved one, by so much a frame. It may pass it by a step
    /// before it shows the saved figure.
    /// </summary>
    public IEnumerable<Wait> GoldAnimation(float delat)
    {
        float shown = float.Parse(label.Text);
        float step = shown < Saved ? delat : -delat;
        while (step > 0 ? shown < Saved : shown > Saved)
        {
            shown += step;
            label.Text = ((int)shown).ToString();
            yield return Wait.EndOfFrame;
        }
        label.Text = Saved.ToString();
    }
}
