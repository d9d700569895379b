namespace Vornel.Game;

/// <summary>One bubble of a monster.</summary>
public sealed class Rune : Component
{
    /// <summary>Symbol s has the rune name s + 10000.</summary>
    public const int NameBase = 10000;

    private const string LockFace = "40015";

    /// <summary>The flip eases over so many frames' time.</summary>
    private const float FlipFrames = 1.2f;

    // Degrees a second. As the flip slows it first shows the face and then ends.
    private const float FaceShowsBelow = 1000;
    private const float FlipEndsBelow = 5;

    public bool IsDestroy;

    /// <summary>Carries the star; bursting it fires the hero's passive skill.</summary>
    public bool IsSpecialRune;

    /// <summary>Strokes pass it by.</summary>
    public bool IsLock;

    /// <summary>It has been unlocked and is turning over to show its face.</summary>
    public bool IsCanRotation;

    /// <summary>Its slot in the <see cref="Formation"/>.</summary>
    public Vector2 Pos;

    /// <summary>Its own face, which it keeps while it wears the lock.</summary>
    public Picture? RuneTexture { get; set; }

    public string? RuneType { get; set; }

    public bool Shown
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Takes the symbol's name and its face in the method's style. Returns whether there is such a face.</summary>
    public bool CreateNormalRune(string name, int method)
    {
        int symbol = int.Parse(name);
        RuneTexture = FacesOf(method).GetValueOrDefault(symbol.ToString());
        RuneType = (symbol + NameBase).ToString();
        return RuneTexture is not null;
    }

    /// <summary>The object stays readable until the end of the frame.</summary>
    public void DestroyRune()
    {
        (RuneTexture, RuneType) = (null, null);
        Object.Destroy();
    }

    /// <summary>A bubble keeps the face that it was made with.</summary>
    public void ChangeRuneTexture(string name) { }

    internal void ShowFace() => Object.Get<Image>().Picture = RuneTexture;

    internal void LockWithPadlock()
    {
        IsLock = true;
        Object.Get<Image>().Picture = FacesOf(BubbleMethod.Locked)[LockFace];
    }

    internal void StepFlip()
    {
        var angles = Object.LocalAngles;
        var velocity = Vector3.Zero;
        Object.LocalAngles = Maths.Smooth(
            angles,
            angles with
            {
                Y = 360,
            },
            ref velocity,
            FlipFrames * Clock.FrameTime,
            Clock.FrameTime
        );
        if (velocity.Y <= FaceShowsBelow)
            ShowFace();
        if (velocity.Y <= FlipEndsBelow)
            IsCanRotation = false;
    }

    private static Dictionary<string, Picture> FacesOf(int method)
    {
        var store = GameResourse.GetInstance();
        if (method is < BubbleMethod.Pyramid or > BubbleMethod.Locked)
            Log.Info("额外的模式，么有确定气泡样式 Rune->CreateNormalRune"); // "An extra method, with no bubble style of its own"

        return method switch
        {
            BubbleMethod.Queue => store.dicRuneMehtod2,
            BubbleMethod.Doubling => store.dicRuneMehtod3,
            BubbleMethod.Locked => store.dicRuneMehtod4,
            _ => store.dicRuneMehtod1,
        };
    }
}
