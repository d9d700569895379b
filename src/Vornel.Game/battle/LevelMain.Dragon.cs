/*
 * Builds the dragon's charge display and ties it to the pet that the player may have brought.
 * During set-up FindDragonDisplay gathers the scene objects, empties the meter and hides it;
 * CallPets later shows it again, but only when the save names the dragon. Until then select_Pet
 * stays null, and the stroke and energy code checks for that before acting on the dragon.
 */
namespace Vornel.Game;

public abstract partial class LevelMain
{
    private const float DragonScale = 0.8f;

    /// <summary>The dragon's charge display, which its energy pickups fly to.</summary>
    public SceneObject DragonSkillBg = null!;

    protected SceneObject[] DragonSkillList = [];
    protected Image DragonSkillIcon = null!;
    protected SceneObject DragonEffect = null!;

    private DragonIconTweenScale mDragonIconTweenScale = null!;

    /// <summary>The dragon, if the player has brought it.</summary>
    public Pet_Dragon? select_Pet { get; private set; }

    /// <summary>Lights one more pip, or with 0 puts them all out. At full charge the icon shows what to draw.</summary>
    public void SetDragonEnergy(int charge)
    {
        if (charge == 0)
        {
            foreach (var pip in DragonSkillList)
                pip.Active = false;
            ShowIcon("Sprite/dragonFire", 0, burning: false);
            return;
        }

        // Charge 1 lights index 0. No other pip changes, so charges must arrive one by one, from 1
        // to Pet_Dragon.FullCharge: a skipped value would leave its pip dark, and a larger one
        // falls outside the array.
        DragonSkillList[charge - 1].Active = true;
        if (charge == Pet_Dragon.FullCharge)
            ShowIcon("Sprite/Zshoushi", 90, burning: true);

        void ShowIcon(string path, float angle, bool burning)
        {
            DragonSkillIcon.Picture = Assets.Load<Picture>(path);
            DragonSkillIcon.Object.LocalAngles = new Vector3(0, 0, angle);
            DragonEffect.Active = burning;
        }
    }

    private void FindDragonDisplay()
    {
        DragonSkillBg = Scenes.Named("DragonSkillBg");
        mDragonIconTweenScale = DragonSkillBg.Get<DragonIconTweenScale>();
        DragonSkillList =
        [
            .. Enumerable.Range(1, Pet_Dragon.FullCharge).Select(pip => DragonSkillBg.Child($"DragonSkill{pip}")),
        ];
        DragonSkillIcon = DragonSkillBg.Child("DragonSkillIcon").Get<Image>();
        DragonEffect = DragonSkillBg.Child("fx_fire_icon");
        // Writes to the pips, the icon and the effect, so all three must have been found by now.
        SetDragonEnergy(0);
        DragonSkillBg.Active = false;
    }

    private void CallPets()
    {
        if (Saved.usePet != "dragon")
            return;

        // The dragon enters at screenRangeMin, which holds a real corner only after
        // CountValidScreenRange has run.
        var dragon = ObjectPool.Take("Pet_Dragon", screenRangeMin, TemplateKind.Pets);
        dragon.LocalScale = new Vector3(DragonScale);
        select_Pet = dragon.Get<Pet_Dragon>();
        select_Pet.SetOnPos();
        DragonSkillBg.Active = true;
    }

    private void UseDragonSkill(Pet_Dragon dragon)
    {
        UseSkillAction();
        dragon.SuperSkill();
    }

    private void AddDragonEnergy()
    {
        select_Pet?.AddEnergy();
        mDragonIconTweenScale.StartTween();
    }
}
