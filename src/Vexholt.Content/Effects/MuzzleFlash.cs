using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// The flash at a gun's muzzle for one shot: a hot star of light, a spit of sparks along the barrel, a wisp of smoke
/// and a blink of point light on whatever stands near. Spawn it at the muzzle with +z along the barrel.
/// </summary>
public static class MuzzleFlash
{
    public static readonly Template Hero = Make("muzzle flash (hero)", EffectColors.Hero);
    public static readonly Template Enemy = Make("muzzle flash (alien)", EffectColors.Enemy);

    static Template Make(string name, ShotColors colors) => Recipe(name, root =>
    {
        Still(root, "Flash", EffectMaterials.Glow, 2, life: new(0.05f, 0.07f), size: new(1.4f, 1.7f), endScale: 0.5f, colors.Core.Scaled(1.8f), colors.Hot);
        Still(root, "Star", EffectMaterials.Twinkle, 1, life: new(0.05f, 0.06f), size: new(1.5f, 1.8f), endScale: 0.6f, colors.Core.Scaled(1.5f), colors.Hot);
        // Tongues of fire thrown along the barrel, stretched by their speed, and the sparks that fly on past them.
        Thrown(root, "Tongues", 4, life: new(0.05f, 0.08f), spread: 12, gravity: 0, drag: 8, size: new(0.3f, 0.42f), endScale: 0.6f, stretch: 0.07f,
            colors.Hot, colors.Fade);
        Thrown(root, "Sparks", 6, life: new(0.08f, 0.16f), spread: 16, gravity: 0.4f, drag: 3, size: new(0.06f, 0.09f), endScale: 0.5f, stretch: 0.03f,
            colors.Core, colors.Fade);
        Burst(root, "Smoke", EffectMaterials.Smoke, 3, e =>
        {
            e.Lifetime = new Vector2(0.4f, 0.6f);
            e.Speed = new Vector2(0.4f, 1.2f);
            e.Direction = Vector3.UnitZ;
            e.Spread = 25;
            e.Gravity = -0.06f;
            e.Drag = 3;
            e.StartSize = new Vector2(0.22f, 0.34f);
            e.EndScale = 2.6f;
            e.SpinSpeed = 40;
            e.StartColor = EffectColors.Smoke.WithAlpha(0.35f);
            e.EndColor = EffectColors.Smoke.WithAlpha(0);
            // Only once the flash is over, so it never greys the flash.
            e.Delay = 0.08f;
        });
        Blink(root, new Vector3(0, 0, 0.2f), colors.Hot, range: 5.5f, peak: 3.2f, seconds: 0.07f, hold: 0.02f);
    });

    /// <summary>A glow that flares where it is and shrinks as it fades from <paramref name="start"/> to <paramref name="fade"/>.</summary>
    static void Still(Node root, string name, Engine.Graphics.Material material, int count, Vector2 life, Vector2 size, float endScale,
        Engine.Graphics.Color start, Engine.Graphics.Color fade) =>
        Burst(root, name, material, count, e =>
        {
            e.Lifetime = life;
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = size;
            e.EndScale = endScale;
            e.StartColor = start;
            e.EndColor = fade.WithAlpha(0);
        });

    /// <summary>Glowing bits thrown out along the barrel at 7 to 12 units a second, stretched by their speed.</summary>
    static void Thrown(Node root, string name, int count, Vector2 life, float spread, float gravity, float drag, Vector2 size, float endScale, float stretch,
        Engine.Graphics.Color start, Engine.Graphics.Color fade) =>
        Burst(root, name, EffectMaterials.Glow, count, e =>
        {
            e.Lifetime = life;
            e.Speed = new Vector2(7, 12);
            e.Direction = Vector3.UnitZ;
            e.Spread = spread;
            e.Gravity = gravity;
            e.Drag = drag;
            e.StartSize = size;
            e.EndScale = endScale;
            e.Stretch = stretch;
            e.StartColor = start;
            e.EndColor = fade.WithAlpha(0);
        });
}
