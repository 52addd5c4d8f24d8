/*
 * Turns WorldText into quads for a made-up view and checks their number, size and place. Make
 * builds a world holding one text at At, a test usually runs a frame so that the text is up to
 * date, and Write then fills the shared buffers and returns how many quads it wrote. Each quad
 * takes four vertices and one entry in pages. Every Write starts again at index 0, so read the
 * corners of one result before asking for the next.
 */
using System.Numerics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Tests.Ui;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Graphics.Effects;

public class WorldTextTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Three different coordinates away from the origin, so a swapped axis or an ignored node
    /// position shows up.
    /// </summary>
    static readonly Vector3 At = new(1, 2, 3);

    /// <summary>
    /// Room for 128 quads of four vertices, matching the 128 entries in pages.
    /// </summary>
    readonly EffectVertex[] vertices = new EffectVertex[512];
    readonly UiTexture?[] pages = new UiTexture?[128];

    static (World World, WorldText Text) Make(Action<WorldText>? setup = null)
    {
        var world = new World();
        world.Ui.DefaultFont = TestFont.Regular;
        var text = world.CreateNode("text", At).Add<WorldText>(t =>
        {
            t.Size = 0.4f;
            // Runs after the default size is set, so a test can override it.
            setup?.Invoke(t);
        });
        return (world, text);
    }

    int Write(World world, WorldText text, float pixelsPerUnitAtOne = 2000)
    {
        // The eye is 20 units from At, so 2000 pixels a unit at distance one become 100 at the
        // text, and 5000 become 250. It stays there when a test moves the node.
        var view = new EffectView(At - new Vector3(0, 0, 20), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, pixelsPerUnitAtOne);
        return text.Write(view, world.Ui.Glyphs, vertices, pages);
    }

    [Fact]
    public void NumbersAreSetLaidOutAndDrawnFrameAfterFrameWithoutAllocating()
    {
        var (world, text) = Make(t => t.Outline = 0.04f);
        text.SetNumber(-25);
        Assert.Equal("-25", text.Characters.ToString());
        text.SetNumber(30, "+", " HP");
        Assert.Equal("+30 HP", text.Text);
        text.Text = null;
        Assert.Equal("", text.Text);
        Assert.Equal(0, Write(world, text));

        void Show(int i)
        {
            // Numbers run from -100 to 99, changing sign and length. Number, prefix and opacity
            // all repeat within 200 calls, so the 300 warm-up calls meet every combination.
            // Opacity goes no lower than 0.55, because fully clear text would write no quads.
            text.SetNumber(i % 200 - 100, i % 2 == 0 ? "+" : "");
            text.Opacity = 1 - i % 10 * 0.05f;
            world.RunFrame(Frame);
            Assert.True(Write(world, text) > 0);
        }

        // Once every digit has been rasterised, nothing more is made. The runtime itself may allocate once on this
        // thread as it recompiles hot code, so of three rounds one must make nothing; a cost per frame makes every one.
        for (var i = 0; i < 300; i++)
            Show(i);
        var fewest = long.MaxValue;
        for (var round = 0; round < 3 && fewest > 0; round++)
        {
            // Counted for this thread alone, so allocations made by tests running elsewhere do not
            // disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 300; i++)
                Show(i);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }

    [Theory]
    [InlineData(2000f)]
    [InlineData(5000f)]
    public void GlyphsAreRasterisedAtTheSizeTheyAreShownSoOneTexelIsOnePixel(float pixelsPerUnitAtOne)
    {
        var (world, text) = Make();
        text.Text = "Level 12";
        world.RunFrame(Frame);
        var quads = Write(world, text, pixelsPerUnitAtOne);
        // Eight characters, but the space gets no quad.
        Assert.Equal(7, quads);

        var pixelsPerUnit = pixelsPerUnitAtOne / 20;
        var pixelSize = Label.PixelSizeFor(text.Size * pixelsPerUnit);
        Assert.True(world.Ui.Glyphs.TryGet(TestFont.Regular, 'L', false, pixelSize, 0, out var image));
        Assert.Same(image.Page, pages[0]);
        var shownWidth = (vertices[2].Position.X - vertices[0].Position.X) * pixelsPerUnit;
        var shownHeight = (vertices[1].Position.Y - vertices[0].Position.Y) * pixelsPerUnit;
        // Wanted size over rasterised size, that is, screen pixels to each texel. The image is
        // measured in texels, so multiplying by this gives the size shown; at 2000 the wanted size
        // is 0.4 * 100 = 40 pixels.
        var texelsPerPixel = text.Size * pixelsPerUnit / pixelSize;
        Assert.Equal(image.Width * texelsPerPixel, shownWidth, 2);
        Assert.Equal(image.Height * texelsPerPixel, shownHeight, 2);
        Assert.InRange(texelsPerPixel, 0.95f, 1.05f);
    }

    [Fact]
    public void TheBlockSitsOnItsPivotFacingTheCameraOrLyingInItsNodesPlane()
    {
        var (world, text) = Make(t => t.Text = "Sign\nboard");
        world.RunFrame(Frame);
        var quads = Write(world, text);
        // Four letters and five; the line break gets no quad.
        Assert.Equal(9, quads);
        var (min, max) = Extent(quads);
        // Centred on the node, in the plane facing the eye.
        Assert.Equal(At.X, (min.X + max.X) / 2, 1);
        Assert.Equal(At.Y, (min.Y + max.Y) / 2, 1);
        Assert.Equal(At.Z, min.Z, 4);
        Assert.Equal(At.Z, max.Z, 4);
        // The second line lies a line lower.
        var firstLine = EffectViews.Middle(vertices.AsSpan(0, 4)).Y;
        // Skips the four quads of "Sign" to reach the "b". The two letters differ in shape, so
        // their middles are only roughly a line height apart.
        var secondLine = EffectViews.Middle(vertices.AsSpan(4 * 4, 4)).Y;
        Assert.InRange(firstLine - secondLine, TestFont.Regular.LineHeight * 0.4f * 0.8f, TestFont.Regular.LineHeight * 0.4f * 1.2f);

        // Pinned by its top left corner.
        text.Pivot = new Vector2(0, 1);
        (min, max) = Extent(Write(world, text));
        Assert.InRange(min.X - At.X, -0.05f, 0.1f);
        Assert.InRange(max.Y - At.Y, -0.1f, 0.05f);

        // Fixed to a node turned about y: it lies in the node's plane, reading along its right.
        text.Billboard = false;
        // The pivot set above would otherwise carry over; the text is centred on its node again
        // before it is turned.
        text.Pivot = new Vector2(0.5f, 0.5f);
        text.Node.Rotation = Rotations.Yaw(40);
        world.RunFrame(Frame);
        var flat = Write(world, text);
        Assert.Equal(9, flat);
        var normal = text.Node.Forward;
        // An offset from the node with no share along its forward direction lies in the node's
        // plane.
        for (var v = 0; v < flat * 4; v++)
            Assert.Equal(0f, Vector3.Dot(vertices[v].Position - At, normal), 4);
        Assert.True(Vector3.Dot(vertices[2].Position - vertices[0].Position, text.Node.Right) > 0);
    }

    [Fact]
    public void AnOutlineDrawsUnderEachGlyphAndHiddenTextDrawsNothing()
    {
        var (world, text) = Make(t =>
        {
            t.Text = "88";
            t.Outline = 0.05f;
        });
        world.RunFrame(Frame);
        // Two glyphs, each with an outline and a fill. Both outlines come first, as quads 0 and 1,
        // then the fills as 2 and 3, so no outline covers a neighbour's fill.
        Assert.Equal(4, Write(world, text));
        for (var g = 0; g < 2; g++)
        {
            var outline = vertices[g * 4 + 2].Position.X - vertices[g * 4].Position.X;
            var fill = vertices[(g + 2) * 4 + 2].Position.X - vertices[(g + 2) * 4].Position.X;
            // The outline adds 0.05 on both sides, so its quad should be about 0.1 wider.
            Assert.InRange(outline - fill, 0.05f * 2 * 0.8f, 0.05f * 2 * 1.5f);
        }
        text.Opacity = 0;
        Assert.Equal(0, Write(world, text));
        text.Opacity = 1;
        // 30 units back puts the text 10 units behind the eye, which stays 20 back from At.
        text.Node.Position = At - new Vector3(0, 0, 30);
        world.RunFrame(Frame);
        Assert.Equal(0, Write(world, text));
    }

    (Vector3 Min, Vector3 Max) Extent(int quads)
    {
        // Starts inside out so that the first vertex replaces both; with no quads the result stays
        // that way, min above max.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var v = 0; v < quads * 4; v++)
        {
            min = Vector3.Min(min, vertices[v].Position);
            max = Vector3.Max(max, vertices[v].Position);
        }
        return (min, max);
    }
}
