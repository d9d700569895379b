namespace Vornel.Game;

/// <summary>One glyph of a speech. It drifts up and away from the speaker's mouth, swelling and then shrinking.</summary>
public sealed class Word_Change : Component
{
    private const float wordSpeed = 1;
    private const float wordChangeSpeed = 2;
    private const float Steepness = 2;

    /// <summary>The last pictures of the pack have a meaning, and are never picked at random.</summary>
    private const int ReservedPictures = 8;

    /// <summary>The speaker's mouth, whose right axis says which way it faces.</summary>
    public SceneObject? mouseForward;

    private Image meshRender = null!;
    private Picture? tex;
    private float wordTime = 1;
    private bool isCounted;
    private bool isbig;

    // The glyph's path is the line y = k·x + b.
    private float k;
    private float b;

    private static Dictionary<string, Picture> Words => GameResourse.GetInstance().dicWord;

    public void SetTexture(int index) => meshRender.Picture = tex = Words.GetValueOrDefault($"{index}");

    /// <summary>Takes effect only before the glyph's first frame.</summary>
    public void SetKeepTime(float t) => wordTime = t;

    public void Destroy()
    {
        tex = null;
        ObjectPool.Retire(Object);
    }

    protected override void OnCreate() => meshRender = Object.AllBelow<Image>().First();

    protected override void OnEnable()
    {
        (isCounted, isbig) = (false, true);
        Object.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!isCounted)
            CountValues();
        if (!IsRunning)
            return;
        WordMove();
        WordChangeScale();
    }

    private void CountValues()
    {
        isCounted = true;
        if (mouseForward is not { IsAlive: true } mouth)
        {
            Destroy();
            return;
        }

        After(wordTime, Destroy);
        if (tex is null)
            SetTexture(Dice.Roll(1, Words.Count - ReservedPictures));
        k = mouth.Right.X < 0 ? -Steepness : Steepness;
        b = mouth.Position.Y - k * mouth.Position.X;
    }

    private void WordMove()
    {
        float y = Object.Position.Y + wordSpeed * Clock.FrameTime;
        Object.Position = new Vector3((y - b) / k, y, Object.Position.Z);
    }

    private void WordChangeScale()
    {
        Object.LocalScale += new Vector3((isbig ? wordChangeSpeed : -wordChangeSpeed) * Clock.FrameTime);
        isbig &= Object.LocalScale.X < 1;
    }
}
