using System.Numerics;

namespace Vexholt.Engine.Ui;

public enum ImageMode : byte
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices: corners keep their size, edges stretch one way, the middle both.</summary>
    Sliced,

    /// <summary>Only a part of the sprite shows, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

public enum FillMethod : byte
{
    /// <summary>From the left (or from the right with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,

    /// <summary>From the bottom (or from the top).</summary>
    Vertical,

    /// <summary>Clockwise from the top (or anticlockwise).</summary>
    Radial,
}

/// <summary>A sprite, or flat colour when there is none, drawn over the widget's rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageMode Mode;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle (simple and filled modes).</summary>
    public bool PreserveAspect;

    public FillMethod Fill;

    /// <summary>0 to 1: how much of the sprite a filled image shows.</summary>
    public float FillAmount = 1f;

    public bool FillFromEnd;

    /// <summary>Units per sprite pixel of the nine-slice borders.</summary>
    public float BorderScale = 1f;

    /// <summary>Draws the middle slice; off for frames.</summary>
    public bool FillCenter = true;

    protected internal override float PreferredSize(int axis, Widget widget) =>
        Sprite is null ? 0f : axis == 0 ? Sprite.Width : Sprite.Height;

    protected internal override void Paint(UiPainter painter, Widget widget, Vector4 multiplier)
    {
        var color = Color * multiplier;
        if (color.W <= 0.001f)
            return;
        var rect = widget.Rect;
        var texture = Sprite?.Texture ?? UiTexture.White;
        if (Mode == ImageMode.Sliced && Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            PaintSliced(painter, rect, Sprite, color);
            return;
        }
        if (PreserveAspect && Sprite is not null && Sprite.Height > 0 && rect.Height > 0)
            rect = Fitted(rect, (float)Sprite.Width / Sprite.Height);
        if (Mode == ImageMode.Filled)
        {
            PaintFilled(painter, rect, color, texture);
            return;
        }
        painter.Quad(rect, Uv(new Vector2(0, 1)), Uv(new Vector2(1, 0)), color, texture);
    }

    Vector2 Uv(Vector2 normalised) => Sprite?.Uv(normalised) ?? normalised;

    static UiRect Fitted(UiRect rect, float aspect)
    {
        var size = rect.Size;
        if (size.X / size.Y > aspect)
            size.X = size.Y * aspect;
        else
            size.Y = size.X / aspect;
        var center = rect.Center;
        return new UiRect(center - size / 2, center + size / 2);
    }

    void PaintSliced(UiPainter painter, UiRect rect, Sprite sprite, Vector4 color)
    {
        // Borders in units, shrunk together when the rectangle is smaller than they are.
        var b = sprite.Border * BorderScale;
        var sx = b.X + b.Z > rect.Width && b.X + b.Z > 0 ? rect.Width / (b.X + b.Z) : 1f;
        var sy = b.Y + b.W > rect.Height && b.Y + b.W > 0 ? rect.Height / (b.Y + b.W) : 1f;
        Span<float> xs = [rect.Min.X, rect.Min.X + b.X * sx, rect.Max.X - b.Z * sx, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + b.Y * sy, rect.Max.Y - b.W * sy, rect.Max.Y];
        Span<float> us = [0, sprite.Border.X / sprite.Width, 1 - sprite.Border.Z / sprite.Width, 1];
        Span<float> vs = [0, sprite.Border.Y / sprite.Height, 1 - sprite.Border.W / sprite.Height, 1];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter)
                    continue;
                var local = new UiRect(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]));
                if (local.Width <= 0 || local.Height <= 0)
                    continue;
                painter.Quad(local, sprite.Uv(new Vector2(us[col], vs[row + 1])), sprite.Uv(new Vector2(us[col + 1], vs[row])), color, sprite.Texture);
            }
    }

    void PaintFilled(UiPainter painter, UiRect rect, Vector4 color, UiTexture texture)
    {
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (amount <= 0f)
            return;
        if (Fill == FillMethod.Radial)
        {
            PaintRadial(painter, rect, amount, color, texture);
            return;
        }
        var from = Vector2.Zero;
        var to = Vector2.One;
        var axis = Fill == FillMethod.Horizontal ? 0 : 1;
        if (FillFromEnd)
            from[axis] = 1 - amount;
        else
            to[axis] = amount;
        var local = new UiRect(rect.At(from), rect.At(to));
        painter.Quad(local, Uv(new Vector2(from.X, to.Y)), Uv(new Vector2(to.X, from.Y)), color, texture);
    }

    /// <summary>A pie from the top, clockwise (anticlockwise from the end): one quad per quarter, the last one cut.</summary>
    void PaintRadial(UiPainter painter, UiRect rect, float amount, Vector4 color, UiTexture texture)
    {
        var sweep = amount * MathF.Tau;
        var center = new Vector2(0.5f, 0.5f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var start = quarter * MathF.PI / 2;
            if (sweep <= start)
                break;
            var end = MathF.Min(sweep, start + MathF.PI / 2);
            var a = Edge(start);
            var b = Edge(end);
            var mid = start + MathF.PI / 4;
            var corner = end > mid ? Edge(mid) : b;
            Corner(painter, rect, center, a, corner, b, color, texture);
        }

        Vector2 Edge(float angle)
        {
            // Angle 0 points up; clockwise unless filled from the end. The point where that ray leaves the unit square.
            var dir = new Vector2(MathF.Sin(angle) * (FillFromEnd ? -1 : 1), MathF.Cos(angle));
            var scale = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
            return center + dir * scale;
        }
    }

    void Corner(UiPainter painter, UiRect rect, Vector2 c, Vector2 a, Vector2 corner, Vector2 b, Vector4 color, UiTexture texture) =>
        painter.Quad(rect.At(c), rect.At(a), rect.At(corner), rect.At(b), Uv(c), Uv(a), Uv(corner), Uv(b), color, texture);
}
