namespace Vornel.Game;

public sealed partial class Level0Main
{
    /// <summary>Seconds in which a flying rune crosses the screen.</summary>
    private const float runeMoveTime = 18;

    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Seconds for which a guest stays after using the skill of that rune.</summary>
    private static readonly Dictionary<string, float> GuestStays = new()
    {
        ["20001"] = 2,
        ["20002"] = 1,
        ["20003"] = 3,
        ["20004"] = 5,
        ["20005"] = 2,
        ["20006"] = 2,
        ["20007"] = 10,
        ["20008"] = 10,
    };

    /// <summary>The other heroes that the player owns, by key.</summary>
    private readonly Dictionary<string, Performer> guests = [];

    private readonly List<FlyRune> flyRuneList = [];

    /// <summary>The entries of <see cref="runeInfoArr"/> that are not in the air.</summary>
    private readonly List<runeInfoStr> runeCanCreateList = [];

    private runeInfoStr[] runeInfoArr = [];
    private float runeMoveSpeed;

    /// <summary>Sends a skill's rune across the sky, more likely one that the player owns.</summary>
    public void CreateFlySkillRune()
    {
        if (runeCanCreateList.Count == 0)
            return;

        int mark = Dice.Roll(1, runeCanCreateList.Sum(entry => entry.weight) - 1);
        var chosen = Reach(runeCanCreateList, entry => entry.weight, mark);
        var corner = screenRnageMaxSea with { Z = MonsterCreater_sea.Position.Z };
        var rune = ObjectPool.Spawn("flyRune3D", corner).Get<FlyRune>();
        (rune.runeName, rune.tex, rune.isCanUse, rune.weight) = chosen;
        var face = rune.Object.Get<Image>();
        (face.Picture, face.Tint) = (chosen.tex, chosen.isCanUse ? Color.White : Greyed);

        runeCanCreateList.Remove(chosen);
        flyRuneList.Add(rune);
    }

    protected override void JudgeHero()
    {
        base.JudgeHero();
        bSelfGotMetal = Record.HasMedal(hero_select);
        foreach (string key in XmlHelper.HeroKeys.Where(key => key != hero_select && Saved.dic_HeroInfo[key].exit))
        {
            var guest = (guests[key] = Performer.Guest(key, heroPosParent)).Hero;
            if (key == "caster")
                guest.Object.LocalScale = new Vector3(TallHeroScale);
            guest.SetWeaponAndSkill(false, Saved.dic_HeroInfo[key].skill);
            guest.Object.Active = false;
            HeroObject(key) = guest.Object;
        }
    }

    /// <summary>While any rune flies, a skill's symbol serves only to catch it. A caught skill costs nothing.</summary>
    protected override bool UseHeroSkill(string runeName)
    {
        if (flyRuneList.Count == 0)
            return base.UseHeroSkill(runeName);
        if (flyRuneList.Find(rune => rune.runeName == runeName && rune.isCanUse) is not { } caught)
            return false;

        Recall(caught);
        var skill = HeroSkill.Of(runeName)!;
        if (!isCanUseSkill || HeroObject(skill.HeroKey)?.Get<Hero>() is not { } hero || !skill.IsReady(hero))
            return base.UseHeroSkill(runeName);

        if (hero == selectHeroScr)
            skill.Fire(hero);
        else
            Run(AiderUseSkill(skill));
        return true;
    }

    private static runeInfoStr Describe(HeroSkill skill)
    {
        var record = Saved.dic_HeroInfo[skill.HeroKey];
        bool learnt = !skill.IsControl || record.skill;
        int weight = (record.exit, learnt) switch
        {
            (true, true) => 1000,
            (true, false) => 500,
            (false, true) => 300,
            (false, false) => 200,
        };
        return new runeInfoStr(skill.Rune, Resources.dicRuneTex[skill.Rune], record.exit && learnt, weight);
    }

    private void InitRuneInfo()
    {
        runeInfoArr = [.. HeroSkill.All.Select(Describe)];
        runeCanCreateList.AddRange(runeInfoArr);
    }

    private void FlyRuneMove()
    {
        for (int i = 0; i < flyRuneList.Count && !IsOver; i++)
        {
            var body = flyRuneList[i].Object;
            float x = body.Position.X - runeMoveSpeed * Clock.FrameTime;
            body.Position = body.Position with { X = x, Y = 1 + 0.08f * MathF.Sin(4 * x) };
            if (x <= screenRnageMinSea.X)
                Recall(flyRuneList[i--]);
        }
    }

    /// <summary>Takes a rune out of the air, so that it can be sent again.</summary>
    private void Recall(FlyRune rune)
    {
        runeCanCreateList.Add(runeInfoArr.First(entry => entry.name == rune.runeName));
        flyRuneList.Remove(rune);
        rune.Destroy();
    }

    private IEnumerable<Wait> AiderUseSkill(HeroSkill skill) =>
        guests[skill.HeroKey].Visit(skill.Fire, GuestStays[skill.Rune]);

    /// <summary>A skill pickup has arrived. It recharges its skill, or fires one that is charged already.</summary>
    private void AddSkillEvent(int index)
    {
        bool isDamage = index == DamagePickup;
        var skill = isDamage ? HeroSkill.Damage(hero_select) : HeroSkill.Control(hero_select);
        if (isDamage ? selectHeroScr.isCanDamageSkill : selectHeroScr.isCanControllSkill)
        {
            skill.Fire(selectHeroScr);
            return;
        }

        skill.SetReady(selectHeroScr, true);
        IconOf(skill).Object.Active = true;
    }

    /// <summary>A skill's rune: whether the player can catch it, and how likely it is to be sent.</summary>
    private readonly record struct runeInfoStr(string name, Picture tex, bool isCanUse, int weight);
}
