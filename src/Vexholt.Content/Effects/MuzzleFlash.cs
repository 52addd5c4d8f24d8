using System.Numerics;
using Vexholt.Engine.Scenes;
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
        Burst(root, "Flash", EffectMaterials.Glow, 2, e =>
        {
            e.Lifetime = new Vector2(0.05f, 0.07f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(1.4f, 1.7f);
            e.EndScale = 0.5f;
            e.StartColor = colors.Core.Scaled(1.8f);
            e.EndColor = colors.Hot.WithAlpha(0);
        });
        Burst(root, "Star", EffectMaterials.Twinkle, 1, e =>
        {
            e.Lifetime = new Vector2(0.05f, 0.06f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(1.5f, 1.8f);
            e.EndScale = 0.6f;
            e.StartColor = colors.Core.Scaled(1.5f);
            e.EndColor = colors.Hot.WithAlpha(0);
        });
        // Tongues of fire thrown along the barrel, stretched by their speed.
        Burst(root, "Tongues", EffectMaterials.Glow, 4, e =>
        {
            e.Lifetime = new Vector2(0.05f, 0.08f);
            e.Speed = new Vector2(7, 12);
            e.Direction = Vector3.UnitZ;
            e.Spread = 12;
            e.Gravity = 0;
            e.Drag = 8;
            e.StartSize = new Vector2(0.3f, 0.42f);
            e.EndScale = 0.6f;
            e.Stretch = 0.07f;
            e.StartColor = colors.Hot;
            e.EndColor = colors.Fade.WithAlpha(0);
        });
        Burst(root, "Sparks", EffectMaterials.Glow, 6, e =>
        {
            e.Lifetime = new Vector2(0.08f, 0.16f);
            e.Speed = new Vector2(7, 12);
            e.Direction = Vector3.UnitZ;
            e.Spread = 16;
            e.Gravity = 0.4f;
            e.Drag = 3;
            e.StartSize = new Vector2(0.06f, 0.09f);
            e.EndScale = 0.5f;
            e.Stretch = 0.03f;
            e.StartColor = colors.Core;
            e.EndColor = colors.Fade.WithAlpha(0);
        });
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
}
