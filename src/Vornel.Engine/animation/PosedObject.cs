/*
 * Remembers the target's transform and tint at construction and, on each Take, writes that rest
 * combined with the pose. Starting from the rest each time keeps the changes from adding up over
 * frames.
 */
namespace Vornel.Engine;

/// <summary>A scene object that an animator moves. Channels that no track keys are left to the game's code.</summary>
internal sealed class PosedObject(SceneObject target)
{
    private readonly Vector3 restPosition = target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;
    private readonly Color restTint = target.Find<Renderer>()?.Tint ?? Color.White;

    public SceneObject Target { get; } = target;
    public Channel Channels { get; set; }

    public void Take(in Pose pose)
    {
        // Either axis writes the whole position, so keying X alone also holds Y and Z at rest.
        if (Keys(Channel.X | Channel.Y))
            Target.LocalPosition = restPosition + new Vector3(pose.Offset, 0);
        if (Keys(Channel.Angle))
            Target.LocalRotation = restRotation * Maths.About(Vector3.UnitZ, pose.Angle);
        if (Keys(Channel.Scale))
            Target.LocalScale = restScale * new Vector3(pose.Scale, 1);
        if (Keys(Channel.Opacity))
            Target.Opacity = pose.Tint.A;
        // Alpha is left out here because it goes to the object's opacity.
        if (Keys(Channel.Tint))
            Target.Get<Renderer>().Tint = restTint * (pose.Tint with { A = 1 });
        if (Keys(Channel.Reveal) && Target.Active != pose.Revealed > 0.5f)
            Target.Active = !Target.Active;
    }

    private bool Keys(Channel channel) => (Channels & channel) != 0;
}
