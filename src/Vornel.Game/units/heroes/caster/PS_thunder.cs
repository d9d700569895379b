namespace Vornel.Game;

/// <summary>The caster's passive skill: a thunderbolt (shandian) that bursts one bubble of each monster in its column.</summary>
public sealed class PS_thunder : HeroEffect
{
    public const float destroyTime = 0.45f;

    public SceneObject? hero_Caster;

    /// <summary>The identifiers of the monsters struck.</summary>
    private readonly HashSet<int> effectList = [];
    private readonly ComboTally combo = new();
    private SceneObject blackScreen = null!;
    private Vector3 screenCenterPos;

    protected override void OnCreate()
    {
        screenCenterPos = LevelMain.ScreenPoint(0.5f, 0.5f, Object.Position.Z);
        blackScreen = Object.Child("caster_shandian_bg");
        audioSource.PlayOnEveryActivation("caster_thunder");
    }

    protected override void OnEnable()
    {
        After(destroyTime, Destroy);
        blackScreen.Position = screenCenterPos;
    }

    protected override void OnFrame() => combo.ComboCheck();

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { } monster || !effectList.Add(monster.mId))
            return;
        combo.Strike(monster, 1);
        ChainPassive(hero_Caster?.Find<Hero>(), monster, monster.Object);
    }

    protected override void OnDisable() => effectList.Clear();

    /// <summary>Sounds the thunder once more.</summary>
    private void PlayAudioSource()
    {
        if (audioSource is { Clip: not null } source && XmlHelper.GetInstance().SoundIsOn)
            source.Play();
    }
}
