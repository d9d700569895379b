namespace Vornel.Game;

public sealed partial class Level0Main
{
    /// <summary>The score that earns a hero its medal.</summary>
    public const int MedalScore = 100;

    private const string Prize = "Panel_winstar/crownbg";

    /// <summary>The hero had its medal before this battle.</summary>
    private bool bSelfGotMetal;

    /// <summary>The animator of the banner on show.</summary>
    private Animator mAnimator = null!;

    /// <summary>
    /// The paths of a hero's medal (hueizhang): small, at the end of the bar; large, on the banner; large but still to
    /// be won; and the headline that goes with that.
    /// </summary>
    public static (string Small, string Won, string Missed, string Challenge) MedalPictures(string heroKey)
    {
        var (small, large) = heroKey switch
        {
            "caster" => (2, 3),
            "robot" => (3, 2),
            "saber" => (4, 4),
            _ => (1, 1),
        };
        string icon = $"dahueizhang{large}";
        return ($"Sprite/bt_hueizhang{small}", $"Sprite/{icon}", $"Sprite/{icon}-1", $"Sprite/ACHIEVEMENT{icon}-1");
    }

    protected override IEnumerable<Wait> FailPanelAnimation()
    {
        yield return Wait.For(base.FailPanelAnimation());
        CountScore();
        ShowVerdict();
        ui_FailPanel.Child("Panel_winstar/BestScore").Get<Label>().Text = $"Best: {Record.bestScore}";
        if (getScore > Record.bestScore)
            SaveRecord("bestsc", $"{getScore}");

        yield return Wait.Seconds(0.3f);
        bool isFull = getScore >= MedalScore;
        var bar = ui_FailPanel.Child("Panel_winstar/bg_jiesuan/Fill").Get<Image>();
        while (bar.Fill < (isFull ? 1 : FillWithoutPrize))
        {
            bar.Fill += Clock.FrameTime;
            yield return Wait.NextFrame;
        }

        var total = bar.Object.Child("Text").Get<Label>();
        total.Text = $"{getScore}";
        total.Enabled = mAnimator.Enabled = true;
        if (!isFull)
            yield break;

        PlayConfetti();
        PlayAudioSource(audioMain, "gamewin");
        yield return Wait.For(TurnRays(ui_FailPanel.Child("Panel_winstar/bg_jiesuan/effect")));
    }

    /// <summary>Awards the hero its medal if the score has earned it. Returns whether the medal was still to be won.</summary>
    private bool CountScore()
    {
        if (Record.HasMedal(hero_select))
            return false;
        if (getScore >= MedalScore)
            SaveRecord($"{hero_select}me", "true");
        return true;
    }

    /// <summary>Until the hero has its medal the panel is about that, and afterwards about breaking (tupo) the record.</summary>
    private void ShowVerdict()
    {
        var medal = MedalPictures(hero_select);
        bool hasMedal = Record.HasMedal(hero_select);
        ui_FailPanel.Child(Prize).Active = !bSelfGotMetal;
        ui_FailPanel.Child($"{Prize}/get").Active = hasMedal;
        ui_FailPanel.Child($"{Prize}/none").Active = !hasMedal;
        if (hasMedal)
            SetPicture($"{Prize}/get/Crown", medal.Small);

        if (bSelfGotMetal && getScore > Record.bestScore)
            ShowBanner(perfect: true, "Sprite/NEWRECORD", "Sprite/tupo");
        else if (bSelfGotMetal)
            ShowBanner(perfect: false, "Sprite/KEEPGOING", "Sprite/weitupo");
        else if (hasMedal)
            ShowBanner(perfect: true, headline: null, medal.Won);
        else
            ShowBanner(perfect: false, medal.Challenge, medal.Missed);
    }

    private void ShowBanner(bool perfect, string? headline, string icon)
    {
        ui_FailPanel.Child(PerfectBanner).Active = perfect;
        ui_FailPanel.Child(VictoryBanner).Active = !perfect;

        string banner = (perfect ? PerfectBanner : VictoryBanner) + "/0";
        mAnimator = ui_FailPanel.Child(banner).Get<Animator>();
        SetPicture($"{banner}/icon/{(perfect ? "huangguanhuode" : "huangguanweihuode")}", icon);
        if (headline is not null)
            SetPicture($"{banner}/text/VICTORY", headline);
    }

    private void SetPicture(string widget, string path) =>
        ui_FailPanel.Child(widget).Get<Image>().Picture = Assets.Load<Picture>(path);
}
