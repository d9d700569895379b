namespace Vornel.Game;

/// <summary>The missile monster (daodan). It flies like any other monster, but the transformer can double it for one life.</summary>
public sealed class Boss_bxjg_gun : Component
{
    private const float changeScale = 2;

    private bool isBigGun;
    private Monster monScr = null!;
    private BoxTrigger boxCollier = null!;
    private SceneObject daodanObj = null!;
    private Vector3 oriScale;
    private Vector3 origBoxSize;
    private Vector3 origBoxCenter;
    private Vector3 oriUpPos;
    private Vector3 oriCenterPos;

    /// <summary>Makes this a big missile. It must come before the bubbles are laid out, because it raises their anchor.</summary>
    public void ChangeScale()
    {
        isBigGun = true;
        daodanObj.LocalScale = oriScale * changeScale;
        boxCollier.Size = origBoxSize * changeScale;
        boxCollier.Centre = origBoxCenter with { Y = origBoxSize.Y };
        monScr.runePosition.LocalPosition = oriUpPos with { Y = oriUpPos.Y * changeScale };
        monScr.CenterPosition.LocalPosition = oriCenterPos with { Y = origBoxSize.Y };
    }

    protected override void OnCreate()
    {
        monScr = Object.Get<Monster>();
        boxCollier = Object.Get<BoxTrigger>();
        daodanObj = monScr.GetMonsterModel();
        (oriScale, origBoxSize, origBoxCenter) = (daodanObj.LocalScale, boxCollier.Size, boxCollier.Centre);
        (oriUpPos, oriCenterPos) = (monScr.runePosition.LocalPosition, monScr.CenterPosition.LocalPosition);
    }

    protected override void OnDisable()
    {
        if (!isBigGun)
            return;
        isBigGun = false;
        (daodanObj.LocalScale, boxCollier.Size, boxCollier.Centre) = (oriScale, origBoxSize, origBoxCenter);
        (monScr.runePosition.LocalPosition, monScr.CenterPosition.LocalPosition) = (oriUpPos, oriCenterPos);
    }
}
