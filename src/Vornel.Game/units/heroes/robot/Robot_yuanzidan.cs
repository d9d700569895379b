/*
 * Two flags divide the flight into phases: rising while isCanUp is set, dropping while only
 * isCanMove is, and exploding once the ground is reached. Rise moves the bomb to the top middle of
 * the screen before the drop begins. Explode clears isCanMove, so the damage is dealt once while
 * the effect plays out.
 */
namespace Vornel.Game;

/// <summary>The atomic bomb (yuanzidan). It rises off the screen, drops in the middle and strikes every monster in sight.</summary>
public sealed class Robot_yuanzidan : HeroEffect
{
    private const float moveUpSpeed = 4;
    private const float moveDownSpeed = 1.8f;
    private const int skillDamage = 5;
    private const float ShakeTime = 1.2f;

    /// <summary>Seconds that the explosion is shown for.</summary>
    private const float destroyTime = 2;

    public Hero_Robot? hero_robot;

    private SceneObject yuanzidanObj = null!;
    private SceneObject effect = null!;
    private Quaternion orignalQua;
    private bool isCanUp;
    private bool isCanMove;

    private static Vector3 Ground => Level.MonsterCreater_land.Position;

    protected override void OnCreate()
    {
        yuanzidanObj = Object.Child("yuanzidan");
        effect = Object.Child("yuanzidan_baozha_2");
        orignalQua = yuanzidanObj.Rotation;
        audioSource.ObeySoundSetting();
    }

    protected override void OnEnable()
    {
        isCanUp = isCanMove = yuanzidanObj.Active = true;
        audioSource.PlayNamed("robot_atomic_release");
    }

    protected override void OnFrame()
    {
        // The rise is tested first, since a bomb launched at or below ground height would
        // otherwise explode at once.
        if (isCanUp)
            Rise();
        else if (isCanMove && Object.Position.Y <= Ground.Y)
            Explode();
        else if (isCanMove)
            Object.Position -= Vector3.UnitY * (moveDownSpeed * Clock.FrameTime);
    }

    /// <summary>
    /// Rise turned the bomb half over, so the stored rotation is put back; otherwise the next
    /// launch would start upside down.
    /// </summary>
    protected override void OnDisable() => (yuanzidanObj.Rotation, effect.Active) = (orignalQua, false);

    private void Rise()
    {
        Object.Position += Vector3.UnitY * (moveUpSpeed * Clock.FrameTime);
        if (Object.Position.Y < Level.screenRangeMax.Y)
            return;
        isCanUp = false;
        yuanzidanObj.TurnInWorld(-Vector3.UnitX, 180);
        // The ground's depth is used, so the drop ends in the plane of the land lane whose height
        // OnFrame compares.
        Object.Position = LevelMain.ScreenPixel(Screen.Width / 2, Screen.Height, Ground.Z);
    }

    private void Explode()
    {
        (isCanMove, yuanzidanObj.Active, effect.Active) = (false, false, true);
        ShakeCamera(ShakeTime);
        audioSource.PlayNamed("robot_atomic_boom");
        // The emitters are set to double speed.
        foreach (var emitter in effect.AllBelow<Particles>())
            emitter.Speed = 2;
        StrikeAll(hero_robot, skillDamage);
        // The strike is immediate; these two seconds only keep the explosion in view.
        After(destroyTime, Destroy);
    }
}
