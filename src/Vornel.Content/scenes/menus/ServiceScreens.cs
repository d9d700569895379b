/*
 * Adds two popups to the overlay canvas and gives a GameServiceScreens component what it needs to
 * show and fill them. The achievement table drives the first popup: AddRow turns each entry into a
 * card and returns a Row that ties the achievement's id to its progress bar and percent label.
 * Cards start at zero and the score at "0", so real figures have to be written in later.
 */
namespace Vornel.Content;

/// <summary>The two screens of the desktop's game service: the achievements, and the best endless score.</summary>
internal static class ServiceScreens
{
    private const int Columns = 3;

    /// <summary>
    /// The order here is the order on screen, while Number alone decides the id; the numbers are
    /// neither sorted nor unbroken, so a position can't stand in for one. Emblems are functions,
    /// called only when a card is built.
    /// </summary>
    private static readonly (int Number, string Name, string Goal, Func<Drawing> Emblem)[] Achievements =
    [
        (1, "Good Company", "Gain a companion", () => Icons.Hero),
        (2, "Dragon Friend", "Win the dragon", () => HeroLook.Of("dragon").Portrait),
        (3, "Defender", "Clear every level", () => Emblems.Star),
        (10, "Spellbound", "Recruit the caster", () => HeroLook.Of("caster").Portrait),
        (11, "Switched On", "Recruit the robot", () => HeroLook.Of("robot").Portrait),
        (12, "Sworn Sword", "Recruit the saber", () => HeroLook.Of("saber").Portrait),
        (4, "True Aim", "Archer's endless medal", () => Medals.Of("archer")),
        (5, "Deep Magic", "Caster's endless medal", () => Medals.Of("caster")),
        (6, "Overclocked", "Robot's endless medal", () => Medals.Of("robot")),
        (7, "Last Stand", "Saber's endless medal", () => Medals.Of("saber")),
        (9, "Crown Jewels", "Win five crowns", () => Emblems.Crown),
    ];

    public static void AddTo(SceneObject canvas)
    {
        var list = canvas.AddPopup("Achievements", "Achievements", 1760, 980, ribbon: Panels.PurpleRibbon);
        var ranking = canvas.AddPopup("Leaderboard", "Best endless score", 1120, 660, ribbon: Panels.PurpleRibbon);
        ranking
            .AddGroup("Rays", 0, 50)
            .Add(new Image(Emblems.Rays) { Zoom = 0.8f, Tint = Ui.Gold })
            .Object.Add<AutoRotation>();
        ranking.AddImage("Trophy", Trophy, 0, 60);
        ranking.AddStretched("Plate", Panels.Plaque, 0, -160, 440, 150);
        canvas.Add(
            new GameServiceScreens
            {
                Achievements = list.Parent!,
                Rows = [.. Achievements.Index().Select(entry => AddRow(list, entry.Index))],
                Leaderboard = ranking.Parent!,
                BestScore = ranking.AddLabel("Score", "0", 0, -160, 96, Ui.Gold),
            }
        );
    }

    private static Drawing Trophy { get; } = new("great trophy", () => Icons.Trophy.Mark.Scaled(3.6f));

    private static GameServiceScreens.Row AddRow(SceneObject panel, int index)
    {
        var (number, name, goal, emblemOf) = Achievements[index];
        int row = index / Columns;
        // Centres a last row that is not full. With 11 entries, index 9 falls in row 3, where 11 -
        // 9 leaves 2 cards, at x -267.5 and 267.5; a full row has -535, 0 and 535.
        int inRow = Math.Min(Columns, Achievements.Length - row * Columns);
        float x = (index % Columns - (inRow - 1) / 2f) * 535;
        var card = panel.AddStretched(name, Panels.Card, x, 272 - row * 196, 522, 184).Object;

        var emblem = emblemOf();
        // Emblems differ in size and origin. The longer side is brought to 124, and the offset
        // cancels the scaled centre, so each emblem's middle lands at (-178, 3) on its card.
        float zoom = 124 / Math.Max(emblem.Bounds.Width, emblem.Bounds.Height);
        var offset = -emblem.Bounds.Centre * zoom;
        card.AddImage("Emblem", emblem, offset.X - 178, offset.Y + 3, zoom);
        card.AddLabel("Name", name, -100, 52, 27, Ui.Gold, align: 0);
        card.AddProse("Goal", goal, -100, 10, 20, align: 0);
        var bar = card.AddProgressBar("Progress", 66, -42, 420, 0, 100, ControlArt.GreenFill);
        bar.Object.LocalScale = new Vector3(0.72f);
        return new(BuildSettings.AchievementId(number), bar, card.AddLabel("Percent", "0%", 66, -40, 19));
    }
}
