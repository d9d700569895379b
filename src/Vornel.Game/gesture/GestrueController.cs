namespace Vornel.Game;

/// <summary>The gesture demonstration: it loops an animation that draws a symbol, and wipes the trail between loops.</summary>
public sealed class GestrueController : Component
{
    private const float WipeAt = 0.98f;

    private Animator anim = null!;
    private Trail trailrender = null!;
    private string? currentName;
    private bool isPlay;
    private int loopTime;

    /// <summary>Starts demonstration 0 or 1, or stops with −1.</summary>
    public void Play(int i)
    {
        string? state = i switch
        {
            -1 => "Idle",
            0 => "Gesture",
            1 => "Gesture_2",
            _ => null,
        };
        if (state is null)
            return;

        anim.SetInt("Play", i);
        (currentName, isPlay) = (state, i >= 0);
    }

    protected override void OnCreate()
    {
        anim = Object.Get<Animator>();
        trailrender = Object.AllBelow<Trail>().First();
    }

    protected override void OnFrame()
    {
        if (!isPlay || anim.State != currentName || anim.NormalisedTime - loopTime < WipeAt)
            return;
        trailrender.Clear();
        loopTime++;
    }

    protected override void OnDisable() => loopTime = 0;
}
