using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Content.Effects;

/// <summary>
/// Ribbons that ride on a moving thing for its whole life, added to its template: a grenade's smoky fuse trail,
/// the bright arc of a swing or a kick. Being on the node itself, they start afresh each time it is spawned.
/// </summary>
public static class Trails
{
    /// <summary>A thin grey smoke trail with a spark-hot head, for a thrown grenade.</summary>
    public static void Grenade(Node grenade)
    {
        grenade.AddChild("Smoke trail").Add<Trail>(t =>
        {
            t.Material = EffectMaterials.SmokeTrail;
            t.Width = 0.12f;
            t.EndWidth = 3.5f;
            t.TimeToLive = 0.7f;
            t.MinVertexDistance = 0.12f;
            t.StartColor = EffectColors.Smoke.WithAlpha(0.55f);
            t.EndColor = EffectColors.Smoke.WithAlpha(0);
        });
        grenade.AddChild("Fuse trail").Add<Trail>(t =>
        {
            t.Material = EffectMaterials.Streak;
            t.Width = 0.1f;
            t.EndWidth = 0.2f;
            t.TimeToLive = 0.12f;
            t.MinVertexDistance = 0.08f;
            t.StartColor = EffectColors.Fire;
            t.EndColor = EffectColors.Ember.WithAlpha(0);
        });
    }

    /// <summary>
    /// The arc a blade's or a foot's tip draws through the air: wide, bright and gone in a blink. Put it on a node at
    /// the tip; switch <see cref="Trail.Emitting"/> on for the swing and off after it.
    /// </summary>
    public static Trail Swing(Node tip, Color color) => tip.AddChild("Swing trail").Add<Trail>(t =>
    {
        t.Material = EffectMaterials.Streak;
        t.Width = 0.45f;
        t.WidthCurve = Curve.Through((0, 0.4f), (0.25f, 1f), (1, 0.1f));
        t.TimeToLive = 0.14f;
        t.MinVertexDistance = 0.05f;
        t.StartColor = Color.Lerp(color, Color.White, 0.5f);
        t.EndColor = color.WithAlpha(0);
        t.Emitting = false;
        t.MaxPoints = 48;
    });
}
