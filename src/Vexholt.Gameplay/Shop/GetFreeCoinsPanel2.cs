using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Services;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The free-coins offer: a rewarded ad for its units (coins). Opened for a short balance it closes once the ad is
/// asked for; opened by the get-more-coins button it stays, so that the player can watch another.
/// </summary>
public sealed class GetFreeCoinsPanel2 : ShopPopup
{
    public enum PanelName
    {
        NoCoins = 0,
        GetCoins = 1,
    }

    /// <summary>The object name the get-more-coins button gives the offer; the coins toast looks for it.</summary>
    public const string ObjectName = "GetFreeCoinsPanelCanvas";

    public Label? NoThanksButtonText, FreeButtonText, PaneNamelText, PanelText;
    public Button? FreeButton, NoThanksButton;

    /// <summary>What the ad grants; set on the template.</summary>
    public readonly List<PremiumItemsUnitsStruct> premiumItemsUnitsStruct = [];

    /// <summary>Which wording; written by the creator right after creating the popup.</summary>
    public PanelName panelName;

    /// <summary>
    /// Opens the offer from its template in a wording; the one the player asked for takes <see cref="ObjectName"/>,
    /// so that the coins toast finds it.
    /// </summary>
    public static GetFreeCoinsPanel2? Open(World world, Template template, PanelName wording)
    {
        var node = world.Create(template);
        if (wording == PanelName.GetCoins)
            node.Name = ObjectName;
        if (node.Get<GetFreeCoinsPanel2>() is not { } offer)
            return null;
        offer.panelName = wording;
        offer.OpenPanel();
        return offer;
    }

    protected override void OnCreate()
    {
        FreeButton?.Clicked.Add(GetFreeCoinsButton);
        NoThanksButton?.Clicked.Add(ClosePanel);
    }

    public void GetFreeCoinsButton()
    {
        AdOverlay();
        World.Services.Analytics.Design("Get Free Coins Panel Button Clicked");
        if (AdsManager.instance.OrNull() is { } ads)
        {
            ads.placementName = AdsManager.PremiumButton;
            ads.ShowReward(premiumItemsUnitsStruct);
        }
        if (panelName == PanelName.NoCoins)
            ClosePanel();
    }

    /// <summary>After coins were granted: the title asks for more.</summary>
    public void UpdatetPenelText()
    {
        Text(PanelText, Texts?.GetFree100CoinsForADS);
        Text(PaneNamelText, Texts?.NeedMoreCoins2);
    }

    public override void SetTranslate()
    {
        var texts = Texts;
        Text(NoThanksButtonText, texts?.NoThanks);
        Text(FreeButtonText, texts?.GetFree100CoinsButton);
        Text(PanelText, texts?.GetFree100CoinsForADS);
        Text(PaneNamelText, panelName == PanelName.NoCoins ? texts?.NoCoins : texts?.NeedMoreCoins);
    }
}
