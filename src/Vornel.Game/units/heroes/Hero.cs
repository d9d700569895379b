namespace Vornel.Game;

/// <summary>The player's champion, or a guest in a story. Each kind sets its values and then runs the base creation.</summary>
public abstract class Hero : Component
{
    private const string Babble = "speak_hero";

    /// <summary>The hero's key.</summary>
    public string heroName = "";

    /// <summary>The tint of the stroke's trail.</summary>
    public Color heroColor;

    /// <summary>Seconds. The battle copies them, and nothing counts them down.</summary>
    public float damageSkillCD = 120;
    public float controllSkillCD = 120;

    /// <summary>What the caster hands to her beam: the bubbles that it bursts at each touch, and its <c>moveTime</c>.</summary>
    public int SkillDamage;
    public float DamageSkillSpeed;

    /// <summary>Seconds that each skill takes.</summary>
    public float DamageSkillKeepTime;
    public float ControlSkillKeepTime;

    /// <summary>What the hero adds to a monster's chance of a special bubble.</summary>
    public float psPercent;

    /// <summary>The weapon is owned, and with it the passive skill.</summary>
    public bool IsHaveWeapon;

    /// <summary>The control skill is owned.</summary>
    public bool isControllSkillOpen;

    /// <summary>The skill is not spent. Only the battle changes these.</summary>
    public bool isCanDamageSkill = true;
    public bool isCanControllSkill = true;

    public Animator anim = null!;
    public SceneObject weaponPos = null!;
    public SceneObject mouthPos = null!;

    /// <summary>Seconds for which the attack pose is held.</summary>
    protected float NormalAttackTime = 0.7f;

    protected AudioSource audioWeapon = null!;

    public bool IsControlSkillReady => isCanControllSkill && isControllSkillOpen;

    protected static LevelMain Level => VornelConfig.GetCurrentLevel();

    public virtual void DamageSkill() { }

    public virtual void ControlSkill() { }

    /// <param name="targetTransTorm">The centre of the monster whose special bubble burst.</param>
    public virtual void PassiveSkill(SceneObject targetTransTorm) { }

    /// <param name="targetMonster">The centre of the monster that a stroke hit.</param>
    public virtual void NormalAttack(SceneObject targetMonster) { }

    public void SetWeaponAndSkill(bool ishaveweapon, bool ishaveskill) =>
        (IsHaveWeapon, isControllSkillOpen) = (ishaveweapon, ishaveskill);

    /// <summary>Speaks so many random glyphs, one every <paramref name="speed"/> seconds, and then calls back.</summary>
    public void StartFreeSpeaking(int wordNum, float speed, Action<Hero>? Func) =>
        Run(Speak(wordNum, null, speed, Func));

    /// <summary>The same, with every glyph showing one picture.</summary>
    public void StartSureSpeaking(int wordTime, int index, float speed, Action<Hero>? Func) =>
        Run(Speak(wordTime, index, speed, Func));

    public void StartSayAnim() => anim.SetBool("SayBool", true);

    public void StopSayAnim()
    {
        anim.SetBool("SayBool", false);
        anim.SetBool("SayOverBool", true);
    }

    protected override void OnCreate()
    {
        anim = Object.Get<Animator>();
        weaponPos = Object.Child("Weapon");
        mouthPos = Object.Child("Mouth");
        audioWeapon = weaponPos.Get<AudioSource>();
        audioWeapon.ObeySoundSetting();
    }

    protected static T Spawn<T>(string template, Vector3 position)
        where T : Component => ObjectPool.Spawn(template, position).Get<T>();

    protected T FromWeapon<T>(string template)
        where T : Component => Spawn<T>(template, weaponPos.Position);

    /// <summary>Shows the flash at the weapon as something leaves it.</summary>
    protected Effect_Controller ShowRelease(string template) => FromWeapon<Effect_Controller>(template);

    protected void PlayAudioSource(string Aname, bool loop = false, float vol = 1) =>
        audioWeapon.PlayNamed(Aname, loop, vol);

    /// <summary>Stops that clip if it is the one playing, or with an empty name whatever is.</summary>
    protected void StopAudioSource(string clipName)
    {
        if (clipName.Length == 0 || audioWeapon.Clip?.Name == clipName)
            audioWeapon.Stop();
    }

    /// <summary>Holds the attack pose for so many seconds. Of overlapping poses, the earliest end counts.</summary>
    protected void StrikePose(float seconds)
    {
        anim.SetBool("Attack", true);
        anim.Fire("Throw");
        After(seconds, StopAnimator);
    }

    private void StopAnimator() => anim.SetBool("Attack", false);

    private IEnumerable<Wait> Speak(int glyphs, int? picture, float interval, Action<Hero>? finished)
    {
        PlayAudioSource(Babble, loop: true);
        StartSayAnim();
        yield return Wait.For(Speech.Glyphs(mouthPos, glyphs, picture, interval));
        StopAudioSource(Babble);
        finished?.Invoke(this);
        StopSayAnim();
    }
}
