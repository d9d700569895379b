/*
 * Projects pictures from an object's plane to screen quads and appends them to the draw list.
 * Begin has to run before a renderer draws, as it sets the list, tint, clip, camera and plane that
 * later calls read; MoveTo replaces only the plane, until the next MoveTo or Begin. The overload
 * for whole pictures works out four corners and hands them to the other, which projects, culls and
 * passes the quad to Add, where a mask may cut it.
 */
namespace Vornel.Engine;

/// <summary>What a renderer draws with: it takes design pixels in the plane of the renderer's object to the screen.</summary>
public sealed class Painter
{
    private const float NearestDistance = 0.01f;

    private DrawList list = null!;
    private Color inheritedTint;
    private Rect? clip;
    private Rect screen;
    private Vector3 eye;
    private float focalLength;
    private bool orthographic;

    // The plane being drawn on, as seen from the camera.
    private Vector3 origin;
    /// <summary>
    /// What one design pixel to the right adds in world units, so its length carries the scale.
    /// </summary>
    private Vector3 axisX;
    private Vector3 axisY;

    /// <summary>From here on, draws upright around a point of the world, at so many world units to the pixel.</summary>
    public void MoveTo(Vector3 point, float unitsPerPixel) =>
        (origin, axisX, axisY) = (point - eye, Vector3.UnitX * unitsPerPixel, Vector3.UnitY * unitsPerPixel);

    /// <summary>Draws a whole picture.</summary>
    public void Draw(Picture picture, in Matrix3x2 place, Color tint, bool additive)
    {
        if (tint.A <= 0)
            return;
        var bounds = picture.Bounds;
        var corner = Vector2.Transform(bounds.Min, place);
        var (across, up) = (place.X * bounds.Width, place.Y * bounds.Height);
        Draw(
            picture,
            new Corners(corner, corner + across, corner + across + up, corner + up),
            Rect.Unit,
            tint,
            additive
        );
    }

    /// <summary>Draws the part <paramref name="uv"/> of a picture over four corners.</summary>
    public void Draw(Picture picture, in Corners at, in Corners uv, Color tint, bool additive)
    {
        tint *= inheritedTint;
        if (tint.A <= 0 || (!orthographic && origin.Z < NearestDistance))
            return;

        var onScreen = new Corners(Project(at.A), Project(at.B), Project(at.C), Project(at.D));
        var extent = onScreen.Extent;
        var shown = extent.Intersect(clip ?? screen);
        // Disjoint rectangles intersect to a negative size. The negated test drops those, empty
        // ones and NaN alike.
        if (!(shown.Width > 0 && shown.Height > 0))
            return;

        // Only a mask that crosses the quad cuts it. Without a mask clip is null, so overhang at
        // the screen's edge stays uncut.
        var cut = shown == extent ? null : clip;
        Add(picture, onScreen, uv, tint.Pack(additive), cut);
        // Light above 1 goes into a second, additive quad on top: R 1.5 leaves 0.5 for it.
        if (tint.R > 1 || tint.G > 1 || tint.B > 1)
            Add(picture, onScreen, uv, new Color(tint.R - 1, tint.G - 1, tint.B - 1, tint.A).Pack(additive: true), cut);
    }

    internal void Begin(DrawList list, Camera camera, SceneObject target, float unitsPerPixel, Color tint, Rect? clip)
    {
        (this.list, inheritedTint, this.clip) = (list, tint, clip);
        screen = new Rect(Vector2.Zero, Runtime.Current.Screen.Size);
        (eye, focalLength, orthographic) = (camera.Object.Position, camera.PixelsPerUnit(1), camera.Orthographic);

        ref readonly var toWorld = ref target.ToWorld;
        // Taken relative to eye, which therefore has to be set first.
        origin = toWorld.Translation - eye;
        axisX = toWorld.X.AsVector3() * unitsPerPixel;
        axisY = toWorld.Y.AsVector3() * unitsPerPixel;
    }

    private Vector2 Project(Vector2 point)
    {
        var seen = origin + axisX * point.X + axisY * point.Y;
        // The screen starts at zero, so half its Max is the centre. In perspective with focal
        // length 1000, a point 2 units right at depth 4 lands 500 pixels right of it.
        return screen.Max / 2 + seen.AsVector2() * (orthographic ? focalLength : focalLength / seen.Z);
    }

    private void Add(Picture picture, in Corners at, in Corners uv, uint color, Rect? cut)
    {
        var quad = new Quad(
            picture,
            new(at.A, uv.A, color),
            new(at.B, uv.B, color),
            new(at.C, uv.C, color),
            new(at.D, uv.D, color)
        );
        if (cut is { } area)
            QuadClipper.AddClipped(list, quad, area);
        else
            list.Add(quad);
    }
}
