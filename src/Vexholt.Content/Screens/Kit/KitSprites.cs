/*
 * Draws the kit's shapes with Skia into one 1024x1024 atlas and hands them out as sprites. The
 * first read of a sprite property builds the whole atlas, and later reads look up a name in that
 * same instance. Rounded draws the plain panels, edges and frame, while shapes with blur, full
 * circles or pill ends have their own drawing code in Build.
 */
using SkiaSharp;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// The kit's drawn shapes, white so colour tints them, on one atlas with the icons: rounded panels and buttons
/// (nine-slice), the focus frame, slider parts, a toggle box and a soft shadow.
/// </summary>
public static class KitSprites
{
    /// <summary>Corner radius of panels, in sprite pixels (and so in units at border scale 1).</summary>
    const float PanelRadius = 26;
    const float ButtonRadius = 18;

    /// <summary>
    /// The factory runs once even with concurrent first readers; if it throws, later reads rethrow
    /// the same exception.
    /// </summary>
    static readonly Lazy<SpriteAtlas> Shared = new(Build);

    public static SpriteAtlas Atlas => Shared.Value;

    /// <summary>
    /// These lookups go by string, so each name must match one drawn in Build.
    /// </summary>
    public static Sprite Panel => Atlas["panel"];
    public static Sprite PanelEdge => Atlas["panel-edge"];
    public static Sprite Button => Atlas["button"];
    public static Sprite ButtonEdge => Atlas["button-edge"];
    public static Sprite Frame => Atlas["frame"];
    public static Sprite Shadow => Atlas["shadow"];
    public static Sprite Track => Atlas["track"];
    public static Sprite Knob => Atlas["knob"];
    public static Sprite Box => Atlas["box"];
    public static Sprite Round => Atlas["round"];

    static SpriteAtlas Build()
    {
        var atlas = new SpriteAtlas("kit", 1024, 1024);
        Rounded(atlas, "panel", 96, PanelRadius, fill: true);
        Rounded(atlas, "panel-edge", 96, PanelRadius, fill: false, stroke: 3);
        Rounded(atlas, "button", 64, ButtonRadius, fill: true);
        Rounded(atlas, "button-edge", 64, ButtonRadius, fill: false, stroke: 3);
        // Radius 18 + 8 = 26 keeps the frame's curve roughly parallel to a button's corner, since
        // the frame stands outside it.
        Rounded(atlas, "frame", 80, ButtonRadius + 8, fill: false, stroke: 5);
        Rounded(atlas, "box", 64, 12, fill: true);
        atlas.Draw("shadow", 128, 128, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
            // The 32 pixel margin leaves room for the blur to fade outwards.
            c.DrawRoundRect(new SKRect(32, 32, 96, 96), PanelRadius, PanelRadius, paint);
        }, new Vector4(48, 48, 48, 48));
        atlas.Draw("track", 64, 24, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // Radius 11 is half the 22 pixel height, giving semicircular ends.
            c.DrawRoundRect(new SKRect(1, 1, 63, 23), 11, 11, paint);
        }, new Vector4(12, 12, 12, 12));
        atlas.Draw("knob", 96, 96, c =>
        {
            using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
            // Drawn before the white disc and 4 pixels lower, so it shows mainly beneath it.
            c.DrawCircle(48, 52, 36, shade);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawCircle(48, 48, 36, paint);
        });
        atlas.Draw("round", 128, 128, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawCircle(64, 64, 62, paint);
        });
        Icons.DrawInto(atlas);
        return atlas;
    }

    static void Rounded(SpriteAtlas atlas, string name, int size, float radius, bool fill, float stroke = 0)
    {
        // Keeps corners out of the stretched middle: panel-edge gets 26 + 3 + 2 = 31, leaving 34
        // of 96 pixels to stretch.
        var border = radius + stroke + 2;
        atlas.Draw(name, size, size, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = fill ? SKPaintStyle.Fill : SKPaintStyle.Stroke, StrokeWidth = stroke };
            // A stroke straddles its path, so stroke 3 gives inset 2.5 and an outer edge 1 pixel
            // inside the sprite.
            var inset = 1 + stroke / 2;
            c.DrawRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius, paint);
        }, new Vector4(border, border, border, border));
    }
}
