/*
 * Builds the upper half of a result panel: a bar that starts empty, and two banners that start
 * hidden until other code activates one. AddTo makes the board and fills it; AddBadges and AddGoal
 * then add to the sheet named "bg_jiesuan" inside it, so they can only run after AddTo. The sheet
 * has its own origin, so positions meant for the board have Origin taken off before they go onto
 * the sheet. Children are looked up by name, so a renamed group also needs its lookups and motion
 * paths changed.
 */
namespace Vornel.Content;

/// <summary>The upper half of a result panel: a banner, and a bar that fills toward a prize.</summary>
internal static class ResultBoard
{
    /// <summary>
    /// The loss panel sets its title at this height too, so moving it moves both.
    /// </summary>
    public const float BannerY = 318;

    /// <summary>
    /// Measured on the board, not on the sheet: on the sheet the same height is 38 - 122 = -84.
    /// </summary>
    private const float BarY = 38;
    private const float BarLength = 700;

    /// <summary>The battle places the badges about a point that lies left of the middle and above them.</summary>
    private static readonly Vector2 Origin = new(-90, 122);

    /// <summary>
    /// Both banners' animators share this. Its paths start at the group that holds the animator, so
    /// "text" and "icon" must stay direct children of that group.
    /// </summary>
    private static readonly StateMachine Cheer = new StateMachine()
        .State(
            "Burst",
            Motion
                .Once(0.5f)
                .Scale("text", Curve.Through(1, 1.14f, 0.97f, 1))
                .MoveY("icon", Curve.Through(0, 34, -4, 0))
        )
        .State(
            "Sway",
            Motion
                .Loop(2.2f)
                .Scale("text", Curve.Wave(0.012f, centre: 1))
                .Turn("icon", Curve.Wave(4))
                .MoveY("icon", Curve.Wave(4, cycles: 2))
        )
        .GoAtEnd("Burst", "Sway");

    private static readonly ParticleStyle Glitter = new(GlitterArt.Twinkle)
    {
        Rate = 9,
        Area = new Vector2(620, 170),
        Life = (0.5f, 0.9f),
        Size = (0.8f, 1.7f),
        SizeOverLife = Curve.Through(0, 1, 0),
        Colors = [Color.White, Palette.Gold.Light],
    };

    /// <summary>
    /// The three stars are star1 to star3, at x -150, 0 and 150. PopsIn gets 0.25, 0.45 and 0.65
    /// from left to right, the outer two lean by 12 and -12, and the middle one is larger and
    /// higher.
    /// </summary>
    public static SceneObject AddTo(SceneObject panel, bool prizeAtStake, bool showsStars)
    {
        var board = panel.AddGroup("Panel_winstar").FadesIn(0.1f);
        AddBar(board, prizeAtStake);
        AddBanner(board, "ef_ui_victory", ResultArt.Victory, "huangguanweihuode", ResultArt.Trophy);
        AddBanner(board, "ef_ui_perfect", ResultArt.Perfect, "huangguanhuode", ResultArt.Crown);
        if (showsStars)
            for (int star = -1; star <= 1; star++)
                board
                    .AddImage(
                        $"star{star + 2}",
                        Emblems.Star,
                        150 * star,
                        star == 0 ? 168 : 152,
                        star == 0 ? 1.4f : 1.1f
                    )
                    .Object.PopsIn(0.45f + 0.2f * star)
                    .Turn(Vector3.UnitZ, -12 * star);
        return board;
    }

    /// <summary>The battle gives them their places.</summary>
    public static void AddBadges(SceneObject board, bool crownAtStake)
    {
        var sheet = board.Child("bg_jiesuan");
        sheet.AddCounter("GetGold", Emblems.Coin, "Cleared!", 0, 0, 330);
        // The counter is made as "GetCrown" and renamed at once, so a lookup must use "goldText",
        // although it counts crowns.
        if (crownAtStake)
            sheet.AddCounter("GetCrown", Emblems.Crown, "0", 0, 0, 330).Object.Name = "goldText";
    }

    /// <summary>Ends the bar wherever no prize covers its end.</summary>
    public static void AddGoal(SceneObject sheet) =>
        sheet.AddImage("Goal", HudArt.StarMedal, BarLength / 2 + 14 - Origin.X, BarY + 2 - Origin.Y);

    private static void AddBar(SceneObject board, bool prizeAtStake)
    {
        var sheet = board.AddGroup("bg_jiesuan", Origin.X, Origin.Y);
        // The board's point (0, BarY) in the sheet's terms: (90, -84), which the sheet's own place
        // at (-90, 122) brings back to (0, 38).
        var (x, y) = (-Origin.X, BarY - Origin.Y);
        float end = BarLength / 2 + 20;
        sheet.AddStretched("Groove", Panels.Plaque, x, y, BarLength + 36, Panels.Plaque.Bounds.Height);

        // Where there is no prize to go on to, the bar is full at the point where it would stop short of one.
        float length = prizeAtStake ? BarLength : BarLength / LevelMain.FillWithoutPrize;
        // The shift by half the extra length keeps the left end still. With a length of 1000, the
        // centre moves 150 to the right and the left end stays at 150 - 500 = -350 from the middle
        // of the groove.
        sheet
            .AddStretched(
                "Fill",
                ControlArt.GoldFill,
                x + (length - BarLength) / 2,
                y + 2,
                length,
                ControlArt.GoldFill.Bounds.Height
            )
            .Fill = 0;
        // Added ahead of the branch, so the hidden rays exist with or without a prize.
        var rays = sheet.AddImage("effect", Emblems.Rays, x + end, y, 0.6f);
        (rays.Tint, rays.Object.Active) = (Palette.Gold.Base, false);
        if (!prizeAtStake)
        {
            AddGoal(sheet);
            return;
        }

        // This hangs on the board, not on the sheet, so its position (370, 40) needs no correction
        // by Origin. Without a prize at stake there is no "crownbg" to look up.
        var prize = board.AddImage("crownbg", HudArt.BlankMedal, end, BarY + 2, 1.25f).Object;
        prize.AddImage("none", Emblems.EmptyCrown, 0, 2, 0.72f);
        var won = prize.AddGroup("get").PopsIn();
        won.AddImage("Crown", ResultArt.SmallCrown, 0, 4);
        won.Active = false;
    }

    /// <summary>Huangguan (wei)huode: crown (not) won.</summary>
    private static void AddBanner(SceneObject board, string name, Picture title, string iconName, Picture icon)
    {
        var banner = board.AddGroup(name, 0, BannerY).PopsIn(0.1f);
        banner.Active = false;
        var moving = banner.AddGroup("0");
        var halo = moving.AddImage("rays", Emblems.Rays, 0, 110, 0.85f);
        halo.Tint = Palette.Gold.Light;
        halo.Object.Add<AutoRotation>();
        // The picture sits inside a group called "icon", so the shared motion finds it whatever
        // iconName is.
        moving.AddGroup("icon", 0, 132).AddImage(iconName, icon);
        moving.AddGroup("text").AddImage("VICTORY", title);
        moving.AddGroup("glitter", 0, 40).Add(new Particles(Glitter));
        // Starts disabled, so activating the banner does not by itself set off the cheer; the
        // animator has to be enabled as well.
        moving.Add(new Animator(Cheer) { Enabled = false });
    }
}
