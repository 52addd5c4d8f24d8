using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Content.Templates.Loot;

/// <summary>
/// Breakable wooden crates. The root (tag "WoodBox", layer Items) holds the crate's solid box and its
/// <see cref="Damage"/>; its top is "Ground" to stand on and glance bullets off; its health box (tag "itemHealth")
/// takes the hits; its debris waits inactive until it breaks. A crate is a scene root placed by the level.
/// </summary>
public static class BreakableCrates
{
    /// <summary>Mass of a standing crate: shots barely move it until a hit makes it light (the crate's own rule).</summary>
    const float StandingMass = 10000f;

    public static readonly Material Flash = new("crate flash") { Color = Color.White, Emission = Color.Hex("#ffd9a0").Scaled(0.7f) };

    /// <summary>A crate of <paramref name="size"/> with <paramref name="strength"/> that drops <paramref name="loot"/> (coins when <paramref name="lootCount"/> ≥ 2).</summary>
    public static Node Place(World world, Vector3 at, Template? loot, int lootCount = 1, int strength = 30, float size = 1f, float yaw = 0)
    {
        var crate = Build(world, "Crate", at, size, yaw, StandingMass, AxisLock.Rotation | AxisLock.PositionZ);
        crate.Root.Add<Damage>(d =>
        {
            d.Strength = strength;
            d.recoshet = true;
            d.thisBody = crate.Body;
            d.thisBoxCollider = crate.Box;
            d.thisRenderer = crate.Renderer;
            d.DamageSader = Flash;
            d.LootObject = loot;
            d.LootCount = lootCount;
            d.DestructedObject = crate.Debris;
            d.healf = crate.Health;
            d.WoundSound = GameSounds.CrateHit;
            d.BreakSound = GameSounds.CrateBreak;
            d.hpPopUp = HpPopUpTemplate.Template;
            d.hpPopUpSpawnPosition = crate.Numbers;
        });
        return crate.Root;
    }

    /// <summary>
    /// The tutorial crate, which teaches shooting: the first shot (its strength is 1) breaks it, with no numbers and
    /// no break sound; it falls apart 0.8 s later and leaves one <paramref name="loot"/>. It is held in its lane like
    /// every crate, so its throw into depth does not carry it, and the pickup it leaves, off the hero's lane.
    /// </summary>
    public static Node PlaceTutorial(World world, Vector3 at, Template loot, float size = 1f, float yaw = 0)
    {
        // Its root sits at its centre, where its one pickup appears: at the base it would start inside the floor.
        var crate = Build(world, "TutorialCrate", at, size, yaw, StandingMass, AxisLock.Rotation | AxisLock.PositionZ, centred: true);
        crate.Root.Add<DamageTutorialBox>(d =>
        {
            d.recoshet = true;
            d.thisBody = crate.Body;
            d.thisBoxCollider = crate.Box;
            d.thisRenderer = crate.Renderer;
            d.DamageSader = Flash;
            d.LootObject = loot;
            d.DestructedObject = crate.Debris;
            d.healf = crate.Health;
            d.WoundSound = GameSounds.CrateHit;
        });
        return crate.Root;
    }

    /// <summary>The parts of a crate its breakable behaviour is wired to.</summary>
    readonly record struct Parts(Node Root, Body Body, BoxCollider Box, MeshRenderer Renderer, Node Health, Node Debris, Node Numbers);

    /// <summary>A crate standing on <paramref name="at"/>, its root there or, <paramref name="centred"/>, at its middle.</summary>
    static Parts Build(World world, string name, Vector3 at, float size, float yaw, float mass, AxisLock locks, bool centred = false)
    {
        // The crate's base, in its own frame.
        var foot = centred ? -size / 2 : 0;
        var root = world.CreateNode(name, at - new Vector3(0, foot, 0), Rotations.Yaw(yaw));
        root.Tag = Tags.WoodBox;
        root.Layer = Layers.Items;
        var body = root.Add<Body>(b =>
        {
            b.Mass = mass;
            b.Locks = locks;
        });
        var box = root.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(size);
            c.Center = new Vector3(0, foot + size / 2, 0);
        });
        var top = root.AddChild("Top");
        top.Tag = Tags.Ground;
        top.Layer = Layers.Ground;
        top.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(size * 0.96f, 0.05f, size * 0.96f);
            c.Center = new Vector3(0, foot + size - 0.025f, 0);
        });
        var model = root.AddChild("Model");
        model.LocalPosition = new Vector3(0, foot, 0);
        var renderer = model.Add<MeshRenderer>(r =>
        {
            r.Mesh = Models.Kit.Crates.Wooden(size);
            r.SharedMaterial = KitMaterials.Surface;
        });

        var health = root.AddChild("Health");
        health.Tag = Tags.ItemHealth;
        health.Layer = Layers.Healf;
        health.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(size * 1.05f);
            c.Center = new Vector3(0, foot + size / 2, 0);
        });
        health.Add<HealfCollider>(h => h.entityInterfaceObject = root);

        var debris = Debris(root, size);
        debris.LocalPosition = new Vector3(0, foot, 0);
        var numbers = root.AddChild("Numbers");
        numbers.LocalPosition = new Vector3(0, foot + size + 0.4f, 0);
        return new Parts(root, body, box, renderer, health, debris, numbers);
    }

    /// <summary>Planks and corner posts that tumble down when the crate breaks, with a burst of splinters.</summary>
    static Node Debris(Node root, float size)
    {
        var debris = root.AddChild("Debris");
        debris.SetActive(false);
        var h = size / 2;
        (Vector3 At, Vector3 Size, float Tilt)[] pieces =
        [
            (new(-h * 0.5f, h * 0.4f, 0), new(size * 0.45f, size * 0.12f, size * 0.9f), 20),
            (new(h * 0.5f, h * 0.6f, 0), new(size * 0.5f, size * 0.12f, size * 0.8f), -35),
            (new(0, h * 1.1f, -h * 0.3f), new(size * 0.9f, size * 0.1f, size * 0.3f), 60),
            (new(-h * 0.7f, h, h * 0.4f), new(size * 0.12f, size * 0.8f, size * 0.12f), 15),
            (new(h * 0.7f, h * 0.8f, h * 0.2f), new(size * 0.12f, size * 0.7f, size * 0.12f), -25),
        ];
        for (var i = 0; i < pieces.Length; i++)
        {
            var (at, pieceSize, tilt) = pieces[i];
            var piece = debris.AddChild("Plank");
            piece.LocalPosition = at;
            piece.LocalRotation = Rotations.FromEuler(tilt * 0.3f, tilt, tilt);
            piece.Layer = Layers.Items;
            piece.Add<Body>(b => b.Mass = 3f);
            piece.Add<BoxCollider>(c => c.Size = pieceSize);
            piece.Add<MeshRenderer>(r =>
            {
                r.Mesh = Plank(pieceSize, i % 2 == 0 ? Palette.Plank : Palette.PlankDark);
                r.SharedMaterial = KitMaterials.Surface;
            });
        }
        debris.AddChild("Splinters", s => s.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(Palette.Plank, 1.2f);
            e.PlayOnEnable = true;
            e.Burst = 26;
            e.Duration = 0.05f;
            e.Lifetime = new System.Numerics.Vector2(0.3f, 0.8f);
            e.Speed = new System.Numerics.Vector2(2f, 5f);
            e.Spread = 75;
            e.Gravity = 1.5f;
            e.StartSize = new System.Numerics.Vector2(0.06f, 0.13f);
            e.EndScale = 0.3f;
            e.Stretch = 0.03f;
        }));
        return debris;
    }

    static Mesh Plank(Vector3 size, Color color) => ModelCache.Get($"plank {size} {color}", () =>
        Engine.Graphics.MeshKit.Shapes.Box(size, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.2f, color).Mottle(0.08f, 5, 3).ToMesh("plank"));
}
