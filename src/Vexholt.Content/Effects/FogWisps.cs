using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Low banks of mist creeping sideways along the ground, fading in and out, soft where they meet floors and walls.
/// It loops until its effect is stopped. Spawn it on the ground of a lane; it covers about 20 units along it.
/// </summary>
public static class FogWisps
{
    public static readonly Template Ground = Recipe("fog wisps", root =>
    {
        Stream(root, "Wisps", EffectMaterials.Wisp, rate: 2.2f, seconds: 0, e =>
        {
            e.Burst = 0;
            e.Lifetime = new Vector2(9, 13);
            e.Speed = new Vector2(0.15f, 0.35f);
            e.Direction = Vector3.UnitX;
            e.Spread = 8;
            e.BoxExtents = new Vector3(10, 0.4f, 2.5f);
            e.Gravity = 0;
            e.StartSize = new Vector2(2.8f, 4.5f);
            e.EndScale = 1.4f;
            e.SpinSpeed = 4;
            e.Softness = 1.2f;
            e.MaxParticles = 40;
            e.Prewarm = 11;
            e.StartColor = EffectColors.Mist.WithAlpha(0);
            e.MiddleColor = EffectColors.Mist.WithAlpha(0.22f);
            e.EndColor = EffectColors.Mist.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(-2, 0.6f, 0);
    });
}
