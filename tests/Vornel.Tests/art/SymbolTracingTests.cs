/*
 * Checks symbols against pictures in both directions: strokes drawn from a symbol's points must be
 * reported under its rune, and rasterised faces and icons must read back as the rune in their
 * name. RuneOf serves the first by folding stroke names into runes, and RuneShown serves the
 * second by searching all symbols for one that fits the pixels. Two more tests compare the store's
 * picture keys with the expected list, and a symbol's pixels before and during a particle effect.
 */
using SkiaSharp;

namespace Vornel.Tests;

/// <summary>A player copies what a picture shows, so the picture must show a line that is named as its rune.</summary>
public sealed class SymbolTracingTests
{
    private const int Copies = 300;

    public static TheoryData<string> Runes => [.. Symbols.All.Select(symbol => symbol.Rune)];

    [Theory]
    [MemberData(nameof(Runes))]
    public void AWobblingCopyIsNamedRightlyFromEitherEndAtAnyPace(string rune)
    {
        using var board = new DrawingBoard();
        Vector2[] forwards = [.. Symbols.Of(rune).Points];
        Vector2[] backwards = [.. Enumerable.Reverse(forwards)];
        // The fixed seed repeats the same places and sizes on each run, so a failure can be
        // reproduced.
        var random = new Random(7);

        foreach (float seconds in (float[])[0.25f, 0.35f, 0.5f, 0.9f])
        foreach (var figure in (Vector2[][])[forwards, backwards])
        {
            // All eight rounds, four paces in two directions, share one board, so reports left
            // from an earlier round would be counted again.
            board.Reports.Clear();
            for (int i = 0; i < Copies; i++)
            {
                var centre = new Vector2(random.Next(400, 1500), random.Next(350, 730));
                board.Game.Hand.Draw(figure, centre, size: random.Next(140, 560), seconds);
                board.Game.FinishStroke();
            }

            int right = board.Reports.Count(report => RuneOf(report.Name) == rune);
            // At least 294 of 300 must be right. A stroke without a report counts as a miss,
            // because the share is taken of Copies.
            Assert.True(right >= 0.98 * Copies, $"{right} of {Copies} in {seconds} s, begun at {figure[0]}");
        }
    }

    [Theory]
    [InlineData("method1ab")]
    [InlineData("method2ab")]
    [InlineData("method3ab")]
    [InlineData("method4ab")]
    public void EachFaceShowsItsOwnSymbolInInk(string pack)
    {
        var faces = GameContent.CreateLibrary().OpenPack(pack).Cast<Picture>().ToDictionary(face => face.Name);

        for (int number = 1; number <= 14; number++)
            Assert.Equal($"{10000 + number}", RuneShown(faces[$"{number}"], colour => colour.Max() < 90));
    }

    [Fact]
    public void EachSkillIconShowsItsOwnSymbolInWhite()
    {
        var library = GameContent.CreateLibrary();
        var icons = library.OpenPack("skillab").OfType<Sprite>().Where(icon => !icon.Name.EndsWith("_2")).ToList();

        Assert.Equal(16, icons.Count);
        // The first five characters are the rune, so "20001_1" is held to the same symbol as
        // "20001".
        Assert.All(icons, icon => Assert.Equal(icon.Name[..5], RuneShown(icon, IsWhite)));
        Assert.Equal("20009", RuneShown(library.Load<Picture>("Sprite/Zshoushi"), IsWhite, shownTurnedBy: 90));

        static bool IsWhite(byte[] colour) => colour.Min() > 225;
    }

    [Fact]
    public void TheStoreHoldsEveryPictureThatABattleAsksFor()
    {
        using var game = new HeadlessGame();
        var store = GameResourse.GetInstance();

        store.ReadRuneTextureObj();

        string[] skills = [.. Enumerable.Range(20001, 8).Select(rune => $"{rune}")];
        string[] icons = [.. skills, .. skills.Select(rune => rune + "_1"), "20002_2", "20004_2", "20006_2", "20008_2"];
        // Sorting both sides ignores order but still fails on a missing or an extra key; the list
        // comes to 8 + 8 + 4 = 20 names.
        Assert.Equal(icons.Order(), store.dicRuneSprite.Keys.Order());
        Assert.Equal(skills, store.dicRuneTex.Keys.Order());
        Assert.Contains("40015", store.dicRuneMehtod4);
    }

    [Fact]
    public void TheSpecialStarLeavesTheSymbolClear()
    {
        using var game = new HeadlessGame();
        game.Open(scene =>
        {
            scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
            scene.Add("Bubble").Add(new Image(BubbleArt.Round[6]));
        });
        using var painter = new QuadPainter(1);
        var plain = SymbolsArea();

        game.Runtime.Assets.Load<Template>("Particle/star001").Clone().SetParent(game.Scenes.Named("Bubble"));

        for (int moment = 0; moment < 12; moment++)
        {
            game.Wait(0.1f);
            // Without proof that more than the bubble is being drawn, a star that never appeared
            // would pass the comparison below.
            Assert.True(game.Quads().Length > 2);
            Assert.Equal(plain, SymbolsArea());
        }

        SKColor[] SymbolsArea()
        {
            const int radius = 43;
            var square = Rect.Around(game.Runtime.Screen.Size / 2, new Vector2(2 * radius));
            using var bitmap = painter.Paint(game.Quads(), square, Color.Black);
            // Keeps only pixels less than 43 from the middle of the 86-pixel square, copied into
            // an array before the bitmap is disposed.
            return
            [
                .. bitmap.Pixels.Where(
                    (_, i) => float.Hypot(i % bitmap.Width - radius, i / bitmap.Width - radius) < radius
                ),
            ];
        }
    }

    /// <summary>
    /// A straight line is reported by its direction, so drawing it backwards changes the name but
    /// not the rune.
    /// </summary>
    private static string RuneOf(string name) =>
        name switch
        {
            "RightLine" or "LefttLine" => "10001",
            "UpLine" or "DownLine" => "10002",
            _ => name,
        };

    /// <summary>The rune of the longest symbol whose whole line, at some size, runs over pixels of the given colour.</summary>
    private static string? RuneShown(Picture picture, Func<byte[], bool> isLine, float shownTurnedBy = 0)
    {
        int side = (int)picture.Bounds.Width;
        byte[] pixels = new byte[side * side * 4];
        picture.Rasterise(pixels, side, side);
        var turnBack = Matrix3x2.CreateRotation(float.DegreesToRadians(-shownTurnedBy));

        // Tries scales 28 to 47. The longest fit wins because a short symbol can lie wholly on the
        // line of a longer one; if none fits, the result is null.
        return Symbols
            .All.Where(symbol => Enumerable.Range(28, 20).Any(scale => symbol.Points.All(p => IsOnLine(p * scale))))
            .MaxBy(symbol => symbol.Length)
            ?.Rune;

        bool IsOnLine(Vector2 shown)
        {
            // Undoes the turn to find the picture's own point: with 90 degrees, (0, 30) as shown
            // is looked up at (30, 0).
            var point = Vector2.Transform(shown, turnBack);
            // Points count upwards from the centre but rows downwards from the top: with side 128,
            // (10, 20) is column 74 of row 44. The point must fall inside the picture, which must
            // be square.
            int at = ((int)(side / 2f - point.Y) * side + (int)(side / 2f + point.X)) * 4;
            return isLine(pixels[at..(at + 3)]);
        }
    }
}
