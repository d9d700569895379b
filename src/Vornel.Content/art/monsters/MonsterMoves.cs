using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>
/// The moves that all monsters share. They need the parts "root" and "body" and the eyes of <see cref="MonsterKit.Eyes"/>,
/// and use a "head" and a "mouth" or "jaw" where the figure has one. A mouth that frowns needs a hidden "grin" to laugh with.
/// </summary>
public static class MonsterMoves
{
    private const float StaggerLength = 0.4f;
    private const int ChucklesInLaugh = 4;

    private static readonly Color HitFlash = new(2, 1.75f, 1.6f);

    public static readonly Motion Blink = Motion.Loop(3.1f).ScaleY("eyes", Keys((0.93f, 1), (0.96f, 0.12f), (1, 1)));

    /// <summary>The states "Move", "Stagger" and "Laugh" and the ways between them; a boss adds its own to these.</summary>
    public static StateMachine Machine(Motion move, Motion stagger, Motion laugh) =>
        new StateMachine()
            .State("Move", move)
            .State("Stagger", stagger)
            .FinalState("Laugh", laugh)
            .StartsOn("Move")
            .Go("Move", "Stagger", When.Off("Move"), blend: 0.02f)
            .Go("Stagger", "Move", When.On("Move"))
            .GoFromAny("Laugh", When.On("Laugh"));

    /// <summary>The machine of a monster that needs nothing more.</summary>
    /// <param name="gait">Plays at the monster's own pace, so that a crowd never marches in step.</param>
    /// <param name="gloat">Its gestures while it laughs: a loop of about a second.</param>
    /// <param name="always">What never stops, such as wings and foam.</param>
    public static StateMachine For(Skeleton skeleton, Motion gait, Motion gloat, params Motion[] always)
    {
        return Machine(
            Alive(Motion.Loop(gait.Length).With(gait).With(Blink)),
            Alive(Stagger(skeleton).With(gait)),
            Alive(gloat.Laughing(skeleton))
        );

        Motion Alive(Motion motion) => always.Aggregate(motion, (all, loop) => all.With(loop));
    }

    /// <summary>A flash, a knock backward and a wobble to rest.</summary>
    public static Motion Stagger(Skeleton skeleton) =>
        Motion
            .Once(StaggerLength)
            .Tint("root", HitFlash, Keys((0.12f, 1), (0.45f, 0)))
            .MoveX("root", Keys((0, 10), (0.2f, 30), (1, 0)))
            .ScaleX("root", Keys((0, 0.78f), (0.35f, 1.12f), (0.65f, 0.96f), (1, 1)))
            .ScaleY("root", Keys((0, 1.14f), (0.35f, 0.88f), (0.65f, 1.04f), (1, 1)))
            .Turn(HeadOf(skeleton), Keys((0, -6), (0.25f, -17), (0.7f, 4), (1, 0)))
            .Gaping(skeleton, Keys((0, 0.6f), (0.3f, 1), (1, 0)))
            .Hide("eyes")
            .Show("wince");

    /// <summary>Head thrown back, eyes screwed up, and the whole body shaken by each chuckle.</summary>
    public static Motion Laughing(this Motion loop, Skeleton skeleton) =>
        (
            skeleton.IndexOf("grin") < 0
                ? loop
                : loop.Hide("mouth").Show("grin").ScaleY("grin", Wave(0.2f, cycles: ChucklesInLaugh, centre: 1))
        )
            .ScaleY("root", Wave(0.05f, cycles: ChucklesInLaugh, centre: 1.02f))
            .ScaleX("root", Wave(-0.035f, cycles: ChucklesInLaugh, centre: 1))
            .Turn(HeadOf(skeleton), Wave(4, centre: -8))
            .Turn(HeadOf(skeleton), Wave(-3, phase: -0.15f, cycles: ChucklesInLaugh))
            .Gaping(skeleton, Wave(0.35f, cycles: ChucklesInLaugh, centre: 0.65f))
            .Hide("eyes")
            .Show("glee");

    /// <summary>Two steps of "near leg" and "far leg". Each foot lifts as it swings forward, and the "shadow" follows.</summary>
    public static Motion Striding(this Motion loop, float swing, float lift, float bounce) =>
        loop.Turn("near leg", Wave(swing))
            .MoveY("near leg", Keys((0.25f, 0), (0.5f, lift), (0.75f, 0)))
            .Turn("far leg", Wave(swing, phase: 0.5f))
            .MoveY("far leg", Keys((0, lift), (0.25f, 0), (0.75f, 0), (1, lift)))
            .MoveY("root", Wave(bounce, phase: 0.25f, cycles: 2, centre: bounce - 4))
            .ScaleX("shadow", Wave(-0.05f, phase: 0.25f, cycles: 2, centre: 1));

    /// <summary>A flier is drawn round its middle, and this holds it so high above its place.</summary>
    public static Motion Hover(float seconds, float height, float bob) =>
        Motion.Loop(seconds).MoveY("root", Wave(bob, centre: height));

    /// <summary>One beat of "near wing" and "far wing", which spread to either side. The body rises on the downstroke.</summary>
    public static Motion Wingbeat(float seconds, float swing, float lift) =>
        Motion
            .Loop(seconds)
            .Turn("near wing", Wave(swing, centre: -swing / 4))
            .Turn("far wing", Wave(-swing, centre: swing / 4))
            .ScaleX("near wing", Wave(-0.14f, phase: 0.25f, centre: 0.9f))
            .ScaleX("far wing", Wave(-0.14f, phase: 0.25f, centre: 0.9f))
            .MoveY("root", Wave(-lift, phase: -0.1f));

    private static string HeadOf(Skeleton skeleton) => skeleton.IndexOf("head") >= 0 ? "head" : "body";

    private static Motion Gaping(this Motion motion, Skeleton skeleton, Curve openness)
    {
        const int keys = 24;
        return skeleton.IndexOf("jaw") >= 0 ? motion.Turn("jaw", Between(0, 20))
            : skeleton.IndexOf("mouth") >= 0 ? motion.ScaleY("mouth", Between(1, 1.55f))
            : motion;

        Curve Between(float shut, float wide) =>
            Through([
                .. Enumerable
                    .Range(0, keys + 1)
                    .Select(i => float.Lerp(shut, wide, openness.Evaluate((float)i / keys))),
            ]);
    }
}
