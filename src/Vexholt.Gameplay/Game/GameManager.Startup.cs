using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>Touch-control scale for narrow screens (aspect below <see cref="WideAspect"/>) and for wide ones.</summary>
    public const float NarrowControlScale = 1.2f;

    public const float WideControlScale = 0.9f;

    public const float WideAspect = 1.6f;

    /// <summary>Phones with less memory than this (MB) draw at a lower resolution.</summary>
    public const int LowMemoryMb = 3000;

    /// <summary>Resolution scales of such phones: below 1920 pixels wide, and from there up.</summary>
    public const float LowMemoryScale = 0.8f;

    public const float LowMemoryWideScale = 0.6f;

    public const int LowMemoryWideWidth = 1920;

    /// <summary>The frame rate on phones, held or not.</summary>
    public const int HeldFrameRate = 30;

    public const int FullFrameRate = 60;

    public const string EventSystemObjectName = "EventSystem";

    protected override void OnCreate()
    {
        eventSystem = World.Find(EventSystemObjectName)?.Get<EventSystem>();
        IsGameScene();
        StarsCountOnLevel = 3;
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        registered = true;

        var store = World.Store;
        var services = World.Services;
        if (store.Has(StoreKeys.CustomDimension01))
            services.Analytics.SetCohort(store.GetString(StoreKeys.CustomDimension01));

        GameOpenCount = store.GetInt(StoreKeys.GameOpenCount);
        store.SetInt(StoreKeys.GameOpenCount, GameOpenCount + 1);

        ReadPrices();

        if (levelManager is not null)
            World.Create(levelManager);
        if (clothesManager is not null && !Singletons.IsLive(ClothesManager.instance, World))
            World.Create(clothesManager);
        if (weaponsManager is not null && !Singletons.IsLive(WeaponsManager.instance, World))
            World.Create(weaponsManager);

        ApplyControlScale();
        if (!store.Has(StoreKeys.ManualAiming))
            store.SetInt(StoreKeys.ManualAiming, 0);
        else
            ManualAiming = store.GetInt(StoreKeys.ManualAiming) == 1;
        var graphics = World.Graphics.Settings;
        if (store.Has(StoreKeys.AntiAliasing))
            graphics.AntiAliasing = store.GetInt(StoreKeys.AntiAliasing);
        else
            store.SetInt(StoreKeys.AntiAliasing, graphics.AntiAliasing);
        if (services.App.IsMobile)
        {
            Lock30Fps = store.Has(StoreKeys.Lock30Fps) ? store.GetBool(StoreKeys.Lock30Fps) : Default30fpsLock;
            World.Display.TargetFrameRate = Lock30Fps ? HeldFrameRate : FullFrameRate;
        }

        playerEquip = Node.Get<PlayerEquip>();
        if (playerEquip is not null)
        {
            playerEquip.FillEquipWeaponsList();
            playerEquip.FillGrenadeList();
            playerEquip.FillEquipClotheList();
        }
        WeaponsManager.instance.OrNull()?.SetCategoryGunName();

        ApplyResolution();
        store.SetString(StoreKeys.AppVersion, services.App.Version);
        // A game played with a gamepad or by watching a cut-scene sees no input for long stretches.
        World.Display.KeepAwake = true;
        ShowWeaponSwitchTutorial = !store.GetBool(StoreKeys.WeaponSwitchTutorialComplete);
    }

    /// <summary>Reads the price list. A broken list is reported; the good entries still have their prices.</summary>
    void ReadPrices()
    {
        try
        {
            priceReader.Reader(PriceFile, IsItemBoughtOnPrefs);
        }
        catch (PriceListException e)
        {
            World.Log.Error(e.Message);
        }
    }

    /// <summary>A new screen shape resets the touch controls' scale to the shape's default.</summary>
    void ApplyControlScale()
    {
        var store = World.Store;
        var aspect = World.Graphics.MainCamera is { } camera
            ? camera.AspectFor(World.Display.PixelWidth, World.Display.PixelHeight)
            : World.Display.Aspect;
        if (store.Has(StoreKeys.Aspect) && store.GetFloat(StoreKeys.Aspect) != aspect)
            store.Delete(StoreKeys.ControlScale);
        store.SetFloat(StoreKeys.Aspect, aspect);
        if (!store.Has(StoreKeys.ControlScale))
            store.SetFloat(StoreKeys.ControlScale, aspect < WideAspect ? NarrowControlScale : WideControlScale);
    }

    /// <summary>The screen at its stored scale; phones with little memory start smaller.</summary>
    void ApplyResolution()
    {
        var store = World.Store;
        var app = World.Services.App;
        var display = World.Display;
        deviceResolution = display.PixelWidth > 0
            ? (display.PixelWidth, display.PixelHeight)
            : (app.ScreenSize.Width, app.ScreenSize.Height);
        var (width, height) = deviceResolution;
        if (store.Has(StoreKeys.Resolution))
        {
            var stored = store.GetFloat(StoreKeys.Resolution);
            display.SetResolution((int)(stored * width), (int)(stored * height), fullScreen: true);
            return;
        }
        var scale = 1f;
        if (app.IsMobile && app.SystemMemoryMb < LowMemoryMb)
        {
            scale = width < LowMemoryWideWidth ? LowMemoryScale : LowMemoryWideScale;
            display.SetResolution((int)(scale * width), (int)(scale * height), fullScreen: true);
        }
        store.SetFloat(StoreKeys.Resolution, scale);
    }

    protected override void OnEnable()
    {
        if (!registered)
            return;
        World.Scenes.Loaded += OnSceneLoaded;
        ChooseControls();
    }

    protected override void OnDisable()
    {
        if (registered)
            World.Scenes.Loaded -= OnSceneLoaded;
    }

    /// <summary>The stored control scheme, or the first one for this device, stored.</summary>
    void ChooseControls()
    {
        var store = World.Store;
        if (World.Services.App.IsMobile)
        {
            if (store.Has(StoreKeys.Controls))
            {
                ContolsType = store.GetInt(StoreKeys.Controls);
                World.Ui.TouchPad.Enabled = ContolsType is 0 or 1;
            }
            else
            {
                ContolsType = 1;
                store.SetInt(StoreKeys.Controls, ContolsType);
            }
            return;
        }
        if (store.Has(StoreKeys.Controls))
            ContolsType = store.GetInt(StoreKeys.Controls);
        else
        {
            ContolsType = GamepadDetected ? 2 : 3;
            store.SetInt(StoreKeys.Controls, ContolsType);
        }
    }

    /// <summary>Whether the active scene is a level; the menu and the boot scene are not. Also kept in <see cref="isGameScene"/>.</summary>
    public bool IsGameScene()
    {
        var scene = World.Scenes.Active.Name;
        isGameScene = Singletons.IsLive(LevelManager.instance, World)
            ? LevelManager.instance.IsLevel(scene)
            : scene.StartsWith(LevelScenePrefix, StringComparison.Ordinal);
        return isGameScene;
    }

    /// <summary>Before the level list exists, a level is known by its scene name.</summary>
    const string LevelScenePrefix = "Level_";

    public bool GamepadNoDetect() => !GamepadDetected;

    /// <summary>The player's bought mark of an item.</summary>
    public bool IsItemBoughtOnPrefs(string itemName) => World.Store.GetBool(StoreKeys.Bought(itemName));

    /// <summary>Sends the design event of quitting and ends the application.</summary>
    public void Quit()
    {
        World.Services.Analytics.Design("Application.Quit");
        World.Display.Quit();
    }
}
