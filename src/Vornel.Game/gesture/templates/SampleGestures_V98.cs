/*
 * Turns a fixed set of stored drawings into point lists, one drawing to a method. The drawings are
 * static members of SpareDrawings, and the using static directive lets them be named here without
 * their class. Each method hands its one drawing to PointList.Parse and returns what comes back.
 * The class has no fields, so the methods share no state and can be called in any order, and a
 * second call parses the same drawing again.
 */
using static Vornel.Game.SpareDrawings;

namespace Vornel.Game;

/// <summary>The older set of drawings, in pixels; nothing loads it. Its 10007 is a bowl and its 10008 an N.</summary>
public sealed class SampleGestures_V98
{
    /// <summary>
    /// Holds no result: a caller that needs these points repeatedly should keep the list, since
    /// every call goes through the parser again. The stored name here and in the next method begins
    /// with First, while the later ones begin with Older.
    /// </summary>
    public List<Point2D> getGesture10001() => PointList.Parse(First10001);

    public List<Point2D> getGesture10002() => PointList.Parse(First10002);

    /// <summary>
    /// A method without a suffix gives a number's base drawing, and _1, _2 and so on give further
    /// drawings under the same number. The suffix matches that of the stored name, as in
    /// getGesture10003_2 and Older10003_2.
    /// </summary>
    public List<Point2D> getGesture10003() => PointList.Parse(Older10003);

    public List<Point2D> getGesture10003_1() => PointList.Parse(Older10003_1);

    public List<Point2D> getGesture10003_2() => PointList.Parse(Older10003_2);

    public List<Point2D> getGesture10004() => PointList.Parse(Older10004);

    public List<Point2D> getGesture10004_1() => PointList.Parse(Older10004_1);

    public List<Point2D> getGesture10004_2() => PointList.Parse(Older10004_2);

    /// <summary>
    /// The number of further drawings differs from one number to the next: this one runs to _3,
    /// 10011 stops at _1 and 10009 has only its base, so a loop over suffixes can't assume a fixed
    /// count.
    /// </summary>
    public List<Point2D> getGesture10004_3() => PointList.Parse(Older10004_3);

    public List<Point2D> getGesture10005() => PointList.Parse(Older10005);

    public List<Point2D> getGesture10005_1() => PointList.Parse(Older10005_1);

    public List<Point2D> getGesture10005_2() => PointList.Parse(Older10005_2);

    public List<Point2D> getGesture10006() => PointList.Parse(Older10006);

    public List<Point2D> getGesture10006_1() => PointList.Parse(Older10006_1);

    public List<Point2D> getGesture10006_2() => PointList.Parse(Older10006_2);

    public List<Point2D> getGesture10007() => PointList.Parse(Older10007);

    public List<Point2D> getGesture10007_1() => PointList.Parse(Older10007_1);

    public List<Point2D> getGesture10007_2() => PointList.Parse(Older10007_2);

    public List<Point2D> getGesture10008() => PointList.Parse(Older10008);

    public List<Point2D> getGesture10008_1() => PointList.Parse(Older10008_1);

    public List<Point2D> getGesture10008_2() => PointList.Parse(Older10008_2);

    public List<Point2D> getGesture10009() => PointList.Parse(Older10009);

    public List<Point2D> getGesture10010() => PointList.Parse(Older10010);

    public List<Point2D> getGesture10010_1() => PointList.Parse(Older10010_1);

    public List<Point2D> getGesture10010_2() => PointList.Parse(Older10010_2);

    public List<Point2D> getGesture10011() => PointList.Parse(Older10011);

    public List<Point2D> getGesture10011_1() => PointList.Parse(Older10011_1);

    public List<Point2D> getGesture10012() => PointList.Parse(Older10012);

    public List<Point2D> getGesture10012_1() => PointList.Parse(Older10012_1);

    public List<Point2D> getGesture10012_2() => PointList.Parse(Older10012_2);

    public List<Point2D> getGesture10013() => PointList.Parse(Older10013);

    public List<Point2D> getGesture10013_1() => PointList.Parse(Older10013_1);

    public List<Point2D> getGesture10013_2() => PointList.Parse(Older10013_2);

    public List<Point2D> getGesture10013_3() => PointList.Parse(Older10013_3);

    public List<Point2D> getGesture10014() => PointList.Parse(Older10014);

    public List<Point2D> getGesture10014_1() => PointList.Parse(Older10014_1);

    /// <summary>
    /// The numbering jumps from 10014 to 20001, so the numbers are not one continuous range to
    /// count through.
    /// </summary>
    public List<Point2D> getGesture20001() => PointList.Parse(Older20001);

    public List<Point2D> getGesture20001_1() => PointList.Parse(Older20001_1);

    public List<Point2D> getGesture20002() => PointList.Parse(Older20002);

    public List<Point2D> getGesture20003() => PointList.Parse(Older20003);

    public List<Point2D> getGesture20003_1() => PointList.Parse(Older20003_1);

    public List<Point2D> getGesture20003_2() => PointList.Parse(Older20003_2);

    public List<Point2D> getGesture20004() => PointList.Parse(Older20004);

    public List<Point2D> getGesture20004_1() => PointList.Parse(Older20004_1);

    public List<Point2D> getGesture20005() => PointList.Parse(Older20005);

    public List<Point2D> getGesture20006() => PointList.Parse(Older20006);

    public List<Point2D> getGesture20007() => PointList.Parse(Older20007);

    public List<Point2D> getGesture20008() => PointList.Parse(Older20008);

    /// <summary>
    /// The compiler checks that the stored name exists, not that its number agrees with the
    /// method's, so keep the two in step by hand when adding or copying a line.
    /// </summary>
    public List<Point2D> getGesture20008_1() => PointList.Parse(Older20008_1);
}
