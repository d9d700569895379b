/*
 * Tests the shared lettering font: which characters it can draw, whether each glyph stays within
 * its line, how sizes share glyphs, and what unknown characters and white space yield.
 */
namespace Vornel.Tests;

public sealed class LetteringTests
{
    private const string Chinese = "您的星星还不够哦，继续加油吧成功获得金币奖励，再接再厉！次数：同时爆符号时间";

    private static readonly Font Font = Lettering.Font;

    [Fact]
    public void EveryCharacterThatTheGameShowsIsDrawnAndKeepsToItsLine()
    {
        // The range has 126 - 32 = 94 codes, from '!' to '~'; the space is left out because it has
        // no fill.
        string shown = string.Concat(Enumerable.Range('!', '~' - ' ').Select(code => (char)code)) + "×…’·" + Chinese;

        Assert.Empty(shown.Except(Lettering.Characters));
        Assert.All(
            Lettering.Characters,
            character =>
            {
                var glyph = Font.GlyphOf(character, 200);
                var line = new Rect(0, -0.3f * glyph.CapHeight, glyph.Advance, 1.2f * glyph.CapHeight).Grown(4);
                // The union equals the line only if the glyph's bounds lie wholly within it.
                Assert.Equal(line, line.Union(glyph.Fill!.Bounds));
            }
        );
    }

    [Theory]
    [InlineData(16)]
    [InlineData(45)]
    [InlineData(200)]
    public void ALetterIsSharedAndNeverEnlargedNorMuchShrunk(float size)
    {
        var glyph = Font.GlyphOf('H', size);

        Assert.InRange(glyph.CapHeight, size, size * 1.7f);
        // Nearby sizes must return the same object, so 45 and 44.5 share one glyph.
        Assert.Same(glyph, Font.GlyphOf('H', size - 0.5f));
    }

    [Fact]
    public void AnUnknownCharacterShowsAsAQuestionMarkAndWhiteSpaceAsNothing()
    {
        Assert.Same(Font.GlyphOf('?', 30), Font.GlyphOf('Ж', 30));
        Assert.Equal((null, 0), (Font.GlyphOf('\r', 30).Fill, Font.GlyphOf('\r', 30).Advance));
        Assert.True(Font.GlyphOf(' ', 30) is { Fill: null, Advance: > 0 });
    }
}
