/*
 * Turns the scene tree into one frame's quads. Draw empties its lists, Gather walks depth first
 * and notes each running renderer with the state it inherits, and the sorted keys then decide the
 * order in which the one painter is set up and handed to them. A key's Index points into visible,
 * so only order may be sorted.
 */
using System.Runtime.InteropServices;

namespace Vornel.Engine;

/// <summary>Walks the scene, sorts its renderers and has them fill the draw list.</summary>
internal sealed class Compositor
{
    private readonly List<(Renderer Renderer, Inherited From)> visible = [];
    private readonly List<SortKey> order = [];
    private readonly Painter painter = new();

    public void Draw(List<SceneObject> roots, IReadOnlyList<Camera> cameras, DrawList list)
    {
        visible.Clear();
        order.Clear();
        list.Clear();
        foreach (var root in roots)
            Gather(root, new Inherited { Tint = Color.White, Anchor = root.LocalPosition }, cameras);

        // Index makes the keys distinct, so this unstable sort still leaves ties in tree order.
        CollectionsMarshal.AsSpan(order).Sort();
        foreach (var key in order)
        {
            var (renderer, from) = visible[key.Index];
            painter.Begin(
                list,
                from.Camera!,
                renderer.Object,
                from.Canvas is null ? Maths.UnitsPerPixel : 1,
                from.Tint,
                from.Clip
            );
            renderer.Draw(painter);
        }
    }

    /// <summary>
    /// The struct from is passed by value: what a node changes in it reaches its descendants but
    /// not its siblings.
    /// </summary>
    private void Gather(SceneObject node, Inherited from, IReadOnlyList<Camera> cameras)
    {
        if (!node.IsActiveInScene || node.Opacity <= 0)
            return;

        // Where no camera matches, the node's renderers are skipped, yet its children are still
        // visited, since a layer or canvas of their own can supply one.
        if (node.Layer is not null || node.Parent is null)
            from.Camera = CameraOf(node.Layer ?? Layer.World, cameras);
        if (node.Canvas is { } canvas)
            (from.Canvas, from.Camera, from.Anchor) = (canvas, canvas.Camera, node.Position);
        // Comes after the camera is settled, because the mask is measured through it. Nested masks
        // leave only their overlap.
        if (node.Box is { Masks: true } mask && from.Camera is not null)
            from.Clip = mask.OnScreen(from.Camera).Intersect(from.Clip ?? mask.OnScreen(from.Camera));
        from.Tint *= new Color(node.Brightness, node.Brightness, node.Brightness, node.Opacity);

        if (node.Renderers is { } renderers && from.Camera is { } camera)
            foreach (var renderer in renderers)
            {
                if (!renderer.IsRunning)
                    continue;
                int rank = renderer.Order + (from.Canvas?.Order ?? 0);
                // visible.Count is read before the Add below, so it is the index of the entry
                // about to go in.
                order.Add(new SortKey(camera.Depth, rank, from.Anchor.Z, from.Anchor.Y, visible.Count));
                visible.Add((renderer, from));
            }

        foreach (var child in node.ChildList)
            Gather(child, from, cameras);
    }

    private static Camera? CameraOf(Layer layer, IReadOnlyList<Camera> cameras)
    {
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Shows == layer)
                return cameras[i];
        return null;
    }

    /// <summary>What an object takes over from its parents.</summary>
    private struct Inherited
    {
        public Camera? Camera;
        public Canvas? Canvas;
        public Color Tint;
        public Rect? Clip;

        /// <summary>Place of the top-level object or canvas, which is sorted as one.</summary>
        public Vector3 Anchor;
    }

    private readonly record struct SortKey(float Camera, int Order, float Z, float Y, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// Z and Y compare in reverse: Z 5 is drawn before Z 2, and Y 8 before Y 3.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Camera != other.Camera ? Camera.CompareTo(other.Camera)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Index.CompareTo(other.Index);
    }
}
