namespace Vornel.Engine;

/// <summary>Something that a resource pack or the built-in resources can hold.</summary>
public interface IAsset
{
    string Name { get; }

    /// <summary>Adds every picture that showing this asset can need, so that they can be made ahead of time.</summary>
    void CollectPictures(ISet<Picture> pictures) { }
}
