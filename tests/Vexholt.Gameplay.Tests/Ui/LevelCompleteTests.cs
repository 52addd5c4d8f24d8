/*
 * Follows the level-complete screen from payout to leaving: coins times stars, the daily
 * challenge, the rewarded video, and the early run without buttons. Complete seeds the store, the
 * balance and the level's coins and stars before it creates the panel. The tests then let seconds
 * pass while the game clock stands still, and compare the balance in Settings with the coins
 * stored for the level and, in places, with the stored balance. The balance starts at 100, so
 * anything above that was paid by the panel.
 */
using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class LevelCompleteTests
{
    const int Balance = 100;

    static (ScreenWorld screens, LevelCompletePanel panel) Complete(int coins, int stars, string level = "Level_5", bool firstLevelsDone = true)
    {
        var screens = new ScreenWorld(level);
        var store = screens.World.Store;
        // Level_3 stands for the first levels: with it incomplete, the panel shows no buttons and
        // leaves by itself.
        store.SetBool(StoreKeys.IsComplete("Level_3"), firstLevelsDone);
        store.SetString(StoreKeys.Time(level), "01:42");
        screens.Settings.PlayerCoins = Balance;
        screens.Game.CoinsCollectOnLevel = coins;
        screens.Game.StarsCollectOnLevel = stars;
        var panel = screens.World.Create(LevelCompleteCanvas.Template).Get<LevelCompletePanel>()!;
        screens.Run();
        return (screens, panel);
    }

    /// <summary>
    /// The fallback of -1 tells a level with nothing stored from one stored with 0 coins, which the
    /// coinless row of the theory expects.
    /// </summary>
    static int StoredCoins(ScreenWorld screens, string scene) => screens.World.Store.GetInt(StoreKeys.CoinsCount(scene), -1);

    /// <summary>
    /// Ten coins with three stars pay 30 and bring the balance to 130. With no coins there is
    /// nothing to multiply, and the x2 button is not interactable.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10, 10)]
    [InlineData(2, 10, 20, 20)]
    [InlineData(3, 10, 30, 30)]
    [InlineData(3, 0, 0, 0)]
    public void TheResultsPayTheCoinsTimesTheStarsOnce(int stars, int coins, int paid, int shown)
    {
        var (screens, panel) = Complete(coins, stars);
        // The panel has stopped the game clock, so the payout within the next nine seconds has to
        // run on real time.
        Assert.Equal(0, screens.World.Clock.TimeScale);
        screens.RunSeconds(9);
        Assert.Equal(Balance + paid, screens.Settings.PlayerCoins);
        Assert.Equal(paid, StoredCoins(screens, "Level_5"));
        Assert.Equal(screens.Settings.PlayerCoins, screens.World.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.Equal(shown.ToString(), panel.CoinsCountTextUI!.Text);
        Assert.True(panel.ContinueButton!.Node.ActiveSelf);
        Assert.Equal(coins > 0, panel.x2ButtonComponent!.IsInteractable);

        // The coin step may be asked again (an animation played twice); it pays no more.
        panel.SetCoinsX3CountText();
        screens.RunSeconds(6);
        Assert.Equal(Balance + paid, screens.Settings.PlayerCoins);
        Assert.Equal(0, screens.World.Clock.TimeScale);
    }

    [Fact]
    public void ADailyChallengeShowsItsTimeAndDoesNotMultiply()
    {
        var (screens, panel) = Complete(10, 3, "Level_Chalenge_1");
        screens.RunSeconds(4);
        // Three stars would turn ten coins into 30 on an ordinary level; a challenge pays the ten
        // as collected.
        Assert.Equal(Balance + 10, screens.Settings.PlayerCoins);
        Assert.Equal(10, StoredCoins(screens, "Level_Chalenge_1"));
        Assert.False(panel.StarsGroupPanel!.ActiveSelf);
        Assert.True(panel.TimeGroupPanel!.ActiveSelf);
        Assert.Equal("01:42", panel.TimerCountTextUI!.Text);
        Assert.True(panel.ContinueButton!.Node.ActiveSelf);
    }

    [Fact]
    public void TheVideoDoublesOnceAndAQuickContinueKeepsItUnderTheLevelsName()
    {
        var (screens, panel) = Complete(10, 1);
        screens.RunSeconds(4);
        Assert.Equal(Balance + 10, screens.Settings.PlayerCoins);

        screens.Ads.IsReady = true;
        screens.Click(panel.X2CoinsButton!.Node);
        screens.RunSeconds(0.5f);
        Assert.True(screens.Game.blackScreen.Exists());
        Assert.Equal("present", screens.Ads.Calls[^1]);
        // The reward is reported twice but paid once: 100, plus the 10 already paid, plus 20 for
        // the video makes 130.
        screens.Ads.NotifyRewardEarned();
        screens.Ads.NotifyRewardEarned();
        // Continue is clicked with no frame after the reward, so the payment must survive the
        // change of scene. LevelSelect is active by the time of the checks, yet the coins must be
        // stored under Level_5, with no entry under LevelSelect.
        screens.Click(panel.ContinueButton!.Node);
        screens.RunSeconds(2);

        Assert.Equal(SceneNames.LevelSelect, screens.World.Scenes.Active.Name);
        Assert.Equal(Balance + 10 + 20, screens.Settings.PlayerCoins);
        Assert.Equal(screens.Settings.PlayerCoins, screens.World.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.Equal(20, StoredCoins(screens, "Level_5"));
        Assert.False(screens.World.Store.Has(StoreKeys.CoinsCount(SceneNames.LevelSelect)));
        Assert.Equal("Complete_Level_5", screens.Game.LastButtonClickName);
        Assert.True(screens.Game.ShowItemShopOnStarScene);
        Assert.Equal(1, screens.World.Clock.TimeScale);
    }

    [Fact]
    public void WithoutAVideoTheScreenStaysAsItWas()
    {
        var (screens, panel) = Complete(10, 1);
        screens.RunSeconds(4);
        screens.Click(panel.X2CoinsButton!.Node);
        screens.RunSeconds(0.5f);
        // The front waits 20 s for an ad, then says none came for 2 s.
        Assert.True(screens.Game.blackScreen.Exists());
        // With the half second above this makes 23 s, just past the 22 s that the front takes to
        // give up.
        screens.RunSeconds(22.5f);
        Assert.False(screens.Game.blackScreen.Exists());
        // The button can be used again after the failed try, and the balance shows that nothing
        // was paid for it.
        Assert.True(panel.x2ButtonComponent!.IsInteractable);
        Assert.Equal(Balance + 10, screens.Settings.PlayerCoins);
    }

    [Fact]
    public void BeforeTheFirstLevelsAreDoneTheScreenHasNoButtonsAndLeavesByItself()
    {
        var (screens, panel) = Complete(10, 2, firstLevelsDone: false);
        Assert.Equal(new Vector2(1000, 550), panel.Panel!.Size);
        screens.RunSeconds(3);
        Assert.False(panel.X2CoinsButton!.Node.ActiveSelf);
        Assert.False(panel.ContinueButton!.Node.ActiveSelf);
        // Nothing is clicked: within nine seconds in all the screen has paid 10 times 2 and loaded
        // LevelSelect.
        screens.RunSeconds(6);
        Assert.Equal(SceneNames.LevelSelect, screens.World.Scenes.Active.Name);
        Assert.Equal(Balance + 20, screens.Settings.PlayerCoins);
        Assert.Equal(20, StoredCoins(screens, "Level_5"));
        Assert.Equal(1, screens.World.Store.GetInt(LevelCompletePanel.OpenCompletePanelKey));
    }
}
