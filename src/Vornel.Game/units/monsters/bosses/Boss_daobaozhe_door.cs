/*
 * Runs one portal's life on timers, from its appearance to its return to the pool. Enabling hides
 * the model; the next frame plays the appearing effect and schedules AppearDoor, which shows the
 * model and starts the idle effect. The portal then stays until its owner calls CloseDoor, which
 * ends the idle effect, plays the vanishing one and retires the object.
 */
namespace Vornel.Game;

/// <summary>The thief's portal (chuansongmen). It appears (chuxian), idles (daiji) and, when closed, vanishes (xiaoshi).</summary>
public sealed class Boss_daobaozhe_door : Component
{
    private const float effect_ChuxianTime = 0.5f;
    private const float IdleLife = 100;
    private const float VanishTime = 0.8f;
    private const float destroyTime = 1;

    private Animator anim = null!;
    private AudioSource? audioMain;
    private SceneObject centerObj = null!;
    private SceneObject chuangsongmenObj = null!;
    private Effect_Controller? effect_Daiji;
    private bool isCall_chuxian;
    private bool isClosing;

    /// <summary>Starts closing. Only the first request of a life counts.</summary>
    public void CloseDoor()
    {
        if (isClosing)
            return;
        isClosing = true;
        anim.Fire("Close");
        // The reference may outlast the effect, so only one that still runs is ended.
        if (effect_Daiji is { IsRunning: true })
            effect_Daiji.Destroy();
        After(VanishTime, () => PlayEffect("daobaozhe_door_xiaoshi"));
        // Timed from the same moment as the effect above, so the object is retired 0.2 s after
        // that starts.
        After(destroyTime, Destroy);
    }

    /// <summary>Plays a clip once, whatever <paramref name="isLoop"/> says.</summary>
    public void PlayAudioSource(string audioName, bool isLoop, float volume) =>
        audioMain.PlayNamed(audioName, false, volume);

    protected override void OnCreate()
    {
        anim = Object.Get<Animator>();
        centerObj = Object.Child("Center");
        chuangsongmenObj = Object.Child("chuansongmen");
        audioMain = Object.Find<AudioSource>();
        audioMain?.PlayOnEnable = true;
        audioMain.ObeySoundSetting();
    }

    protected override void OnEnable()
    {
        anim.Enabled = chuangsongmenObj.Active = isCall_chuxian = isClosing = false;
        effect_Daiji = null;
    }

    protected override void OnFrame()
    {
        if (isCall_chuxian)
            return;
        isCall_chuxian = true;
        PlayEffect("daobaozhe_door_chuxian");
        After(effect_ChuxianTime, AppearDoor);
    }

    private void AppearDoor()
    {
        anim.Enabled = chuangsongmenObj.Active = true;
        // A close within the first 0.5 s does not cancel this call, and CloseDoor found no idle
        // effect to end then, so one started now would be left without anyone to end it.
        if (isClosing)
            return;
        effect_Daiji = PlayEffect("daobaozhe_door_daiji");
        effect_Daiji.destroyTime = IdleLife;
    }

    private void Destroy() => ObjectPool.Retire(Object);

    private Effect_Controller PlayEffect(string name) =>
        ObjectPool.Spawn(name, centerObj.Position).Get<Effect_Controller>();
}
