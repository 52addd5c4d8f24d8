using Vexholt.Content.Effects;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The aliens' gun shots: slow glowing bolts in the enemies' magenta, slow enough to read and dodge, that hurt the
/// hero's hit box, burst on ground and props and trail violet.
/// </summary>
public static class AlienShots
{
    /// <summary>What an alien's bolt can hit: ground and walls, props, the hero's hit box.</summary>
    public static readonly int Mask = Layers.Mask(Layers.Ground, Layers.Items, Layers.Healf);

    public static Template Bolt { get; } = new("alien bolt", root =>
    {
        root.Interpolate = true;
        var visible = Props.Attach(root, "Visible", ShotModels.Plasma(), default, KitMaterials.Glow(EffectColors.Enemy.Hot, 2.6f), castShadows: false);
        visible.LocalScale = new System.Numerics.Vector3(1.3f);
        root.Add<BulletwithoutGravity>(b =>
        {
            b.isPlayerBullet = false;
            b.mask = Mask;
            b.BulletVisibleMesh = visible;
            b.thisRenderer = visible.Get<MeshRenderer>();
            b.ExplosionParticle = ShotEffects.Burst(EffectColors.Enemy.Hot, 0.8f);
            b.Tracer = BulletTracer.Enemy;
            b.ExplosionSound = GameSounds.ImpactFlesh;
            b.explosionSoundVolume = 0.3f;
        });
    });
}
