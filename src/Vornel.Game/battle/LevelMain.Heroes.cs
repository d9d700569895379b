namespace Vornel.Game;

public abstract partial class LevelMain
{
    protected const float TallHeroScale = 1.1f;

    public Hero selectHeroScr = null!;

    /// <summary>The chosen hero owns its weapon, so monsters may carry a special bubble.</summary>
    public bool isHaveWeapon;

    protected bool isCanUseSkill = true;
    protected float damageSkillCD;
    protected float controllSkillCD;

    /// <summary>The chosen hero's key.</summary>
    protected string hero_select = "";

    /// <summary>The heroes in the scene: the chosen one and, in the endless battle, the guests.</summary>
    protected SceneObject? hero_Archer;
    protected SceneObject? hero_Caster;
    protected SceneObject? hero_Robot;
    protected SceneObject? hero_Saber;

    protected SceneObject skillIcon = null!;
    protected Image skill_Damage_image = null!;
    protected Image skill_Controlle_image = null!;

    /// <summary>The castle's animator.</summary>
    private Animator? stationAnim;

    /// <summary>Makes both skills ready again, without bringing back their icons.</summary>
    public void RestoreSkill() => selectHeroScr.isCanDamageSkill = selectHeroScr.isCanControllSkill = true;

    /// <summary>Creates the hero that the player has chosen.</summary>
    protected virtual void JudgeHero()
    {
        hero_select = Saved.useHero;
        var owned = Saved.dic_HeroInfo[hero_select];
        isHaveWeapon = owned.weapon;

        selectHeroScr = CreateHero(hero_select);
        HeroObject(hero_select) = selectHeroScr.Object;
        if (hero_select is "caster" or "saber")
            selectHeroScr.Object.LocalScale = new Vector3(TallHeroScale);
        selectHeroScr.SetWeaponAndSkill(owned.weapon, owned.skill);
        (damageSkillCD, controllSkillCD) = (selectHeroScr.damageSkillCD, selectHeroScr.controllSkillCD);

        var icons = Resources.dicRuneSprite;
        skill_Damage_image.Picture = icons[$"{HeroSkill.Damage(hero_select).Rune}_1"];
        skill_Controlle_image.Picture = icons[$"{HeroSkill.Control(hero_select).Rune}_{(owned.skill ? 1 : 2)}"];
    }

    /// <summary>Fires and spends the chosen hero's skill of that symbol, if it is ready. Returns whether it did.</summary>
    protected virtual bool UseHeroSkill(string runeName)
    {
        if (
            !isCanUseSkill
            || HeroSkill.Of(runeName) is not { } skill
            || skill.HeroKey != hero_select
            || !skill.IsReady(selectHeroScr)
        )
            return false;

        skill.Fire(selectHeroScr);
        skill.SetReady(selectHeroScr, false);
        IconOf(skill).Object.Active = false;

        // The saber's hammer is swung with taps, and gives strokes back when it ends.
        if (skill == HeroSkill.Control("saber"))
            DCGesture.instance.SetGestureEnable(false);
        stationAnim?.Fire("Skill");
        return true;
    }

    /// <summary>A new hero of that kind, standing on the hero's anchor.</summary>
    protected Hero CreateHero(string key)
    {
        var hero = Assets.Load<Template>($"Hero/{key}").Clone(Vector3.Zero, Quaternion.Identity);
        hero.SetParent(heroPosParent);
        return hero.At(0, 0).Get<Hero>();
    }

    /// <summary>The field that holds the hero of that key.</summary>
    protected ref SceneObject? HeroObject(string key)
    {
        switch (key)
        {
            case "caster":
                return ref hero_Caster;
            case "robot":
                return ref hero_Robot;
            case "saber":
                return ref hero_Saber;
            default:
                return ref hero_Archer;
        }
    }

    protected Image IconOf(HeroSkill skill) => skill.IsControl ? skill_Controlle_image : skill_Damage_image;

    private void FindSkillIcons()
    {
        skillIcon = mGamePlayingTopOffset.Child("SkillIcon");
        skill_Damage_image = skillIcon.Child("Skill_Damage").Get<Image>();
        skill_Controlle_image = skillIcon.Child("Skill_Controll").Get<Image>();
    }

    /// <summary>On the result panels, seals the portrait (touxiang) of the hero in use and greys those not owned.</summary>
    private void InitHeroUI()
    {
        Dress(ui_FailPanel.Child("FailAnchorTopOffset/toggle_touxiang"));
        if (!IsEndless)
            Dress(ui_WinPanel.Child("SucessAnchorTopOffset/toggle_touxiang"));

        static void Dress(SceneObject portraits)
        {
            foreach (string key in XmlHelper.HeroKeys)
            {
                var portrait = portraits.Child($"{key}_toggle");
                portrait.Child("Image/seal").Active = key == Saved.useHero;
                portrait.Child("ImageGrey").Active = key != "archer" && !Saved.dic_HeroInfo[key].exit;
            }
        }
    }
}
