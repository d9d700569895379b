namespace Vornel.Content;

/// <summary>Swaps a button's picture as the pointer works it, and carries its children up and down with the face.</summary>
public sealed class ButtonSkin(ButtonArt art) : Component
{
    private float rise;

    public void Show(ControlState state)
    {
        var image = Object.Get<Image>();
        float before = rise;
        (image.Picture, rise) = state switch
        {
            ControlState.Hovered => (art.Hover, ButtonArt.HoverRise),
            ControlState.Pressed => (art.Pressed, -ButtonArt.PressDepth),
            _ => (art.Normal, 0),
        };
        foreach (var child in Object.Children)
            child.LocalPosition += Vector3.UnitY * (rise - before) * image.Zoom;
    }

    public override void CollectPictures(ISet<Picture> pictures) => pictures.UnionWith([art.Hover, art.Pressed]);
}
