namespace Vornel.Game;

// The cards of the pages, the faces along the top, and the choice of hero.
public sealed partial class LevelHeroMain
{
    private const float SealLanded = 0.00001f;

    /// <summary>The card seal of the hero in use: "bt_hero_card/seal" on its page.</summary>
    private SceneObject? ui_Seal;

    private Vector3 ui_SealBigScale;
    private float sealChangeSpeed;
    private bool isSealChange;
    private bool isBig2Small;

    public void Toggle_UseHero(string heroName)
    {
        int chosen = PageOf(heroName);
        if (chosen < 0 || !UseToggles[chosen].IsOn)
        {
            EventManager.InvokeUpdateUIEvent();
            return;
        }

        PlayAudioSource("bt_heroChange", false);
        foreach (var (i, toggle) in UseToggles.Index())
        {
            ShowFace(toggle, i != chosen);
            if (i == chosen)
                continue;
            toggle.IsOn = false;
            toggle.Interactable = true;
        }
        UseToggles[chosen].Interactable = false;
        Save.ChangeNodeAttribute("hero", "usehero", heroName);

        ui_Seal?.Active = false;
        ui_Seal = CardSeal(chosen);
        isSealChange = isBig2Small = true;
        EventManager.InvokeUpdateUIEvent();
    }

    /// <summary>The face of a use switch, with its words, which the mark of the hero in use replaces.</summary>
    private static void ShowFace(Toggle toggle, bool shown)
    {
        toggle.Object.Get<Image>().Enabled = shown;
        toggle.Object.Child("Text").Active = shown;
    }

    private Toggle[] UseToggles => [tg_archerUse, tg_casterUse, tg_robotUse, tg_saberUse];

    private static int UsedPage => PageOf(Save.useHero);

    /// <summary>The hero's page, or -1 for a name that is not a hero's.</summary>
    private static int PageOf(string heroName) => XmlHelper.HeroKeys.ToList().IndexOf(heroName);

    private SceneObject CardSeal(int page) => panelArray[page].Child("bt_hero_card/seal");

    private void InitCardParam()
    {
        foreach (var (i, key) in XmlHelper.HeroKeys.Index())
        {
            var page = panelArray[i];
            var record = Save.dic_HeroInfo[key];
            page.Child("bt_hero_card/bt_use").Active = true;
            SetUpCard(page.Child("bt_weapon_card"), record.weapon, Prices[i].Weapon);
            SetUpCard(page.Child("bt_skill_card"), record.skill, Prices[i].Skill);
        }
        UpdateSmallFaceIcon();

        if (UsedPage < 0)
            return;
        ui_Seal = CardSeal(UsedPage);
        ui_Seal.Active = true;
        UseToggles[UsedPage].IsOn = true;
        UseToggles[UsedPage].Interactable = false;
    }

    /// <summary>The buy button stays hidden: an owned item shows its mark, and one not owned keeps its price on the button.</summary>
    private static void SetUpCard(SceneObject card, bool owned, float price)
    {
        var buy = card.Child("bt_buy");
        buy.Active = false;
        if (owned)
            card.Child("bt_bought").Active = true;
        else
            buy.FindBelow<Label>()!.Text = price.ToString("0");
    }

    private void UpdateSmallFaceIcon()
    {
        foreach (var (i, seal) in sealArray.Index())
            seal.Active = i == UsedPage;
        for (int j = 0; j < Math.Min(imageArray.Length, XmlHelper.HeroKeys.Count); j++)
        {
            if (j > 0 && !Save.dic_HeroInfo[XmlHelper.HeroKeys[j]].exit)
                continue;
            imageArray[j].Object.Active = true;
            imageGreyArray[j].Object.Active = false;
        }
    }

    /// <summary>The card seal lands: it shows large and shrinks to its size.</summary>
    private void SealMove()
    {
        if (!isSealChange || ui_Seal is null)
            return;
        if (isBig2Small)
        {
            ui_Seal.Active = true;
            ui_Seal.LocalScale = ui_SealBigScale;
            isBig2Small = false;
        }
        ui_Seal.LocalScale = Vector3.Lerp(
            ui_Seal.LocalScale,
            Vector3.One,
            Math.Min(Clock.FrameTime * sealChangeSpeed, 1)
        );
        if (Vector3.Distance(ui_Seal.LocalScale, Vector3.One) < SealLanded)
            isSealChange = false;
    }
}
