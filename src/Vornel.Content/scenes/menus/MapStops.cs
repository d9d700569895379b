/*
 * Describes the stops of the map and builds their panels in the carousel's row. AddTo places the
 * panels side by side and sends stop 0, the endless battle, to DressEndless and the others to
 * DressStory. Both give a panel an open look, bg1, and a locked one, bg2, but a story stop shows
 * one in place of the other, while the endless stop lays the lock over its open view. Invitation
 * then follows its panel's scale while the map runs.
 */
namespace Vornel.Content;

/// <summary>The ten panels of the map, each a framed view of its place with its boss in front.</summary>
internal static class MapStops
{
    /// <summary>
    /// Also sets the width of the carousel's view in MapScene, which is three panels.
    /// </summary>
    public const float Spacing = 610;

    /// <summary>
    /// The scale a panel starts with. It is below the 0.85 at which Invitation begins to show, so
    /// the PLAY bar starts out invisible.
    /// </summary>
    private const float SideScale = 0.72f;
    private const float Ground = -165;

    // The heights in a backdrop whose views put the ground on the road and on the water.
    private const float OnLand = 430;
    private const float AtSea = 660;

    private const float CrownX = 262;
    private const float EmblemY = 250;

    /// <summary>
    /// The index is the stop's number: it is printed before the name, sent to Bt_SelectLevel and
    /// matched by the argument of Backdrops.OfStop. A stop inserted in the middle therefore
    /// renumbers all that follow, and entry 0 must stay the endless battle.
    /// </summary>
    public static readonly Stop[] All =
    [
        new("Endless Battle", Backdrops.Night, new(900, OnLand), Goblin.Skeleton, Goblin.Moves, 1.3f),
        new("Moonlit Meadow", Backdrops.OfStop(1), new(1180, OnLand), Thief.Skeleton, Thief.Moves, 1.1f),
        new("Oak Forest", Backdrops.OfStop(2), new(960, OnLand), BoarKing.Skeleton, BoarKing.Moves, 1),
        new("Old Graveyard", Backdrops.OfStop(3), new(1100, OnLand), SkeletonKing.Skeleton, SkeletonKing.Moves, 1),
        new("Wrecked Harbour", Backdrops.OfStop(4), new(1100, AtSea), Captain.Skeleton, Captain.Moves, 1),
        new("Temple Jungle", Backdrops.OfStop(5), new(1100, OnLand), Gorilla.Skeleton, Gorilla.Moves, 1),
        new("Glowing Swamp", Backdrops.OfStop(6), new(960, OnLand), Slime.Skeleton, Slime.Moves, 1),
        new("Coral Coast", Backdrops.OfStop(7), new(1100, AtSea), Octopus.Skeleton, Octopus.Moves, 1),
        new("Haunted Ruins", Backdrops.OfStop(8), new(1000, OnLand), Reaper.Skeleton, Reaper.Moves, 1),
        new("Machine Works", Backdrops.OfStop(9), new(1150, OnLand), Transformer.Skeleton, Transformer.Moves, 0.85f),
    ];

    /// <summary>
    /// The row leaves Still only on the trigger "Shake" and returns by itself after half a second,
    /// ready for the next click.
    /// </summary>
    private static readonly StateMachine CrownRow = new StateMachine()
        .State("Still", Motion.Loop(1))
        .State("Shake", Motion.Once(0.5f).Turn("", Curve.Wave(4, cycles: 3)))
        .Go("Still", "Shake", When.On("Shake"))
        .GoAtEnd("Shake", "Still");

    /// <summary>
    /// The bar swells and shrinks between 0.96 and 1.04 of its size.
    /// </summary>
    private static readonly Motion Beckon = Motion.Loop(1.2f).Scale("", Curve.Wave(0.04f, centre: 1));

    public static void AddTo(SceneObject row, LevelSelectMain map)
    {
        foreach (var (number, stop) in All.Index())
        {
            // Ten stops stand from -4.5 * 610 = -2745 to 2745. The divisor is a float on purpose:
            // whole-number division would give 4 and shift the row by half a panel.
            var panel = row.AddGroup($"Stop{number}", (number - (All.Length - 1) / 2f) * Spacing);
            panel.LocalScale = new Vector3(SideScale);
            panel.Add(new Box(MapArt.Window + new Vector2(56, 130)));
            panel.Add(new Button(() => map.Bt_SelectLevel(number)));
            if (number == 0)
                DressEndless(panel, stop, map);
            else
                DressStory(panel, stop, number);
        }
    }

    private static void DressStory(SceneObject panel, Stop stop, int number)
    {
        var open = AddView(panel, "bg1", MapArt.OpenFrame, stop);
        open.AddFigure(stop.Boss, stop.Gait, 20, Ground, stop.Zoom);
        open.AddRibbon("Name", $"{number}. {stop.Name}", 0, EmblemY, 640).LocalScale = new Vector3(0.78f);
        // The empty crown lies under the golden one at the same spot, so it shows whenever "grown"
        // is hidden.
        open.AddImage("Place", Emblems.EmptyCrown, CrownX, -235, 1.1f);
        open.AddImage("grown", Emblems.Crown, CrownX, -235, 1.1f);
        var cleared = open.AddImage("wancheng", ControlArt.Tick, -CrownX, -228, 1.25f).Object;
        AddInvitation(open, cleared);
        // A story stop starts locked: bg1 is hidden and bg2 stays on. Whoever opens the stop has
        // to switch both.
        open.Active = false;

        var locked = AddView(panel, "bg2", MapArt.LockedFrame, stop);
        locked.AddImage("Veil", MapArt.Veil);
        // The dark tint turns the boss into a silhouette. It is added after the veil, so it stands
        // in front of it, and on the same spot as in the open view, so it does not jump when the
        // stop opens.
        locked.AddFigure(stop.Boss, stop.Gait, 20, Ground, stop.Zoom).Get<Figure>().Tint = new Color(
            0.05f,
            0.03f,
            0.1f
        );
        locked.AddImage("Lock", MapArt.Padlock, 0, -215, 0.8f);
        locked.AddStretched("Plaque", Panels.Plaque, 0, EmblemY + 12, 520, Panels.Plaque.Bounds.Height);
        locked.AddLabel("Name", $"{number}. {stop.Name}", 0, EmblemY + 14, 30, Palette.Pale.Light);
    }

    /// <summary>Its crowns must show while it is locked, so its locked look lies over its open one.</summary>
    private static void DressEndless(SceneObject panel, Stop stop, LevelSelectMain map)
    {
        var open = AddView(panel, "bg1", MapArt.ClearedFrame, stop);
        open.AddFigure(Golem.Skeleton, Golem.Moves, 160, Ground + 30, 1.25f);
        open.AddFigure(Bat.Skeleton, Bat.Moves, -110, 40, 1.05f);
        open.AddFigure(Toadstool.Skeleton, Toadstool.Moves, -170, Ground + 15, 1.1f);
        open.AddFigure(stop.Boss, stop.Gait, 10, Ground - 10, stop.Zoom);
        var locked = panel.AddImage("bg2", MapArt.Veil).Object;
        locked.AddImage("Lock", MapArt.Padlock, 0, 30);
        locked.AddLabel("Hint", "Win 5 crowns", 0, -110, 36);
        // The ribbon hangs from the panel and comes after the veil, so the name stays readable
        // while the stop is locked.
        panel.AddRibbon("Name", stop.Name, 0, EmblemY, 640, Panels.PurpleRibbon).LocalScale = new Vector3(0.78f);

        // The crowns belong to the open view, under the veil. The row has a box and a button of
        // its own inside the panel's, so that a click on it can shake the crowns.
        var crowns = open.AddGroup("crownArr", 0, -285);
        crowns.Add(new Box(500, 90));
        crowns.Add(new Button(map.AnimCrownShake));
        // The last call in the chain hides only the golden crown; its empty place stays. Five
        // places stand from -200 to 200.
        for (int i = 0; i < LevelEndLess.CrownsNeeded; i++)
            crowns
                .AddImage("Place", Emblems.EmptyCrown, (i - 2) * 100, 0, 0.9f)
                .Object.AddImage("gold", Emblems.Crown, zoom: 0.9f)
                .Object.Active = false;
        crowns.Add(new Animator(CrownRow));
    }

    /// <summary>
    /// Both looks of a story stop pass through here with the same vignette, so only the frame and
    /// what is laid on it differ.
    /// </summary>
    private static SceneObject AddView(SceneObject panel, string name, Picture frame, Stop stop)
    {
        var view = panel.AddImage(name, frame).Object;
        view.AddImage("View", stop.Vignette);
        return view;
    }

    /// <summary>It only looks like a button: the whole panel is one.</summary>
    private static void AddInvitation(SceneObject face, SceneObject cleared)
    {
        var invitation = face.AddGroup("Invitation", 0, -250);
        var bar = invitation.AddImage("Bar", ButtonArt.GreenBar.Normal);
        bar.Size = ButtonArt.BarSize with { X = 320 };
        bar.Object.AddLabel("Text", "PLAY", 0, ButtonArt.FaceHeight + 2, 40);
        bar.Object.Add(new Animator(Beckon));
        // The face must already hang from its panel, because its parent is the object whose scale
        // is watched. The component sits on the group, so its opacity covers the bar and the hand
        // together.
        invitation.Add(new Invitation(face.Parent!, cleared, invitation.AddHand("Hand", 120, 0)));
    }

    /// <param name="View">The place in its backdrop that the panel shows.</param>
    internal sealed record Stop(
        string Name,
        Backdrop Place,
        Vector2 View,
        Skeleton Boss,
        StateMachine Moves,
        float Zoom
    )
    {
        /// <summary>
        /// Both pictures are made once, when the stop is constructed. A copy made using a with
        /// expression would keep them, even if it named another place or view.
        /// </summary>
        public Drawing Vignette { get; } = MapArt.Vignette(Place, View);
        public Drawing Haze { get; } = MapArt.Haze(Place);
        /// <summary>
        /// Prefers the state "Stand" and otherwise takes the first one, so a machine needs at least
        /// one state, or First throws.
        /// </summary>
        public Motion Gait => Moves.States.GetValueOrDefault("Stand") ?? Moves.States.Values.First();
    }

    /// <summary>Appears as its panel comes to the middle; a hand points at it until the level is cleared.</summary>
    private sealed class Invitation(SceneObject panel, SceneObject cleared, SceneObject hand) : Component
    {
        /// <summary>
        /// The tick is read just once, so it has to be set before this component starts; a later
        /// change does not move the hand.
        /// </summary>
        protected override void OnStart() => hand.Active = !cleared.Active;

        /// <summary>
        /// At the starting scale of 0.72 the result is below zero and is clamped to 0. At 0.91 it
        /// is 0.5, and from 0.97 upwards the invitation is fully visible.
        /// </summary>
        protected override void OnAnimate() => Object.Opacity = Math.Clamp((panel.LocalScale.X - 0.85f) / 0.12f, 0, 1);
    }
}
