using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;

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
            t.Width = 0.16f;
            t.EndWidth = 4f;
            t.TimeToLive = 0.8f;
            t.MinVertexDistance = 0.12f;
            t.StartColor = EffectColors.Smoke.WithAlpha(0.85f);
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
    /// The bright sweep a blade, a claw or a kicking foot leaves in the air: a band from <paramref name="hilt"/> out to
    /// <paramref name="tip"/> (in the hilt node's space), gone in a blink. Switch <see cref="Trail.Emitting"/> on for
    /// the swing and off after it.
    /// </summary>
    public static Trail Swing(Node hilt, Vector3 tip, Color color) => hilt.AddChild("Swing trail").Add<Trail>(t =>
    {
        t.Material = EffectMaterials.Sweep;
        t.Span = tip;
        t.WidthCurve = Curve.Through((0, 1f), (0.5f, 0.6f), (1, 0.15f));
        t.TimeToLive = 0.16f;
        t.MinVertexDistance = 0.12f;
        t.Smoothing = 3;
        t.StartColor = Color.Lerp(color, Color.White, 0.4f);
        t.EndColor = color.WithAlpha(0);
        t.Emitting = false;
        t.MaxPoints = 32;
    });
}
