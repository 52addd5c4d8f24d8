using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The about popup: the title and version, and a text whose links (and the buttons under it, for keys and pads)
/// open the store page, the shop's coins once the first level is done, or a mail to support.
/// </summary>
public sealed class AboutPanel : OutsidePanel
{
    /// <summary>Link ids of the about text.</summary>
    public const string RateLink = "id_01";
    public const string CoinsLink = "id_02";
    public const string MailLink = "id_03";

    public Label? OKButtonText, PanelNameButtonText, AboutText;

    /// <summary>Captions of the buttons that do what the links do.</summary>
    public Label? RateLinkText, CoinsLinkText, MailLinkText;

    public Node? okButton;

    /// <summary>The coins button, usable once the first level is complete.</summary>
    public Button? coinsButton;

    protected override void OnStart()
    {
        base.OnStart();
        if (coinsButton.Exists())
            coinsButton.Interactable = World.Store.GetBool(StoreKeys.IsComplete("Level_1"));
        if (okButton.Exists())
            World.Ui.Focus(okButton);
    }

    public override void SetTranslate()
    {
        if (OKButtonText.Exists())
            OKButtonText.Text = "OK";
        if (PanelNameButtonText.Exists())
            PanelNameButtonText.Text = "VEXHOLT " + World.Services.App.Version;
        if (AboutText.Exists())
            AboutText.Text = Texts?.aboutMainText ?? "";
        if (RateLinkText.Exists())
            RateLinkText.Text = Text("AboutRateLink");
        if (CoinsLinkText.Exists())
            CoinsLinkText.Text = Text("AboutCoinsLink");
        if (MailLinkText.Exists())
            MailLinkText.Text = Text("AboutMailLink");
    }

    /// <summary>A link of the about text was clicked; a click beside the links does nothing.</summary>
    public void LinkClicked(string? link)
    {
        switch (link)
        {
            case RateLink:
                OpenRateUrl();
                break;
            case CoinsLink:
                OpenCoins();
                break;
            case MailLink:
                sendEmail(OutsideLinks.instance.OrNull()?.SupportAddress ?? OutsideLinks.DefaultSupportAddress,
                    "Vexholt_" + World.Services.App.Version, "Hi");
                break;
        }
    }

    public void OpenRateUrl()
    {
        World.Store.SetInt(StoreKeys.Rate, 1);
        OpenStorePage();
    }

    /// <summary>The shop's coins, once the first level is complete; before that the link does nothing.</summary>
    public void OpenCoins()
    {
        if (!World.Store.GetBool(StoreKeys.IsComplete("Level_1")))
            return;
        ClosePanel();
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        if (items.ShowPlayerCamera.Exists())
            items.ShowPlayerCamera.Node.SetActive(true);
        items.LogoCanvas.OrNull()?.SetActive(false);
        GetCoinsButton(items);
    }

    /// <summary>Opens the premium section, whose first category is the coins.</summary>
    void GetCoinsButton(ItemsManager items)
    {
        if (items.mainTabScript.OrNull() is not { } sections)
            return;
        foreach (var button in sections.tabButtonList)
        {
            if (!button.Exists() || button.ItemName != Gameplay.Services.AdsManager.PremiumButton)
                continue;
            button.ButtonClick();
            World.Ui.Focus(button.Node);
        }
        if (World.Find("CoinPanelButton")?.Get<TabButton>() is { } coins)
            coins.ButtonClick();
    }

    public void sendEmail(string toEmail, string emailSubject, string emailBody) =>
        World.Services.Links.Open(Engine.Platform.MailLink.Compose(toEmail, emailSubject, emailBody));

    /// <summary>The OK button.</summary>
    public void ClosePanel() => Close();
}

