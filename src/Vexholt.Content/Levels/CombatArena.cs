using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground for the fight: a lane at dusk with a ledge, a wall and a training dummy standing in for the
/// hero, the four spike walkers released by an ambush, crates that break into loot and the pickups lying about.
/// Playtests and the gallery judge the aliens, their attacks, hits, deaths and the loot here.
/// </summary>
public static class CombatArena
{
    public const string Name = "CombatArena";

    /// <summary>The lane's depth and floor height (never 0, which means "unset"), as the forest outpost has them.</summary>
    public const float Lane = ForestOutpost.FrontLane;

    public const float Floor = ForestOutpost.Floor;

    /// <summary>The ends of the proving ground along x, and where the dummy stands.</summary>
    const float Start = -14f, End = 14f, DummyAt = -0.6f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, ForestOutpost.Music, volume: 0.5f, mainCamera: false);
        ForestOutpost.Place(world, Start, End);
        var level = new LevelBuilder(world);
        var camera = level.Camera(Lane, x: DummyAt + 3.5f, y: Floor + 1.7f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, Lane + 2, Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, Lane + 2, Floor, height: 14, seed: 13);
        level.Ground(Start - 6, End + 6, Lane, Floor);
        // Rock walls turn the walkers back before the lane's ends.
        level.RockWall(-11, Lane, Floor, width: 2.5f);
        level.RockWall(11, Lane, Floor, width: 2.5f, seed: 5);

        var player = Dummy(world, new Vector3(DummyAt, Floor, Lane));
        if (MyPlayerSettings.instance.Exists())
        {
            MyPlayerSettings.instance.player = player;
            MyPlayerSettings.instance.gameCamera = camera.Node;
            MyPlayerSettings.instance.gameCameraScript = camera;
            MyPlayerSettings.instance.gameCameraNode = camera.Node;
        }

        // The dummy stands inside the ambush's trigger, so the walkers come at once from both sides.
        level.Ambush(DummyAt, Lane, Floor,
            Aliens.SpikeWalker.At(-4.2f),
            Aliens.Strider.At(4.6f).After(0.6f).Offset(pace: 1.3f),
            Aliens.Lunger.At(-8.2f).After(1.2f),
            Aliens.Gunner.At(8.4f).After(0.3f));

        level.Crate(2.4f, Lane + 0.9f, Floor, LootTemplates.Coin, lootCount: 5, strength: 30, size: 0.9f, yaw: 10);
        level.Crate(-2.6f, Lane + 1.1f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.75f, yaw: -12);
        level.Loot(LootTemplates.AssaultRifleAmmo, 1.2f, Lane - 0.6f, Floor);
        level.Loot(LootTemplates.FragGrenades, -1.7f, Lane - 0.7f, Floor);
        world.Create(LootTemplates.Star, new Vector3(0.6f, Floor + 2.9f, Lane));
        // Not a level of the campaign, so the game manager does not look for the HUD: it is handed over here.
        var hud = level.Hud();
        if (GameManager.instance.Exists())
            GameManager.instance.gameUICanvas = hud;
    }

    /// <summary>A straw training dummy on a post: the walkers' target while there is no hero in this scene.</summary>
    static Player Dummy(World world, Vector3 at)
    {
        var root = world.CreateNode("Player", at, Rotations.Yaw(90));
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Add<Body>(b => b.IsKinematic = true);
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        root.Add<MeshRenderer>(r =>
        {
            r.Mesh = DummyMesh();
            r.SharedMaterial = KitMaterials.Surface;
        });
        var hitBox = root.AddChild("HitBox");
        hitBox.Tag = Tags.PlayerHealf;
        hitBox.Layer = Layers.Healf;
        hitBox.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.4f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var coins = root.AddChild("CoinVolume");
        coins.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.9f;
            s.Center = new Vector3(0, 0.8f, 0);
        });
        coins.Add<CoinCollectTrigger>();
        // A target only: it takes the hits but does not move, so the player's own steps are off and its body stays put.
        var player = root.Add<Player>(p => p.Enabled = false);
        player.Healf = 1000;
        player.Armor = 0;
        root.Get<Body>()!.IsKinematic = true;
        root.Add<PlayerLootCollect>(l => l.player = player);
        return player;
    }

    static Mesh DummyMesh() => ModelCache.Get("training dummy", () =>
    {
        var straw = Color.Hex("#d9b86a");
        var cloth = Color.Hex("#a34a3a");
        var dummy = new MeshBuilder();
        dummy.Add(Shapes.Cylinder(0.06f, 1.9f, 8, Palette.Bark));
        dummy.Add(Shapes.Box(new Vector3(0.6f, 0.08f, 0.3f), 0.03f, Palette.PlankDark), new Vector3(0, 0.04f, 0));
        dummy.Add(Shapes.Ball(0.32f, 2, cloth).Scale(new Vector3(1, 1.35f, 0.8f)).Mottle(0.1f, 4, 2), new Vector3(0, 1.15f, 0));
        dummy.Add(Shapes.Ball(0.2f, 2, straw).Mottle(0.12f, 5, 4), new Vector3(0, 1.72f, 0));
        dummy.Add(Shapes.Limb(new Vector3(-0.55f, 1.35f, 0), new Vector3(0.55f, 1.35f, 0), 0.05f, 0.05f, 6, Palette.Bark));
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            dummy.Add(Shapes.Ball(0.1f, 1, straw), new Vector3(x, 1.35f, 0));
        dummy.Add(Shapes.Ring(0.2f, 0.03f, 12, 4, Color.Hex("#e8d9a0")), new Vector3(0, 1.15f, -0.26f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        return dummy.ToMesh("training dummy");
    });
}
