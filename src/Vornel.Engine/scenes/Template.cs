namespace Vornel.Engine;

/// <summary>A recipe for a scene object. No handler runs until the builder has finished.</summary>
public sealed class Template(string name, Action<SceneObject> build) : IAsset
{
    private SceneObject? specimen;

    public string Name { get; } = name;

    /// <summary>Whether a clone is active from the start. Most are not, so that their fields can be set first.</summary>
    public bool Active { get; init; }

    /// <summary>An instance outside any scene, to read the template's data from.</summary>
    public SceneObject Specimen => specimen ??= Build();

    public Quaternion Rotation => Specimen.LocalRotation;

    /// <summary>A new top-level object, at the place that the template gives it.</summary>
    public SceneObject Clone() => Clone(Specimen.LocalPosition, Rotation);

    /// <summary>A new top-level object. An active one is created and enabled, already in place, inside this call.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation) =>
        Runtime.Current.Scenes.Place(Build(), position, rotation);

    public void CollectPictures(ISet<Picture> pictures) => Specimen.CollectPictures(pictures);

    internal SceneObject Build()
    {
        var root = new SceneObject(Name) { Source = this, Active = Active };
        build(root);
        return root;
    }
}
