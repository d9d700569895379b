namespace Vornel.Game;

/// <summary>The tap hammer. While it lasts no strokes are taken, and each swing bursts a bubble of every monster on the screen.</summary>
public sealed class Saber_Hummer : HeroEffect
{
    /// <summary>The share of the swing at which the hammer meets the ground.</summary>
    public const float Impact = 0.4f;

    private const float ShakeTime = 0.5f;
    private const float GroundEffectTime = 0.7f;

    /// <summary>Seconds between the hints to tap.</summary>
    private const float effectTime = 0.22f;

    /// <summary>Where the blow lands, from the saber's feet.</summary>
    private static readonly Vector3 effectDistance = new(2.5f, -0.7f, 0);

    public Hero_Saber hero_saber = null!;

    /// <summary>The skill's life in seconds.</summary>
    public float skillTime = 9;

    /// <summary>The player's taps count.</summary>
    public bool isAllActivity;

    private bool isCountDown;
    private bool isPastImpact;

    /// <summary>Starts a swing, whether or not taps count.</summary>
    public void TouchScreen() => hero_saber.anim.SetBool("Skill", true);

    public override void Destroy()
    {
        if (!Object.Active)
            return;
        if (!Level.HoldsStrokes)
            DCGesture.instance.SetGestureEnable(true);
        AnimationOver();
        base.Destroy();
    }

    protected override void OnCreate() => audioSource.ObeySoundSetting();

    protected override void OnEnable()
    {
        (isAllActivity, isCountDown, isPastImpact) = (true, true, false);
        DCGesture.instance.SetGestureEnable(false);
    }

    protected override void OnFrame()
    {
        if (isCountDown)
        {
            isCountDown = false;
            After(skillTime, Destroy);
            TouchScreen();
            Run(CreateHintEffect());
        }

        bool hadStruck = isPastImpact;
        isPastImpact = hero_saber.anim.HasReached("hummer", Impact);
        if (isPastImpact && !hadStruck)
            Strike();
        if (Input.PointerPressed && isAllActivity)
            TouchScreen();
    }

    protected override void OnDestroy() => DCGesture.instance?.SetGestureEnable(true);

    private static IEnumerable<Wait> CreateHintEffect()
    {
        while (true)
        {
            var (min, max) = (Level.screenRangeUseMin, Level.screenRangeUseMax);
            var spot = new Vector3(Dice.Between(min.X, max.X), Dice.Between(min.Y, max.Y), 0);
            ObjectPool.Spawn("bt_click", spot, TemplateKind.UIEffect).Get<UIEffect_Controller>().SetOrder(0);
            yield return Wait.Seconds(effectTime);
        }
    }

    private void Strike()
    {
        ShakeCamera(ShakeTime);
        audioSource.PlayNamed("saber_hummer");
        var ground = ObjectPool.Spawn("saber_hummer_ground", hero_saber.Object.Position + effectDistance);
        ground.Get<Effect_Controller>().destroyTime = GroundEffectTime;
        StrikeAll(hero_saber, 1);
        AnimationOver();
    }

    private void AnimationOver() => hero_saber?.anim.SetBool("Skill", false);
}
