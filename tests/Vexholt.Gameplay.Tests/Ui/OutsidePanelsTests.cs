/*
 * Checks the panels and buttons that lead out of the game: rating, the about popup, sharing, and
 * the configured links behind them. Make creates a panel from its template and runs a frame, after
 * which a test calls the panel's methods as a click would. Recording services take the place of
 * the real links and share services, so the tests read back what would have been opened or shared.
 * The addresses come from the static OutsideLinks.instance.
 */
using Vexholt.Content.Screens;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other; a static such as
/// OutsideLinks.instance, which a test here even clears, would otherwise be shared between tests
/// running at once.
/// </summary>
[Collection(SingletonWorlds.Name)]
public class OutsidePanelsTests
{
    static T Make<T>(ScreenWorld screens, Template template) where T : Component
    {
        // The search includes children, so the component need not sit on the template's root node.
        var panel = screens.World.Create(template).GetInChildren<T>()!;
        screens.Run();
        return panel;
    }

    static RecordingLinks Links(ScreenWorld screens) => (RecordingLinks)screens.World.Services.Links;

    [Fact]
    public void RatingFourOrFiveStarsOpensTheStorePageOnceAndCountsThePlayerAsAsked()
    {
        var screens = new ScreenWorld();
        var store = screens.World.Store;

        // One to three stars, then the rate button: just closes.
        var low = Make<RatePanel>(screens, OutsidePanelTemplates.Rate);
        low.StarClick(3);
        Assert.Empty(Links(screens).Opened);
        low.OpenRateUrl();
        screens.Run();
        Assert.True(low.IsDestroyed);
        Assert.False(store.Has(StoreKeys.Rate));

        // Two, then five: the five goes to the store at once; the popup closes half a second later.
        var high = Make<RatePanel>(screens, OutsidePanelTemplates.Rate);
        high.StarClick(2);
        high.StarClick(5);
        // Two clicks have been made by now, yet one link is recorded: the two stars opened
        // nothing.
        Assert.Equal([OutsideLinks.instance!.StoreLink], Links(screens).Opened);
        Assert.Equal(1, store.GetInt(StoreKeys.Rate));
        screens.RunSeconds(RatePanel.CloseDelay + 0.1f);
        Assert.True(high.IsDestroyed);

        // The rate button untouched means five stars.
        var untouched = Make<RatePanel>(screens, OutsidePanelTemplates.Rate);
        untouched.OpenRateUrl();
        // The second entry comes from this popup; the first is still there from the five-star
        // click, as both use the same world.
        Assert.Equal(2, Links(screens).Opened.Count);
    }

    [Fact]
    public void HoveringAStarLightsItAndThoseBefore()
    {
        var screens = new ScreenWorld();
        var panel = Make<RatePanel>(screens, OutsidePanelTemplates.Rate);
        panel.StarHighlight(3);
        // The argument counts from one: 3 lights indexes 0 to 2 and leaves the last two as they
        // were.
        Assert.Equal([true, true, true, false, false], panel.stars.Select(s => s.Color == panel.HighlightStar).ToArray());
    }

    [Fact]
    public void TheAboutPopupMailsSupportWithTheVersionAndOffersCoinsOnlyAfterTheFirstLevel()
    {
        var screens = new ScreenWorld();
        ((SettableAppFacts)screens.World.Services.App).Version = "1.2";
        // The version is set before the popup is made, because the title is expected to show it
        // after the first frame.
        var about = Make<AboutPanel>(screens, OutsidePanelTemplates.About);
        Assert.Equal("VEXHOLT 1.2", about.PanelNameButtonText!.Text);

        about.LinkClicked(AboutPanel.MailLink);
        Assert.Equal("mailto:" + OutsideLinks.instance!.SupportAddress + "?subject=Vexholt_1.2&body=Hi", Links(screens).Opened.Single());

        // No level has been completed in this world, so the coins link leaves the popup open. A
        // null link is ignored as well, and the mail remains the one address opened.
        about.LinkClicked(AboutPanel.CoinsLink);
        screens.Run();
        Assert.False(about.IsDestroyed);
        about.LinkClicked(null);
        Assert.Single(Links(screens).Opened);
    }

    [Fact]
    public void SharingSaysWhetherTheTextWasCopied()
    {
        var screens = new ScreenWorld();
        var share = (RecordingShare)screens.World.Services.Share;
        var node = screens.World.CreateNode("Share");
        var notice = node.AddChild("Notice").Add<Engine.Ui.Label>();
        var button = node.Add<ShareButton>(b => b.Notice = notice);
        // Both outcomes go through the same button and label, so the second round also shows that
        // the notice returns after it has been hidden.
        foreach (var (outcome, key) in new[] { (ShareOutcome.Copied, "ShareCopied"), (ShareOutcome.Failed, "ShareFailed") })
        {
            share.Outcome = outcome;
            button.ShareText();
            screens.Run();
            Assert.Equal(screens.Texts.getTranslatedText(key), notice.Text);
            Assert.True(notice.Node.ActiveSelf);
            screens.RunSeconds(ShareButton.NoticeSeconds + 0.1f);
            Assert.False(notice.Node.ActiveSelf);
        }
        Assert.Equal(ShareButton.TextStart + OutsideLinks.instance!.WebLink, share.Shared[0].Text);
    }

    [Fact]
    public void OutsideLinksThatAreNotHttpsOrAPlainAddressKeepTheirDefaults()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        // The static instance is cleared before this test adds a component of its own with a
        // custom File.
        OutsideLinks.instance = null;
        // Each field is judged by itself: a script scheme, a plain http link and an address with a
        // query attached fall back to their defaults, while the ad unit from the same text is
        // kept.
        var links = world.CreateNode("Links").Add<OutsideLinks>(l => l.File =
            "<outside><storeLink>javascript:alert(1)</storeLink><webLink>http://example.org/plain</webLink>"
            + "<supportAddress>a@b.org?cc=x@y.org</supportAddress><rewardedAdUnit>unit-7</rewardedAdUnit></outside>");
        Assert.Equal(OutsideLinks.DefaultStoreLink, links.StoreLink);
        Assert.Equal(OutsideLinks.DefaultWebLink, links.WebLink);
        Assert.Equal(OutsideLinks.DefaultSupportAddress, links.SupportAddress);
        Assert.Equal("unit-7", links.RewardedAdUnit);
    }
}
