using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButton
{
    /// <summary>Real seconds from the click on a challenge that counts down to its dialog.</summary>
    public const float LockedPanelDelay = 0.5f;

    /// <summary>The dialog on its way, between the click and its opening.</summary>
    Routine? lockedPanelRoutine;

    /// <summary>
    /// A click by pointer, keys or gamepad: the click sound, the pressed scale and the selected look; then a locked
    /// tile stops, a challenge that counts down opens its dialog, and any other tile ends the menu's hand tutorial
    /// and launches.
    /// </summary>
    public void buttonClick()
    {
        if (SoundManager.instance.OrNull() is { IsOneShotPlaying: false } sound)
            sound.PlayOneShot(ClickSound, 1f);
        Node.LocalScale = clickScale;
        buttonSelect();
        if (!isOpen)
            return;
        if (chalengeTimer.Exists() && chalengeTimer.Enabled)
        {
            // A second click before the dialog is up, or while it is up, must not stack another one.
            if (lockedPanelRoutine is not { IsRunning: true } && !LockedPanelOpen())
                lockedPanelRoutine = StartRoutine(OpenChalengeLockPanelRoutine(), nameof(OpenChalengeLockPanelRoutine));
            return;
        }
        EndButtonsTutorial();
        LoadScene();
    }

    /// <summary>Hands the tile to the map's camera rig, which flies to it and then loads its level.</summary>
    public void LoadScene()
    {
        if (Rig() is not { } rig)
            return;
        if (LevelManager.instance.OrNull() is { } levels)
            foreach (var level in levels.LevelsInfo)
                if (level.LevelNumber == Level)
                {
                    rig.Level = level.SceneName;
                    break;
                }
        rig.LookAtHexagon = true;
        rig.Hexagon = Node.Position;
        StopRoutines(nameof(ButtonBlink));
        StartRoutine(ButtonBlink(), nameof(ButtonBlink));
    }

    /// <summary>The rig is the parent of the shop's map camera, or, without a shop, the scene's only one.</summary>
    CameraAndHexagons? Rig()
    {
        if (Singletons.IsLive(ItemsManager.instance, World) && ItemsManager.instance.LevelSelectCamera.OrNull()?.Node.Parent is { } parent &&
            parent.Get<CameraAndHexagons>() is { } rig)
            return rig;
        return World.FindComponent<CameraAndHexagons>();
    }

    void EndButtonsTutorial()
    {
        if (GameManager.instance.OrNull() is not { isShowButtonsTutorial: true } game)
            return;
        World.Services.Analytics.Progression(ProgressionStatus.Complete, StoreKeys.ButtonsTutorialComplete);
        if (Singletons.IsLive(ItemsManager.instance, World) && ItemsManager.instance.buttonsTutorial.OrNull()?.HandGroup is { } hand)
            hand.SetActive(false);
        game.isShowButtonsTutorial = false;
        World.Store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
    }

    bool LockedPanelOpen() =>
        Singletons.IsLive(ItemsManager.instance, World) && ItemsManager.instance.chalengeLockedPanelCanvas.Exists();

    /// <summary>After a moment the challenge-locked dialog opens, showing this tile's countdown; never a second one.</summary>
    IEnumerator<Wait> OpenChalengeLockPanelRoutine()
    {
        yield return Wait.RealSeconds(LockedPanelDelay);
        if (chalengeLockedPanelTemplate is null || LockedPanelOpen())
            yield break;
        var dialog = World.Create(chalengeLockedPanelTemplate);
        if (Singletons.IsLive(ItemsManager.instance, World))
            ItemsManager.instance.chalengeLockedPanelCanvas = dialog;
        if (dialog.GetInChildren<ChalengeLockedPanel>() is { } panel)
        {
            panel.OpenPanel();
            panel.hexButton = this;
        }
    }
}
