namespace Vornel.Game;

/// <summary>Pops the endless battle's score, showing the bonus in its coin's colour and then the new total.</summary>
public sealed class ScoreTweenScale() : Pulse(0.5f, 0.5f)
{
    public Label mText = null!;

    private int nLastScore;
    private int nAddScore;

    public void StartTween(int Score, int AddScore)
    {
        (nLastScore, nAddScore) = (Score, AddScore);
        Begin();
    }

    protected override void OnRise()
    {
        string? colour = nAddScore switch
        {
            2 => "#ffffff",
            3 => "#00ff00",
            5 => "#ff0000",
            10 => "#ff00ff",
            20 => "#ffd700",
            _ => null,
        };
        if (colour is not null)
            mText.Text = $"{nLastScore}<color={colour}>+{nAddScore}</color>";
    }

    protected override void OnRest() => mText.Text = $"{nLastScore + nAddScore}";
}
