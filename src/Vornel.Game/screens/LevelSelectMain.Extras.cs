/*
 * Pays out three star gifts in turn and switches the pet on and off. Both keep their state in the
 * save: a button writes the new value there, and the Show method called after it reads the save
 * again to redraw. OnCreate makes goldText, which must exist before a gift is paid.
 */
namespace Vornel.Game;

// The star gifts and the pet panel.
public sealed partial class LevelSelectMain
{
    private const int SubLevelsPerStop = 4;
    private const float GoldCountStep = 10;

    private static readonly StarGift[] Gifts = [new(1, 30, 300), new(2, 60, 500), new(3, 100, 1000)];

    public SceneObject giftBtn = null!;
    public Label giftStarText = null!;

    public SceneObject dragonPanel = null!;
    public SceneObject dragonBG = null!;
    public SceneObject dragonUse = null!;
    public Image dragonUseSprite = null!;

    /// <summary>Glitters over the pet button.</summary>
    public SceneObject ef_ui_dragonegg_button = null!;

    private GoldCounter goldText = null!;

    private static bool UsesDragon => Save.usePet == "dragon";

    /// <summary>
    /// The gifts are taken from first to last, so none is left once the last is taken; until then
    /// the first untaken one is next.
    /// </summary>
    private static StarGift? NextGift => Gifts[^1].IsTaken ? null : Array.Find(Gifts, gift => !gift.IsTaken);

    /// <summary>
    /// Adds up 45 records: for each of the 9 stops, its main level, named by the stop's own number
    /// (sub 0), and 4 sub-levels, numbered from stop * LevelsPerStop + 1.
    /// </summary>
    private static int StarTotal =>
        (
            from stop in Enumerable.Range(1, LastStop)
            from sub in Enumerable.Range(0, SubLevelsPerStop + 1)
            select Save.dic_levelInfo[$"level{(sub == 0 ? stop : stop * LevelMain.LevelsPerStop + sub)}"].star
        ).Sum();

    public void Btn_TouchGift()
    {
        if (NextGift is not { } gift)
            return;
        // Stars are compared, not spent: 70 stars are enough for gift 1 (30) and then gift 2 (60),
        // after which the label reads 70/100.
        if (StarTotal < gift.Stars)
        {
            GUIHelper.Instance?.DisplayText("您的星星还不够哦，继续加油吧"); // "Not enough stars yet: keep going"
            return;
        }

        // This mark must be written before ShowNextGift, which looks for the first gift without
        // it; otherwise the same gift would stay on offer.
        Save.ChangeNodeAttribute(gift.Record, "isdone", "true");
        Save.ChangeNodeParam("gold", (Save.Golds + gift.Gold).ToString());
        ClickEffect();
        Run(goldText.GoldAnimation(GoldCountStep));
        PlayAudioSource("buy_succ", false);
        GUIHelper.Instance?.DisplayText($"成功获得{gift.Gold}金币奖励，再接再厉！"); // "You have won so much gold: keep it up!"
        ShowNextGift();
    }

    public void Btn_TouchDragon()
    {
        ClickSound();
        ShowPetPanel(true);
        ShowPetSwitch();
        dragonUse.Active = true;
    }

    public void Btn_TouchDragonUse()
    {
        ClickSound();
        Save.ChangeNodeAttribute("pets", "usepet", UsesDragon ? "" : "dragon");
        ShowPetSwitch();
    }

    public void Btn_TouchDragonClose() => ShowPetPanel(false);

    private void ShowPetPanel(bool shown)
    {
        ef_ui_dragonegg_button.Active = !shown;
        dragonPanel.Active = dragonBG.Active = shown;
    }

    // Kai: on. Guan: off.
    private void ShowPetSwitch() =>
        dragonUseSprite.Picture = Assets.Load<Picture>(UsesDragon ? "Sprite/kai" : "Sprite/guan");

    private void ShowNextGift()
    {
        if (NextGift is not { } next)
        {
            giftBtn.Active = false;
            return;
        }

        // Records compare by value, and the numbers differ, so just one icon shows.
        foreach (var gift in Gifts)
            giftBtn.Child($"gifticon{gift.Number}").Active = gift == next;
        giftStarText.Text = $"{StarTotal}/{next.Stars}";
    }

    private sealed record StarGift(int Number, int Stars, int Gold)
    {
        public string Record => $"stargift{Number}";
        public bool IsTaken => Save.dic_GuideInfo[Record].isDone;
    }
}
