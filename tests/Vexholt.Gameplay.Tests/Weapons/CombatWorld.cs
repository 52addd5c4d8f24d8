using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>
/// The shipped game with no window: its managers and catalogues from their templates, and small levels of a floor,
/// the game camera, the HUD with its weapon panel, the hero from his template and a level end. Frames are one step
/// each unless asked otherwise; the store is the test's, seeded before the first scene.
/// </summary>
sealed class CombatWorld
{
    public const float Lane = 2;
    public const float Step = Clock.StepSeconds;

    public static readonly string[] Levels = ["Level_1", "Level_2", "Level_3"];

    public CombatWorld(Action<KeyValueStore>? seed = null, string level = "Level_2")
    {
        seed?.Invoke(Store);
        World = new World(new WorldOptions { Store = Store, Services = new Engine.Platform.Services { App = App, Analytics = Analytics, Events = Analytics } });
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Display.Update(1280, 720, fullScreen: false);
        World.Scenes.Register(new SceneDefinition("Boot", w => SceneEssentials.Place(w, music: null, autoStart: false)));
        World.Scenes.Register(new SceneDefinition(SceneNames.LevelSelect, w => SceneEssentials.Place(w, music: null)));
        foreach (var scene in Levels)
            World.Scenes.Register(new SceneDefinition(scene, BuildLevel));
        Load("Boot");
        // Keyboard and mouse, the desktop's scheme; the touch controls stay off.
        Game.ContolsType = 3;
        World.Ui.TouchPad.Enabled = false;
        Load(level);
    }

    public KeyValueStore Store { get; } = KeyValueStore.InMemory();
    public SettableAppFacts App { get; } = new() { IsMobile = false };
    public RecordingAnalytics Analytics { get; } = new();
    public World World { get; }
    public List<Exception> Failures { get; } = [];

    public GameManager Game => GameManager.instance!;
    public WeaponsManager Weapons => WeaponsManager.instance!;
    public Player Player => MyPlayerSettings.instance!.player!;
    public SelectWeaponPanel Panel => Weapons.selectWeaponPanel!;

    /// <summary>Bullets and magazine of a slot together: what the hero carries of it.</summary>
    public int PrimaryRounds => Weapons.PrimaryGunAmmoCount + Weapons.PrimaryGunBulletOnMagazine;

    public int SecondaryRounds => Weapons.SecondaryGunAmmoCount + Weapons.SecondaryGunBulletOnMagazine;

    static void BuildLevel(World world)
    {
        SceneEssentials.Place(world, music: null, mainCamera: false);
        var eye = world.CreateNode(GameCamera.ObjectName, new Vector3(0, 3, Lane - 30));
        eye.Tag = Tags.MainCamera;
        eye.Add<Camera>(c => c.FieldOfView = 14);
        eye.Add<GameCamera>();
        var floor = world.CreateNode("Floor", new Vector3(0, -0.5f, Lane));
        floor.Tag = Tags.Ground;
        floor.Layer = Layers.Ground;
        floor.Add<BoxCollider>(b => b.Size = new Vector3(200, 1, 8));
        Hud.Place(world);
        world.Create(MyPlayerSettings.instance!.playerTemplate!, new Vector3(0, 0.02f, Lane), Rotations.Yaw(90));
        world.CreateNode("LevelEnd").Add<LevevelCompleteTrigger>(t => t.LevelCompleteCanvas = new Template("LevelCompleteScreen", _ => { }));
    }

    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Frames(2);
    }

    public void Frames(int count, float seconds = Step)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(seconds);
        Assert.Empty(Failures);
    }

    /// <summary>Runs frames of one step until <paramref name="seconds"/> of game time have passed.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Step - 1e-3f));

    /// <summary>Holds or lets go of a key from the next frame on.</summary>
    public void Key(Key key, bool down) => World.Input.PostKey(key, down);

    /// <summary>A press of one frame.</summary>
    public void Press(Key key)
    {
        Key(key, true);
        Frames(1);
        Key(key, false);
        Frames(1);
    }

    /// <summary>Holds fire for <paramref name="steps"/> steps.</summary>
    public void Fire(int steps)
    {
        Key(Engine.Input.Key.Enter, true);
        Frames(steps);
        Key(Engine.Input.Key.Enter, false);
        Frames(1);
    }

    /// <summary>Takes up a slot's gun as a tap on its button does.</summary>
    public void TakeUp(WeaponPanelButton.WeaponType slot)
    {
        Panel.weaponPanelButtons[(int)slot].ButtonClick();
        Frames(2);
    }

    /// <summary>A hit box of a stand-in alien at <paramref name="at"/>, on the health layer, tagged as given.</summary>
    public Target Target(Vector3 at, string tag = Tags.EnemyHealth)
    {
        var root = World.CreateNode("Alien", at);
        var box = root.AddChild("HitBox");
        box.Tag = tag;
        box.Layer = global::Vexholt.Gameplay.Game.Layers.Healf;
        box.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(0.8f, 1.6f, 0.8f);
            b.Center = new Vector3(0, 0.8f, 0);
            b.IsTrigger = true;
        });
        var target = root.Add<Target>();
        box.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        return target;
    }

    /// <summary>The count a panel button shows, its magazine and reserve labels read together.</summary>
    public static string Shown(WeaponPanelButton button) => button.AmmoCountText!.Text + button.ReserveCountText.OrNull()?.Text;

    /// <summary>Seeds a primary gun as bought and equipped, with its stored rounds.</summary>
    public static void Owns(KeyValueStore store, string gun, string ammoKind, int rounds)
    {
        store.SetBool(StoreKeys.Bought(gun), true);
        store.SetBool(StoreKeys.Equiped(gun), true);
        store.SetInt(StoreKeys.Ammo(ammoKind), rounds);
    }
}

/// <summary>Something hurt by hits: it records each one.</summary>
sealed class Target : Component, IEntityInterface
{
    public readonly List<(Vector3 At, int Damage, float Force, bool Kicked)> Hits = [];

    public int Damage => Hits.Sum(h => h.Damage);

    public void SetAlive(EnemySpawner? spawner) { }

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked) => Hits.Add((hitPoint, damage, addForse, iskicked));

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }
}
