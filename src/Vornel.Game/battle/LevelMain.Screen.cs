namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>How far the bands of the interface move on a tablet's taller screen.</summary>
    private const float TabletBandShift = 100;

    /// <summary>The screen's corners at the land lane's depth.</summary>
    public Vector3 screenRangeMin;
    public Vector3 screenRangeMax;

    /// <summary>The part of the screen that is clear of the castle and the interface, at the same depth.</summary>
    public Vector3 screenRangeUseMin;
    public Vector3 screenRangeUseMax;

    public Camera mUICamera = null!;

    // The result panels' bands. Only the top ones move with the screen's shape.
    public Box? mFailAnchorTopOffset;
    public Box? mSuccessAnchorTopOffset;
    public Box? mFailAnchorBottomOffset;
    public Box? mSuccessAnchorBottomOffset;

    /// <summary>The screen's corners at the sea lane's depth.</summary>
    protected Vector3 screenRnageMinSea;
    protected Vector3 screenRnageMaxSea;

    private static bool IsTablet => UIAutoConfig.Instance.mScreenType == ScreenType.IPad;
    private static Vector2 Layout => ScreenSize.Design.Size;

    /// <summary>The world point at those shares of the screen's width and height, as deep in the field as <paramref name="z"/>.</summary>
    public static Vector3 ScreenPoint(float across, float up, float z) =>
        ScreenPixel(across * Screen.Width, up * Screen.Height, z);

    /// <summary>The world point behind that pixel of the screen, as deep in the field as <paramref name="z"/>.</summary>
    public static Vector3 ScreenPixel(float x, float y, float z) =>
        Scenes.MainCamera.ScreenToWorld(x, y, z + UIAutoConfig.DepthOffset);

    public void CountValidScreenRange()
    {
        screenRangeMin = OnLane(MonsterCreater_land, 0, 0);
        screenRangeMax = OnLane(MonsterCreater_land, 1, 1);
        screenRangeUseMin = OnLane(MonsterCreater_land, 0.25f, 0);
        screenRangeUseMax = OnLane(MonsterCreater_land, 0.85f, 0.85f);
        screenRnageMinSea = OnLane(MonsterCreater_sea, 0, 0);
        screenRnageMaxSea = OnLane(MonsterCreater_sea, 1, 1);

        static Vector3 OnLane(SceneObject lane, float across, float up) => ScreenPoint(across, up, lane.Position.Z);
    }

    /// <summary>Where a world point is in the interface's layout, which is centred on the screen.</summary>
    public Vector3 WolrdPosToUIPos(Vector3 point) =>
        new((Scenes.MainCamera.WorldToScreen(point).AsVector2() / Screen.Size - new Vector2(0.5f)) * Layout, 0);

    /// <summary>The world point that lies behind a point of the layout, as far away as the land lane.</summary>
    public Vector3 GUIPosToScreenPosLevelMain(Vector3 point)
    {
        var onScreen = (point.AsVector2() / Layout + new Vector2(0.5f)) * Screen.Size;
        return Scenes.MainCamera.ScreenToWorld(new Vector3(onScreen, MonsterCreater_land.Position.Z));
    }

    /// <summary>The point at the land lane's depth that covers, on the screen, a point which the camera sees.</summary>
    public Vector3 OverLandLane(Camera camera, Vector3 point) =>
        Scenes.MainCamera.ScreenToWorld(
            camera.WorldToScreen(point) with
            {
                Z = MonsterCreater_land.Position.Z + UIAutoConfig.DepthOffset,
            }
        );

    private void FitScreenShape()
    {
        mUICamera = Scenes.Named("UICamera").Get<Camera>();
        mainCanvas.Get<Canvas>().Match = UIAutoConfig.Instance.mScreenType == ScreenType.IphoneX ? 1 : 0;

        float shift = IsTablet ? TabletBandShift : 0;
        mGamePlayingTopOffset.At(0, -shift);
        mFailAnchorTopOffset?.AnchoredPosition = new Vector2(0, shift);
        mSuccessAnchorTopOffset?.AnchoredPosition = new Vector2(0, shift);
        Scenes.MainCamera.Object.Position = mRuneCamera.Object.Position = new Vector3(
            0,
            IsTablet ? 1 : 0,
            -UIAutoConfig.DepthOffset
        );
    }
}
