/*
 * Checks the markup parser by itself and then the Label that lays its result out. The parser tests
 * feed a source to Parse and compare the items, flattened into a short string, or the plain text.
 * The label tests place a node in a UiFixture and run frames before reading Layout, and run again
 * after changing the text, since the layout is read as the frame left it. The last test asks only
 * the font which characters it has.
 */
using System.Numerics;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class RichTextTests
{
    /// <summary>
    /// Writes one word per item: a glyph as "a20", a sprite as "[3]20" and other kinds as "/".
    /// SizeFor gets the base size because a percentage or a +10 has no value without it.
    /// </summary>
    static string Sizes(RichText text, float baseSize)
    {
        var parts = new List<string>();
        foreach (var item in text.Items)
            parts.Add(item.Kind switch
            {
                TextItemKind.Glyph => $"{(char)item.Codepoint}{item.SizeFor(baseSize)}",
                TextItemKind.Sprite => $"[{item.Sprite}]{item.SizeFor(baseSize)}",
                _ => "/",
            });
        return string.Join(" ", parts);
    }

    /// <summary>
    /// The base size is 20. In the third case 50% gives 10, +10 adds to that enclosing 10 and not
    /// to the base, so b is 20, and each closing tag restores the size before it. A stray closing
    /// tag changes nothing. The double space in the second case is the space glyph itself, written
    /// " 50".
    /// </summary>
    [Theory]
    [InlineData("a<size=50>b</size>c", "a20 b50 c20")]
    [InlineData("a<size=50>b c", "a20 b50  50 c50")]
    [InlineData("<size=50%>a<size=+10>b</size>c</size>d", "a10 b20 c10 d20")]
    [InlineData("a</size>b", "a20 b20")]
    [InlineData("x<sprite=3>y", "x20 [3]20 y20")]
    [InlineData("<size=60><sprite=0>", "[0]60")]
    public void SizesNestAndAnUnclosedSizeRunsToTheEnd(string source, string expected)
    {
        var text = new RichText();
        text.Parse(source);
        Assert.Equal(expected, Sizes(text, 20));
    }

    /// <summary>
    /// A known tag whose value cannot be read, such as size=big, stays in the text like an unknown
    /// one. Null parses as empty text.
    /// </summary>
    [Theory]
    [InlineData("a<q>b", "a<q>b")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<size=big>x", "<size=big>x")]
    [InlineData("<color=#FF0000>red</color> plain", "red plain")]
    [InlineData("<b>bold</b>\nnext", "bold\nnext")]
    [InlineData(null, "")]
    public void UnknownTagsShowAsWrittenAndKnownOnesVanish(string? source, string expected)
    {
        var text = new RichText();
        text.Parse(source);
        Assert.Equal(expected, text.PlainText());
    }

    [Fact]
    public void StylesFollowTheirTags()
    {
        var text = new RichText();
        text.Parse("<color=#00FF00>g<voffset=12>u</voffset></color><link=shop>s</link>n");
        // Tags make no items of their own, so indexes 0 to 3 are g, u, s and n.
        var items = text.Items;
        Assert.True(items[0].HasColor && items[0].Color == new Vector4(0, 1, 0, 1));
        Assert.Equal(12f, items[1].VOffset);
        Assert.False(items[2].HasColor);
        // An item's Link is an index into Links, and -1 means that the item has no link.
        Assert.Equal("shop", text.Links[items[2].Link]);
        Assert.Equal(-1, items[3].Link);
    }

    [Fact]
    public void LinksAreFoundUnderThePointerAndNullTextShowsEmpty()
    {
        var ui = new UiFixture();
        var node = ui.Box("Text", new Vector2(960, 540), new Vector2(1200, 100));
        var label = node.Add<Label>(l =>
        {
            l.Text = "Read the <link=terms>terms</link> first";
            l.FontSize = 40;
            l.Alignment = Align.Left;
        });
        ui.Run(2);

        var rect = node.Get<Widget>()!.ScreenRect;
        var font = TestFont.Regular;
        // Sums the width of the text ahead of the link. Advances are for a font size of 1, so each
        // is multiplied by 40. With left alignment the link starts that far from the left edge,
        // and 20 more lands inside "terms".
        var before = 0f;
        foreach (var c in "Read the ")
            before += font.Advance(c) * 40;
        var y = rect.Center.Y;
        Assert.Equal("terms", label.LinkAt(new Vector2(rect.Min.X + before + 20, y)));
        Assert.Null(label.LinkAt(new Vector2(rect.Min.X + 10, y)));
        // The box is 100 high, so 100 above its centre is outside it.
        Assert.Null(label.LinkAt(new Vector2(rect.Min.X + before + 20, y + 100)));

        label.Text = null;
        ui.Run();
        Assert.Equal("", label.Text);
        Assert.Empty(label.Layout.Glyphs);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndFittingShrinksRatherThanCutAWord()
    {
        var ui = new UiFixture();
        var node = ui.Box("Text", new Vector2(960, 540), new Vector2(300, 200));
        var label = node.Add<Label>(l =>
        {
            l.Text = "one two three four five";
            l.FontSize = 40;
        });
        ui.Run(2);
        Assert.True(label.Layout.Lines.Count >= 2);
        Assert.False(label.Layout.CutWord);
        foreach (var line in label.Layout.Lines)
            Assert.True(line.Width <= 300.01f, $"line width {line.Width}");

        // A single word without spaces that is too wide for 300 units at size 40: it can only stay
        // whole on one line if the size drops, and the minimum of 10 leaves room for that.
        label.Text = "Переподключение";
        label.Fit = true;
        label.MinFontSize = 10;
        ui.Run();
        Assert.False(label.Layout.CutWord);
        Assert.Single(label.Layout.Lines);
        Assert.True(label.ShownFontSize < 40 && label.Layout.Size.X <= 300.01f, $"shown at {label.ShownFontSize}");
    }

    [Fact]
    public void TheFaceHasEveryCharacterTheGameWrites()
    {
        var font = TestFont.Regular;
        foreach (var c in "AZaz09 ∞×ÀÁÂÃÇÉÊÍÓÔÕÚàáâãçéêíóôõúАЯаяЁё№€")
            Assert.True(font.HasGlyph(c), $"'{c}' is missing");
    }
}
