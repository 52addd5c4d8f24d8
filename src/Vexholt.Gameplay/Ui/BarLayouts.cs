using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>A segmented bar of the HUD: one point per 10 units of health or armour.</summary>
public sealed class BarLayouts : Component
{
    /// <summary>The points, in order.</summary>
    public readonly List<Image> points = [];

    static readonly Vector4 Dimmed = new(0, 0, 0, 0.5f);

    /// <summary>Dims every point from index hp / 10 on.</summary>
    public void Wound(int hp)
    {
        for (var i = Math.Max(0, hp / 10); i < points.Count; i++)
            if (points[i].Exists())
                points[i].Color = Dimmed;
    }

    /// <summary>Whitens every point below index hp / 10.</summary>
    public void HpRecover(int hp)
    {
        for (var i = 0; i < points.Count && i < hp / 10; i++)
            if (points[i].Exists())
                points[i].Color = Vector4.One;
    }

    /// <summary>Rebuilds the points from the maximum.</summary>
    public void updateLayout() => HpRecover(points.Count * 10);
}
