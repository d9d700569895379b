/*
 * Turns drawings held as text in SpareDrawings into point lists, one method to a drawing. The
 * digits in a method's name are the rune name, and a suffix such as _3 marks a further drawing of
 * that rune. The text behind a method has the prefix First or Second, and the two are mixed within
 * some runes, so check the prefix before replacing a drawing. The methods share no state and may
 * be called in any order. The points are not normalised, so they must pass through normalizePath,
 * as addTemplate does, before a stroke is compared with them.
 */
using static Vornel.Game.SpareDrawings;

namespace Vornel.Game;

/// <summary>
/// The second set of drawings, in screen pixels; nothing loads it. Most are the first set's, but its 10008 is an N.
/// </summary>
public sealed class SampleGestures_V100
{
    /// <summary>
    /// PointList.Parse splits the text at spaces and each pair at its first comma, so "12,34 15,40"
    /// gives (12,34) and then (15,40). A doubled space leaves a pair without a comma, and the parse
    /// throws. The list is built anew on each call, so the caller may reverse it or let resampling
    /// insert points without harming a later call.
    /// </summary>
    public List<Point2D> getGesture10001() => PointList.Parse(First10001);

    /// <summary>
    /// This rune and 10001 have a single drawing each, so there is no suffixed method to fall back
    /// on.
    /// </summary>
    public List<Point2D> getGesture10002() => PointList.Parse(First10002);

    /// <summary>
    /// The list carries no name: whoever stores it must supply "10003" alongside, and that string
    /// is what recognize returns when this drawing is nearest. Several drawings may share a name,
    /// since each template is compared by itself.
    /// </summary>
    public List<Point2D> getGesture10003() => PointList.Parse(First10003);

    public List<Point2D> getGesture10003_1() => PointList.Parse(First10003_1);

    public List<Point2D> getGesture10003_2() => PointList.Parse(First10003_2);

    public List<Point2D> getGesture10003_3() => PointList.Parse(First10003_3);

    public List<Point2D> getGesture10003_4() => PointList.Parse(First10003_4);

    public List<Point2D> getGesture10003_5() => PointList.Parse(First10003_5);

    public List<Point2D> getGesture10003_6() => PointList.Parse(First10003_6);

    public List<Point2D> getGesture10003_7() => PointList.Parse(First10003_7);

    public List<Point2D> getGesture10003_8() => PointList.Parse(First10003_8);

    public List<Point2D> getGesture10003_9() => PointList.Parse(First10003_9);

    public List<Point2D> getGesture10003_10() => PointList.Parse(First10003_10);

    /// <summary>
    /// Parses the same text as getGesture10003_2, so twelve methods yield eleven different
    /// drawings. Storing both changes no outcome: their distances to a stroke are equal, and
    /// recognize replaces its best only for a strictly smaller one, so the earlier template stays.
    /// </summary>
    public List<Point2D> getGesture10003_11() => PointList.Parse(First10003_2);

    /// <summary>
    /// Storing such a list directly, as loadTemplates does with its own set, would spoil the
    /// comparison. A normalised stroke is centred on the origin in a 50-unit square, so a raw point
    /// at (300,200) lies about 360 from the centre. A mean distance of that size scores 1 - 360 /
    /// 176.78, about -1.04.
    /// </summary>
    public List<Point2D> getGesture10004() => PointList.Parse(First10004);

    public List<Point2D> getGesture10004_1() => PointList.Parse(First10004_1);

    public List<Point2D> getGesture10004_2() => PointList.Parse(First10004_2);

    public List<Point2D> getGesture10004_3() => PointList.Parse(First10004_3);

    public List<Point2D> getGesture10004_4() => PointList.Parse(First10004_4);

    public List<Point2D> getGesture10004_5() => PointList.Parse(First10004_5);

    public List<Point2D> getGesture10004_6() => PointList.Parse(First10004_6);

    public List<Point2D> getGesture10004_7() => PointList.Parse(First10004_7);

    public List<Point2D> getGesture10004_8() => PointList.Parse(First10004_8);

    public List<Point2D> getGesture10004_9() => PointList.Parse(First10004_9);

    public List<Point2D> getGesture10004_10() => PointList.Parse(First10004_10);

    public List<Point2D> getGesture10004_11() => PointList.Parse(First10004_11);

    /// <summary>
    /// Drawings may differ in their number of points, because normalizePath resamples them to 20.
    /// The spacing is the path's length over 19: a drawing 380 pixels long gets a point every 20
    /// pixels.
    /// </summary>
    public List<Point2D> getGesture10005() => PointList.Parse(First10005);

    public List<Point2D> getGesture10005_1() => PointList.Parse(First10005_1);

    public List<Point2D> getGesture10005_2() => PointList.Parse(First10005_2);

    public List<Point2D> getGesture10005_3() => PointList.Parse(First10005_3);

    public List<Point2D> getGesture10005_4() => PointList.Parse(First10005_4);

    public List<Point2D> getGesture10005_5() => PointList.Parse(First10005_5);

    public List<Point2D> getGesture10005_6() => PointList.Parse(First10005_6);

    public List<Point2D> getGesture10005_7() => PointList.Parse(First10005_7);

    public List<Point2D> getGesture10005_8() => PointList.Parse(First10005_8);

    public List<Point2D> getGesture10005_9() => PointList.Parse(First10005_9);

    public List<Point2D> getGesture10005_10() => PointList.Parse(First10005_10);

    public List<Point2D> getGesture10005_11() => PointList.Parse(First10005_11);

    /// <summary>
    /// The size and proportions of a drawing do not survive normalising, since each axis is scaled
    /// by itself. One 200 wide and 100 high is scaled by 0.25 across and 0.5 upwards, and fills the
    /// same square as any other.
    /// </summary>
    public List<Point2D> getGesture10006() => PointList.Parse(First10006);

    public List<Point2D> getGesture10006_1() => PointList.Parse(First10006_1);

    public List<Point2D> getGesture10006_2() => PointList.Parse(First10006_2);

    public List<Point2D> getGesture10006_3() => PointList.Parse(First10006_3);

    public List<Point2D> getGesture10006_4() => PointList.Parse(First10006_4);

    public List<Point2D> getGesture10006_5() => PointList.Parse(First10006_5);

    public List<Point2D> getGesture10006_6() => PointList.Parse(First10006_6);

    public List<Point2D> getGesture10006_7() => PointList.Parse(First10006_7);

    public List<Point2D> getGesture10006_8() => PointList.Parse(First10006_8);

    public List<Point2D> getGesture10006_9() => PointList.Parse(First10006_9);

    public List<Point2D> getGesture10006_10() => PointList.Parse(First10006_10);

    public List<Point2D> getGesture10006_11() => PointList.Parse(First10006_11);

    /// <summary>
    /// This rune has the most drawings, nineteen with suffixes up to _18. Each one stored as a
    /// template adds a full point-by-point comparison to a recognition, and storing it backwards
    /// too adds another.
    /// </summary>
    public List<Point2D> getGesture10007() => PointList.Parse(First10007);

    public List<Point2D> getGesture10007_1() => PointList.Parse(First10007_1);

    public List<Point2D> getGesture10007_2() => PointList.Parse(First10007_2);

    public List<Point2D> getGesture10007_3() => PointList.Parse(First10007_3);

    public List<Point2D> getGesture10007_4() => PointList.Parse(First10007_4);

    public List<Point2D> getGesture10007_5() => PointList.Parse(First10007_5);

    public List<Point2D> getGesture10007_6() => PointList.Parse(First10007_6);

    public List<Point2D> getGesture10007_7() => PointList.Parse(First10007_7);

    public List<Point2D> getGesture10007_8() => PointList.Parse(First10007_8);

    public List<Point2D> getGesture10007_9() => PointList.Parse(First10007_9);

    public List<Point2D> getGesture10007_10() => PointList.Parse(First10007_10);

    public List<Point2D> getGesture10007_11() => PointList.Parse(First10007_11);

    /// <summary>
    /// Suffixes above _11 occur for this rune only, so code that walks the suffixes cannot assume
    /// one upper limit for all runes.
    /// </summary>
    public List<Point2D> getGesture10007_12() => PointList.Parse(First10007_12);

    public List<Point2D> getGesture10007_13() => PointList.Parse(First10007_13);

    public List<Point2D> getGesture10007_14() => PointList.Parse(First10007_14);

    public List<Point2D> getGesture10007_15() => PointList.Parse(First10007_15);

    public List<Point2D> getGesture10007_16() => PointList.Parse(First10007_16);

    public List<Point2D> getGesture10007_17() => PointList.Parse(First10007_17);

    public List<Point2D> getGesture10007_18() => PointList.Parse(First10007_18);

    /// <summary>
    /// All twelve drawings of this rune use the Second texts. As the shape differs from the first
    /// set's, storing drawings from both sets under "10008" would make two different symbols answer
    /// to one name.
    /// </summary>
    public List<Point2D> getGesture10008() => PointList.Parse(Second10008);

    public List<Point2D> getGesture10008_1() => PointList.Parse(Second10008_1);

    public List<Point2D> getGesture10008_2() => PointList.Parse(Second10008_2);

    public List<Point2D> getGesture10008_3() => PointList.Parse(Second10008_3);

    public List<Point2D> getGesture10008_4() => PointList.Parse(Second10008_4);

    public List<Point2D> getGesture10008_5() => PointList.Parse(Second10008_5);

    public List<Point2D> getGesture10008_6() => PointList.Parse(Second10008_6);

    public List<Point2D> getGesture10008_7() => PointList.Parse(Second10008_7);

    public List<Point2D> getGesture10008_8() => PointList.Parse(Second10008_8);

    public List<Point2D> getGesture10008_9() => PointList.Parse(Second10008_9);

    public List<Point2D> getGesture10008_10() => PointList.Parse(Second10008_10);

    public List<Point2D> getGesture10008_11() => PointList.Parse(Second10008_11);

    /// <summary>
    /// From here the texts are First ones again, and they stay so up to 10011_11.
    /// </summary>
    public List<Point2D> getGesture10009() => PointList.Parse(First10009);

    public List<Point2D> getGesture10009_1() => PointList.Parse(First10009_1);

    public List<Point2D> getGesture10009_2() => PointList.Parse(First10009_2);

    public List<Point2D> getGesture10009_3() => PointList.Parse(First10009_3);

    public List<Point2D> getGesture10009_4() => PointList.Parse(First10009_4);

    public List<Point2D> getGesture10009_5() => PointList.Parse(First10009_5);

    public List<Point2D> getGesture10009_6() => PointList.Parse(First10009_6);

    public List<Point2D> getGesture10009_7() => PointList.Parse(First10009_7);

    public List<Point2D> getGesture10009_8() => PointList.Parse(First10009_8);

    public List<Point2D> getGesture10009_9() => PointList.Parse(First10009_9);

    public List<Point2D> getGesture10009_10() => PointList.Parse(First10009_10);

    public List<Point2D> getGesture10009_11() => PointList.Parse(First10009_11);

    /// <summary>
    /// This rune ends at _10, one short of its neighbours, and so has eleven drawings.
    /// </summary>
    public List<Point2D> getGesture10010() => PointList.Parse(First10010);

    public List<Point2D> getGesture10010_1() => PointList.Parse(First10010_1);

    public List<Point2D> getGesture10010_2() => PointList.Parse(First10010_2);

    public List<Point2D> getGesture10010_3() => PointList.Parse(First10010_3);

    public List<Point2D> getGesture10010_4() => PointList.Parse(First10010_4);

    public List<Point2D> getGesture10010_5() => PointList.Parse(First10010_5);

    public List<Point2D> getGesture10010_6() => PointList.Parse(First10010_6);

    public List<Point2D> getGesture10010_7() => PointList.Parse(First10010_7);

    public List<Point2D> getGesture10010_8() => PointList.Parse(First10010_8);

    public List<Point2D> getGesture10010_9() => PointList.Parse(First10010_9);

    public List<Point2D> getGesture10010_10() => PointList.Parse(First10010_10);

    /// <summary>
    /// Parse keeps the order of the text, and that order is the direction of the stroke. Paths are
    /// compared place by place, so a symbol that may be begun at either end needs a second,
    /// reversed template, as AddBothWays makes.
    /// </summary>
    public List<Point2D> getGesture10011() => PointList.Parse(First10011);

    public List<Point2D> getGesture10011_1() => PointList.Parse(First10011_1);

    public List<Point2D> getGesture10011_2() => PointList.Parse(First10011_2);

    public List<Point2D> getGesture10011_3() => PointList.Parse(First10011_3);

    public List<Point2D> getGesture10011_4() => PointList.Parse(First10011_4);

    public List<Point2D> getGesture10011_5() => PointList.Parse(First10011_5);

    public List<Point2D> getGesture10011_6() => PointList.Parse(First10011_6);

    public List<Point2D> getGesture10011_7() => PointList.Parse(First10011_7);

    public List<Point2D> getGesture10011_8() => PointList.Parse(First10011_8);

    public List<Point2D> getGesture10011_9() => PointList.Parse(First10011_9);

    public List<Point2D> getGesture10011_10() => PointList.Parse(First10011_10);

    public List<Point2D> getGesture10011_11() => PointList.Parse(First10011_11);

    /// <summary>
    /// The first nine drawings of this rune, up to _8, are Second texts.
    /// </summary>
    public List<Point2D> getGesture10012() => PointList.Parse(Second10012);

    public List<Point2D> getGesture10012_1() => PointList.Parse(Second10012_1);

    public List<Point2D> getGesture10012_2() => PointList.Parse(Second10012_2);

    public List<Point2D> getGesture10012_3() => PointList.Parse(Second10012_3);

    public List<Point2D> getGesture10012_4() => PointList.Parse(Second10012_4);

    public List<Point2D> getGesture10012_5() => PointList.Parse(Second10012_5);

    public List<Point2D> getGesture10012_6() => PointList.Parse(Second10012_6);

    public List<Point2D> getGesture10012_7() => PointList.Parse(Second10012_7);

    public List<Point2D> getGesture10012_8() => PointList.Parse(Second10012_8);

    /// <summary>
    /// The prefix changes here: _9 and _10 are First texts and close the rune, which has no _11.
    /// </summary>
    public List<Point2D> getGesture10012_9() => PointList.Parse(First10012_9);

    public List<Point2D> getGesture10012_10() => PointList.Parse(First10012_10);

    /// <summary>
    /// A drawing must have some length to be added through addTemplate, which throws for a path of
    /// length 0. A text with a single pair, or with one pair repeated, would parse here without
    /// complaint and fail only there.
    /// </summary>
    public List<Point2D> getGesture10013() => PointList.Parse(First10013);

    public List<Point2D> getGesture10013_1() => PointList.Parse(First10013_1);

    public List<Point2D> getGesture10013_2() => PointList.Parse(First10013_2);

    public List<Point2D> getGesture10013_3() => PointList.Parse(First10013_3);

    public List<Point2D> getGesture10013_4() => PointList.Parse(First10013_4);

    public List<Point2D> getGesture10013_5() => PointList.Parse(First10013_5);

    public List<Point2D> getGesture10013_6() => PointList.Parse(First10013_6);

    public List<Point2D> getGesture10013_7() => PointList.Parse(First10013_7);

    public List<Point2D> getGesture10013_8() => PointList.Parse(First10013_8);

    public List<Point2D> getGesture10013_9() => PointList.Parse(First10013_9);

    public List<Point2D> getGesture10013_10() => PointList.Parse(First10013_10);

    public List<Point2D> getGesture10013_11() => PointList.Parse(First10013_11);

    /// <summary>
    /// Only this drawing and the next two are Second texts.
    /// </summary>
    public List<Point2D> getGesture10014() => PointList.Parse(Second10014);

    public List<Point2D> getGesture10014_1() => PointList.Parse(Second10014_1);

    public List<Point2D> getGesture10014_2() => PointList.Parse(Second10014_2);

    /// <summary>
    /// First texts take over from here to _11.
    /// </summary>
    public List<Point2D> getGesture10014_3() => PointList.Parse(First10014_3);

    public List<Point2D> getGesture10014_4() => PointList.Parse(First10014_4);

    public List<Point2D> getGesture10014_5() => PointList.Parse(First10014_5);

    public List<Point2D> getGesture10014_6() => PointList.Parse(First10014_6);

    public List<Point2D> getGesture10014_7() => PointList.Parse(First10014_7);

    public List<Point2D> getGesture10014_8() => PointList.Parse(First10014_8);

    public List<Point2D> getGesture10014_9() => PointList.Parse(First10014_9);

    public List<Point2D> getGesture10014_10() => PointList.Parse(First10014_10);

    public List<Point2D> getGesture10014_11() => PointList.Parse(First10014_11);

    /// <summary>
    /// The prefixes alternate at the start of this rune: Second here, First for _1, Second for _2,
    /// and First from _3 on. An edit by pattern across these lines would easily swap a drawing.
    /// </summary>
    public List<Point2D> getGesture20001() => PointList.Parse(Second20001);

    public List<Point2D> getGesture20001_1() => PointList.Parse(First20001_1);

    public List<Point2D> getGesture20001_2() => PointList.Parse(Second20001_2);

    public List<Point2D> getGesture20001_3() => PointList.Parse(First20001_3);

    public List<Point2D> getGesture20001_4() => PointList.Parse(First20001_4);

    public List<Point2D> getGesture20001_5() => PointList.Parse(First20001_5);

    public List<Point2D> getGesture20001_6() => PointList.Parse(First20001_6);

    public List<Point2D> getGesture20001_7() => PointList.Parse(First20001_7);

    public List<Point2D> getGesture20001_8() => PointList.Parse(First20001_8);

    public List<Point2D> getGesture20001_9() => PointList.Parse(First20001_9);

    public List<Point2D> getGesture20001_10() => PointList.Parse(First20001_10);

    public List<Point2D> getGesture20001_11() => PointList.Parse(First20001_11);

    /// <summary>
    /// All twelve drawings of this rune are First texts. Numbers are read with the invariant
    /// culture, so a decimal point in a text means the same on a machine that writes decimals with
    /// a comma.
    /// </summary>
    public List<Point2D> getGesture20002() => PointList.Parse(First20002);

    public List<Point2D> getGesture20002_1() => PointList.Parse(First20002_1);

    public List<Point2D> getGesture20002_2() => PointList.Parse(First20002_2);

    public List<Point2D> getGesture20002_3() => PointList.Parse(First20002_3);

    public List<Point2D> getGesture20002_4() => PointList.Parse(First20002_4);

    public List<Point2D> getGesture20002_5() => PointList.Parse(First20002_5);

    public List<Point2D> getGesture20002_6() => PointList.Parse(First20002_6);

    public List<Point2D> getGesture20002_7() => PointList.Parse(First20002_7);

    public List<Point2D> getGesture20002_8() => PointList.Parse(First20002_8);

    public List<Point2D> getGesture20002_9() => PointList.Parse(First20002_9);

    public List<Point2D> getGesture20002_10() => PointList.Parse(First20002_10);

    public List<Point2D> getGesture20002_11() => PointList.Parse(First20002_11);

    /// <summary>
    /// Eleven drawings, ending at _10.
    /// </summary>
    public List<Point2D> getGesture20003() => PointList.Parse(First20003);

    public List<Point2D> getGesture20003_1() => PointList.Parse(First20003_1);

    public List<Point2D> getGesture20003_2() => PointList.Parse(First20003_2);

    /// <summary>
    /// The one Second text of this rune, between First ones on both sides.
    /// </summary>
    public List<Point2D> getGesture20003_3() => PointList.Parse(Second20003_3);

    public List<Point2D> getGesture20003_4() => PointList.Parse(First20003_4);

    public List<Point2D> getGesture20003_5() => PointList.Parse(First20003_5);

    public List<Point2D> getGesture20003_6() => PointList.Parse(First20003_6);

    public List<Point2D> getGesture20003_7() => PointList.Parse(First20003_7);

    public List<Point2D> getGesture20003_8() => PointList.Parse(First20003_8);

    public List<Point2D> getGesture20003_9() => PointList.Parse(First20003_9);

    public List<Point2D> getGesture20003_10() => PointList.Parse(First20003_10);

    /// <summary>
    /// Position on the screen does not matter once a drawing is normalised, because
    /// translateToOrigin subtracts the centroid. A drawing whose centroid is (240,160) has both
    /// values taken from its scaled points in the same way as one drawn in a corner.
    /// </summary>
    public List<Point2D> getGesture20004() => PointList.Parse(First20004);

    public List<Point2D> getGesture20004_1() => PointList.Parse(First20004_1);

    public List<Point2D> getGesture20004_2() => PointList.Parse(First20004_2);

    public List<Point2D> getGesture20004_3() => PointList.Parse(First20004_3);

    public List<Point2D> getGesture20004_4() => PointList.Parse(First20004_4);

    public List<Point2D> getGesture20004_5() => PointList.Parse(First20004_5);

    public List<Point2D> getGesture20004_6() => PointList.Parse(First20004_6);

    public List<Point2D> getGesture20004_7() => PointList.Parse(First20004_7);

    public List<Point2D> getGesture20004_8() => PointList.Parse(First20004_8);

    public List<Point2D> getGesture20004_9() => PointList.Parse(First20004_9);

    public List<Point2D> getGesture20004_10() => PointList.Parse(First20004_10);

    public List<Point2D> getGesture20004_11() => PointList.Parse(First20004_11);

    /// <summary>
    /// The order in which a rune's drawings are stored matters only for ties, where the first
    /// stored wins; otherwise the nearest drawing decides, whatever its suffix.
    /// </summary>
    public List<Point2D> getGesture20005() => PointList.Parse(First20005);

    public List<Point2D> getGesture20005_1() => PointList.Parse(First20005_1);

    public List<Point2D> getGesture20005_2() => PointList.Parse(First20005_2);

    public List<Point2D> getGesture20005_3() => PointList.Parse(First20005_3);

    public List<Point2D> getGesture20005_4() => PointList.Parse(First20005_4);

    public List<Point2D> getGesture20005_5() => PointList.Parse(First20005_5);

    public List<Point2D> getGesture20005_6() => PointList.Parse(First20005_6);

    public List<Point2D> getGesture20005_7() => PointList.Parse(First20005_7);

    public List<Point2D> getGesture20005_8() => PointList.Parse(First20005_8);

    public List<Point2D> getGesture20005_9() => PointList.Parse(First20005_9);

    public List<Point2D> getGesture20005_10() => PointList.Parse(First20005_10);

    public List<Point2D> getGesture20005_11() => PointList.Parse(First20005_11);

    public List<Point2D> getGesture20006() => PointList.Parse(First20006);

    /// <summary>
    /// The only Second text among this rune's twelve drawings.
    /// </summary>
    public List<Point2D> getGesture20006_1() => PointList.Parse(Second20006_1);

    public List<Point2D> getGesture20006_2() => PointList.Parse(First20006_2);

    public List<Point2D> getGesture20006_3() => PointList.Parse(First20006_3);

    public List<Point2D> getGesture20006_4() => PointList.Parse(First20006_4);

    public List<Point2D> getGesture20006_5() => PointList.Parse(First20006_5);

    public List<Point2D> getGesture20006_6() => PointList.Parse(First20006_6);

    public List<Point2D> getGesture20006_7() => PointList.Parse(First20006_7);

    public List<Point2D> getGesture20006_8() => PointList.Parse(First20006_8);

    public List<Point2D> getGesture20006_9() => PointList.Parse(First20006_9);

    public List<Point2D> getGesture20006_10() => PointList.Parse(First20006_10);

    public List<Point2D> getGesture20006_11() => PointList.Parse(First20006_11);

    /// <summary>
    /// All twelve drawings are First texts. Each call repeats the parsing, so a caller that needs a
    /// drawing often should keep the list, or a copy if it will be normalised, since resampling
    /// inserts points into the list it is given.
    /// </summary>
    public List<Point2D> getGesture20007() => PointList.Parse(First20007);

    public List<Point2D> getGesture20007_1() => PointList.Parse(First20007_1);

    public List<Point2D> getGesture20007_2() => PointList.Parse(First20007_2);

    public List<Point2D> getGesture20007_3() => PointList.Parse(First20007_3);

    public List<Point2D> getGesture20007_4() => PointList.Parse(First20007_4);

    public List<Point2D> getGesture20007_5() => PointList.Parse(First20007_5);

    public List<Point2D> getGesture20007_6() => PointList.Parse(First20007_6);

    public List<Point2D> getGesture20007_7() => PointList.Parse(First20007_7);

    public List<Point2D> getGesture20007_8() => PointList.Parse(First20007_8);

    public List<Point2D> getGesture20007_9() => PointList.Parse(First20007_9);

    public List<Point2D> getGesture20007_10() => PointList.Parse(First20007_10);

    public List<Point2D> getGesture20007_11() => PointList.Parse(First20007_11);

    public List<Point2D> getGesture20008() => PointList.Parse(First20008);

    /// <summary>
    /// This drawing and _2 are Second texts; the unsuffixed one before them and those from _3 on
    /// are First texts.
    /// </summary>
    public List<Point2D> getGesture20008_1() => PointList.Parse(Second20008_1);

    public List<Point2D> getGesture20008_2() => PointList.Parse(Second20008_2);

    public List<Point2D> getGesture20008_3() => PointList.Parse(First20008_3);

    public List<Point2D> getGesture20008_4() => PointList.Parse(First20008_4);

    public List<Point2D> getGesture20008_5() => PointList.Parse(First20008_5);

    public List<Point2D> getGesture20008_6() => PointList.Parse(First20008_6);

    public List<Point2D> getGesture20008_7() => PointList.Parse(First20008_7);

    public List<Point2D> getGesture20008_8() => PointList.Parse(First20008_8);

    public List<Point2D> getGesture20008_9() => PointList.Parse(First20008_9);

    /// <summary>
    /// The last drawing of the last rune. There is no 20009 here, although loadTemplates asks its
    /// own set for three drawings of it, so this class cannot simply take that set's place.
    /// </summary>
    public List<Point2D> getGesture20008_10() => PointList.Parse(First20008_10);
}
