/*
 * Composes a night backdrop from layers listed from back to front: the flooded wood, mist, two
 * groups of great fungi and their pulsing light, the causeway, hanging moss, and the bog in front.
 * The ground is built on five ridges that follow one another down the screen, from FarBank to
 * Shore, and they must not cross. The colours of the two fungus groups return in the road, the
 * water and the drifting motes, which ties the light together.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A causeway through a drowned wood, lit by giant fungi and by the bog itself.</summary>
internal static class GlowingSwamp
{
    /// <summary>
    /// The top of the ground behind the road. Its lowest point, 576, is still above the highest of
    /// FarVerge, 582, so a strip of moss always shows between them.
    /// </summary>
    private static readonly Ridge FarBank = new(566, 556, 572, 576, 558, 570, 560, 552, 566);
    private static readonly Ridge FarVerge = new(594, 586, 596, 600, 586, 594, 590, 582, 592);
    private static readonly Ridge NearVerge = new(716, 730, 718, 712, 728, 734, 716, 724, 714);
    /// <summary>
    /// Where the causeway breaks off toward the bog. It cuts the moss hill, carries the small
    /// toadstools, and is the top of the earth bank.
    /// </summary>
    private static readonly Ridge Lip = new(790, 806, 772, 764, 800, 812, 780, 760, 790, 808, 784);
    /// <summary>
    /// Follows Lip at a distance of 36, which is the height of bank left above the water: 790 gives
    /// 826. Static fields are set in the order of the text, so this has to stay below Lip.
    /// </summary>
    private static readonly Ridge Shore = Lip + 36;

    /// <summary>
    /// The haze of distance: the far trunks and treeline are about 0.7 of the way to it, the
    /// mangroves a quarter.
    /// </summary>
    private static readonly Color Air = "#2a7c78";
    private static readonly Color Ooze = "#a8f878";
    private static readonly Material Cypress = Tones("#3f7c7c", "#1f4050", "#142a40");
    private static readonly Material Moss = Tones("#6fbc80", "#347464", "#1f4c54");
    private static readonly Material Mud = Tones("#9cb4a4", "#748c88", "#48606c");
    private static readonly Material Stalk = Tones("#d8f8f0", "#8fbcc8", "#54789c");
    private static readonly Material Violet = Tones("#f4a8ff", "#b864e4", "#7040b4");
    private static readonly Material Cyan = Tones("#a8fff4", "#3fcce0", "#2880b8");
    private static readonly Material Bog = Tones("#8fe878", "#24845c", "#0c303c");

    /// <summary>
    /// The fungi stand at x = 560 and 1690, and these numbers come back in the pulsing pools and
    /// the shimmer here and in the pools on the road in Causeway; move them all together. The fungi
    /// are drawn before the causeway, whose bank then covers their feet. The pulses last 4.5 and
    /// 5.7 seconds, so they fall into step only every 85.5. The reeds in front turn about their
    /// foot at y = 1100.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("glowing swamp") { IsNight = true, Light = "#98c4c8" }
            .Layer(DrownedWood)
            .Layer(Stir.Swell(70, 4, 19), () => Mist(505, "#8ff4c840"), Backdrop.Soft)
            .Layer(() => Fungi(560, Violet, 2.5f))
            .Layer(() => Fungi(1690, Cyan, 3.1f))
            .Layer(Stir.Pulse(0.2f, 4.5f), () => Pool(560, 370, 240, 170, "#e08cff60"), Backdrop.Soft)
            .Layer(Stir.Pulse(0.2f, 5.7f), () => Pool(1690, 330, 280, 190, "#6ff4ff58"), Backdrop.Soft)
            .Layer(Causeway)
            .Layer(Stir.Swell(6, 1, 7), HangingMoss)
            .Lapping(() =>
                StillWater(
                    Shore,
                    Bog,
                    Ooze,
                    Strewn(9, 880, 1060, Slick),
                    Shimmer(560, 110, Violet.Light.Faded(0.4f)),
                    Shimmer(1690, 130, Cyan.Light.Faded(0.4f))
                )
            )
            .Streaks(Ooze.Faded(0.25f))
            .Layer(Stir.Sway(1870, 1100, 1.5f, 5), () => Reeds(1870, 1100, 2.4f, Cypress, Cypress.Shade))
            .With(
                Weather.Motes(new Rect(260, 260, 1920, 620), 4, 4, Violet.Light, Cyan.Light),
                Weather.Motes(new Rect(140, 860, 1920, 1080), 3, 9, Ooze),
                Weather.Ripples(2.2f, Ooze.Faded(0.6f))
            );

    /// <summary>
    /// The flat ridge at 480 is not drawn; it only spreads the far trunks along a line. The wash
    /// from 480 down goes over their feet and those of the treeline, so that they stand in water.
    /// Mangroves and hut come later and rise out of it.
    /// </summary>
    private static Mark DrownedWood() =>
        Group(
            Sky("#0a1830", "#12384c", "#24706c", "#58b890"),
            Pool(1100, 440, 620, 240, "#a8f8b060"),
            new Ridge(480, 480).Along(120, (x, y, t) => Trunk(x, y, 12 + 16 * t, Cypress.Toward(Air, 0.7f))),
            Treeline(new Ridge(452, 440, 462, 468, 456, 440, 450), 490, 36, Cypress.Toward(Air, 0.72f)),
            Wash(Band(480, 600), "#58bc8c", "#1c5c5c"),
            Dabs(46, 486, 570, Ooze.Faded(0.3f), 60, 4),
            Each<(float X, float Width)>(
                [(330, 52), (830, 40), (1400, 46), (1900, 70)],
                tree => Mangrove(tree.X, tree.Width)
            ),
            StiltHut().At(1110, 524)
        );

    private static Mark Mangrove(float x, float width)
    {
        var bark = Cypress.Toward(Air, 0.25f);
        // Roots leave the trunk at y = 440 and touch the water at 530, and reach counts how many
        // trunk widths away. At x = 330 and width 52, a reach of -2 gives a knee at 257 and a foot
        // at 226. The trunk is drawn over their upper ends and cut by an oval whose lowest point
        // is 60 + 402 = 462, which gives it a rounded base.
        return Group(
            Wake(x, 530, width * 2.2f, Ooze.Faded(0.3f)),
            Each<float>(
                [-2, 2.1f, -1.1f, 1.2f, 0.2f],
                reach =>
                    Fill(
                        Limb(
                            (x, 440, width * 0.5f),
                            (x + reach * width * 0.7f, 470, width * 0.28f),
                            (x + reach * width, 530, width * 0.16f)
                        ),
                        bark.Base
                    )
            ),
            Trunk(x, 460, width, bark).Inside(Oval(x, 60, 250, 402))
        );
    }

    /// <summary>
    /// Drawn about a point at the waterline: stilts up to -70, walls to about -158, the roof's peak
    /// at -262.
    /// </summary>
    private static Mark StiltHut()
    {
        var wood = Tones("#6f8c84", "#405c68", "#284050");
        // Order hides the joints: the walls cover the heads of the stilts, and the roof covers the
        // wall tops and the foot of the flue. The glow precedes the round window, which stays
        // sharp on top of it. The seams between planks are 18 apart above and 17 below, because
        // the walls narrow downward.
        return Group(
            Wake(0, 2, 100, Ooze.Faded(0.3f)),
            Line(
                "M-62 0L-54-70M58 0L52-70M-4 2V-70M-58-14L52-60M86 0L70-66M104 0L86-66M82-18H98M78-36H94M74-52H90",
                wood.Shade,
                6
            ),
            Solid(
                "-62,-70! -70,-152! 66,-158! 58,-70!",
                wood,
                Repeat(7, i => Line(Open((-54f + i * 18, -160f), (-50f + i * 17, -70f)), wood.Shade, 2))
            ),
            Line("-84,-68 92,-70", wood.Base, 9),
            Brush("40,-180,15 46,-216,12 40,-232,15", wood.Shade),
            Solid(
                "-98,-138! -50,-180 -16,-232 14,-262! 12,-226 46,-184 94,-146! 60,-140! 40,-148! 10,-136! -24,-146! -56,-134!",
                Moss.Toward(Cypress, 0.4f)
            ),
            Glow(-26, -108, 70, "#ffc860", 0.55f),
            Patch(Oval(-26, -108, 15), "#ffdc84", 3, wood.Shade),
            Line("M-41-108H-11M-26-123V-93", wood.Shade, 3),
            Fill(Lancet(26, -74, 28, 54), Cypress.Shade),
            HangingLamp(-88, -138, 0.6f, Ooze, Cypress.Shade)
        );
    }

    /// <summary>
    /// Sideways offsets grow with size but the feet stay near 584, so a larger group spreads
    /// without leaving the bank. At size 2.5 the companions stand 110 to the right and 85 to the
    /// left.
    /// </summary>
    private static Mark Fungi(float x, Material cap, float size) =>
        Group(
            Toadstool(x + 44 * size, 584, size * 0.52f, cap, Stalk),
            Toadstool(x, 582, size, cap, Stalk),
            Toadstool(x - 34 * size, 586, size * 0.33f, cap, Stalk)
        );

    private static Mark HangingMoss()
    {
        var boughs = new Ridge(50, 40, 20, -4, 0, 10, 44, 56);
        // Squaring the chance keeps most strands short: 0.5 gives a length of 60 + 22.5 = 82.5,
        // and 1 gives 150. The fraction of x serves as a second chance value for the colour, apart
        // from the length. The clumps come after the strands and hide where they begin. Even the
        // longest, from the lowest bough at 56, ends near 206, inside the band's limit of 240.
        return Group(
                boughs.Along(
                    26,
                    (x, y, t) =>
                        Fill(
                            Limb((x, y, 18), (x + 5, y + 36 + 40 * t * t, 10), (x - 2, y + 60 + 90 * t * t, 0)),
                            Mix(Moss.Base, Moss.Shade, x % 1)
                        )
                ),
                boughs.Along(120, (x, y, t) => Clump(x, y - 24, 100 + 30 * t, 58, Cypress.Toward(Cypress.Shade, 0.4f)))
            )
            .Inside(Band(-30, 240));
    }

    /// <summary>
    /// Create hands this to Strewn as it is, so the parameters must stay a place and a chance
    /// value. The chance sets one opacity, 0.3 to 0.7, for all twelve bubbles of a patch, while
    /// their own values set their sizes.
    /// </summary>
    private static Mark Slick(float x, float y, float chance) =>
        Group(
            Pool(x, y, 190, 40, Ooze.Faded(0.3f)),
            Strewn(
                12,
                new Rect(x - 60, y - 9, x + 60, y + 9),
                (left, top, t) => Fill(Oval(left, top, 4 + 6 * t, 2 + 2 * t), Ooze, 0.3f + 0.4f * chance)
            )
        );

    /// <summary>
    /// The moss hill is filled down to 830, below parts of Lip, so it is cut to what lies above
    /// that line and leaves the bank to EarthBank. Sizes and colours are taken from x: reeds at 300
    /// get 0.8 + 6 / 16 = 1.175, and a glimmer is violet where x divides by 3, as at 900, and cyan
    /// otherwise, as at 260. Moving one by a single unit can therefore change its look.
    /// </summary>
    private static Mark Causeway() =>
        Group(
            Hill(FarBank, 830, Moss).Inside(Lip.To(0)),
            Each<float>([300, 800, 930, 1300, 1460], x => Reeds(x, 584, 0.8f + x % 7 / 16, Moss, Cypress.Shade)),
            Road(
                FarVerge,
                NearVerge,
                Mud,
                Pool(560, 620, 330, 80, Violet.Light.Faded(0.4f)),
                Pool(1690, 620, 360, 80, Cyan.Light.Faded(0.4f)),
                Strewn(
                    8,
                    615,
                    710,
                    (x, y, t) => Patch(Oval(x, y, 30 + 34 * t, 5 + 4 * t), "#7fc498", 2.5f, Mud.Shade.Faded(0.6f))
                )
            ),
            Verge(FarVerge + -5, 30, Moss.Base),
            Verge(NearVerge, 20, Mix(Moss.Base, Moss.Shade, 0.65f)),
            EarthBank(Lip, Cypress, Moss),
            Line((Shore + -4).Edge, Ooze, 22, 0.14f),
            Each<float>([260, 640, 900, 1230, 1500, 1830], x => Glimmer(x, Lip[x] - 6, x % 3 == 0 ? Violet : Cyan)),
            Each<float>([450, 1080, 1660], x => Reeds(x, Shore[x], 1, Moss, Cypress.Shade))
        );

    /// <summary>
    /// A small relative of Fungi with fixed offsets. The pool of light in the cap's own colour
    /// comes first, so that the toadstools stand out against it.
    /// </summary>
    private static Mark Glimmer(float x, float y, Material cap) =>
        Group(
            Pool(x, y - 14, 90, 44, cap.Base.Faded(0.5f)),
            Toadstool(x, y, 0.36f, cap, Stalk),
            Toadstool(x + 27, y + 3, 0.22f, cap, Stalk),
            Toadstool(x - 22, y + 4, 0.16f, cap, Stalk)
        );
}
