using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// A hexagon of the level map, standing for one level of the list by its number. At its first frame it finds its
/// level, registers itself there and shows the level's state: empty (no level behind it), locked, open, completed
/// with its stars, or, for a daily challenge that is open but not yet playable, a countdown. The map's input selects,
/// clicks and launches it (see <see cref="HexButtonRaycast"/>); a launch hands it to the map's camera rig.
/// </summary>
public sealed partial class HexButton : Component
{
    /// <summary>World height of a tile that stands for a level.</summary>
    public const float TileHeight = 0.7f;

    /// <summary>Local height of an empty tile, a little sunk.</summary>
    public const float EmptyTileHeight = 0.65f;

    /// <summary>Units a pressed tile shrinks by on every axis.</summary>
    public const float PressShrink = 0.06f;

    /// <summary>The level whose tile pulses to draw a new player's eye.</summary>
    public const string PulsedLevel = "3";

    // ---- authored

    /// <summary>The level number this tile stands for, compared as text with the list's numbers ("3", "Chalenge_2").</summary>
    public string Level = "";

    public bool isDailyChallenge;

    /// <summary>The collider the map's rays hit; switched off on an empty tile.</summary>
    public Collider? meshCollider;

    /// <summary>The renderer whose material and colour show the state.</summary>
    public MeshRenderer? RendererComponent;

    public Material? SelectedMaterialOpen, SelectedMaterialLocked, DefaultMaterialCompleted, DefaultMaterialOpen,
        DefaultMaterialLocked, EmptyHexagon;

    /// <summary>What a regular level shows when open: its name, its stars, its completion.</summary>
    public Node? OpenLevelIfoGroup;

    /// <summary>What a daily challenge shows when open: its day, its star, its countdown, its completion.</summary>
    public Node? DailyChallengeIfoGroup;

    /// <summary>Texts written on the tile.</summary>
    public WorldText? LevelText, DailyChallengeText, LevelCompletedText, ChalengeCompletedText;

    /// <summary>The countdown text of a challenge; the challenge-locked dialog reads it.</summary>
    public WorldText? ChalengeTimer;

    /// <summary>The star marks of a regular tile and of a challenge tile.</summary>
    public MeshRenderer? Star1, Star2, Star3, ChalengeStar;

    /// <summary>The looks of a won and of a missing star.</summary>
    public Material? StarComplete, StarEmpty;

    /// <summary>The lock of a locked tile, and that of a challenge counting down.</summary>
    public Node? LockImage, ChalengeLockImage;

    /// <summary>Colour of the text and stars of a selected open tile.</summary>
    public Color textSelectedColor = new(1f, 0.86f, 0.45f);

    /// <summary>The control that keys and the gamepad navigate to.</summary>
    public Focusable? selectable;

    /// <summary>The frame round a tile that keys or the gamepad selected.</summary>
    public MeshRenderer? NavigationSelectObject;

    public AudioClip? ClickSound, SelectSound;

    /// <summary>The challenge's countdown on the same node.</summary>
    public ChalengeTimer? chalengeTimer;

    /// <summary>The challenge-locked dialog.</summary>
    public Template? chalengeLockedPanelTemplate;

    // ---- state

    /// <summary>Launched by keys or the gamepad; stops the pulse.</summary>
    public bool isButtonClick;

    /// <summary>The local scale taken at each refresh, and the pressed one.</summary>
    public Vector3 defaultScale = Vector3.One, clickScale = Vector3.One;

    /// <summary>Copied from the level at each refresh.</summary>
    public bool isOpen, isComplete;

    /// <summary>True until the tile finds its level.</summary>
    public bool isEmpty = true;

    public int StarCount;

    /// <summary>The challenge's place among the daily challenges of the list, 1 for the first.</summary>
    public int chalengeDay;

    /// <summary>The colours taken at refresh, put back by the unselected look.</summary>
    public Color textDefaultColor = Color.White;

    public Color StarsDefaultColor = Color.White;

    /// <summary>Phase of the selection frame's blink: shown at 1.</summary>
    public float alpha = 1f;

    /// <summary>The pulse of <see cref="PulsedLevel"/> runs.</summary>
    public bool ColorBlinkSrarted;

    /// <summary>The colour of the state's material, under the tint of the pulse and the flash.</summary>
    Color lookColor = Color.White;

    protected override void OnEnable()
    {
        DevSettingsCanvas.OnLevelUpdateAction += UpdateHexagon;
        SettingsPanel.OnTranslateAction += SetTranslate;
    }

    protected override void OnDisable()
    {
        DevSettingsCanvas.OnLevelUpdateAction -= UpdateHexagon;
        SettingsPanel.OnTranslateAction -= SetTranslate;
    }

    protected override void OnStart() => UpdateHexagon();

    /// <summary>Reads the tile's level again and shows its state.</summary>
    public void UpdateHexagon()
    {
        chalengeDay = 0;
        if (NavigationSelectObject.Exists())
            NavigationSelectObject.Enabled = false;
        if (LevelManager.instance.OrNull() is { } levels)
            foreach (var level in levels.LevelsInfo)
            {
                if (level.isDailyChalenge)
                    chalengeDay++;
                if (level.LevelNumber != Level)
                    continue;
                if (level.isDailyChalenge)
                    SetCountdown(level.isOpen && !level.isComplete &&
                        levels.ChalengeOpensIn(level.SceneName).TotalSeconds > 0);
                else if (chalengeTimer.Exists())
                    chalengeTimer.Enabled = false;
                level.hexButton = this;
                isOpen = level.isOpen;
                isComplete = level.isComplete;
                StarCount = level.StarsCount;
                isEmpty = false;
                break;
            }

        if (isEmpty)
        {
            ShowEmpty();
            return;
        }
        Node.Position = Node.Position with { Y = TileHeight };
        ShowState();
        defaultScale = Node.LocalScale;
        if (LevelText.Exists())
            textDefaultColor = LevelText.Color;
        if (isOpen && Star1.Exists())
            StarsDefaultColor = Star1.Tint;
        clickScale = defaultScale - new Vector3(PressShrink);
        SetTranslate();
        if (isOpen && !isComplete && Level == PulsedLevel && !ColorBlinkSrarted)
            StartRoutine(BlinkColor(), nameof(BlinkColor));
    }

    /// <summary>The countdown of a challenge on or off, with its text and lock; the star shows when it is off.</summary>
    void SetCountdown(bool on)
    {
        if (chalengeTimer.Exists())
            chalengeTimer.Enabled = on;
        Show(ChalengeTimer, on);
        Show(ChalengeLockImage, on);
        Show(ChalengeStar, !on);
    }

    void ShowEmpty()
    {
        SetMaterial(EmptyHexagon);
        if (meshCollider.Exists())
            meshCollider.Enabled = false;
        Show(OpenLevelIfoGroup, false);
        Show(DailyChallengeIfoGroup, false);
        Show(LockImage, false);
        Node.LocalPosition = Node.LocalPosition with { Y = EmptyTileHeight };
    }

    /// <summary>The look of the state: material, what shows and what hides, the stars.</summary>
    void ShowState()
    {
        Show(LockImage, !isOpen);
        if (!isOpen)
        {
            SetMaterial(DefaultMaterialLocked);
            Show(OpenLevelIfoGroup, false);
            Show(DailyChallengeIfoGroup, false);
            return;
        }
        SetMaterial(isComplete ? DefaultMaterialCompleted : DefaultMaterialOpen);
        Show(OpenLevelIfoGroup, !isDailyChallenge);
        Show(DailyChallengeIfoGroup, isDailyChallenge);
        if (isDailyChallenge)
        {
            Show(LevelCompletedText, false);
            Show(ChalengeCompletedText, isComplete);
            if (isComplete)
            {
                Show(ChalengeTimer, false);
                Show(ChalengeLockImage, false);
            }
            SetStar(ChalengeStar, isComplete);
        }
        else
        {
            Show(ChalengeCompletedText, false);
            Show(LevelCompletedText, isComplete);
            SetStarCount(isComplete ? StarCount : 0);
        }
        if (LevelText.Exists())
            LevelText.Text = LevelName();
    }

    /// <summary>The tile's texts in the current language.</summary>
    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        if (LevelText.Exists())
            LevelText.Text = LevelName();
        if (DailyChallengeText.Exists())
            DailyChallengeText.Text = texts?.DailyChallenge + " " + chalengeDay;
        if (LevelCompletedText.Exists())
            LevelCompletedText.Text = texts?.Completed;
        if (ChalengeCompletedText.Exists())
            ChalengeCompletedText.Text = texts?.Completed;
    }

    string LevelName() => LocalizationManager.instance.OrNull()?.Level + " " + Level;

    static void Show(Node? node, bool shown)
    {
        if (node.Exists() && node.ActiveSelf != shown)
            node.SetActive(shown);
    }

    static void Show(Component? part, bool shown) => Show(part.Exists() ? part.Node : null, shown);
}
