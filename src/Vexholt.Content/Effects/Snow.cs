using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Snow drifting down over the view: flakes of a few sizes that sway and settle, some near and big, most small. It
/// loops until its effect is stopped. Spawn it at the middle of the ground it falls on; it covers about 22 x 14 units.
/// </summary>
public static class Snow
{
    /// <summary>Units above the spawn point the flakes start from.</summary>
    const float Height = 8f;

    public static readonly Template Fall = Recipe("snow", root =>
    {
        Stream(root, "Flakes", EffectMaterials.Drop, rate: 45, seconds: 0, e =>
        {
            e.Lifetime = new Vector2(8, 11);
            e.Speed = new Vector2(0.7f, 1.1f);
            e.Direction = new Vector3(0.25f, -1, 0);
            e.Spread = 22;
            e.BoxExtents = new Vector3(12, 0.5f, 7);
            e.Gravity = 0;
            e.StartSize = new Vector2(0.05f, 0.11f);
            e.EndScale = 1;
            e.MaxParticles = 520;
            e.Prewarm = 9;
            e.StartColor = EffectColors.Snow.WithAlpha(0.9f);
            e.MiddleColor = EffectColors.Snow.WithAlpha(0.9f);
            e.EndColor = EffectColors.Snow.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(-1.5f, Height, 0);
    });
}
