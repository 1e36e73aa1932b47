/*
 * Checks where TextLayout puts the lines of a text in a box and how it splits a text into lines.
 * LineTopLeft is tested by its numbers alone, while Split is tested on an instance that has
 * already been used.
 */
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Tests;

public class TextLayoutTests
{
    // A 200 x 100 box from (-100, -50); lines 40 wide and 30 high.
    private static readonly ScreenRect Box = new(-100, -50, 200, 100);

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, -100, 50)]
    [InlineData(TextAnchor.UpperCenter, 0, -20, 50)]
    [InlineData(TextAnchor.UpperRight, 0, 60, 50)]
    [InlineData(TextAnchor.MiddleLeft, 0, -100, 30)]
    [InlineData(TextAnchor.MiddleCenter, 1, -20, 0)]
    [InlineData(TextAnchor.LowerRight, 0, 60, 10)]
    [InlineData(TextAnchor.LowerCenter, 1, -20, -20)]
    public void TwoLinesAreAlignedAsABlockInTheBox(TextAnchor anchor, int line, float x, float top)
    {
        var p = TextLayout.LineTopLeft(anchor, Box, 40, line, 2, 30);
        Assert.Equal(x, p.X, 3);
        Assert.Equal(top, p.Y, 3);
    }

    [Theory]
    [InlineData("Score 45", new[] { "Score 45" })]
    [InlineData("TARGET\n45", new[] { "TARGET", "45" })]
    [InlineData("a\n\nb\n", new[] { "a", "", "b", "" })]
    [InlineData("", new[] { "" })]
    public void A_text_is_split_at_each_new_line(string text, string[] lines)
    {
        var layout = new TextLayout();
        // Five lines go in first, so lines left from an earlier text would show if lineCount were
        // wrong.
        layout.Split("one\ntwo\nthree\nfour\nfive");
        layout.Split(text);
        Assert.Equal(lines, layout.lines.Take(layout.lineCount).Select(l => l.ToString()));
        Assert.True(layout.widths.Length >= layout.lineCount);
    }
}
