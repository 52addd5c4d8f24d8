/*
 * Lists the screens and strips to picture as data, in arrays filled once when the class is first
 * used, from literals here and from classes such as ShopScreens, HeroGallery and WorldGallery. A
 * screen's steps run in order within one game, so each starts where the one before left off:
 * reordering them breaks the clicks that follow. An alien's strip holds delegates, so no alien is
 * created while the arrays fill; each delegate is given a World later. The short AlienPoses passes
 * four standard poses to AlienStates, while the long one makes its frames itself.
 */
using System.Numerics;
using Vexholt.Content.Levels.Kit;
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
        GalleryScreen.InGame("level-hud", new GalleryStep("open", "the first level's interface, once its cover has lifted", [$"until scene {SceneNames.LevelSelect}", $"load {SceneNames.FirstLevel}", .. GalleryScreen.PastTheIntro, "wait 2"])),
        GalleryScreen.InGame("settings", new GalleryStep("open", "settings from the title", $"until scene {SceneNames.LevelSelect}", "wait 0.5", "click SettingsButton", "wait 1.2"), new GalleryStep("touch", "a touch scheme chosen: aiming and button size appear", "click ControlsDropdown", "wait 0.3", "press Up", "wait 0.1", "press Up", "wait 0.1", "press Up", "wait 0.1", "press Return", "wait 0.3")),
        GalleryScreen.InGame("outside", new GalleryStep("rate", "rate us", $"until scene {SceneNames.LevelSelect}", "wait 0.5", "click RateUsButton", "wait 0.8"), new GalleryStep("about", "about, with its links", "click LaterButton", "wait 0.5", "click AboutButton", "wait 0.8"), new GalleryStep("share", "share: the title says what happened to the text", "click OkButton", "wait 0.5", "click ShareButton", "wait 0.3")),
        GalleryScreen.InGame("pause-settings", new GalleryStep("open", "settings over the pause menu in a level", [$"until scene {SceneNames.LevelSelect}", $"load {SceneNames.FirstLevel}", .. GalleryScreen.PastTheIntro, "wait 2", "press Escape", "wait 0.5", "click SettingsButton", "wait 1.2"])),
        TutorialScreens.Prompts, TutorialScreens.BuyOffer, TutorialScreens.FreeOffer, TutorialScreens.Hand,
        ShopScreens.Sections, ShopScreens.Offers, ShopScreens.Pause,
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
        AlienPoses("flying gunner", FlyingAliens.Alien17, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.2f), ("wind-up", "attak", 0.2f), ("shot", "attak", 0.26f), ("dying", "death", 0.7f)),
        AlienPoses("flying gunner sentinel", FlyingAliens.Alien24, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.2f), ("wind-up", "attak", 0.35f), ("shot", "attak", 0.41f), ("dying", "death", 0.7f)),
        AlienPoses("flying gunner lancer", FlyingAliens.Alien30, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.2f), ("draw back", "jaw", 0.38f), ("stab", "jaw", 0.47f), ("burst", "attak", 0.24f), ("dying", "death", 0.7f)),
        AlienPoses("flying gunner smoker", FlyingAliens.Alien32, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.4f), ("maw open", "jaw", 0.32f), ("bite", "jaw", 0.42f), ("burst", "attak", 0.24f), ("dying", "death", 0.7f)),
        AlienPoses("flying gunner on legs", FlyingAliens.Alien4, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.2f), ("wind-up", "attak", 0.9f), ("shot", "attak", 1.04f), ("dying", "death", 0.7f)),
        AlienPoses("jaw flyer biter", FlyingAliens.Alien15, ("wings up", "idle", 0.02f), ("wings down", "idle", 0.1f), ("maw open", "jaw", 0.27f), ("bite", "jaw", 0.37f), ("spit", "fire", 0.42f), ("dying", "death", 0.7f)),
        AlienPoses("jaw flyer diver", FlyingAliens.Alien20, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.2f), ("lunge", "attak", 0.05f), ("bite", "attak", 0.13f), ("spit", "fire", 0.07f), ("dying", "death", 0.7f)),
        AlienPoses("flying boss", FlyingAliens.Alien14, ("wings up", "idle", 0.05f), ("wings down", "idle", 0.42f), ("birth", "birth", 0.5f), ("maw open", "jaw", 0.42f), ("spit", "fire", 0.56f), ("dying", "death", 0.7f)),
        AlienPoses("flying boss brood", FlyingAliens.Alien10, ("wings up", "idle", 0.02f), ("wings down", "idle", 0.1f), ("lunge", "lunge", 0.1f), ("bite", "bite", 0.19f), ("dying", "death", 0.7f)),
        AlienStates("gun-and-jaw brute", GunJawWalkers.Alien16, ("idle", "idle", 0.6f), ("walk", "walk", 0.3f), ("fire wind-up", "fire", 0.3f),
            ("fire", "fire", 0.52f), ("bite wind-up", "bite", 0.34f), ("dying", "dying", 0.9f)),
        AlienStates("gun-and-jaw leaper", GunJawWalkers.Alien33, ("idle", "idle", 0.6f), ("hop", "walk", 0.2f), ("bite wind-up", "bite", 0.34f),
            ("bite", "bite", 0.44f), ("fire", "fire", 0.52f), ("dying", "dying", 0.9f)),
        AlienStates("gun-and-jaw emplacement", GunJawWalkers.Alien2, ("idle", "idle", 0.6f), ("walk", "walk", 0.3f), ("aim high", "Alien3_shoot", 0.02f),
            ("dying", "dying", 0.9f)),
        AlienStates("kamikaze", Exploders.Alien18, ("idle", "idle", 0.6f), ("scurry", "walk", 0.1f), ("glide", "fly", 0.1f), ("swelling", "swell", 0.4f),
            ("bursting", "swell", 0.69f)),
        AlienStates("armoured crawler", Exploders.Alien21, ("idle", "idle", 0.6f), ("walk", "walk", 0.1f), ("shutting", "curl", 0.15f),
            ("shut", "curled", 0.3f)),
        AlienStates("bomber", Bombers.Alien22, ("hover", "idle", 0.1f), ("wings down", "idle", 0.28f), ("drop", "drop", 0.08f),
            ("regrowing", "regrow", 0.5f), ("dying", Ragdolled, 0.6f)),
        GalleryStrip.Items("loot", ("coin", w => w.Create(LootTemplates.Coin)), ("rifle rounds", w => w.Create(LootTemplates.AssaultRifleAmmo)),
            ("grenades", w => w.Create(LootTemplates.FragGrenades)), ("health pack", w => w.Create(LootTemplates.HealthPack)),
            ("star", w => w.Create(LootTemplates.Star)), ("crate", w => BreakableCrates.Place(w, Vector3.Zero, null))),
        .. WorldGallery.Strips,
        GalleryStrip.Items("level machinery", ("barrel", w => new LevelBuilder(w).Barrel(0, 0, 0).Node), ("barricade", w => new LevelBuilder(w).Barricade(0, 0, 0).Node),
            ("gate", w => new LevelBuilder(w).SlidingGate(0, 0, 0).Node), ("valve", w => new LevelBuilder(w).Valve(0, 0, 0).Node.Parent!),
            ("lift", w => new LevelBuilder(w).Lift(0, 0, 0, 3).Node), ("transformer", w => new LevelBuilder(w).Transformer(0, 0, 0, null).Node)),
    ];

    /// <summary>An alien in the poses given, each a state of its machine at a time into it, with its own behaviour off.</summary>
    static GalleryStrip AlienPoses(string name, Template alien, params (string Caption, string State, float Seconds)[] poses)
    {
        // A call without poses, such as the one for SpikeWalkers.Alien8, does not come here: C#
        // prefers the overload with two parameters to this one with an empty params array, so that
        // alien gets the four standard poses and not an empty strip.
        Node Build(World world)
        {
            // The same place and turn as in AlienStates, so that strips from either helper show
            // their aliens from the same side.
            var node = world.Create(alien, Vector3.Zero, Rotations.Yaw(120));
            // Switched off straight after creation, before any frame can run, because an active
            // behaviour could move the alien or change the state that the pose is about to set. An
            // alien with no EnemyBehaviour is left as created.
            if (node.Get<EnemyBehaviour>() is { } behaviour)
                behaviour.Enabled = false;
            return node;
        }

        // Play starts the state from its beginning, and the frame's seconds then decide how far
        // into it the picture falls: for the flying gunner, "attak" shows the wind-up at 0.2 and
        // the shot at 0.26. The machine must sit on the created node itself, where AlienStates
        // also accepts one further down. State names go to Play as they are, so Ragdolled has no
        // special meaning here; use AlienStates for it.
        return new GalleryStrip(name, [.. poses.Select(p => new StripFrame(p.Caption, Build, node => node.Get<AnimationMachine>()!.Play(p.State, 0, 0), p.Seconds))]);
    }

    /// <summary>
    /// An alien at rest, walking, winding up its attack and at the attack's strike, with its own behaviour off so
    /// that nothing but the pose plays.
    /// </summary>
    static GalleryStrip AlienPoses(string name, Template alien) =>
        AlienStates(name, alien, ("idle", "idle", 0.6f), ("walk", "walk", 0.25f), ("wind-up", "shoot", 0.4f), ("strike", "shoot", 0.5f));

    /// <summary>The state name that stands for an alien's death as a ragdoll: thrown up and away, as its death does.</summary>
    const string Ragdolled = "(ragdoll)";

    /// <summary>An alien in each of the given states, played from its start for the given seconds, its behaviour off.</summary>
    static GalleryStrip AlienStates(string name, Template alien, params (string Caption, string State, float Seconds)[] frames)
    {
        // Stands in for playing a state when an alien's death has no animation. It runs once,
        // after Build; the frame's seconds then count from the throw, so the bomber's 0.6 pictures
        // it that long after the impulses.
        static void Fall(Node node)
        {
            // Stopped first, so that the animation does not go on posing the body that physics is
            // about to move.
            node.GetInChildren<AnimationMachine>()!.Enabled = false;
            var ragdoll = node.Get<EnemyRagdollToggle>()!;
            // Has to come before the impulses, which are meant for a body that the ragdoll already
            // drives.
            ragdoll.RadgollEnable(true);
            // More up (60) than sideways (40), so the body leaves the ground as it goes. The
            // torque on the next line adds a tumble about the Z axis, so it does not travel
            // stiffly upright.
            ragdoll.RagdollRoot!.AddImpulse(new Vector3(40, 60, 0));
            ragdoll.RagdollRoot.AddTorqueImpulse(new Vector3(0, 0, -60));
        }

        // Shared by the animated and the ragdoll frames of the strip, so both begin from the same
        // alien in the same place, and only the action run after it differs.
        Node Build(World world)
        {
            // Turned as in play, a little toward the eye, so the face and the profile both show.
            var node = world.Create(alien, Vector3.Zero, Rotations.Yaw(120));
            // Without this the alien's own logic would run during the frame's seconds and could
            // replace the state being shown, or act on an alien that has just been thrown as a
            // ragdoll.
            if (node.Get<EnemyBehaviour>() is { } behaviour)
                behaviour.Enabled = false;
            return node;
        }

        // Chooses the action that follows Build. The bomber's ("dying", Ragdolled, 0.6) compares
        // equal and gets Fall, so the marker never reaches Play as a state name; the brute's
        // ("dying", "dying", 0.9) plays its "dying" state and is pictured 0.9 seconds in. The
        // caption plays no part in the choice. Any other state must be one the alien's machine
        // has, spelt exactly, odd spellings such as "attak" included.
        StripFrame Pose(string caption, string state, float seconds) => state == Ragdolled
            ? new(caption, Build, Fall, seconds)
            : new(caption, Build, node => node.GetInChildren<AnimationMachine>()!.Play(state, 0, 0), seconds);

        // Keeps the order of the arguments, so the pictures follow the sequence written in Strips.
        // Only the frames are made here; their Build and pose delegates wait until a picture is
        // taken.
        return new GalleryStrip(name, [.. frames.Select(f => Pose(f.Caption, f.State, f.Seconds))]);
    }
}
