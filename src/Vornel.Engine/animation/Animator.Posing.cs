/*
 * Turns the animator's playheads into poses. On creation each track of each state's motion is
 * resolved to a slot number, so that sampling needs no lookup by name. Sampling fills one shared
 * array with all the slots: a figure reads the leading ones when it draws, and PoseObjects hands
 * the rest to the objects.
 */
namespace Vornel.Engine;

public sealed partial class Animator
{
    // Poses are kept in slots: first the figure's parts, then the objects.
    private readonly Dictionary<Motion, int[]> slotsOfTracks = [];
    private readonly List<PosedObject> objects = [];
    private Skeleton? skeleton;
    private Pose[] poses = [];
    private Pose[] previousPoses = [];

    private int PartCount => skeleton?.Parts.Count ?? 0;

    /// <summary>The present pose of every slot. A figure asks when it is drawn, so an unseen one costs nothing.</summary>
    internal ReadOnlySpan<Pose> Sample()
    {
        Sample(current, poses);
        // The new state's share grows with its time: 0.025 s into a blend of 0.1 s it is a
        // quarter. A blend of 0 fails this test, so nothing is divided by zero.
        if (current.Time < blendLength)
        {
            Sample(previous, previousPoses);
            for (int i = 0; i < poses.Length; i++)
                poses[i] = Pose.Lerp(previousPoses[i], poses[i], current.Time / blendLength);
        }
        return poses;
    }

    protected override void OnCreate()
    {
        if (FindFigure(Object) is { } figure)
        {
            figure.Animator = this;
            skeleton = figure.Skeleton;
        }
        foreach (var motion in Machine.States.Values)
            slotsOfTracks[motion] = Array.ConvertAll(motion.Tracks, SlotOf);
        // Must follow the loop, since SlotOf is what fills the object list.
        poses = new Pose[PartCount + objects.Count];
        previousPoses = new Pose[poses.Length];
    }

    /// <summary>A child with an animator of its own keeps its figure to itself.</summary>
    private static Figure? FindFigure(SceneObject root) =>
        root.Find<Figure>()
        ?? root.Children.Where(child => child.Find<Animator>() is null)
            .Select(FindFigure)
            .FirstOrDefault(f => f is not null);

    private int SlotOf(Track track)
    {
        if (skeleton?.IndexOf(track.Part) is >= 0 and int part)
            return part;

        var target = track.Part == "" ? Object : Object.Child(track.Part);
        int index = objects.FindIndex(posed => posed.Target == target);
        if (index < 0)
        {
            index = objects.Count;
            objects.Add(new PosedObject(target));
        }
        // Gathered over the motions of all states, so a state that leaves a channel alone puts it
        // back to rest.
        objects[index].Channels |= track.Channel;
        return PartCount + index;
    }

    private void Sample(in Playhead playhead, Span<Pose> into)
    {
        into.Fill(Pose.Rest);
        var tracks = playhead.Motion.Tracks;
        var slots = slotsOfTracks[playhead.Motion];
        // Tracks with a period use ownTime instead, which a change of state leaves alone: 7 s at a
        // period of 2 s gives phase 0.5.
        float phase = playhead.Phase;
        for (int i = 0; i < tracks.Length; i++)
            tracks[i].Apply(ref into[slots[i]], tracks[i].Period is { } period ? ownTime / period % 1 : phase);
    }

    private void PoseObjects()
    {
        if (objects.Count == 0)
            return;
        var sampled = Sample()[PartCount..];
        for (int i = 0; i < objects.Count; i++)
            objects[i].Take(sampled[i]);
    }
}
