/*
 * Puts together each pickup's node: its physics, its looks and the gameplay component that holds
 * its reward, sounds and effects. Ammunition, grenades and the health pack go through Box, which
 * gives them a tag, layer, body and collider; the coin and the star set up their own. All of them
 * call Model, which adds the visible child and the machine that turns it. Only the visible child
 * is animated, so colliders keep still while the pickup seems to spin.
 */
using Vexholt.Content.Models.Loot;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Loot;

/// <summary>
/// The pickups as pooled templates. Coins weigh 1 and drop from enemies and crates; the boxes have solid colliders
/// tagged "LootBox" and rest on the ground until the hero touches them; stars are placed and taken on contact.
/// Every pickup turns slowly and glints, so it reads as something to take.
/// </summary>
public static class LootTemplates
{
    /// <summary>Seconds a dropped coin, box or pack lies before it goes.</summary>
    const float CoinLifetime = 12f;

    const float BoxLifetime = 25f;

    /// <summary>
    /// One turn in 2.4 s at an even pace, 90 degrees every 0.6 s, rising 0.05 at the quarter and
    /// three-quarter marks. The last key matches the first (360 degrees is 0 again), so the loop
    /// has no jump. The keys find their target by the name "Model", which must stay the name of the
    /// child that Model makes.
    /// </summary>
    static readonly AnimationGraph Turning = new GraphBuilder("pickup turn")
        .Layer("Base", l => l.State("turn", Clip.Loop("turn", 2.4f, Ease.Linear)
            .At(0f, p => p.Rotate("Model", y: 0).Move("Model", y: 0))
            .At(0.6f, p => p.Rotate("Model", y: 90).Move("Model", y: 0.05f))
            .At(1.2f, p => p.Rotate("Model", y: 180).Move("Model", y: 0))
            .At(1.8f, p => p.Rotate("Model", y: 270).Move("Model", y: 0.05f))
            .At(2.4f, p => p.Rotate("Model", y: 360).Move("Model", y: 0))));

    public static Template Coin { get; } = new("Coin", node =>
    {
        node.Tag = Tags.Gcoin;
        node.Layer = Layers.Loot;
        var body = node.Add<Body>(b =>
        {
            b.Mass = 1f;
            // The turn about Y stays free, so a coin can spin flat but not tip over.
            b.Locks = AxisLock.RotationX | AxisLock.RotationZ;
            b.Drag = 0.3f;
        });
        var collider = node.Add<SphereCollider>(s => s.Radius = 0.17f);
        // The 1.3 enlarges only the visible coin; the collider sits on the root and keeps its 0.17
        // radius.
        var model = Model(node, LootModels.Coin(), new Vector3(0, 0, 0), 1.3f);
        // Added last, as it is handed the body, collider and renderer made above.
        node.Add<Gcoin>(c =>
        {
            c.coinBody = body;
            c.coinCollider = collider;
            c.coinRenderer = model.Get<MeshRenderer>();
            c.timer = CoinLifetime;
            c.particles = LootEffects.CoinTaken;
            c.groundSound = GameSounds.CoinDrop;
            c.playerCollectSound = GameSounds.Coin;
            c.autoDespawnSound = GameSounds.CoinDrop;
        });
    });

    public static Template AssaultRifleAmmo { get; } = Ammo("AssaultRifleAmmo", WeaponsManager.GunType.AssaultRifle, 30);

    public static Template MachineGunAmmo { get; } = Ammo("MachineGunAmmo", WeaponsManager.GunType.MachineGun, 50);

    public static Template FragGrenades { get; } = new("FragGrenades", node =>
    {
        // Box brings everything physical, so only the grenade reward is left to set.
        Box(node, LootModels.GrenadeBox(), new Vector3(0.6f, 0.6f, 0.4f));
        node.Add<GrenadeLoot>(g =>
        {
            g.GrenadeName = WeaponCatalogue.Grenade;
            g.rewardValue = 2;
            g.timer = BoxLifetime;
            g.particles = LootEffects.BoxTaken;
            g.Sound = GameSounds.AmmoPickup;
        });
    });

    public static Template HealthPack { get; } = new("HealthPack", node =>
    {
        Box(node, LootModels.HealthPack(), new Vector3(0.6f, 0.45f, 0.34f));
        node.Add<HealthLoot>(h =>
        {
            h.rewardValue = 30;
            h.timer = BoxLifetime;
            // The health pack has two effects, one for its arrival and one for its end; the other
            // boxes are given a single one.
            h.SetAliveParticle = LootEffects.BoxArrives;
            h.DespawnParticle = LootEffects.HealthTaken;
            h.Sound = GameSounds.Health;
        });
    });

    /// <summary>A star placed in the level, taken once.</summary>
    public static Template Star { get; } = new("Star", node =>
    {
        node.Layer = Layers.Loot;
        // A trigger with no body: the star neither falls nor blocks the hero, and hangs where the
        // level puts it. It is given no timer either, unlike the coin and the boxes.
        node.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.55f;
        });
        Model(node, LootModels.StarPickup(), Vector3.Zero, 1f);
        // The halo is a sibling of the model, outside the turning clip, so the card does not swing
        // edge-on with the star.
        node.AddChild("Halo", halo => halo.Add<MeshRenderer>(r =>
        {
            r.Mesh = Models.Aliens.GlowCards.Front(1.6f);
            r.SharedMaterial = KitMaterials.GlowCard(LootModels.Gold, 0.45f);
            r.CastShadows = false;
        }));
        node.Add<CollectStar>(s =>
        {
            s.particles = LootEffects.StarTaken;
            s.Sound = GameSounds.Star;
        });
    });

    /// <summary>
    /// Both ammunition boxes differ only in name, gun type and rounds; a new kind needs one more
    /// call with its own three values.
    /// </summary>
    static Template Ammo(string name, WeaponsManager.GunType kind, int rounds) => new(name, node =>
    {
        Box(node, LootModels.AmmoBox(), new Vector3(0.62f, 0.55f, 0.4f));
        node.Add<AmmoLoot>(a =>
        {
            a.gunType = kind;
            a.rewardValue = rounds;
            a.timer = BoxLifetime;
            a.particles = LootEffects.BoxTaken;
            a.Sound = GameSounds.AmmoPickup;
        });
    });

    /// <summary>A box: a solid collider tagged "LootBox" on a light body that falls and rests; its model turns above it.</summary>
    static void Box(Node node, Mesh mesh, Vector3 size)
    {
        node.Tag = Tags.LootBox;
        node.Layer = Layers.Loot;
        node.Add<Body>(b =>
        {
            b.Mass = 5f;
            b.Locks = AxisLock.Rotation;
        });
        node.Add<BoxCollider>(c =>
        {
            c.Size = size;
            // Raised by half its height so the root lies at the base: an ammunition box 0.55 high
            // has its centre at 0.275 and spans 0 to 0.55.
            c.Center = new Vector3(0, size.Y / 2, 0);
        });
        Model(node, mesh, Vector3.Zero, 1f);
    }

    /// <summary>
    /// Adds the visible child and returns it, so the coin can take its renderer. Call it once per
    /// pickup, as each call adds another child and another animation machine.
    /// </summary>
    static Node Model(Node node, Mesh mesh, Vector3 at, float scale)
    {
        var model = node.AddChild("Model");
        model.LocalPosition = at;
        model.LocalScale = new Vector3(scale);
        model.Add<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SharedMaterial = KitMaterials.Surface;
        });
        // The machine goes on the pickup's root, from where the clip reaches the child by name.
        // The graph is one shared object, so a change to it shows on every pickup.
        node.Add<AnimationMachine>(m => m.Animations = Turning);
        return model;
    }
}
