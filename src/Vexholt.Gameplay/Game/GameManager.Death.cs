using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>Game seconds of play that go on behind the dead player before a screen shows.</summary>
    public const float DeathPlaySeconds = 2f;

    /// <summary>The black fade of the first levels: black before the revive, and black after it.</summary>
    public const float FadeBeforeRevive = 0.4f;

    public const float FadeAfterRevive = 0.2f;

    /// <summary>The death screen elsewhere: shown before the revive, after it, and then the black overlay's last wait.</summary>
    public const float ScreenBeforeRevive = 3f;

    public const float ScreenAfterRevive = 1f;

    public const float OverlayAfterScreen = 1f;

    /// <summary>Levels that fade to black instead of showing the death screen until each is completed once.</summary>
    static readonly string[] GentleDeathScenes = [SceneNames.Level(1), SceneNames.Level(2), SceneNames.Level(3)];

    Routine? deathRoutine;

    /// <summary>The death sequence is restarting the level itself, so that one load must not end it.</summary>
    bool deathAskedForLoad;

    /// <summary>This death's revive or restart has been done; the screen may still show a moment after it.</summary>
    bool deathAnswered;

    /// <summary>Starts the death sequence; called once per death by the player.</summary>
    public void DeathScreen()
    {
        StopRoutine(deathRoutine);
        deathAskedForLoad = false;
        deathAnswered = false;
        var scene = World.Scenes.Active.Name;
        var gentle = Array.IndexOf(GentleDeathScenes, scene) >= 0 && !World.Store.GetBool(StoreKeys.IsComplete(scene));
        deathRoutine = gentle
            ? StartRoutine(FadeBlackDeathScreen(), nameof(FadeBlackDeathScreen))
            : StartRoutine(FadeDeathScreen(), nameof(FadeDeathScreen));
    }

    /// <summary>The first levels: a short black fade, then the revive or the restart.</summary>
    IEnumerator<Wait> FadeBlackDeathScreen()
    {
        yield return Wait.Seconds(DeathPlaySeconds);
        deathScreen = blackScreenCanvas is null ? null : World.Create(blackScreenCanvas);
        yield return Wait.Seconds(FadeBeforeRevive);
        ReviveOrRestart();
        yield return Wait.Seconds(FadeAfterRevive);
        deathScreen.OrNull()?.Destroy();
        deathRoutine = null;
    }

    /// <summary>Elsewhere: the death screen for a while, then the revive or the restart.</summary>
    IEnumerator<Wait> FadeDeathScreen()
    {
        yield return Wait.Seconds(DeathPlaySeconds);
        deathScreen = deathScreenCanvas is null ? null : World.Create(deathScreenCanvas);
        yield return Wait.Seconds(ScreenBeforeRevive);
        ReviveOrRestart();
        if (World.Services.App.IsMobile)
            yield return Wait.Step;
        yield return Wait.Seconds(ScreenAfterRevive);
        deathScreen.OrNull()?.Destroy();
        yield return Wait.Seconds(OverlayAfterScreen);
        blackScreen.OrNull()?.Node.Root.Destroy();
        deathRoutine = null;
    }

    /// <summary>
    /// The death screen's button: the revive or the restart now, and the timed one called off, so that the player is
    /// brought back once. Nothing happens when no death is under way.
    /// </summary>
    public void ReviveNow()
    {
        if (deathRoutine is not { IsRunning: true })
            return;
        StopRoutine(deathRoutine);
        deathRoutine = null;
        deathScreen.OrNull()?.Destroy();
        if (!deathAnswered)
            ReviveOrRestart();
    }

    void ReviveOrRestart()
    {
        deathAnswered = true;
        if (MyPlayerSettings.instance.OrNull() is { revivePointFind: true })
        {
            SetRevive = true;
            updatePlayer();
        }
        else
        {
            deathAskedForLoad = true;
            Restart();
        }
    }

    /// <summary>
    /// A scene load the death sequence did not ask for (the pause menu's restart or exit after dying, say) ends it, so
    /// that it never revives or restarts in the scene that follows.
    /// </summary>
    void CancelDeathUnlessAsked()
    {
        if (deathRoutine is not { IsRunning: true })
            return;
        if (deathAskedForLoad)
        {
            deathAskedForLoad = false;
            return;
        }
        StopRoutine(deathRoutine);
        deathRoutine = null;
        deathScreen.OrNull()?.Destroy();
    }

    /// <summary>Makes the player again at the revive point, facing the way the point faces.</summary>
    public void updatePlayer()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        settings.playerRoot.OrNull()?.Destroy();
        if (settings.playerTemplate is null)
            return;
        var yaw = settings.revivePointDirection >= 0 ? 90f : -90f;
        World.Create(settings.playerTemplate, settings.revivePointPosition, Rotations.Yaw(yaw));
    }
}
