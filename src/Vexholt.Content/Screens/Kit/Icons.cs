/*
 * Paints the kit's icon set into a sprite atlas and hands the sprites out by enum value. DrawInto
 * gives the atlas one drawing for each icon, keyed by Name, and Draw holds the shapes in a switch.
 * Sprites later looks up the same keys in KitSprites.Atlas, once, and keeps the result in an array
 * indexed by the enum's number, which Of and Sheet read. The icons must therefore be in that atlas
 * before the first read, and both sides must go on using Name.
 */
using SkiaSharp;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// The icons, drawn as vector shapes in white (colour tints them) at <see cref="Size"/> pixels on the kit's atlas.
/// Shapes are given on a 128-unit square, y down.
/// </summary>
public static class Icons
{
    /// <summary>
    /// The shapes in Draw are plain numbers on a 128 square and nothing in this class scales them,
    /// so changing this constant alone would change the canvas and not the drawings.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Filled at the first read, not when the class loads, so the atlas can be drawn first. Lazy
    /// also keeps an exception thrown by this function and throws it again at later reads.
    /// </summary>
    static readonly Lazy<Sprite[]> Sprites = new(() =>
    {
        var atlas = KitSprites.Atlas;
        var all = Enum.GetValues<Icon>();
        // The enum's number is the index, so the numbers must run from 0 without gaps. Now 19
        // icons fill 0 to 18; a member numbered 25 would fall outside the array and throw.
        var sheet = new Sprite[all.Length];
        foreach (var icon in all)
            sheet[(int)icon] = atlas[Name(icon)];
        return sheet;
    });

    /// <summary>Every icon in the order of <see cref="Icon"/>, for &lt;sprite=N&gt; in labels.</summary>
    public static IReadOnlyList<Sprite> Sheet => Sprites.Value;

    /// <summary>
    /// A number outside the enum throws, as the array has no entry for it.
    /// </summary>
    public static Sprite Of(Icon icon) => Sprites.Value[(int)icon];

    /// <summary>
    /// The key that joins drawing and lookup, such as "icon-arrowleft" for ArrowLeft. The invariant
    /// lower case keeps it the same under every system language.
    /// </summary>
    static string Name(Icon icon) => "icon-" + icon.ToString().ToLowerInvariant();

    /// <summary>
    /// Each callback captures its own icon, as foreach makes a new variable for each turn, so it
    /// draws the right one even if the atlas calls it later.
    /// </summary>
    internal static void DrawInto(SpriteAtlas atlas)
    {
        foreach (var icon in Enum.GetValues<Icon>())
            atlas.Draw(Name(icon), Size, Size, c => Draw(c, icon));
    }

    /// <summary>
    /// Makes a new paint at each call, which the caller must dispose.
    /// </summary>
    static SKPaint Fill() => new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps and joins soften line ends and corners. Stroking a shape that is filled too
    /// rounds its corners and grows it by half the width on every side. The caller disposes the
    /// paint.
    /// </summary>
    static SKPaint Stroke(float width) => new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Cuts shapes out of what is drawn already.</summary>
    static SKPaint Cut() => new() { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Takes x and y in turn, starting with one full pair. Six numbers give a move, two lines and
    /// the closing edge; an odd count would read past the end and throw.
    /// </summary>
    static SKPath Polygon(params float[] xy) => Shape(b =>
    {
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            b.LineTo(xy[i], xy[i + 1]);
        b.Close();
    });

    /// <summary>
    /// Runs the steps on a builder that is disposed here, while the detached path goes to the
    /// caller, who disposes it.
    /// </summary>
    static SKPath Shape(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    /// <summary>
    /// Draws one icon in white. Clearing paints remove only what is already on the canvas, so holes
    /// and grooves come after the shapes they cut. An icon without a case here stays blank, so a
    /// new enum member needs one.
    /// </summary>
    static void Draw(SKCanvas c, Icon icon)
    {
        using var fill = Fill();
        using var cut = Cut();
        switch (icon)
        {
            case Icon.Play:
                {
                    // The 12-unit stroke rounds the corners and adds 6 units outside the path, so
                    // the triangle reaches from x 34 to 110 instead of 40 to 104.
                    using var p = Polygon(40, 24, 40, 104, 104, 64);
                    using var round = Stroke(12);
                    c.DrawPath(p, fill);
                    c.DrawPath(p, round);
                    break;
                }
            case Icon.Pause:
                c.DrawRoundRect(new SKRect(30, 22, 56, 106), 7, 7, fill);
                c.DrawRoundRect(new SKRect(72, 22, 98, 106), 7, 7, fill);
                break;
            case Icon.Settings:
                {
                    // Not a using variable, because the loop assigns a new path to it at each
                    // turn.
                    var gear = Shape(b => b.AddCircle(64, 64, 40, SKPathDirection.Clockwise));
                    for (var i = 0; i < 8; i++)
                    {
                        var degrees = i * 45f;
                        // An upright tooth, turned about the centre by steps of 45 degrees. It
                        // reaches down to y 40 while the disc's top is at y 24, so 16 units of
                        // overlap join the two.
                        using var tooth = Shape(b => b.AddRoundRect(new SKRect(54, 6, 74, 40), 5, 5, SKPathDirection.Clockwise));
                        tooth.Transform(SKMatrix.CreateRotationDegrees(degrees, 64, 64));
                        // Op returns a new path, so the previous gear is disposed before the
                        // variable moves on to the merged one.
                        var merged = gear.Op(tooth, SKPathOp.Union);
                        gear.Dispose();
                        gear = merged;
                    }
                    c.DrawPath(gear, fill);
                    gear.Dispose();
                    c.DrawCircle(64, 64, 17, cut);
                    break;
                }
            case Icon.Close:
                {
                    using var s = Stroke(17);
                    c.DrawLine(34, 34, 94, 94, s);
                    c.DrawLine(94, 34, 34, 94, s);
                    break;
                }
            case Icon.Back:
                {
                    using var s = Stroke(17);
                    // Left open on purpose of its shape: closing it would add a third edge and
                    // turn the chevron into a triangle.
                    using var p = Shape(b =>
                    {
                        b.MoveTo(80, 24);
                        b.LineTo(40, 64);
                        b.LineTo(80, 104);
                    });
                    c.DrawPath(p, s);
                    break;
                }
            case Icon.Coin:
                {
                    // A thick rim and a slot-shaped mark read as a coin even at 40 pixels.
                    c.DrawCircle(64, 64, 56, fill);
                    // Clears a band 7 wide around radius 41, from 37.5 to 44.5. That leaves a rim
                    // 11.5 units thick inside the outer radius of 56.
                    using var ring = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
                    c.DrawCircle(64, 64, 41, ring);
                    // The corner radius of 9 is half the slot's width of 18, which makes its ends
                    // half circles.
                    c.DrawRoundRect(new SKRect(55, 36, 73, 92), 9, 9, cut);
                    break;
                }
            case Icon.Star:
                {
                    using var p = Shape(b =>
                    {
                        for (var i = 0; i < 10; i++)
                        {
                            // Even points lie on the outer radius and odd ones on the inner, 36
                            // degrees apart. The start at -90 degrees points up because y runs
                            // down: point 0 is (64, 10) and point 1 about (78, 49).
                            var r = i % 2 == 0 ? 58f : 24f;
                            var a = -MathF.PI / 2 + i * MathF.PI / 5;
                            var x = 64 + r * MathF.Cos(a);
                            // The centre is at y 68, not 64, because a five-pointed star reaches
                            // less far down than up. With the stroke it spans about 6 to 119,
                            // close to even margins.
                            var y = 68 + r * MathF.Sin(a);
                            if (i == 0)
                                b.MoveTo(x, y);
                            else
                                b.LineTo(x, y);
                        }
                        b.Close();
                    });
                    using var round = Stroke(8);
                    c.DrawPath(p, fill);
                    c.DrawPath(p, round);
                    break;
                }
            case Icon.Heart:
                {
                    using var p = Shape(b =>
                    {
                        // Runs from the bottom tip up the left side to the dip at (64, 36) and
                        // down the right. The right half mirrors the left with x taken from 128,
                        // such as 20 and 108, so a change on one side needs its twin.
                        b.MoveTo(64, 108);
                        b.CubicTo(20, 78, 8, 56, 14, 38);
                        b.CubicTo(22, 14, 54, 12, 64, 36);
                        b.CubicTo(74, 12, 106, 14, 114, 38);
                        b.CubicTo(120, 56, 108, 78, 64, 108);
                        b.Close();
                    });
                    c.DrawPath(p, fill);
                    break;
                }
            case Icon.Shield:
                {
                    using var p = Shape(b =>
                    {
                        b.MoveTo(64, 10);
                        b.LineTo(108, 26);
                        b.CubicTo(108, 70, 94, 98, 64, 118);
                        b.CubicTo(34, 98, 20, 70, 20, 26);
                        b.Close();
                    });
                    c.DrawPath(p, fill);
                    using var inner = Shape(b =>
                    {
                        b.MoveTo(64, 26);
                        b.LineTo(64, 100);
                        b.CubicTo(84, 84, 92, 64, 93, 36);
                        b.Close();
                    });
                    // DstOut takes away alpha in proportion to the paint's own, here 110 of 255,
                    // so the right half keeps about 57 percent. Its black colour has no effect.
                    using var dim = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = new SKColor(0, 0, 0, 110) };
                    c.DrawPath(inner, dim);
                    break;
                }
            case Icon.Grenade:
                {
                    c.DrawOval(new SKRect(26, 40, 96, 118), fill);
                    c.DrawRoundRect(new SKRect(48, 24, 76, 46), 5, 5, fill);
                    using var lever = Stroke(9);
                    using var l = Shape(b =>
                    {
                        b.MoveTo(72, 30);
                        b.LineTo(98, 36);
                        b.LineTo(104, 66);
                    });
                    c.DrawPath(l, lever);
                    using var pin = Stroke(6);
                    c.DrawCircle(42, 22, 11, pin);
                    // The grooves clear through the finished body, crossing near its middle: x 61
                    // is the oval's centre and y 78 is one unit above it.
                    using var groove = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
                    c.DrawLine(28, 78, 94, 78, groove);
                    c.DrawLine(61, 46, 61, 116, groove);
                    break;
                }
            case Icon.Gun:
                {
                    c.DrawRoundRect(new SKRect(12, 34, 116, 60), 6, 6, fill);
                    // Starts at y 56, 4 units inside the barrel's lower edge at 60, so no seam
                    // shows between them.
                    using var grip = Polygon(30, 56, 62, 56, 54, 110, 20, 110);
                    using var round = Stroke(6);
                    c.DrawPath(grip, fill);
                    c.DrawPath(grip, round);
                    using var guard = Stroke(7);
                    using var g = Shape(b =>
                    {
                        b.MoveTo(62, 60);
                        b.LineTo(62, 78);
                        b.LineTo(84, 78);
                        b.LineTo(84, 60);
                    });
                    c.DrawPath(g, guard);
                    c.DrawRect(new SKRect(100, 26, 112, 36), fill);
                    using var slot = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
                    c.DrawLine(22, 44, 92, 44, slot);
                    break;
                }
            case Icon.Lock:
                {
                    using var shackle = Stroke(13);
                    // Angles run clockwise from the right, so 180 plus a sweep of 180 draws the
                    // upper half. It ends at (38, 42) and (90, 42), where the two legs begin.
                    c.DrawArc(new SKRect(38, 14, 90, 70), 180, 180, false, shackle);
                    c.DrawLine(38, 42, 38, 60, shackle);
                    c.DrawLine(90, 42, 90, 60, shackle);
                    // The body's top at y 56 covers the legs, which go on to 60. The keyhole is
                    // cut last, as a circle and a bar that overlap.
                    c.DrawRoundRect(new SKRect(22, 56, 106, 116), 12, 12, fill);
                    c.DrawCircle(64, 80, 10, cut);
                    c.DrawRect(new SKRect(59, 82, 69, 102), cut);
                    break;
                }
            case Icon.ArrowLeft:
            case Icon.ArrowRight:
            case Icon.ArrowUp:
            case Icon.ArrowDown:
                {
                    // One arrow is drawn pointing right and turned for the rest. With y down a
                    // positive angle turns clockwise, so 90 degrees takes the tip from (116, 64)
                    // to (64, 116), which is down.
                    var degrees = icon switch { Icon.ArrowLeft => 180f, Icon.ArrowUp => 270f, Icon.ArrowDown => 90f, _ => 0f };
                    // Save and Restore enclose the rotation, so the canvas is handed back with the
                    // transform it came with.
                    c.Save();
                    c.RotateDegrees(degrees, 64, 64);
                    using var head = Polygon(70, 18, 116, 64, 70, 110);
                    using var round = Stroke(8);
                    c.DrawPath(head, fill);
                    c.DrawPath(head, round);
                    // The shaft runs to x 80, 10 units into the head that starts at 70, which
                    // joins them into one shape.
                    c.DrawRoundRect(new SKRect(12, 50, 80, 78), 6, 6, fill);
                    c.Restore();
                    break;
                }
            case Icon.Check:
                {
                    using var s = Stroke(19);
                    using var p = Shape(b =>
                    {
                        b.MoveTo(24, 66);
                        b.LineTo(52, 94);
                        b.LineTo(104, 34);
                    });
                    c.DrawPath(p, s);
                    break;
                }
            case Icon.Cart:
                {
                    using var s = Stroke(9);
                    // An open line for handle and frame; the basket is then filled over part of
                    // it, and the two wheels stand under its lower bar.
                    using var handle = Shape(b =>
                    {
                        b.MoveTo(8, 24);
                        b.LineTo(26, 24);
                        b.LineTo(42, 86);
                        b.LineTo(102, 86);
                    });
                    c.DrawPath(handle, s);
                    using var basket = Polygon(30, 36, 116, 36, 104, 72, 40, 72);
                    using var round = Stroke(6);
                    c.DrawPath(basket, fill);
                    c.DrawPath(basket, round);
                    c.DrawCircle(50, 104, 11, fill);
                    c.DrawCircle(94, 104, 11, fill);
                    break;
                }
            case Icon.AdVideo:
                {
                    using var s = Stroke(9);
                    // Only outlined, since a filled frame would swallow the play mark, which is
                    // white as well.
                    c.DrawRoundRect(new SKRect(12, 22, 116, 98), 14, 14, s);
                    using var play = Polygon(54, 42, 54, 78, 84, 60);
                    using var round = Stroke(6);
                    c.DrawPath(play, fill);
                    c.DrawPath(play, round);
                    // The frame's stroke ends at 98 + 4.5 = 102.5, so a gap of 5.5 units keeps
                    // this bar apart from it.
                    c.DrawRoundRect(new SKRect(40, 108, 88, 116), 4, 4, fill);
                    break;
                }
        }
    }
}
