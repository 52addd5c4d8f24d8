using System.Numerics;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// One look of a weapon-panel button: the colours of its parts and its background's sprite and border scale. A
/// colour with alpha below 0 leaves that part as it is.
/// </summary>
public sealed record WeaponPanelButtonLook(
    Vector4 Background,
    Vector4 Name,
    Vector4 Picture,
    Vector4 CountBacking,
    Vector4 Count,
    Vector4 Category,
    float BorderScale = -1)
{
    /// <summary>Leaves a part's colour as it is.</summary>
    public static readonly Vector4 Keep = new(0, 0, 0, -1);

    public Sprite? BackgroundSprite { get; init; }
}
