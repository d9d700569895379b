namespace Vornel.Engine;

/// <summary>Shows one layer, looking along +z.</summary>
public sealed class Camera : Component
{
    public Layer Shows { get; init; }

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public bool Orthographic { get; init; }

    /// <summary>Half the height of the view in world units; for a perspective camera, at distance 1.</summary>
    public float HalfHeight { get; init; } = 1.7f;

    /// <summary>The screen point, with the distance in front of the camera as its z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = point - Object.Position;
        return new Vector3(Screen.Size / 2 + seen.AsVector2() * PixelsPerUnit(seen.Z), seen.Z);
    }

    /// <summary>The world point at that screen point, its z being the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Object.Position + new Vector3((point.AsVector2() - Screen.Size / 2) / PixelsPerUnit(point.Z), point.Z);

    public Vector3 ScreenToWorld(float x, float y, float distance) => ScreenToWorld(new Vector3(x, y, distance));

    internal float PixelsPerUnit(float distance) => Screen.Height / 2f / (HalfHeight * (Orthographic ? 1 : distance));

    protected override void OnEnable() => Runtime.Current.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Cameras.Remove(this);
}
