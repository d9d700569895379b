/*
 * Places and tints the parts of a skeleton, then paints them. Draw goes over the parts twice:
 * parents first, because a part's matrix and tint build on its parent's, and then in list order,
 * which decides what covers what. Without an animator all parts are at rest.
 */
namespace Vornel.Engine;

/// <summary>A cut-out figure, posed by the nearest animator at or above it. Its tint multiplies that of all its parts.</summary>
public sealed class Figure(Skeleton skeleton) : Renderer
{
    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>Size on top of the skeleton's own.</summary>
    public float Zoom { get; set; } = 1;

    internal Animator? Animator { get; set; }

    public override void CollectPictures(ISet<Picture> pictures) => Skeleton.CollectPictures(pictures);

    protected internal override void Draw(Painter painter)
    {
        var parts = Skeleton.Parts;
        // The poses share their index with the parts; slots for objects may follow and are not
        // read.
        var poses = Animator is null ? [] : Animator.Sample();
        Span<Matrix3x2> places = stackalloc Matrix3x2[parts.Count];
        Span<Color> tints = stackalloc Color[parts.Count];
        var whole = Matrix3x2.CreateScale(Zoom * Skeleton.Zoom);

        foreach (int i in Skeleton.ParentsFirst)
        {
            var (part, parent) = (parts[i], Skeleton.Parents[i]);
            var pose = poses.IsEmpty ? Pose.Rest : poses[i];
            // The left factor applies first: the part's own move, then its parent's.
            places[i] = Place(pose, part.Pivot) * (parent < 0 ? whole : places[parent]);
            tints[i] =
                part.Hidden && pose.Revealed <= 0.5f ? Color.Clear : pose.Tint * (parent < 0 ? Tint : tints[parent]);
        }

        for (int i = 0; i < parts.Count; i++)
            if (parts[i] is { Picture: { } picture } part)
                painter.Draw(picture, places[i], tints[i], Additive || part.Additive);
    }

    private static Matrix3x2 Place(in Pose pose, Vector2 pivot)
    {
        var (sin, cos) = pose.Angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(pose.Angle));
        var place = new Matrix3x2(
            cos * pose.Scale.X,
            sin * pose.Scale.X,
            -sin * pose.Scale.Y,
            cos * pose.Scale.Y,
            0,
            0
        );
        // Keeps the pivot in place but for the offset: at scale 2 the matrix takes a pivot of (10,
        // 0) to (20, 0), and a translation of -10 brings it back.
        place.Translation = pivot + pose.Offset - Vector2.TransformNormal(pivot, place);
        return place;
    }
}
