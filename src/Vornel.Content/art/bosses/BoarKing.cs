/*
 * Draws the boar king as a rig of named parts, each given a pivot, the name of a parent and a
 * drawing. The private methods return those drawings, mostly in the king's own coordinates, where
 * the ground is y = 0, up is negative and he faces left. Leg, Maul and Bracer are instead drawn
 * round their own origin and moved into place, so Leg and Bracer can serve twice. Motions reach
 * the parts by name, so a renamed part must be renamed there too.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The boar king: a barrel of bristle and ermine under a crown too small for him, with a stone maul.</summary>
public static partial class BoarKing
{
    /// <summary>
    /// Shared by the belly in Trunk and the chin in Jaw. It stays above Skeleton because static
    /// fields are initialised in textual order, and Skeleton's drawings read it.
    /// </summary>
    private static readonly Color Belly = "#e9b88f";

    /// <summary>
    /// The list runs from back to front, so the far tusk comes before the snout and the near one
    /// after it. A parent may be named before it is added, as the cape does with "body", and Hidden
    /// applies to the part just above it. The legs hang from "root", so a leaning body leaves the
    /// feet planted. Both tusks share the jaw's pivot and parent, and so swing on its hinge; the
    /// maul turns about the point where the fist grips it.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("boar king", scale: 0.88f)
        .Part("shadow", (0, 0), null, () => GroundShadow(4, 0, 136))
        .Part("dust", (60, 0), null, () => Puff().At(60, 0))
        .Hidden()
        .Joint("root")
        .Part("cape", (50, -236), "body", Cape)
        .Part("far leg", (-34, -72), "root", () => Leg(Far(Fur)).At(-38, 0))
        .Part("near leg", (50, -72), "root", () => Leg(Fur).At(50, 0))
        .Part(
            "far arm",
            (-62, -176),
            "body",
            () =>
                Inked(Form(Limb("-62,-178,54 -102,-134,44 -142,-130,38"), Far(Fur)), Bracer().Turned(84).At(-114, -131))
        )
        .Part("maul", (-150, -132), "far arm", () => Maul().Turned(-25).At(-150, -132))
        .Part("fist", (-150, -132), "far arm", () => Inked(5, Fist(-150, -132, Fur, 25)))
        .Part("body", (6, -64), "root", Trunk)
        .Part("mane", (10, -236), "head", Mane)
        .Part(
            "far ear",
            (-68, -274),
            "head",
            () => Inked(Form("-78,-262! -106,-280 -112,-310! -76,-302 -54,-280!", Far(Fur)))
        )
        .Part(
            "gullet",
            (-20, -190),
            "head",
            () => Mouth("-100,-204! 14,-214! 4,-170! -84,-150!", Tongue(-44, -160, 34, 16))
        )
        .Part("jaw", (10, -202), "head", Jaw)
        .Part("head", (-14, -186), "body", Head)
        .Part("ear", (22, -264), "head", Ear)
        .Eyes("head", [(-72, -248, 13), (-17, -246, 18)], Glare)
        .KnockedOut("head", Ink, (-72, -250, 8), (-17, -247, 11))
        .Part(
            "far tusk",
            (10, -202),
            "jaw",
            () => Inked(5, Form(Limb("-92,-178,20 -126,-194,18 -138,-238,0"), Far(Ivory)))
        )
        .Part("snout", (-50, -216), "head", Snout)
        .Part("tusk", (10, -202), "jaw", Tusk)
        .Part("crown", (-28, -300), "head", () => Crown(Gold, Red).Scaled(0.86f).Turned(-9).At(-28, -286))
        .Part("near arm", (88, -176), "body", NearArm)
        .Part("steam", (-96, -206), "head", Steam)
        .Hidden()
        .Part("daze", (-24, -318), "head", () => Daze().At(-24, -318))
        .Hidden();

    /// <summary>The king at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// The gold trim follows the ragged hem point for point, 8 or 9 units above it: the hem's
    /// 146,-14 becomes 143,-23. Move the two together.
    /// </summary>
    private static Mark Cape() =>
        Inked(
            Form(
                "20,-250! 104,-226 150,-136 192,-34! 160,-38! 146,-14! 112,-26! 84,-12! 40,-22! -40,-60!",
                Red,
                Brush("112,-176,0 138,-104,7 156,-40,2", Red.Shade),
                Line("190,-42! 158,-46! 143,-23! 112,-34! 84,-21! 40,-30!", Gold.Base, 6),
                Shade(Oval(66, -80, 62, 100))
            )
        );

    /// <summary>
    /// Drawn round x = 0 with its sole on the ground, so that the caller sets it in place and the
    /// far leg differs only by its material. The iron foot comes first because the fur's tufts,
    /// which reach down to -17, must hang over its top edge at -28.
    /// </summary>
    private static Mark Leg(Material fur) =>
        Inked(
            Form(
                "-22,-28! 24,-28! 28,0! -2,0! -7,-12! -12,0! -34,0!",
                Iron,
                Glint("-25,-6,0 -22,-13,4 -19,-19,0", 0.5f)
            ),
            Form(
                "-30,-84 0,-104 33,-80 30,-44 30,-22! 17,-27! 8,-17! -3,-26! -15,-18! -19,-27! -29,-24! -27,-48",
                fur,
                Shade(Oval(0, -74, 50, 30))
            )
        );

    /// <summary>
    /// Drawn upright with the grip at the origin, which the rig then moves to the fist at
    /// -150,-132. The three bindings sit below the hand and slant by 5 units, the first from -9,34
    /// to 9,29. Each gold band is centred on its x and runs from -179 to -93, so it overlaps the
    /// stone, which spans -174 to -98, by 5 at both ends.
    /// </summary>
    private static Mark Maul() =>
        Inked(
            Form(
                Limb("0,70,14 0,-130,16"),
                Wood,
                Each([34, 44, 54], y => Line(Open((-9, y), (9, y - 5)), Wood.Line, 2.4f))
            ),
            Form(Oval(0, 74, 12), Gold),
            Form("-13,-168! 0,-200! 13,-168!", Steel),
            Form(
                "-64,-166! -54,-174! 54,-174! 64,-166! 64,-106! 54,-98! -54,-98! -64,-106!",
                Rock,
                Line("8,-176! 14,-162! 6,-156!", Rock.Line, 2.2f),
                Line("-64,-124! -54,-128! -50,-120!", Rock.Line, 2.2f)
            ),
            Each([-36, 36], x => Group(Form(RoundBox(x - 8, -179, 16, 86, 5), Gold), Rivet(x, -164), Rivet(x, -108))),
            Form("0,-152! 14,-135! 0,-118! -14,-135!", Red, Disc(-3, -140, 3, Color.White))
        );

    /// <summary>
    /// Lies across the origin as if the forearm hung straight down, so the caller turns it to the
    /// slope of the arm. The far forearm runs from -102,-134 to -142,-130, about 84 degrees from
    /// vertical, hence the 84 there.
    /// </summary>
    private static Mark Bracer() =>
        Form("-25,-13! 0,-10 25,-13! 23,12! 0,15 -23,12!", Gold, Rivet(-13, 1), Rivet(0, 3), Rivet(13, 1));

    /// <summary>
    /// Works outwards from the fur: belly, belt, cloth, buckle, and the ermine collar last, over
    /// the shoulders. The belt's ends lie beyond the fur's outline so that no gap shows at the
    /// flanks. Its studs leave out the stretch from x = -52 to 0, which the buckle covers. Each
    /// ermine tail is drawn from the origin and then moved, so the one at 84,-238 hangs down to
    /// -225.
    /// </summary>
    private static Mark Trunk() =>
        Inked(
            Form(
                "-72,-200 -100,-126 -80,-62 6,-40 88,-62 110,-136 82,-220 10,-250",
                Fur,
                Fill(Oval(-24, -112, 62, 56), Belly),
                Fill(Oval(-40, -120, 30, 20, -20), Cream, 0.25f),
                Line("-38,-108 -31,-103 -24,-108", Skin.Line, 3),
                Line("M52-130l6 10M64-138l6 10M-60-138l-5 8", Fur.Shade, 2.5f),
                Shade(Oval(-20, -166, 96, 34)),
                Patch("-110,-96! -14,-80 116,-100! 116,-72! -14,-54 -110,-70!", Hide.Shade),
                Each([(X: -76, Y: -75), (X: 26, Y: -70), (X: 52, Y: -74)], stud => Rivet(stud.X, stud.Y, 4))
            ),
            Form("-58,-60! 10,-58! 6,-26! -26,-12! -52,-28!", Red, Line("-52,-35! -26,-20! 6,-33!", Gold.Base, 4)),
            Form(Oval(-26, -69, 26, 22), Gold),
            Form(Oval(-26, -69, 12, 11), Teal, Disc(-30, -73, 3, Color.White)),
            Form(
                "-92,-200 -56,-250 20,-270 90,-254 122,-214 114,-188! 96,-190! 80,-166! 56,-172! 34,-152! 8,-158! -20,-146! -48,-156! -80,-160",
                Snow,
                Each(
                    [(X: 84, Y: -238), (X: 100, Y: -214), (X: 70, Y: -204), (X: 36, Y: -180)],
                    spot => Brush("0,0,0 1,8,8 1,13,3").At(spot.X, spot.Y)
                )
            )
        );

    /// <summary>
    /// Belongs to the head but is listed before it, so the spikes stand out behind the skull and
    /// over the collar, and follow each nod.
    /// </summary>
    private static Mark Mane() =>
        Inked(Form("-10,-288! 22,-306! 24,-288! 62,-290! 52,-270! 86,-260! 64,-244! 82,-222! 54,-216! 20,-200!", Hair));

    /// <summary>
    /// The bristles of the cheek, from 62,-218 round to 14,-184, cover the back of the jaw and its
    /// hinge at 10,-202, so the joint stays out of sight when the mouth opens. The pale strokes
    /// near 18,-235 form a scar, one long cut crossed by a short one.
    /// </summary>
    private static Mark Head() =>
        Inked(
            6,
            Form(
                "-96,-232 -76,-276 -26,-294 24,-276 46,-240 62,-218! 46,-214! 54,-190! 34,-192! 30,-170! 14,-184! 8,-206! -36,-194 -90,-196",
                Fur,
                Brush("-44,-292,18 -46,-272,12 -47,-256,0", Hair.Base, 0.7f),
                Line("M14-246L22-224M11-234L25-238", "#f0c4aa", 3),
                Glint("-82,-256,0 -72,-272,4 -58,-282,0", 0.35f)
            )
        );

    /// <summary>
    /// The teeth come first so that the lip hides their roots: each box spans -191 to -175, and the
    /// lip crosses it at about -180, which leaves some 11 units showing.
    /// </summary>
    private static Mark Jaw() =>
        Group(
            Each([-84, -68, -52], x => Tooth(RoundBox(x, -191, 15, 16, 4))),
            Inked(
                6,
                Form(
                    "-102,-180 -60,-180 -14,-186 12,-206! 24,-184 6,-160 -20,-152! -30,-138! -44,-149! -60,-138! -66,-152! -92,-160",
                    Fur,
                    Brush("-94,-174,4 -60,-173,7 -20,-178,2", Belly, 0.6f)
                )
            )
        );

    /// <summary>
    /// The pivot at 22,-264 lies between the two ends of the ear's base, so a twitch keeps the base
    /// on the skull. The corners at 64,-294, 54,-292 and 61,-282 cut a nick into the rear edge.
    /// </summary>
    private static Mark Ear() =>
        Inked(
            5,
            Form(
                "8,-272! 30,-302 70,-312! 64,-294! 54,-292! 61,-282! 50,-262 32,-250!",
                Fur,
                Fill("24,-270! 36,-290 56,-301! 46,-276 34,-261!", "#e8857c")
            )
        );

    /// <summary>
    /// The nearer eye, on the right, is the larger. The brows come last to cut across the tops of
    /// the eyes, and both slope down towards the gap between them, which makes the scowl.
    /// </summary>
    private static Mark Glare() =>
        Group(
            Eye("-86,-260! -60,-247! -66,-236 -82,-240", -74, -246, 5, Red.Base, "#fff0a0"),
            Eye("-36,-245! 2,-262! 0,-239 -20,-231", -21, -243, 7.5f, Red.Base, "#fff0a0"),
            Brush("-94,-268,3 -76,-257,12 -55,-246,5"),
            Brush("-41,-244,5 -16,-257,14 12,-270,2")
        );

    /// <summary>
    /// The muzzle is left without an ink outline so that its fur merges with the head behind it;
    /// only the pink disc of the nose is inked, and that makes it stand forward.
    /// </summary>
    private static Mark Snout() =>
        Group(
            Form(
                "-104,-226 -74,-240 -42,-230 -28,-210 -46,-194 -92,-194",
                Fur,
                Line("M-58-234Q-46-226-46-212M-48-232Q-38-224-37-212", Fur.Line, 2)
            ),
            Inked(
                4,
                Form(
                    Oval(-88, -213, 31, 24, -6),
                    Pink,
                    Fill(Oval(-100, -210, 5, 9, -10), Pink.Line),
                    Fill(Oval(-77, -212, 6.5f, 10, 10), Pink.Line),
                    Glint("-107,-226,0 -93,-231,4 -76,-230,0")
                )
            )
        );

    /// <summary>
    /// The last width of 0 brings the tusk to a point. The gold ring is one path stroked twice, 11
    /// wide and then 7, which leaves a dark rim of 2 on either side, so both strokes must keep the
    /// same points.
    /// </summary>
    private static Mark Tusk() =>
        Inked(
            5,
            Form(
                Limb("-26,-178,22 0,-190,23 14,-212,14 10,-238,0"),
                Ivory,
                Line("-4,-208 8,-204 22,-196", Gold.Line, 11),
                Line("-4,-208 8,-204 22,-196", Gold.Base, 7)
            )
        );

    /// <summary>
    /// The fist covers the end of the arm, and the bracer covers the wrist. The forearm leans about
    /// 22 degrees from vertical, from 120,-132 to 106,-98, and the bracer's turn of 20 follows it.
    /// </summary>
    private static Mark NearArm() =>
        Inked(
            6,
            Form(Limb("88,-172,54 120,-132,47 106,-98,40"), Fur, Line("M96-164l6 10M108-168l6 10", Fur.Shade, 2.5f)),
            Fist(100, -82, Fur, 25),
            Bracer().Turned(20).At(110, -110)
        );

    /// <summary>
    /// Puff trails to the right, so the negative width mirrors it to blow left, away from the face.
    /// The mirroring comes before the turn, so the angles act on a puff that already points left: 8
    /// lifts one jet slightly and -44 sends the other down. Both start at the nostrils.
    /// </summary>
    private static Mark Steam() =>
        Each(
            [(Angle: 8, Size: 0.6f), (Angle: -44, Size: 0.5f)],
            jet => Puff().Washed(Color.White.Faded(0.7f)).Scaled(-jet.Size, jet.Size).Turned(jet.Angle).At(-102, -196)
        );
}
