using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Dust kicked up where feet land: low puffs rolling out to both sides along the ground and settling. Spawn at the
/// feet, upright; <see cref="Hard"/> is for a fall from high.
/// </summary>
public static class DustPuff
{
    public static readonly Template Landing = Make("dust puff", puffs: 8, reach: 1.8f);
    public static readonly Template Hard = Make("dust puff (hard)", puffs: 12, reach: 2.8f);

    static Template Make(string name, int puffs, float reach) => Recipe(name, root =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Burst(root, side < 0 ? "Left" : "Right", EffectMaterials.Smoke, puffs / 2, e =>
            {
                e.Lifetime = new Vector2(0.45f, 0.8f);
                e.Speed = new Vector2(reach * 0.6f, reach);
                e.Direction = new Vector3(side, 0.25f, 0);
                e.Spread = 18;
                e.Radius = 0.1f;
                e.Gravity = -0.02f;
                e.Drag = 4.5f;
                e.StartSize = new Vector2(0.35f, 0.5f);
                e.EndScale = 2.2f;
                e.SpinSpeed = 40;
                e.Softness = 0.25f;
                e.StartColor = EffectColors.Dust.WithAlpha(0.85f);
                e.EndColor = EffectColors.Dust.WithAlpha(0);
            });
    });
}
