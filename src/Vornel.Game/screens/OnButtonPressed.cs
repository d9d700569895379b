namespace Vornel.Game;

/// <summary>
/// Sits on a buy button of a hero page. It tells a tap from the start of a drag of the pages, sends a tap to the hero
/// screen's purchase for its hero and item, and shows and hides the item's tip.
/// </summary>
public sealed class OnButtonPressed : Component, IPressHandler
{
    /// <summary>A press that moves this many screen pixels or more is the start of a drag.</summary>
    private const float TapReach = 5;

    private LevelHeroMain heroMainSrc = null!;

    /// <summary>The card's child "Image_Tips_Bg".</summary>
    private SceneObject tipTrans = null!;

    private Animator tipAnimator = null!;
    private Vector2 touchBeginPosition;
    private bool bIsShowTip;

    /// <summary>Shows the tip, or hides it if it is showing.</summary>
    public void ShowTip()
    {
        tipTrans.Active = false;
        if (!bIsShowTip)
            tipTrans.Active = true;
        bIsShowTip = !bIsShowTip;
    }

    public void OnPress(Vector2 position) => touchBeginPosition = position;

    public void OnRelease(Vector2 position)
    {
        if (Vector2.Distance(position, touchBeginPosition) < TapReach)
            Tap();
        tipTrans.Active = false;
    }

    // The buy buttons start hidden, so what the button needs is found when it is made rather than when it first shows.
    protected override void OnCreate()
    {
        heroMainSrc = Scenes.Tagged("MainCamera").Get<LevelHeroMain>();
        tipTrans = Object.Parent!.Child("Image_Tips_Bg");
        tipAnimator = tipTrans.Get<Animator>();
        tipTrans.Active = bIsShowTip = false;
    }

    protected override void OnFrame()
    {
        if (tipTrans.Active && tipAnimator.NormalisedTime >= 1)
            tipTrans.Active = bIsShowTip = false;
    }

    protected override void OnDisable() => tipTrans.Active = bIsShowTip = false;

    private void Tap()
    {
        tipTrans.Active = false;
        if (Object.Name != "bt_buy")
            return;

        var card = Object.Parent!;
        bool isWeapon = card.Name == "bt_weapon_card";
        if (!isWeapon && card.Name != "bt_skill_card")
            return;
        Action? buy = (card.Parent?.Name, isWeapon) switch
        {
            ("archer", true) => heroMainSrc.Button_Weapon_Archer,
            ("archer", false) => heroMainSrc.Button_Skill_Archer,
            ("caster", true) => heroMainSrc.Button_Weapon_Caster,
            ("caster", false) => heroMainSrc.Button_Skill_Caster,
            ("robot", true) => heroMainSrc.Button_Weapon_Robot,
            ("robot", false) => heroMainSrc.Button_Skill_Robot,
            ("saber", true) => heroMainSrc.Button_Weapon_Saber,
            ("saber", false) => heroMainSrc.Button_Skill_Saber,
            _ => null,
        };
        buy?.Invoke();
    }
}
