/*
 * Asks one cache for glyphs of growing size, small first, so that the later ones need more room
 * than the first did and must still rasterise.
 */
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class LargeGlyphTests
{
    [Fact]
    public void GlyphsLargerThanTheFirstScratchPictureRasterise()
    {
        using var cache = new GlyphCache();
        Assert.True(cache.TryGet(TestFont.Regular, 'W', false, 24, 0, out _));
        Assert.True(cache.TryGet(TestFont.Regular, 'W', false, 160, 0, out var big));
        Assert.True(big.Width > 64 && big.Height > 64);
        Assert.True(cache.TryGet(TestFont.Regular, 'Ж', false, 320, 4, out var bigger));
        Assert.True(bigger.Height > big.Height);
    }
}
