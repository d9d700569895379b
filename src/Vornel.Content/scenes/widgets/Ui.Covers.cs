namespace Vornel.Content;

public static partial class Ui
{
    /// <summary>The scale at which an iris's hole clears the whole screen, wherever it is centred.</summary>
    private const float OpenIris = 60;

    /// <summary>The curtain between screens. It covers all at x 0, and its hem has left the screen at x ±2020.</summary>
    public static SceneObject AddCurtain(this SceneObject parent, string name, float x = 0)
    {
        var curtain = parent.AddImage(name, CoverArt.Curtain, x).Object;
        curtain.AddImage("Crest", CoverArt.Crest, 0, 20);
        return curtain;
    }

    /// <summary>Darkness with a round hole, wide open. Scaling it down closes it.</summary>
    public static SceneObject AddIris(this SceneObject parent, string name)
    {
        const float slab = 640;
        var iris = parent.AddImage(name, CoverArt.IrisHole).Object;
        iris.LocalScale = new Vector3(OpenIris, OpenIris, 1);
        for (int side = 0; side < 4; side++)
        {
            var centre = Kit.Polar(CoverArt.IrisHole.Bounds.Max.X - 4 + slab / 2, 90 * side);
            iris.AddStretched("Dark", CoverArt.Slab, centre.X, centre.Y, slab, slab).Tint = CoverArt.Darkness;
        }
        return iris;
    }
}
