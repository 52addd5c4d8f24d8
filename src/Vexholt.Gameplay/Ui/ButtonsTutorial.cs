using System.Numerics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The menu's hand tutorial after the first level: a hand points at one button at a time and taps it, teaching the
/// shop: open the guns, pick the AK-47, buy it, wear it, open the level map, tap the second level. The step follows
/// what the player has done, is stored as he goes, and the tutorial ends when he starts a level from the map.
/// </summary>
public sealed class ButtonsTutorial : Component
{
    /// <summary>Steps: pick the gun, buy it, wear it, open the map, tap the second level.</summary>
    public const int PickStep = 1, BuyStep = 2, EquipStep = 3, MapStep = 4, LevelStep = 5;

    public const string GunSection = "Gun_Button", GunCategory = "PrimaryWeapons";

    /// <summary>What the hand points at: the gun, the buy and equip buttons, the map's section button, the tile.</summary>
    public const string GunButton = GameManager.TutorialGun + "Button", BuyButton = "BuyButton", EquipButton = "EquipButton",
        MapButton = "Level_SelectButton", LevelTile = "Hexagon ( lev2)";

    /// <summary>Before the gun can be picked: the guns' section button, then the primary weapons' category.</summary>
    public const string SectionButton = GunSection + "Button", CategoryButton = GunCategory + "Button";

    /// <summary>Game seconds after the menu opens before the hand first shows.</summary>
    public const float StartDelay = 1;

    /// <summary>Scale taken off the pointed button while the hand taps it, and game seconds it stays pressed.</summary>
    public const float PressDepth = 0.04f, PressSeconds = 0.2f;

    /// <summary>The hand; the level map hides it when a level is started.</summary>
    public Node? HandGroup;

    /// <summary>What the hand points at now.</summary>
    public Node? Button;

    /// <summary>The current step; 0 before the start.</summary>
    public int tutorialStep;

    /// <summary>The hand's turn in the screen plane for each step, degrees, and the game seconds it waits before pointing.</summary>
    static readonly float[] Turn = [0, 0, -10, -70, 0, 0];

    static readonly float[] PointDelay = [0, 0.5f, 0.1f, 0.1f, 0.1f, 0.5f];

    /// <summary>Where the fingertip rests: on a button, as a fraction of its size from its middle, so its caption
    /// stays readable over the hand; on a tile, in pixels of a 1080-high screen (y up) from its middle, below its name.</summary>
    static readonly Vector2 FingerOnButton = new(0.3f, -0.2f), FingerOnTile = new(20, -40);

    bool running;

    /// <summary>Game time at which the hand may show at the current target.</summary>
    float pointAt;

    string? target;

    /// <summary>The menu section open at the last frame; null before the first.</summary>
    string? lastSection;

    protected override void OnStart()
    {
        HandGroup.OrNull()?.SetActive(false);
        var store = World.Store;
        if (!store.GetBool(StoreKeys.IsComplete(SceneNames.FirstLevel)) || store.GetBool(StoreKeys.ButtonsTutorialComplete))
            return;
        if (ItemsManager.instance.OrNull() is { } items)
            items.buttonsTutorial = this;
        var stored = store.GetInt(StoreKeys.ButtonTutorialStep);
        // A stored "wear it" comes back as "pick it": the shop opens with nothing chosen.
        tutorialStep = stored == EquipStep ? PickStep : stored;
        StartMenuButtonTutorial();
    }

    public void StartMenuButtonTutorial() => StartRoutine(MenuButtonTutorial());

    IEnumerator<Wait> MenuButtonTutorial()
    {
        yield return Wait.Seconds(StartDelay);
        if (GameManager.instance.OrNull() is not { } game)
            yield break;
        game.isShowButtonsTutorial = true;
        // After a level the shop opens on the weapons before the lesson begins, with their usual rows and prices:
        // they are opened again, so that the gun shows the lesson's price and pack and its Buy can be paid.
        if (ItemsManager.instance.OrNull() is { OpenPanelName: GunSection } items)
            items.ClickSection(GunSection);
        if (tutorialStep == 0)
        {
            tutorialStep = PickStep;
            World.Store.SetInt(StoreKeys.ButtonTutorialStep, tutorialStep);
        }
        running = true;
        UpdateButtons();
    }

    /// <summary>Re-reads the step and where the hand goes; the hand hides until its new target is ready.</summary>
    public void UpdateButtons()
    {
        HandGroup.OrNull()?.SetActive(false);
        target = null;
        pointAt = World.Clock.FrameTime + PointDelay[Math.Clamp(tutorialStep, 0, LevelStep)];
    }

    protected override void OnFrame()
    {
        if (!running)
            return;
        if (GameManager.instance.OrNull() is not { isShowButtonsTutorial: true } || ItemsManager.instance.OrNull() is not { } items)
        {
            running = false;
            HandGroup.OrNull()?.SetActive(false);
            return;
        }
        var step = StepNow(items);
        if (step != tutorialStep)
        {
            tutorialStep = step;
            World.Store.SetInt(StoreKeys.ButtonTutorialStep, step);
            UpdateButtons();
        }
        var wanted = TargetOf(items);
        if (wanted != target)
        {
            target = wanted;
            Button = wanted is null ? null : World.Find(wanted);
            if (wanted is not null)
                World.Services.Analytics.Progression(ProgressionStatus.Start, "showTutorial_" + wanted);
            if (Button.Exists())
                Blink(Button);
        }
        else if (wanted is not null && !Button.Exists())
            Button = World.Find(wanted);
        var shown = Button.Exists() && Button.ActiveInHierarchy && World.Clock.FrameTime >= pointAt && Place(Button);
        if (HandGroup.Exists() && HandGroup.ActiveSelf != shown)
            HandGroup.SetActive(shown);
    }

    /// <summary>
    /// The step from what the player has done: each act of the lesson moves it on, and undoing one moves it back.
    /// Opening the map is the last act; the map open already when the menu came up is not.
    /// </summary>
    int StepNow(ItemsManager items)
    {
        var section = items.OpenPanelName;
        var enteredMap = section == ItemsManager.LevelSelectSection && lastSection is not null && lastSection != section;
        lastSection = section;
        var store = World.Store;
        var bought = store.GetBool(StoreKeys.Bought(GameManager.TutorialGun));
        var worn = bought && store.GetBool(StoreKeys.Equiped(GameManager.TutorialGun));
        if (section == ItemsManager.LevelSelectSection)
            return enteredMap || worn || tutorialStep == LevelStep ? LevelStep : Math.Min(tutorialStep, EquipStep);
        if (worn)
            return MapStep;
        if (GunPicked(items))
            return bought ? EquipStep : BuyStep;
        return PickStep;
    }

    static bool GunPicked(ItemsManager items) =>
        items.OpenPanelName == GunSection && items.OpenMenuPanelName == GunCategory
        && items.itemsTabScript.OrNull()?.SelectedItemName == GameManager.TutorialGun;

    /// <summary>Where the hand points for the step; none when the step's screen is not open.</summary>
    string? TargetOf(ItemsManager items)
    {
        var inGuns = items.OpenPanelName == GunSection;
        var inCategory = inGuns && items.OpenMenuPanelName == GunCategory;
        return tutorialStep switch
        {
            PickStep or BuyStep or EquipStep when !inGuns => SectionButton,
            PickStep or BuyStep or EquipStep when !inCategory => CategoryButton,
            PickStep when items.itemsTabScript.OrNull()?.AllItemsPanel is { ActiveInHierarchy: true } => GunButton,
            BuyStep => BuyButton,
            EquipStep => EquipButton,
            MapStep => MapButton,
            LevelStep => LevelTile,
            _ => null,
        };
    }

    /// <summary>Moves the hand onto the target, a button's middle or a tile's place on screen; false when it is off screen.</summary>
    bool Place(Node on)
    {
        if (!HandGroup.Exists() || HandGroup.Parent?.Get<Widget>() is not { } space)
            return false;
        Vector2 pixel;
        if (on.Get<Widget>() is { } widget)
        {
            var rect = widget.Rect;
            pixel = widget.LocalToScreen(rect.Center + new Vector2(rect.Width * FingerOnButton.X, rect.Height * FingerOnButton.Y));
        }
        else if (World.Ui.WorldToScreen?.Invoke(on.Position) is { } projected)
            pixel = projected + FingerOnTile * (World.Ui.ScreenSize.Y / 1080);
        else
            return false;
        var hand = Widget.Of(HandGroup);
        hand.Offset = space.ScreenToLocal(pixel) - space.Rect.Center;
        HandGroup.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Turn[Math.Clamp(tutorialStep, 0, LevelStep)] * MathF.PI / 180);
        return true;
    }

    /// <summary>Blinks (repeats, blinks a pass, seconds before, seconds between) a new target draws the eye with, with the hand.</summary>
    const int BlinkPasses = 3, BlinksPerPass = 2;

    const float BlinkWait = 0.6f, BlinkPause = 1.2f;

    /// <summary>A new target pulses a few times: a shop button by its own pulse, the map's tile by the tile's.</summary>
    void Blink(Node on)
    {
        if (on.Get<HexButton>() is { } tile)
        {
            var pulse = on.Get<HexagonTutorial>() ?? on.Add<HexagonTutorial>();
            pulse.hexButton = tile;
            pulse.StartRoutine(pulse.BlinkAnimation(BlinkPasses, BlinksPerPass, BlinkWait, BlinkPause, false));
        }
        else if (on.Get<Widget>() is not null)
        {
            var pulse = on.Get<ButtonAnimationTutorial>() ?? on.Add<ButtonAnimationTutorial>(b => b.button = on.Get<Engine.Ui.Button>());
            pulse.BlinkAnimationStarted = true;
            pulse.StartRoutine(pulse.BlinkAnimation(BlinkPasses, BlinksPerPass, BlinkWait, BlinkPause, true));
        }
    }

    /// <summary>The hand's tap: the pointed button dips as if pressed.</summary>
    public void ScaleButon()
    {
        if (Button.Exists())
            StartRoutine(ScaleAnimation(Button));
    }

    IEnumerator<Wait> ScaleAnimation(Node button)
    {
        var scale = button.LocalScale;
        var pressed = scale - new Vector3(PressDepth);
        button.LocalScale = pressed;
        yield return Wait.Seconds(PressSeconds);
        // A pulse that scaled the button meanwhile has the last word.
        if (button.Exists() && button.LocalScale == pressed)
            button.LocalScale = scale;
    }
}
