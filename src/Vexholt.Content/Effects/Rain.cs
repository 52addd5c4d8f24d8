using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// A downpour over the view: thin slanting streaks, already falling when it starts, and small splashes ticking on
/// the ground. It loops until its effect is stopped. Spawn it at the middle of the ground it falls on (or make it a
/// child of the game camera's focus); it covers about 20 x 10 units.
/// </summary>
public static class Rain
{
    /// <summary>Units above the spawn point the streaks start from.</summary>
    const float Height = 9f;

    public static readonly Template Storm = Recipe("rain", root =>
    {
        var streaks = Stream(root, "Streaks", EffectMaterials.Drop, rate: 420, seconds: 0, e =>
        {
            e.Lifetime = new Vector2(0.6f, 0.7f);
            e.Speed = new Vector2(15, 18);
            e.Direction = new Vector3(0.18f, -1, 0);
            e.Spread = 2;
            e.BoxExtents = new Vector3(11, 0.5f, 5);
            e.Gravity = 0;
            e.StartSize = new Vector2(0.018f, 0.026f);
            e.EndScale = 1;
            e.Stretch = 0.03f;
            e.MaxParticles = 400;
            e.Prewarm = 0.7f;
            e.StartColor = EffectColors.Rain.WithAlpha(0.45f);
            e.EndColor = EffectColors.Rain.WithAlpha(0.3f);
        });
        streaks.Node.LocalPosition = new Vector3(-1.2f, Height, 0);
        Stream(root, "Splashes", EffectMaterials.Drop, rate: 90, seconds: 0, e =>
        {
            e.Lifetime = new Vector2(0.12f, 0.2f);
            e.Speed = new Vector2(0.6f, 1.2f);
            e.Spread = 40;
            e.BoxExtents = new Vector3(11, 0.02f, 2.5f);
            e.Gravity = 0.8f;
            e.StartSize = new Vector2(0.04f, 0.07f);
            e.EndScale = 1.5f;
            e.StartColor = EffectColors.Foam.WithAlpha(0.6f);
            e.EndColor = EffectColors.Rain.WithAlpha(0);
        });
    });
}
