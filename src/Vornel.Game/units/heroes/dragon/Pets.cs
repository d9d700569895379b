namespace Vornel.Game;

/// <summary>A companion that fights beside the hero by itself.</summary>
public abstract class Pets : Component
{
    /// <summary>The shortest and longest pause between attacks, in seconds.</summary>
    protected const float attackTime1 = 4;
    protected const float attackTime2 = 6;

    protected SceneObject weaponPos = null!;
    protected Animator anim = null!;
    protected AudioSource? audioSource;
    protected bool isCanAttack = true;
    protected bool isUsingSkill;

    /// <summary>A story is holding the pet.</summary>
    public bool IsStopAll { get; set; }

    public virtual void Attack(SceneObject trans) { }

    /// <summary>The battle has ended.</summary>
    public virtual void StopAllAction() { }

    /// <summary>Goes to its place on the screen.</summary>
    public virtual void SetOnPos() { }

    protected override void OnCreate()
    {
        anim = Object.Get<Animator>();
        audioSource = Object.Find<AudioSource>();
        weaponPos = Object.Child("Weapon");
        SetAudioSource();
    }

    protected override void OnFrame()
    {
        if (!IsStopAll)
            CheckAniamton();
    }

    protected virtual void CheckAniamton() { }

    protected virtual void SetAudioSource() => audioSource.ObeySoundSetting();

    protected virtual void PlayAudioSource(string mName, bool loop) =>
        audioSource?.PlayNamed(mName, loop, audioSource.Volume);
}
