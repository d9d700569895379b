namespace Vornel.Game;

// The buy buttons of the weapon and skill cards. They stay hidden, since every hero owns both.
public sealed partial class LevelHeroMain
{
    private const float GoldCountStep = 100;

    public float gold_Archer_Weapon;
    public float gold_Archer_Skill;
    public float gold_Caster_Weapon;
    public float gold_Caster_Skill;
    public float gold_Robot_Weapon;
    public float gold_Robot_Skill;
    public float gold_Saber_Weapon;
    public float gold_Saber_Skill;

    /// <summary>The prices by page.</summary>
    private (float Weapon, float Skill)[] Prices =>
        [
            (gold_Archer_Weapon, gold_Archer_Skill),
            (gold_Caster_Weapon, gold_Caster_Skill),
            (gold_Robot_Weapon, gold_Robot_Skill),
            (gold_Saber_Weapon, gold_Saber_Skill),
        ];

    public void Button_Weapon_Archer()
    {
        PlayAudioSource("bt_buy1", false);
        ClickEffect();
    }

    public void Button_Skill_Archer() => Buy(0, "skill", gold_Archer_Skill);

    public void Button_Weapon_Caster() => Buy(1, "weapon", gold_Caster_Weapon);

    public void Button_Skill_Caster() => Buy(1, "skill", gold_Caster_Skill);

    public void Button_Weapon_Robot() => Buy(2, "weapon", gold_Robot_Weapon);

    public void Button_Skill_Robot() => Buy(2, "skill", gold_Robot_Skill);

    public void Button_Weapon_Saber() => Buy(3, "weapon", gold_Saber_Weapon);

    public void Button_Skill_Saber() => Buy(3, "skill", gold_Saber_Skill);

    private void SetPrices()
    {
        (gold_Archer_Weapon, gold_Archer_Skill) = (50, 2000);
        (gold_Caster_Weapon, gold_Caster_Skill) = (1000, 2000);
        (gold_Robot_Weapon, gold_Robot_Skill) = (2000, 3000);
        (gold_Saber_Weapon, gold_Saber_Skill) = (2000, 3000);
    }

    /// <param name="item">"weapon" or "skill": the attribute of the hero's record, and the card "bt_" + item + "_card".</param>
    private void Buy(int page, string item, float price)
    {
        PlayAudioSource("bt_buy1", false);
        ClickEffect();
        float remaining = Save.Golds - price;
        if (remaining < 0)
        {
            PlayAudioSource("buy_succ", false);
            return;
        }

        // The store keeps the saved total as it is: gold is never spent.
        Save.ChangeNodeParam("gold", remaining.ToString("0"));
        Save.ChangeNodeAttribute(XmlHelper.HeroKeys[page], item, "true");
        Run(goldCounter.GoldAnimation(GoldCountStep));
        var card = panelArray[page].Child($"bt_{item}_card");
        card.Child("bt_buy").Active = false;
        card.Child("bt_bought").Active = true;
    }
}
