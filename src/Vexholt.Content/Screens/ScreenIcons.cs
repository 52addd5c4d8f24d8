/*
 * Draws the icons with Skia into one atlas on first use and hands them out as sprites by enum
 * value. Of forces the lazy atlas; Build then runs Draw for each member of ScreenIcon, and Name
 * gives the same key for storing and for looking up. Solid shapes are painted first and holes are
 * erased from them afterwards, so the order of calls within an icon matters.
 */
using SkiaSharp;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The in-level screens' own icons, drawn like the kit's: white vector shapes on a 128-unit square (y down),
/// tinted by colour, on one small atlas.
/// </summary>
public static class ScreenIcons
{
    /// <summary>
    /// The shapes use literal coordinates for a 128 square, so changing this alone would not scale
    /// them.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Lazy runs Build once, even when several threads ask first, and keeps a thrown exception for
    /// later callers.
    /// </summary>
    static readonly Lazy<SpriteAtlas> Shared = new(Build);

    public static Sprite Of(ScreenIcon icon) => Shared.Value[Name(icon)];

    /// <summary>
    /// For example, Skull becomes "screen-skull". The invariant lowering keeps the key the same
    /// under any system language.
    /// </summary>
    static string Name(ScreenIcon icon) => "screen-" + icon.ToString().ToLowerInvariant();

    static SpriteAtlas Build()
    {
        var atlas = new SpriteAtlas("screen-icons", 512, 512);
        // A new enum member gets a sprite here by itself, but it stays blank until Draw has a case
        // for it.
        foreach (var icon in Enum.GetValues<ScreenIcon>())
            atlas.Draw(Name(icon), Size, Size, c => Draw(c, icon));
        return atlas;
    }

    /// <summary>
    /// White lets the image's colour tint the shape fully. Each call makes a new paint that the
    /// caller must dispose.
    /// </summary>
    static SKPaint Fill() => new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };

    static SKPaint Stroke(float width) => new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The Clear mode erases to transparency whatever its colour, so the background shows through
    /// the holes. It has to come after the fill it cuts.
    /// </summary>
    static SKPaint Cut() => new() { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Detach hands the finished path over before the builder is disposed; the caller owns the path
    /// and disposes it.
    /// </summary>
    static SKPath Shape(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    static void Draw(SKCanvas c, ScreenIcon icon)
    {
        using var fill = Fill();
        using var cut = Cut();
        switch (icon)
        {
            case ScreenIcon.Skull:
                {
                    // Dome and jaw, two eye holes and a nose notch; the teeth are cut as slots.
                    c.DrawCircle(64, 56, 44, fill);
                    // The jaw starts at y 70, inside the dome that reaches down to 100, so the two
                    // merge. Eyes, nose and slots mirror around x 64.
                    c.DrawRoundRect(new SKRect(38, 70, 90, 112), 10, 10, fill);
                    c.DrawCircle(46, 58, 13, cut);
                    c.DrawCircle(82, 58, 13, cut);
                    using var nose = Shape(b =>
                    {
                        b.MoveTo(64, 70);
                        b.LineTo(56, 84);
                        b.LineTo(72, 84);
                        b.Close();
                    });
                    c.DrawPath(nose, cut);
                    c.DrawRect(new SKRect(54, 98, 59, 112), cut);
                    c.DrawRect(new SKRect(69, 98, 74, 112), cut);
                    break;
                }
            case ScreenIcon.Clock:
                {
                    using var rim = Stroke(12);
                    // With half the stroke added, the rim reaches up to y 16, so the knob drawn
                    // from 6 to 18 joins it.
                    c.DrawCircle(64, 68, 46, rim);
                    using var hands = Stroke(11);
                    c.DrawLine(64, 68, 64, 40, hands);
                    c.DrawLine(64, 68, 84, 80, hands);
                    c.DrawRoundRect(new SKRect(52, 6, 76, 18), 5, 5, fill);
                    break;
                }
            case ScreenIcon.Restart:
                {
                    using var arc = Stroke(15);
                    // Angles run clockwise from the right. The arc goes from -60 degrees through
                    // 290 to 230, leaving a gap of 70 at the top. The last argument starts a new
                    // contour, so no line leads in from the origin.
                    using var path = Shape(b => b.ArcTo(new SKRect(24, 24, 104, 104), -60, 290, true));
                    c.DrawPath(path, arc);
                    using var head = Shape(b =>
                    {
                        // The arrowhead covers the arc's start, near (84, 29), and points
                        // clockwise.
                        b.MoveTo(76, 8);
                        b.LineTo(112, 34);
                        b.LineTo(72, 50);
                        b.Close();
                    });
                    c.DrawPath(head, fill);
                    break;
                }
            case ScreenIcon.Exit:
                {
                    // A door frame open on the right, and an arrow leaving through it.
                    using var frame = Stroke(12);
                    using var door = Shape(b =>
                    {
                        // Left unclosed, so the right side is open from y 30 to 98, and the arrow
                        // at y 64 passes through its middle.
                        b.MoveTo(74, 30);
                        b.LineTo(74, 16);
                        b.LineTo(22, 16);
                        b.LineTo(22, 112);
                        b.LineTo(74, 112);
                        b.LineTo(74, 98);
                    });
                    c.DrawPath(door, frame);
                    using var shaft = Stroke(13);
                    // The shaft runs 8 units past the head's base at x 92, so no seam shows
                    // between them.
                    c.DrawLine(48, 64, 100, 64, shaft);
                    using var head = Shape(b =>
                    {
                        b.MoveTo(92, 40);
                        b.LineTo(120, 64);
                        b.LineTo(92, 88);
                        b.Close();
                    });
                    c.DrawPath(head, fill);
                    break;
                }
            case ScreenIcon.Hand:
                {
                    // A pointing hand, finger up: a palm, a raised index and folded fingers.
                    c.DrawRoundRect(new SKRect(50, 6, 72, 72), 11, 11, fill);
                    c.DrawRoundRect(new SKRect(30, 56, 104, 118), 20, 20, fill);
                    c.DrawRoundRect(new SKRect(16, 62, 40, 96), 12, 12, fill);
                    // Cut sets no stroke width, so the slits between the fingers need an erasing
                    // paint of their own, 4 units wide.
                    using var line = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
                    c.DrawLine(76, 62, 76, 86, line);
                    c.DrawLine(90, 62, 90, 86, line);
                    break;
                }
            case ScreenIcon.Controls:
                {
                    // A gamepad: body, cross and two buttons.
                    c.DrawRoundRect(new SKRect(10, 34, 118, 100), 30, 30, fill);
                    // Two bars of 26 by 12 cross at (43, 66). They overlap, which does no harm, as
                    // erasing twice leaves the same hole.
                    c.DrawRect(new SKRect(30, 60, 56, 72), cut);
                    c.DrawRect(new SKRect(37, 53, 49, 79), cut);
                    c.DrawCircle(84, 58, 7, cut);
                    c.DrawCircle(98, 72, 7, cut);
                    break;
                }
        }
    }
}
