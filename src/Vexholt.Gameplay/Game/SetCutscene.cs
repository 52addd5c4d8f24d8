using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Plays a level's intro cut-scene and holds the level back meanwhile. The timeline first runs through at ten times
/// speed behind the loading overlay (every actor, clip and sound is made and drawn once), then plays for real from
/// <see cref="RealPassStart"/> with its sound and subtitles; it may be skipped after <see cref="SkipDelay"/>. At its
/// end the level's own content comes back, the music starts, the HUD returns and the controller removes itself.
/// </summary>
public sealed partial class SetCutscene : Component
{
    /// <summary>
    /// The cut-scene plays: the player, the aliens and the HUD wait. Set by a controller, it holds only in the world
    /// of the game running now, so a level left behind cannot hold the next one back; set by hand, it simply holds.
    /// </summary>
    public static bool IsCutScenePlay
    {
        get => playing && (holder is null || (holder.Exists() && holder.World == GameManager.instance.OrNull()?.World));
        set
        {
            playing = value;
            holder = null;
        }
    }

    static bool playing;
    static SetCutscene? holder;

    /// <summary>The fast pass runs.</summary>
    public static bool isCaching;

    /// <summary>Time scale of the fast pass.</summary>
    public const float FastPassScale = 10f;

    /// <summary>Seconds into the timeline where the real pass starts: the fast pass has drawn the opening already.</summary>
    public const double RealPassStart = 1.5;

    /// <summary>Game seconds of the real pass before the skip button shows.</summary>
    public const float SkipDelay = 4f;

    /// <summary>Seconds the timeline's end is taken early, so the end sequence runs before the player sits at the very end.</summary>
    public const double EndMargin = 0.1;

    /// <summary>Game seconds before the fast pass starts, and between the steps of the restore.</summary>
    public const float FastPassDelay = 1f, RestoreStep = 0.5f;

    /// <summary>Sorting order of the loading overlay of the fast pass: over the subtitles, under dialogs.</summary>
    public const int OverlaySortOrder = 4;

    /// <summary>The level's own content, hidden while the timeline plays (the player's model is hidden too).</summary>
    public Node? LeveGroup;

    /// <summary>The cut-scene's actors and props, hidden at the end.</summary>
    public Node? CutsceneGroup;

    /// <summary>Nodes switched on when the controller is created: the timeline's sets.</summary>
    public List<Node> TimelineScenes = [];

    /// <summary>The letterbox and subtitles; they go the moment the cut-scene ends.</summary>
    public CutSceneCanvas? subtitlesCanvas;

    public Button? ScipButton;
    public Label? ScipButtonText;

    /// <summary>The scene's own black cover, shown until the real pass starts.</summary>
    public Node? BlackScreen;

    /// <summary>The timeline player; its signals call <c>RestartTimeline</c> before the last <see cref="EndMargin"/>.</summary>
    public TimelinePlayer? director;

    /// <summary>The source of the timeline's own music, played from the start of the real pass: silent during the fast pass.</summary>
    public AudioSource? timelineAudio;

    /// <summary>The source the timeline's signals play its effects on: silent during the fast pass too.</summary>
    public AudioSource? timelineEffects;

    public LevelMusic? levelMusic;

    /// <summary>The camera the virtual cameras of the timeline drive; it draws instead of the game camera while the cut-scene plays.</summary>
    public Camera? cutsceneCamera;

    /// <summary>The timeline's duration less <see cref="EndMargin"/>, taken at the first frame.</summary>
    public double duration;

    /// <summary>The fast pass is over.</summary>
    public bool CutScene1_Played;

    /// <summary>The shared black overlay of the fast pass.</summary>
    public BlackScreen? blackScreen;

    /// <summary>What the first frame put away, to bring back.</summary>
    public bool MobileControlsHided, TutorialTextPanelWasHided;

    readonly List<Node> hiddenHud = [];
    Node? hiddenPlayerModel;
    Camera? gameView;
    float effectsVolume = 1;
    bool effectsMuted;
    bool ended;
    bool skipShown;

    /// <summary>The time scale the focus loss found, brought back when the focus returns; negative when focused.</summary>
    float scaleBeforeFocusLoss = -1;

    /// <summary>The skip button shows, so the skip keys act.</summary>
    public bool CanSkip => skipShown && !ended;

    public bool HasEnded => ended;

    protected override void OnCreate()
    {
        Callable(nameof(RestartTimeline), RestartTimeline);
        Callable(nameof(SkipCutscene), SkipCutscene);
        if (ScipButtonText.Exists())
            ScipButtonText.Text = LocalizationManager.instance.OrNull()?.Skip ?? "Skip";
        if (ScipButton.Exists())
        {
            ScipButton.Clicked.Add(SkipCutscene);
            ScipButton.Node.SetActive(false);
        }
        BlackScreen.OrNull()?.SetActive(true);
        LeveGroup.OrNull()?.SetActive(true);
        CutsceneGroup.OrNull()?.SetActive(true);
        foreach (var node in TimelineScenes)
            node.OrNull()?.SetActive(true);
        playing = true;
        holder = this;
        World.Input.FocusChanged += OnFocusChanged;
    }

    protected override void OnStart()
    {
        PutAway();
        if (director.Exists())
        {
            duration = director.Duration - EndMargin;
            director.Pause();
            director.Time = 0;
        }
        World.Log.Debug("start setCutScene");
        StartRoutine(LateStart(), nameof(LateStart));
    }

    /// <summary>
    /// The controller goes, at its end or with the level: nothing it held back may outlive it. A flag left set would
    /// keep the next level's player and aliens waiting, and the fast pass's time scale would carry over the load.
    /// </summary>
    protected override void OnDestroy()
    {
        World.Input.FocusChanged -= OnFocusChanged;
        if (!ended && isCaching && World.Clock.TimeScale == FastPassScale)
            World.Clock.TimeScale = 1;
        Release();
    }

    /// <summary>Lets the level go, unless another controller holds it now.</summary>
    void Release()
    {
        if (holder is not null && holder != this)
            return;
        playing = false;
        holder = null;
        isCaching = false;
    }

    /// <summary>Losing the focus stops time; regaining it gives back the scale it found (0 under the pause menu).</summary>
    void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            if (scaleBeforeFocusLoss < 0)
                scaleBeforeFocusLoss = World.Clock.TimeScale;
            World.Clock.TimeScale = 0;
            return;
        }
        if (scaleBeforeFocusLoss < 0)
            return;
        World.Clock.TimeScale = scaleBeforeFocusLoss;
        scaleBeforeFocusLoss = -1;
    }

    /// <summary>
    /// The skip keys are read every frame, not only in steps, and a press seen while time stops for the focus or a
    /// menu is dropped, not kept: the pause menu's own Return must not skip behind it.
    /// </summary>
    protected override void OnFrame()
    {
        if (!CanSkip || World.Clock.TimeScale == 0)
            return;
        var input = World.Input;
        if (input.WentDown(Key.Space) || input.WentDown(Key.Enter) || input.WentDown(Key.KeypadEnter) || input.Pad.WentDown(GamepadButton.A))
            SkipCutscene();
    }

    /// <summary>
    /// Whatever the HUD shows while the cut-scene plays (a prompt, the weapon panel) goes too, and comes back with the
    /// rest; the player's aim markers, which his aiming shows again each frame, stay hidden.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (ended)
            return;
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } player)
        {
            player.AimSprite.OrNull()?.SetActive(false);
            player.AimSpriteDefault.OrNull()?.SetActive(false);
        }
        if (GameManager.instance.OrNull()?.gameUICanvas.OrNull() is not { } hud)
            return;
        var children = hud.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf)
                continue;
            hiddenHud.Add(child);
            child.SetActive(false);
        }
    }

    protected override void OnStep()
    {
        if (ended || !director.Exists())
            return;
        if (director.Time >= duration)
        {
            EndSequence();
            return;
        }
        if (isCaching && blackScreen.Exists() && blackScreen.SliderLoading.Exists() && duration > 0)
            blackScreen.SliderLoading.Value = (float)(director.Time / duration * 100);
    }

    /// <summary>Jumps to the end; the next step runs the end sequence.</summary>
    public void SkipCutscene()
    {
        if (ended || !director.Exists())
            return;
        director.Time = director.Duration;
        director.Pause();
        director.Node.Get<CutSceneSteps>()?.CutSnene_End();
    }
}
