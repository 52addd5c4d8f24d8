using Vexholt.Content.Animations.Aliens;
using Vexholt.Content.Effects;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The bomber as a template: a floating body with drag, its sight a column under it (it bombs what passes below),
/// the bomb it grows on its body and the one it drops, which falls under its own physics from a point beneath it.
/// </summary>
public static class Bombers
{
    const float BodyMass = 40f, RagdollMass = 30f, BombMass = 1f;

    /// <summary>The column under it in which it sees the player: how far down, and how wide.</summary>
    const float SightDepth = 7f, SightRadius = 1.3f;

    public static Template Alien22 { get; } = new("Alien22", root =>
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        var body = root.Add<Body>(b =>
        {
            b.Mass = BodyMass;
            b.Locks = AxisLock.Rotation;
            b.UseGravity = false;
            b.Drag = 1f;
        });
        var main = root.Add<SphereCollider>(s =>
        {
            s.Radius = 0.55f;
            s.Center = new Vector3(0, 0.3f, 0);
        });
        var model = BomberModel.Build(root);
        var hitBox = AlienParts.HitBox(root, root, 1.1f, 0.6f);
        hitBox.LocalPosition = new Vector3(0, 0.25f, 0);
        var numbers = root.AddBone("Numbers", y: 1.3f);

        var sight = root.AddChild("Sight");
        sight.Layer = Layers.IgnoreRaycast;
        sight.LocalPosition = new Vector3(0, -SightDepth / 2, 0);
        var eyes = root.AddBone("SightOrigin", y: 0);
        sight.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = SightRadius;
            c.Height = SightDepth;
            c.Axis = CapsuleAxis.Y;
        });
        var visor = sight.Add<EnemyVisorTrigger>(v =>
        {
            v.bulletEmmitet = eyes;
            v.groundlayerMask = Layers.Mask(Layers.Ground);
        });

        var animation = AlienParts.Machine(root, BomberAnimations.Bomber);
        var toggle = AlienParts.Ragdoll(root, model, body, main, animation, hitBox, RagdollMass, radius: 0.4f, length: 0.8f);
        var release = root.AddBone("SherePosition", y: -0.75f);
        var dropped = DroppedBomb(root);
        var alien = root.Add<Alien22>(a =>
        {
            a.thisNode = root;
            a.thisBody = body;
            a.thisAnimation = animation;
            a.isCanFly = true;
            a.HealfCollider = hitBox;
            a.modelRoot = root.FindChild(BomberModel.Model);
            a.enemyVisorTrigger = visor;
            a.enemyRagdollToggle = toggle;
            AlienParts.Looks(a, numbers);
            a.WingsSound = GroundAlienSounds.DroneBuzz;
            a.bulletSound = GroundAlienSounds.BombWhistle;
            a.AnimatedSphere = root.FindChild(BomberModel.Bomb);
            a.AttakSphere = dropped.Node;
            a.alienBulletBomb = dropped;
            a.SherePosition = release;
            a.Healf = 40;
            a.WoundOverheatLimit = 3;
        });
        toggle.EnemyBehaviour = alien;
    });

    /// <summary>The bomb it drops: a glowing ball with its own light body, a solid sphere for the ground and a trigger for hit boxes.</summary>
    static AlienBulletBomb DroppedBomb(Node root)
    {
        var bomb = root.AddChild("AttakSphere");
        bomb.Layer = Layers.Default;
        bomb.Interpolate = true;
        BomberModel.BombLook(bomb);
        var rigid = bomb.Add<Body>(b =>
        {
            b.Mass = BombMass;
            b.Drag = 0.2f;
        });
        bomb.Add<SphereCollider>(s => s.Radius = 0.16f);
        var touch = bomb.AddChild("Touch");
        touch.Layer = Layers.IgnoreRaycast;
        touch.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.38f;
        });
        return bomb.Add<AlienBulletBomb>(b =>
        {
            b.thisBody = rigid;
            b.bombRenderer = bomb.FindChild("bomb")?.Get<MeshRenderer>();
            b.ExplosionParticle = ShotEffects.Burst(AlienPalette.JawGlow, 1.4f);
            b.ExplosionSound = GroundAlienSounds.AlienBlast;
            b.CameraShake = 2f;
            b.damage = 20;
        });
    }
}
