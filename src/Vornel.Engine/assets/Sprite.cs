namespace Vornel.Engine;

/// <summary>A picture packed for use on widgets, so that one pack can hold it beside a plain picture of the same name.</summary>
public sealed record Sprite(string Name, Picture Picture) : IAsset
{
    public static implicit operator Picture(Sprite sprite) => sprite.Picture;

    public void CollectPictures(ISet<Picture> pictures) => pictures.Add(Picture);
}
