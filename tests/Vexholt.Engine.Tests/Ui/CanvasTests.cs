/*
 * Runs a canvas through UiFixture and checks what comes out: the game area and scale for a window
 * size, the order of canvases, the glyph quads in the draw list, and the memory a frame allocates.
 * Positions given to the fixture are canvas units, where (960, 540) is the centre of a 1920 by
 * 1080 canvas; results in the draw list are screen pixels.
 */
using System.Numerics;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class CanvasTests
{
    /// <summary>
    /// The game area is at most 21:9: a height of 1080 allows 2520, so a 3440 window leaves (3440 -
    /// 2520) / 2 = 460 on each side. The scale is the geometric mean of the two ratios to 1920 by
    /// 1080: for 1024 by 768, the root of 0.5333 * 0.7111 is 0.6158.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 1920, 1f)]
    [InlineData(1280, 720, 0, 1280, 2f / 3f)]
    [InlineData(1024, 768, 0, 1024, 0.6158f)]
    [InlineData(2520, 1080, 0, 2520, 1.1456f)]
    [InlineData(3440, 1080, 460, 2520, 1.1456f)]
    [InlineData(2560, 720, 440, 1680, 0.7638f)]
    public void WiderWindowsArePillarboxedAndTheCanvasScalesBetweenWidthAndHeight(float width, float height, float left, float areaWidth, float scale)
    {
        var ui = new UiFixture(width, height);
        ui.Run();
        Assert.Equal(new UiRect(left, 0, areaWidth, height), ui.World.Ui.GameArea);
        Assert.Equal(scale, ui.Canvas.Scale, 3);
        Assert.Equal(areaWidth / ui.Canvas.Scale, ui.Canvas.Size.X, 1);

        // A full-canvas panel covers the game area exactly, and bars cover the rest.
        var panel = ui.Root.AddChild("Panel");
        Widget.Of(panel).Stretch();
        panel.Add<Image>();
        ui.Run();
        Assert.Equal(new UiRect(left, 0, areaWidth, height), panel.Get<Widget>()!.ScreenRect);
        // The panel's image is one quad; a pillarboxed window adds one bar on the left and one on
        // the right.
        var bars = left > 0 ? 2 : 0;
        Assert.Equal(1 + bars, ui.World.Ui.DrawList.QuadCount);
    }

    [Fact]
    public void CanvasesDrawBySortOrderThenByWhenTheyOpenedAndTheTopOneTakesThePointer()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("Below", new Vector2(960, 540), clicks: clicks);
        var top = ui.World.CreateNode("Popup");
        top.Add<Canvas>(c => c.SortOrder = 5);
        Widget.Of(top);
        ui.Button("Above", new Vector2(960, 540), parent: top, clicks: clicks);
        var late = ui.World.CreateNode("Late");
        late.Add<Canvas>();
        Widget.Of(late);
        ui.Button("Late", new Vector2(960, 540), parent: late, clicks: clicks);
        ui.Run(2);

        // Canvas and Late share the default sort order, so the one opened first comes first. Popup
        // was made before Late, but its order of 5 puts it last, which is on top.
        Assert.Equal(["Canvas", "Late", "Popup"], ui.World.Ui.Canvases.Select(c => c.Node.Name));
        ui.Click(new Vector2(960, 540));
        // The three buttons lie on the same point, so a click that fell through would add more
        // names.
        Assert.Equal(["Above"], clicks);
    }

    [Fact]
    public void TextIsRasterisedAtTheSizeItIsShownSoItStaysSharp()
    {
        // These windows scale the canvas by 2/3, 1 and 2, so a 40-unit font is shown at about 27,
        // 40 and 80 pixels and can't be served by one stretched bitmap.
        foreach (var (width, height) in new[] { (1280f, 720f), (1920f, 1080f), (3840f, 2160f) })
        {
            var ui = new UiFixture(width, height);
            var text = ui.Box("Text", new Vector2(960, 540), new Vector2(800, 100));
            text.Add<Label>(l =>
            {
                l.Text = "Hamburg";
                l.FontSize = 40;
            });
            ui.Run(2);

            var list = ui.World.Ui.DrawList;
            var vertices = list.Vertices;
            var checkedQuads = 0;
            foreach (var batch in list.Batches)
            {
                // Batches with the white texture are plain fills and hold no glyphs.
                if (batch.Texture == UiTexture.White)
                    continue;
                // A glyph is four vertices, with v and v + 2 at opposite corners, so their
                // difference gives the quad's size.
                for (var v = batch.FirstVertex; v < batch.FirstVertex + batch.VertexCount; v += 4)
                {
                    // Screen pixels per texel is 1, and glyph corners sit on whole pixels.
                    var pixels = vertices[v + 2].Position - vertices[v].Position;
                    // The height is negated because V runs down the texture while Y runs up the
                    // screen.
                    var texels = (vertices[v + 2].Uv - vertices[v].Uv) * new Vector2(batch.Texture.Width, -batch.Texture.Height);
                    Assert.Equal(texels.X, pixels.X, 2);
                    Assert.Equal(texels.Y, pixels.Y, 2);
                    Assert.Equal(MathF.Round(vertices[v].Position.X), vertices[v].Position.X, 3);
                    checkedQuads++;
                }
            }
            // One quad for each letter of "Hamburg"; this also fails if the loop found no glyphs
            // to check.
            Assert.Equal(7, checkedQuads);
        }
    }

    [Fact]
    public void RunningFramesAllocatesNothingOnceWarm()
    {
        var ui = new UiFixture();
        var panel = ui.Box("Panel", new Vector2(960, 540), new Vector2(800, 600));
        panel.Add<Image>();
        panel.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(20);
            v.Spacing = 10;
        });
        for (var i = 0; i < 5; i++)
        {
            var b = ui.Button($"B{i}", default, parent: panel);
            b.Node.Add<LayoutElement>(e => e.PreferredSize = new Vector2(-1, 80));
            var caption = b.Node.AddChild("Caption");
            Widget.Of(caption).Stretch();
            caption.Add<Label>(l => l.Text = $"<color=#FFCC00>Item</color> {i} <size=20>small</size>");
        }
        var slider = ui.Box("Slider", new Vector2(960, 100), new Vector2(600, 40)).Add<Slider>();
        // Focus, a pointer move and a navigation step are done before measuring, so what they
        // allocate the first time stays out of the windows.
        ui.Events.Focus(panel.Children[0]);
        ui.Run(10);
        ui.MoveTo(new Vector2(900, 500));
        ui.Input.Navigate(MoveDirection.Down);
        ui.Run(10);

        // A real per-frame allocation shows in every window; the runtime's own warm-up (tiering) may touch one.
        var least = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            // Counts this thread only, so tests running in parallel don't add to the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                // The pointer moves between 900 and 906, so each frame has real pointer work and
                // not an unchanged position.
                ui.MoveTo(new Vector2(900 + i % 7, 500));
                ui.World.RunFrame(UiFixture.Frame);
            }
            // The smallest window counts: 4096, 0 and 0 bytes pass, while 24 bytes in each frame
            // give 2400 in all three and fail.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(least == 0, $"{least} bytes over 100 frames");
        _ = slider;
    }
}
