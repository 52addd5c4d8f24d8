using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>
/// A bare world for bullets: a gun at the origin firing along +x, and whatever the test sets up ahead of it. No
/// managers, so nothing but the bullets' own rules acts.
/// </summary>
sealed class ShotRange
{
    public readonly World World = new();
    public readonly Weapon Gun;
    public readonly Template Bullet;

    /// <summary>Times a bullet went back to the pool.</summary>
    public int Despawns => PoolProbe.Count;

    public ShotRange(bool player = true, bool gravity = false, float sphere = 0, bool ray = true, bool canRicochet = false, float rayLength = 0)
    {
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        PoolProbe.Count = 0;
        Bullet = new Template("bullet", root =>
        {
            root.Add<PoolProbe>();
            void Set(Bullet b)
            {
                b.isPlayerBullet = player;
                b.mask = Layers.Everything;
                b.ColliderRadus = sphere;
                b.RaycastToTarget = ray;
                b.bulletCanRicoshet = canRicochet;
                b.RaycastLength = rayLength;
                b.GroundParticle = Spark;
            }
            if (gravity)
                root.Add<BulletWithGravity>(Set);
            else
                root.Add<BulletwithoutGravity>(Set);
        });
        var gun = World.CreateNode("Gun", Vector3.Zero, Rotations.Yaw(90));
        var emitter = gun.AddChild("Emitter");
        Gun = gun.Add<Weapon>(w =>
        {
            w.isPlayer = false;
            w.bullet = Bullet;
            w.bulletEmitet = emitter;
            w.Damage = 10;
            w.BulletSpeed = 20;
            w.BulletLiveTime = 3;
            w.BulletDensity = 0.1f;
        });
        Steps(1);
    }

    public static readonly Template Spark = new("spark", n => n.Add<BulletSparks>(s => s.lifeTime = 0.05f));

    /// <summary>A box ahead on the line of fire, tagged as given, with a health collider when it is a body.</summary>
    public (Node Node, Target? Target) Thing(float x, string tag, Vector3? size = null, bool twoBoxes = false, bool trigger = true)
    {
        var root = World.CreateNode(tag, new Vector3(x, 0, 0));
        var box = root.AddChild("Box");
        box.Tag = tag;
        box.Layer = Layers.Healf;
        box.Add<BoxCollider>(b =>
        {
            b.Size = size ?? new Vector3(0.6f, 2, 2);
            b.IsTrigger = trigger;
        });
        if (twoBoxes)
            box.Add<BoxCollider>(b =>
            {
                b.Size = new Vector3(0.4f, 0.6f, 0.6f);
                b.IsTrigger = trigger;
            });
        Target? target = null;
        if (tag is Tags.EnemyHealth or Tags.PlayerHealf or Tags.ItemHealth or Tags.BarelItemHealth or Tags.EnemyHealthArmored)
        {
            target = root.Add<Target>();
            box.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        }
        if (tag == Tags.Water)
            box.Add<Water>();
        return (root, target);
    }

    /// <summary>Makes a thing a prop that bullets glance off.</summary>
    public static void Glancing(Node thing) => thing.Add<Damage>(d => d.recoshet = true);

    public Bullet Fire()
    {
        Gun.StartBullet();
        return Gun.bulletScript!;
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Clock.StepSeconds);
    }

    /// <summary>Counts the pool's taking back of bullets.</summary>
    sealed class PoolProbe : Component
    {
        public static int Count;

        protected override void OnDisable() => Count++;
    }
}
