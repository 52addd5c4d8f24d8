using System.Numerics;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Models.Hero;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// What the gallery shows besides sounds and scenes, which it finds itself. Add a screen or a strip with one line:
/// <c>GalleryScreen.InGame("shop", new GalleryStep("open", "caption", "until scene ...", "click ShopButton"))</c> for a screen of the game,
/// <c>GalleryStrip.Poses("hero", Hero.Create, 0.4f, "Idle", "Run", "Jump")</c> for a model in its animation states,
/// <c>GalleryStrip.Items("guns", ("Rifle", w => ...), ...)</c> for a row of things.
/// </summary>
static class GalleryRegistry
{
    /// <summary>Screens, each shown in every language at every size.</summary>
    public static readonly GalleryScreen[] Screens =
    [
        KitPage.Screen,
        GalleryScreen.InGame("menu", new GalleryStep("open", "the menu as the game opens on it", $"until scene {SceneNames.LevelSelect}", "wait 0.5")),
        GalleryScreen.InGame("level-hud", new GalleryStep("open", "the first level's interface, once its cover has lifted", $"until scene {SceneNames.LevelSelect}", $"load {SceneNames.FirstLevel}", "wait 2")),
    ];

    /// <summary>Strips: the hero's poses, each alien's, the guns, the clothes, the props of each location.</summary>
    public static readonly GalleryStrip[] Strips =
    [
        new("hero", [.. HeroGallery.Frames.Select(f => new StripFrame(f.Caption, f.Build, f.Pose, f.Seconds))]),
        GalleryStrip.Items("guns", GunGallery.Items()),
        GalleryStrip.Items("forest props", ("crate", w => Props.Place(w, "Crate", Crates.Wooden(1.1f), Vector3.Zero, yaw: 20)),
            ("barrel", w => Props.Place(w, "Barrel", Barrels.Explosive(), Vector3.Zero, yaw: 30)),
            ("lamp", w => Props.Place(w, "Lamp", Lamps.Post(), Vector3.Zero, yaw: -30)),
            ("pine", w => Props.Place(w, "Pine", Trees.Pine(0), Vector3.Zero)),
            ("boulder", w => Props.Place(w, "Boulder", Rocks.Boulder(2), Vector3.Zero, yaw: 30))),
        AlienPoses("spike walker", SpikeWalkers.Alien8),
        AlienPoses("spike walker strider", SpikeWalkers.Alien29),
        AlienPoses("spike walker lunger", SpikeWalkers.Alien31),
        AlienPoses("spike walker gunner", SpikeWalkers.Alien3Refract),
        GalleryStrip.Items("loot", ("coin", w => w.Create(LootTemplates.Coin)), ("rifle rounds", w => w.Create(LootTemplates.AssaultRifleAmmo)),
            ("grenades", w => w.Create(LootTemplates.FragGrenades)), ("health pack", w => w.Create(LootTemplates.HealthPack)),
            ("star", w => w.Create(LootTemplates.Star)), ("crate", w => BreakableCrates.Place(w, Vector3.Zero, null))),
    ];

    /// <summary>
    /// An alien at rest, walking, winding up its attack and at the attack's strike, with its own behaviour off so
    /// that nothing but the pose plays.
    /// </summary>
    static GalleryStrip AlienPoses(string name, Template alien)
    {
        Node Build(World world)
        {
            // Turned as in play, a little toward the eye, so the face and the profile both show.
            var node = world.Create(alien, Vector3.Zero, Rotations.Yaw(120));
            if (node.Get<EnemyBehaviour>() is { } behaviour)
                behaviour.Enabled = false;
            return node;
        }

        StripFrame Pose(string caption, string state, float seconds) =>
            new(caption, Build, node => node.Get<AnimationMachine>()!.Play(state, 0, 0), seconds);

        return new GalleryStrip(name, [Pose("idle", "idle", 0.6f), Pose("walk", "walk", 0.25f), Pose("wind-up", "shoot", 0.4f), Pose("strike", "shoot", 0.5f)]);
    }
}
