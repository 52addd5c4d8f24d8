/*
 * Plays the cut-scene as one routine run twice: OnStart calls PutAway and starts LateStart, which
 * takes its fast branch while CutScene1_Played is false. A timeline signal then calls
 * RestartTimeline, which sets that flag and starts LateStart again for the real pass. OnStep calls
 * EndSequence once the director's time reaches duration, and ControlsActivate then restores the
 * HUD and destroys the controller. The ended flag ties these together: code that resumes after a
 * wait in LateStart checks it before going on.
 */
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Weather;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

// The two passes of the timeline, the end sequence, and what is put away and brought back around them.
public sealed partial class SetCutscene
{
    /// <summary>The HUD, the on-screen controls, the player's model and the sound effects go; the cut-scene's camera draws instead of the game's.</summary>
    void PutAway()
    {
        if (GameManager.instance.OrNull()?.gameUICanvas.OrNull() is { } hud)
        {
            foreach (var child in hud.Node.Children)
                if (child.ActiveSelf)
                {
                    // Only children active now are recorded, so the restore does not switch on a
                    // panel that was already off. OnLateFrame adds later ones to the same list.
                    hiddenHud.Add(child);
                    if (child == hud.TutorialPanel || child == hud.MobileTutorialPanel)
                        TutorialTextPanelWasHided = true;
                    else if (child == hud.ControllerPanel)
                        MobileControlsHided = true;
                    child.SetActive(false);
                }
        }
        // The on-screen controls are a canvas of their own under the HUD: they go too, and come back with it.
        if (World.Find(EnableDisableButtons.ObjectName) is { ActiveSelf: true } touch)
        {
            hiddenHud.Add(touch);
            MobileControlsHided = true;
            touch.SetActive(false);
        }
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull()?.thisAnimation.OrNull() is { } model && model.Node.ActiveSelf)
        {
            hiddenPlayerModel = model.Node;
            hiddenPlayerModel.SetActive(false);
        }
        // Without a cut-scene camera the game's view stays enabled, since nothing would draw in
        // its place; gameView then stays null and EndSequence leaves it alone.
        if (GameCamera.Registered(World).OrNull()?.camera.OrNull() is { Enabled: true } view && cutsceneCamera.Exists())
        {
            gameView = view;
            view.Enabled = false;
        }
        World.Input.CursorVisible = true;
        if (Effects() is { } effects)
        {
            // The volume is read before it is zeroed, and effectsMuted tells ControlsActivate that
            // effectsVolume holds a reading to give back.
            effectsVolume = effects.Volume;
            effects.Volume = 0;
            effectsMuted = true;
        }
    }

    static Engine.Audio.AudioSource? Effects() =>
        SoundManager.instance.OrNull() is { } sound && sound.audioSourse.Length > SoundManager.OneShotSource && sound.audioSourse[SoundManager.OneShotSource].Exists()
            ? sound.audioSourse[SoundManager.OneShotSource]
            : null;

    IEnumerator<Wait> LateStart()
    {
        World.Log.Debug(" LateStart()");
        World.Log.Debug(" GameManager.instance.ContolsType=" + GameManager.instance.OrNull()?.ContolsType);
        // EndSequence does not stop this routine, so each wait here is followed by a check of
        // ended; otherwise a late resume would hide the level again and replay the timeline.
        yield return Wait.Step;
        if (ended || !director.Exists())
            yield break;
        if (!CutScene1_Played)
        {
            World.Log.Debug("!CutScene1_Played");
            yield return Wait.Seconds(FastPassDelay);
            if (ended)
                yield break;
            if (timelineAudio.Exists())
                timelineAudio.Volume = 0;
            if (timelineEffects.Exists())
                timelineEffects.Volume = 0;
            if (GameManager.instance.OrNull() is { blackScreenCanvas: { } overlay } game)
            {
                blackScreen = World.Create(overlay).Get<BlackScreen>();
                game.blackScreen = blackScreen;
                if (blackScreen.Exists())
                {
                    if (blackScreen.canvas.Exists())
                        blackScreen.canvas.SortOrder = OverlaySortOrder;
                    if (blackScreen.ScreenText.Exists())
                        blackScreen.ScreenText.Text = LocalizationManager.instance.OrNull()?.Loading ?? "";
                    if (blackScreen.SliderLoading.Exists())
                    {
                        blackScreen.SliderLoading.Node.SetActive(true);
                        blackScreen.SliderLoading.Value = 0;
                    }
                }
            }
            LeveGroup.OrNull()?.SetActive(false);
            World.Clock.TimeScale = FastPassScale;
            isCaching = true;
            director.Play();
            // The routine finishes here; the real pass is reached only when RestartTimeline starts
            // it anew.
            yield break;
        }

        if (blackScreen.Exists())
            blackScreen.Node.Destroy();
        blackScreen = null;
        World.Clock.TimeScale = 1;
        // The fast pass left the director near its end. Without this jump back to 1.5, OnStep
        // would soon see duration reached and run the end sequence.
        director.Time = RealPassStart;
        isCaching = false;
        LeveGroup.OrNull()?.SetActive(false);
        BlackScreen.OrNull()?.SetActive(false);
        director.Play();
        if (timelineAudio.Exists())
        {
            timelineAudio.Volume = 1;
            timelineAudio.Play();
        }
        if (timelineEffects.Exists())
            timelineEffects.Volume = 1;
        yield return Wait.Seconds(SkipDelay);
        if (ended)
            yield break;
        skipShown = true;
        ScipButton.OrNull()?.Node.SetActive(true);
    }

    /// <summary>The timeline's signal near the end of the fast pass: the real pass follows.</summary>
    public void RestartTimeline()
    {
        // The real pass runs over the same signal; without this check it would restart itself
        // endlessly.
        if (CutScene1_Played || ended)
            return;
        World.Clock.TimeScale = 1;
        World.Log.Debug("RestartTimeline()");
        CutScene1_Played = true;
        World.Store.SetInt(StoreKeys.CutScene1Played, 1);
        // LateStart waits a step before it seeks back, and a director still running could reach
        // duration in that time.
        director.OrNull()?.Pause();
        StopRoutines(nameof(LateStart));
        StartRoutine(LateStart(), nameof(LateStart));
    }

    /// <summary>Runs once: the level is back, and its music; the rest returns a moment later.</summary>
    void EndSequence()
    {
        // Set first because OnLateFrame hides active HUD children until it is true, and would undo
        // the restore.
        ended = true;
        skipShown = false;
        Release();
        ScipButton.OrNull()?.Node.SetActive(false);
        subtitlesCanvas.OrNull()?.Node.SetActive(false);
        timelineAudio.OrNull()?.Stop();
        timelineEffects.OrNull()?.Stop();
        // SkipCutscene does not test skipShown, so the end can come during the fast pass, with the
        // overlay, the raised time scale and the black cover still in place.
        if (blackScreen.Exists())
            blackScreen.Node.Destroy();
        // Only the fast pass's scale is undone: 10 becomes 1, while a 0 set by a pause stays 0.
        if (World.Clock.TimeScale == FastPassScale)
            World.Clock.TimeScale = 1;
        LeveGroup.OrNull()?.SetActive(true);
        CutsceneGroup.OrNull()?.SetActive(false);
        BlackScreen.OrNull()?.SetActive(false);
        hiddenPlayerModel.OrNull()?.SetActive(true);
        if (gameView.Exists())
            gameView.Enabled = true;
        cutsceneCamera.OrNull()?.Node.SetActive(false);
        MyPlayerSettings.instance.OrNull()?.player.OrNull()?.SetDefaultAnimation();
        World.FindComponent<CameraFogPlane>()?.RaycastToFindCeiling();
        // Music already playing is left to run on, not started over.
        if (levelMusic.Exists() && SoundManager.instance.OrNull() is { } sound && !IsMusicPlaying(sound))
            levelMusic.StartBackgroundMusic();
        StartRoutine(ControlsActivate(), nameof(ControlsActivate));
    }

    static bool IsMusicPlaying(SoundManager sound) =>
        sound.audioSourse.Length > SoundManager.MusicSource && sound.audioSourse[SoundManager.MusicSource].Exists() && sound.audioSourse[SoundManager.MusicSource].IsPlaying;

    IEnumerator<Wait> ControlsActivate()
    {
        // Effects and ordinary HUD nodes return after 0.5 game seconds, the tutorial panels after
        // 1; at time scale 0 the restore waits.
        yield return Wait.Seconds(RestoreStep);
        if (effectsMuted && Effects() is { } effects)
            effects.Volume = effectsVolume;
        effectsMuted = false;
        var hud = GameManager.instance.OrNull()?.gameUICanvas.OrNull();
        foreach (var node in hiddenHud)
            if (node.Exists() && !IsTutorialPanel(hud, node))
                node.SetActive(true);
        yield return Wait.Seconds(RestoreStep);
        foreach (var node in hiddenHud)
            if (node.Exists() && IsTutorialPanel(hud, node))
                node.SetActive(true);
        hiddenHud.Clear();
        Node.Destroy();
    }

    /// <summary>
    /// With no HUD this is false for every node, so all of them return in the first step.
    /// </summary>
    static bool IsTutorialPanel(GameUICanvas? hud, Node node) =>
        hud is not null && (node == hud.TutorialPanel || node == hud.MobileTutorialPanel);
}
