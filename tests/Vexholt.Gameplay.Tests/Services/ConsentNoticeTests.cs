/*
 * Checks when the consent notice appears and what closes it. The tests complete the ad service's
 * consent request with a chosen status, run frames so that the answer takes effect, and look for a
 * GDPRCanvas in the world. BackToMenu leaves through a level and returns, to see whether a fresh
 * menu would show the notice.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Tests.Shop;

namespace Vexholt.Gameplay.Tests.Services;

/// <summary>The consent notice: over the menu once a run where the ad service requires consent, and never elsewhere.</summary>
public class ConsentNoticeTests
{
    /// <summary>
    /// Gives null when no notice is in the world, which is how the tests tell that none is showing.
    /// </summary>
    static GDPRCanvas? Notice(ShopWorld shop) => shop.World.FindComponent<GDPRCanvas>();

    static void BackToMenu(ShopWorld shop)
    {
        shop.World.Scenes.Load(SceneNames.Level(2));
        shop.RunSeconds(1.5f);
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunFrames(4);
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Obtained)]
    [InlineData(ConsentStatus.Unknown)]
    public void WithoutARequirementNoNoticeShows(ConsentStatus answer)
    {
        var shop = new ShopWorld();
        shop.Ads.CompleteConsent(answer);
        shop.RunFrames(2);
        BackToMenu(shop);
        Assert.Null(Notice(shop));
        // Of the three statuses tried, Obtained alone sets the flag; Unknown counts as neither a
        // consent nor a reason to ask.
        Assert.Equal(answer == ConsentStatus.Obtained, AdsManager.instance!.isConsentObtained);
    }

    [Theory]
    [InlineData("IAgreeButton")]
    [InlineData("NoThanksButton")]
    [InlineData("CloseButton")]
    [InlineData("Escape")]
    public void WhereConsentIsRequiredTheNoticeShowsOverTheMenuOnceAndEachAnswerClosesIt(string answer)
    {
        var shop = new ShopWorld();
        Assert.Null(Notice(shop));
        shop.Ads.CompleteConsent(ConsentStatus.Required);
        shop.RunFrames(2);
        var notice = Notice(shop);
        Assert.NotNull(notice);
        Assert.Equal("IAgreeButton", shop.World.Ui.Focused?.Name);
        Assert.False(shop.Items.GDPRrezult);

        // Escape is a key and not a widget, so it is pressed; the other answers are names of
        // buttons to click.
        if (answer == "Escape")
            shop.Key(Key.Escape);
        else
            shop.Click(answer);
        shop.RunFrames(2);
        Assert.True(notice.IsDestroyed);
        // Set after any of the four answers, refusal included, so true means that the notice was
        // answered and not that the player agreed.
        Assert.True(shop.Items.GDPRrezult);

        BackToMenu(shop);
        Assert.Null(Notice(shop));
    }

    [Fact]
    public void ARequirementReportedDuringALevelWaitsForTheMenu()
    {
        var shop = new ShopWorld();
        shop.World.Scenes.Load(SceneNames.Level(2));
        shop.RunSeconds(1.5f);
        // The requirement arrives while no menu is open, so it has to be remembered until
        // LevelSelect loads.
        shop.Ads.CompleteConsent(ConsentStatus.Required);
        shop.RunFrames(2);
        Assert.Null(Notice(shop));
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunFrames(4);
        Assert.NotNull(Notice(shop));
    }
}
