using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>Game seconds the black overlay stays over a level that has just loaded.</summary>
    public const float LevelCoverSeconds = 1f;

    Routine? coverRoutine;

    /// <summary>Every scene load: the counters, the controls, the HUD and the cover of a level.</summary>
    void OnSceneLoaded(Scene scene)
    {
        eventSystem = World.Find(EventSystemObjectName)?.Get<EventSystem>();
        EnemysCountOnScene = 0;
        isLevelDaylyChalengeStarted = false;
        isChalengeTimedOut = false;
        SceneLoadCount++;
        CancelDeathUnlessAsked();

        if (!IsGameScene())
        {
            World.Ui.TouchPad.Enabled = false;
            return;
        }

        var analytics = World.Services.Analytics;
        if (Singletons.IsLive(LevelManager.instance, World))
            foreach (var level in LevelManager.instance.LevelsInfo)
                if (level.SceneName == scene.Name)
                {
                    analytics.Progression(ProgressionStatus.Start, level.LevelNumber);
                    CurrentLevelNumber = level.LevelNumber;
                }
        analytics.Progression(ProgressionStatus.Complete, "inside Level " + CurrentLevelNumber, "OnSceneLoaded");

        // A cover still counting down from the scene before must not take this scene's cover away early.
        StopRoutine(coverRoutine);
        coverRoutine = StartRoutine(BlackScreenRoutine(), nameof(BlackScreenRoutine));

        World.Ui.TouchPad.Enabled = ContolsType is 0 or 1 && !OnSelectedButtonImage.showSelected;
        DeleteLootCollection();
        gameUICanvas = World.Find(GameUICanvas.ObjectName)?.Get<GameUICanvas>();
        if (MyPlayerSettings.instance.OrNull() is { } settings)
            settings.revivePointFind = false;
        if (gameUICanvas.Exists())
            gameUICanvas.SetupWeponsPanel();
        else
            World.Log.Error($"Level {scene.Name} has no {GameUICanvas.ObjectName}.");
    }

    /// <summary>The scene's own black overlay, or a new one, over the level for a moment while it settles.</summary>
    IEnumerator<Wait> BlackScreenRoutine()
    {
        blackScreen = World.FindComponent<BlackScreen>();
        if (!blackScreen.Exists() && blackScreenCanvas is not null)
            blackScreen = World.Create(blackScreenCanvas).Get<BlackScreen>();
        yield return Wait.Seconds(LevelCoverSeconds);
        if (blackScreen.Exists())
            blackScreen.Node.Root.Destroy();
        World.Services.Analytics.Progression(ProgressionStatus.Complete, "inside Level " + CurrentLevelNumber, "step 0");
    }

    /// <summary>Sets the coins, kills and stars of this run to 0.</summary>
    public void DeleteLootCollection()
    {
        killsOnLevel = 0;
        CoinsCollectOnLevel = 0;
        StarsCollectOnLevel = 0;
    }
}
