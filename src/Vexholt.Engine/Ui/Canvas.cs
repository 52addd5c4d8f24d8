using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// The root of an interface tree. Its units follow a reference resolution: a window of exactly that size has one
/// pixel per unit, and other windows scale by their width, their height, or a blend of the two (<see cref="Match"/>).
/// The canvas covers the game area (the window, less pillarbox bars beyond the widest aspect). Canvases draw in
/// <see cref="SortOrder"/>, the most recently enabled last among equals, each over the 3D view.
/// A canvas is always a root of layout: placed anywhere in a tree, it still covers the game area.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize = new(1920f, 1080f);

    /// <summary>0 scales by width, 1 by height; between, the two blend geometrically.</summary>
    public float Match = 0.5f;

    /// <summary>Higher orders draw later, on top, and receive the pointer first.</summary>
    public int SortOrder;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Size of the canvas in units.</summary>
    public Vector2 Size { get; private set; } = new(1920f, 1080f);

    /// <summary>Window pixel (y up) of the canvas's bottom left corner.</summary>
    public Vector2 Origin { get; private set; }

    internal long EnableSerial;

    internal void Fit(UiRect gameArea)
    {
        var area = gameArea.Size;
        var byWidth = MathF.Log2(MathF.Max(area.X, 1f) / MathF.Max(ReferenceSize.X, 1f));
        var byHeight = MathF.Log2(MathF.Max(area.Y, 1f) / MathF.Max(ReferenceSize.Y, 1f));
        var match = Math.Clamp(Match, 0f, 1f);
        Scale = MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
        Size = area / Scale;
        Origin = gameArea.Min;
    }

    public Vector2 ScreenToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;

    public Vector2 CanvasToScreen(Vector2 point) => Origin + point * Scale;

    protected internal override void OnEnable() => World.Ui.AddCanvas(this);

    protected internal override void OnDisable() => World.Ui.RemoveCanvas(this);
}
