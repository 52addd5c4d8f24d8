using SkiaSharp;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The pictures of the on-screen touch controls, in the interface's theme: slate discs with an amber rim for the
/// buttons, an amber disc for fire, a stick ring with its knob, a soft glow for the press light, and white icons
/// that colour tints. Faces are drawn in their own colours so the touch layer's white busy colour brightens them.
/// Shapes are given on the sprite's own pixel square, y down.
/// </summary>
public static class TouchArt
{
    const int Disc = 256;
    const int IconSize = 128;

    static readonly Lazy<SpriteAtlas> Shared = new(Build);

    public static Sprite Face => Shared.Value["touch-face"];
    public static Sprite FireFace => Shared.Value["touch-face-fire"];
    public static Sprite Rim => Shared.Value["touch-rim"];
    public static Sprite Ring => Shared.Value["touch-ring"];
    public static Sprite Knob => Shared.Value["touch-knob"];
    public static Sprite Glow => Shared.Value["touch-glow"];
    public static Sprite Fire => Shared.Value["touch-icon-fire"];
    public static Sprite Jump => Shared.Value["touch-icon-jump"];
    public static Sprite Kick => Shared.Value["touch-icon-kick"];

    static readonly SKColor Slate = SKColor.Parse("#324052");
    static readonly SKColor SlateDeep = SKColor.Parse("#151B23");
    static readonly SKColor Amber = SKColor.Parse("#FFC25A");
    static readonly SKColor AmberDeep = SKColor.Parse("#D98A1C");

    static SpriteAtlas Build()
    {
        var atlas = new SpriteAtlas("touch-controls", 1024, 1024);
        atlas.Draw("touch-face", Disc, Disc, c => DrawFace(c, Slate.WithAlpha(215), SlateDeep.WithAlpha(225)));
        atlas.Draw("touch-face-fire", Disc, Disc, c => DrawFace(c, Amber.WithAlpha(240), AmberDeep.WithAlpha(240)));
        atlas.Draw("touch-rim", Disc, Disc, c =>
        {
            using var rim = Stroke(10);
            c.DrawCircle(Disc / 2f, Disc / 2f, Disc / 2f - 8, rim);
        });
        atlas.Draw("touch-ring", 320, 320, DrawRing);
        atlas.Draw("touch-knob", 160, 160, DrawKnob);
        atlas.Draw("touch-glow", Disc, Disc, c =>
        {
            using var glow = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(Disc / 2f, Disc / 2f), Disc / 2f,
                    [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawCircle(Disc / 2f, Disc / 2f, Disc / 2f, glow);
        });
        atlas.Draw("touch-icon-fire", IconSize, IconSize, DrawFire);
        atlas.Draw("touch-icon-jump", IconSize, IconSize, DrawJump);
        atlas.Draw("touch-icon-kick", IconSize, IconSize, DrawKick);
        return atlas;
    }

    static SKPaint Fill(SKColor? color = null) => new() { IsAntialias = true, Color = color ?? SKColors.White, Style = SKPaintStyle.Fill };

    static SKPaint Stroke(float width, SKColor? color = null) => new()
    {
        IsAntialias = true,
        Color = color ?? SKColors.White,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKPath Shape(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    /// <summary>A disc lit from the top: lighter at the top left, deeper at the rim, with a thin gloss.</summary>
    static void DrawFace(SKCanvas c, SKColor light, SKColor deep)
    {
        const float centre = Disc / 2f;
        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(centre * 0.8f, centre * 0.7f), centre * 1.25f,
                [light, deep], [0f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, centre, centre - 6, face);
        using var gloss = Stroke(5, SKColors.White.WithAlpha(50));
        using var arc = Shape(b => b.ArcTo(new SKRect(26, 26, Disc - 26, Disc - 26), 200, 110, true));
        c.DrawPath(arc, gloss);
    }

    /// <summary>The stick's ring: a dark glass disc with an amber rim and four chevrons that show the ways it moves.</summary>
    static void DrawRing(SKCanvas c)
    {
        const float centre = 160;
        using var glass = Fill(SlateDeep.WithAlpha(120));
        c.DrawCircle(centre, centre, 150, glass);
        using var rim = Stroke(7, Amber.WithAlpha(210));
        c.DrawCircle(centre, centre, 150, rim);
        using var inner = Stroke(3, SKColors.White.WithAlpha(60));
        c.DrawCircle(centre, centre, 112, inner);
        using var chevron = Stroke(9, SKColors.White.WithAlpha(190));
        for (var i = 0; i < 4; i++)
        {
            c.Save();
            c.RotateDegrees(90 * i, centre, centre);
            using var mark = Shape(b =>
            {
                b.MoveTo(centre - 16, 36);
                b.LineTo(centre, 20);
                b.LineTo(centre + 16, 36);
            });
            c.DrawPath(mark, chevron);
            c.Restore();
        }
    }

    static void DrawKnob(SKCanvas c)
    {
        const float centre = 80;
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        c.DrawCircle(centre, centre + 5, 66, shade);
        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(centre * 0.8f, centre * 0.7f), 90,
                [SKColor.Parse("#4A5B70"), Slate], [0f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, centre, 64, face);
        using var rim = Stroke(7, Amber);
        c.DrawCircle(centre, centre, 62, rim);
        using var grip = Fill(SKColors.White.WithAlpha(70));
        c.DrawCircle(centre, centre, 20, grip);
    }

    /// <summary>A crosshair: a broken circle, four ticks and a centre dot.</summary>
    static void DrawFire(SKCanvas c)
    {
        using var ring = Stroke(11);
        c.DrawCircle(64, 64, 36, ring);
        using var ticks = Stroke(11);
        c.DrawLine(64, 8, 64, 30, ticks);
        c.DrawLine(64, 98, 64, 120, ticks);
        c.DrawLine(8, 64, 30, 64, ticks);
        c.DrawLine(98, 64, 120, 64, ticks);
        using var dot = Fill();
        c.DrawCircle(64, 64, 9, dot);
    }

    /// <summary>A bold arrow leaping up from the ground line.</summary>
    static void DrawJump(SKCanvas c)
    {
        using var head = Shape(b =>
        {
            b.MoveTo(64, 10);
            b.LineTo(108, 56);
            b.LineTo(80, 56);
            b.LineTo(80, 92);
            b.LineTo(48, 92);
            b.LineTo(48, 56);
            b.LineTo(20, 56);
            b.Close();
        });
        using var fill = Fill();
        c.DrawPath(head, fill);
        using var ground = Stroke(10);
        c.DrawLine(22, 114, 106, 114, ground);
    }

    /// <summary>A boot striking to the right, with two motion lines behind it.</summary>
    static void DrawKick(SKCanvas c)
    {
        using var boot = Shape(b =>
        {
            b.MoveTo(46, 14);
            b.LineTo(74, 14);
            b.LineTo(74, 66);
            b.LineTo(108, 76);
            b.QuadTo(122, 82, 118, 98);
            b.LineTo(116, 106);
            b.LineTo(42, 106);
            b.Close();
        });
        using var fill = Fill();
        c.DrawPath(boot, fill);
        using var sole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        c.DrawLine(44, 94, 118, 94, sole);
        using var motion = Stroke(8);
        c.DrawLine(10, 48, 30, 48, motion);
        c.DrawLine(6, 72, 30, 72, motion);
    }
}
