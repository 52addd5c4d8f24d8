/*
 * Drives the pause menu, the death screen and the language broadcast in a ScreenWorld, whose
 * frames each advance 0.02 s of real time even while the game clock is stopped. A test acts
 * through GameManager, a simulated click, the UI's Cancel or a scene load, runs frames, then reads
 * the clock's time scale, isPaused, the focus and the screens' texts. The frames between an action
 * and its assertion matter, because a closing menu gives time back over later frames and not
 * inside the call. Open is the common way in for the tests that need a pause menu.
 */
using Vexholt.Content.Screens;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class PauseAndDeathTests
{
    /// <summary>
    /// The canvas is read straight after SetPause, so the menu has to be created inside that call.
    /// If pausing is refused, the test stops here on the missing canvas. The single frame
    /// afterwards lets the menu start while keeping it far younger than its one-second guard.
    /// </summary>
    static PausePanel Open(ScreenWorld screens)
    {
        screens.Game.SetPause();
        var menu = screens.Game.InstantiatedPauseCanvas!.Get<PausePanel>()!;
        screens.Run();
        return menu;
    }

    [Fact]
    public void PausingStopsTimeShowsThePointerAndResumeWorksOnlyAfterASecond()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        world.Input.CursorVisible = false;
        var menu = Open(screens);
        Assert.Equal(0, world.Clock.TimeScale);
        Assert.True(screens.Game.isPaused);
        Assert.Equal(menu.ResumeButton!.Node, world.Ui.Focused);

        // Whatever hides the pointer meanwhile, it comes back while time is stopped.
        world.Input.CursorVisible = false;
        screens.Run();
        Assert.True(world.Input.CursorVisible);

        // Both ways out are tried early. Opening, the pointer check and this click take one frame
        // each, and 25 more follow, so about 0.56 s have passed when the menu must still be open.
        screens.Click(menu.ResumeButton.Node);
        world.Ui.Input.Cancel();
        screens.RunSeconds(0.5f);
        Assert.True(screens.Game.isPaused);

        // This brings the menu's age to roughly 1.16 s, past the guard, so the same Cancel now
        // counts. The next 0.6 s leave room for the menu to close and be destroyed.
        screens.RunSeconds(0.6f);
        world.Ui.Input.Cancel();
        screens.RunSeconds(0.6f);
        Assert.Equal(1, world.Clock.TimeScale);
        Assert.False(screens.Game.isPaused);
        Assert.True(menu.IsDestroyed);
        Assert.False(screens.Game.InstantiatedPauseCanvas.Exists());
    }

    [Fact]
    public void ThePauseInputTwiceClosesTheMenuOnce()
    {
        var screens = new ScreenWorld();
        var menu = Open(screens);
        // The menu is one frame old, so the pause input closes it without waiting out the second
        // that holds back Resume and Cancel. The call after the next frame lands during the
        // closing and must neither reopen the menu nor leave time stopped.
        screens.Game.SetPause();
        screens.Run();
        screens.Game.SetPause();
        screens.RunSeconds(0.6f);
        Assert.True(menu.IsDestroyed);
        Assert.Equal(1, screens.World.Clock.TimeScale);

        // Opens again afterwards.
        Open(screens);
        Assert.True(screens.Game.isPaused);
    }

    [Fact]
    public void RestartReloadsTheLevelOnceTheMenuHasGivenTimeBack()
    {
        var screens = new ScreenWorld();
        // A non-zero count makes the later zero proof of a reset.
        screens.Game.CoinsCollectOnLevel = 12;
        // HudCanvas looks the HUD up anew on each read, so the old one is kept here. The reloaded
        // scene has the same name, and the destroyed HUD is what tells a reload from no load.
        var hudBefore = screens.HudCanvas;
        var menu = Open(screens);
        screens.RunSeconds(1.1f);
        screens.Click(menu.Node.FindChild("RestartButton")!);
        screens.RunSeconds(1f);
        Assert.True(hudBefore.IsDestroyed);
        Assert.Equal(screens.Level, screens.World.Scenes.Active.Name);
        Assert.Equal(1, screens.World.Clock.TimeScale);
        Assert.Equal(0, screens.Game.CoinsCollectOnLevel);
        Assert.False(screens.Game.isPaused);
    }

    [Fact]
    public void ExitGoesToTheMapWithTimeRunningAndNamesWhatWasLeft()
    {
        var screens = new ScreenWorld();
        var menu = Open(screens);
        // Exit is clicked one frame after opening, so it is not held back by the first second as
        // Resume is.
        screens.Click(menu.Node.FindChild("ExitButton")!);
        screens.RunSeconds(0.5f);
        Assert.Equal(SceneNames.LevelSelect, screens.World.Scenes.Active.Name);
        Assert.Equal(1, screens.World.Clock.TimeScale);
        Assert.False(screens.Game.isPaused);
        // The name is compared letter for letter: "Exite_" followed by the level's name, here the
        // default "Level_5".
        Assert.Equal("Exite_Level_5", screens.Game.LastButtonClickName);
    }

    [Fact]
    public void ALoadThatTakesTheMenuAwayGivesTimeBack()
    {
        var screens = new ScreenWorld();
        Open(screens);
        // The load goes round the menu's own buttons, so time must come back through the menu
        // being taken away with its scene.
        screens.World.Scenes.Load(SceneNames.LevelSelect);
        screens.Run(2);
        Assert.Equal(1, screens.World.Clock.TimeScale);
        Assert.False(screens.Game.isPaused);
    }

    [Fact]
    public void ThePauseMenuNeverOpensOverTheDeathScreenOrAnotherStoppedScreen()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        world.Input.CursorVisible = false;
        screens.Language(2);
        // The language is set before the screen is created, so its texts must come out in that
        // language on its first frame, with no later broadcast.
        screens.Game.deathScreen = world.Create(DeathScreenTemplate.Template);
        screens.Run();
        Assert.True(world.Input.CursorVisible);
        Assert.Equal("Você morreu", screens.Game.deathScreen.Get<DeathScreen>()!.DeathText!.Text);
        // Its one button, in the same language, takes the focus, so that a pad's A revives at once.
        var death = screens.Game.deathScreen.Get<DeathScreen>()!;
        Assert.Equal(screens.Texts.Continue, death.ReviveButtonText!.Text);
        Assert.Same(death.ReviveButtonText.Node.Parent, world.Ui.Focused);
        screens.Game.SetPause();
        Assert.False(screens.Game.InstantiatedPauseCanvas.Exists());

        // With the death screen gone, the stopped clock alone is left as a reason to refuse the
        // pause. That isPaused stays false at time scale 0 shows it follows the menu, not the
        // clock.
        screens.Game.deathScreen.Destroy();
        screens.Run();
        world.Clock.TimeScale = 0;
        screens.Game.SetPause();
        Assert.False(screens.Game.InstantiatedPauseCanvas.Exists());
        Assert.False(screens.Game.isPaused);
    }

    [Fact]
    public void TheLanguageBroadcastRewritesTheOpenScreensAndSkipsClosedOnes()
    {
        var screens = new ScreenWorld();
        var menu = Open(screens);
        var hud = screens.HudCanvas;
        Assert.Equal("Resume", menu.ResumeButtonText!.Text);
        Assert.Equal("Pause", hud.pauseButtonText!.Text);

        // Language already raises the broadcast, so the explicit call below raises it a second
        // time; rewriting the texts twice must give the same result.
        screens.Language(1);
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Продолжить", menu.ResumeButtonText.Text);
        Assert.Equal("Пауза", menu.PanelTitleText!.Text);
        Assert.Equal("Пауза", hud.pauseButtonText.Text);

        // A disabled screen is not listening; it catches up when it starts again.
        hud.Node.SetActive(false);
        screens.Language(0);
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Пауза", hud.pauseButtonText.Text);
        Assert.Equal("Pause", menu.PanelTitleText.Text);
    }
}
