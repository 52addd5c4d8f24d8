/*
 * Builds four popups on one pattern: a canvas, a panel component that holds the behaviour, and a
 * kit dialog whose callback creates the widgets. The callback wires clicks to the panel's methods
 * and stores labels and buttons in its fields, so the panel can reach them later. Each callback
 * also names the dialog's cancel button and the one focused first. The panel is added before the
 * dialog because the callback captures it.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The menu's popups that point outside the game, as kit dialogs: rate us (five stars), about (links and the
/// buttons that do what they do), and the congratulations after the last level. Each closes by its close button,
/// Escape and the gamepad's back button, as its later or OK button does.
/// </summary>
public static class OutsidePanelTemplates
{
    /// <summary>Over the title (20) and the shop's own screens.</summary>
    const int SortOrder = 45;

    const float StarSize = 104;

    public static readonly Template Rate = new("RatePanelCanvas", BuildRate);
    public static readonly Template About = new("AboutPanelCanvas", BuildAbout);
    public static readonly Template AllLevelsComplete = new("AllLevelEndPanelCanvas", BuildAllLevelsComplete);
    public static readonly Template Consent = new("GDPRCanvas", BuildConsent);

    static void BuildRate(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<RatePanel>();
        KitWidgets.Dialog(root, "", d =>
        {
            // The kit's title is looked up by name; if the dialog has no such child, the field is
            // null instead of the build failing.
            panel.PanelNameText = d.Panel.FindChild("Title")?.Get<Label>();
            panel.RateText = d.Body.Label("RateText", "", alignment: Align.Center);
            panel.RateText.Node.Wish(-1, Theme.BodySize * 2.6f);
            var stars = new List<Image>();
            d.Body.Line("Stars", line =>
            {
                for (var n = 1; n <= 5; n++)
                {
                    // A for loop shares one variable among all its lambdas, so each click needs
                    // its own copy. Without it, every star would report 6, the value of n after
                    // the loop; with it, the third star reports 3.
                    var star = n;
                    var button = line.IconButton("Star" + n, Icon.Star, () => panel.StarClick(star), StarSize);
                    button.Node.Add<RateStars>(s =>
                    {
                        s.StarNum = star;
                        s.ratePanel = panel;
                    });
                    // The icon and its image are required here: if IconButton made no child of
                    // that name, the build would throw.
                    var icon = button.Node.FindChild("Icon")!.Get<Image>()!;
                    stars.Add(icon);
                }
            });
            // Copied once the line's callback has filled the list. Stars are numbered from 1 but
            // stored from 0, so star 3 is stars[2].
            panel.stars = [.. stars];
            var later = d.Buttons.Button("LaterButton", "", panel.ClosePanel, ButtonKind.Secondary);
            var rate = d.Buttons.Button("RateButton", "", panel.OpenRateUrl, icon: Icon.Star);
            panel.LaterButtonText = Caption(later);
            panel.RateButtonText = Caption(rate);
            panel.rateButton = rate.Node;
            // Later is the cancel button, so backing out takes the same path as declining, while
            // the focus starts on the rate button.
            d.CancelButton = later;
            d.DefaultFocus = rate;
        }, 1000);
    }

    static void BuildAbout(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<AboutPanel>();
        KitWidgets.Dialog(root, "", d =>
        {
            panel.PanelNameButtonText = d.Panel.FindChild("Title")?.Get<Label>();
            var text = d.Body.Label("AboutText", "", Theme.BodySize, alignment: Align.Center);
            text.Node.Wish(-1, Theme.BodySize * 6.4f);
            // The label must catch the pointer for AboutLinks, on the same node, to receive clicks
            // on the text.
            text.CatchesPointer = true;
            text.Node.Add<AboutLinks>(l => l.panel = panel);
            panel.AboutText = text;
            d.Body.Line("Links", line =>
            {
                var rate = line.Button("AboutRateButton", "", panel.OpenRateUrl, ButtonKind.Secondary, Icon.Star);
                var coins = line.Button("AboutCoinsButton", "", panel.OpenCoins, ButtonKind.Secondary, Icon.Coin);
                // The mail button goes through LinkClicked with the mail link's id, where the
                // other two call a panel method of their own; the lambda is needed to pass that
                // argument.
                var mail = line.Button("AboutMailButton", "", () => panel.LinkClicked(AboutPanel.MailLink), ButtonKind.Secondary);
                panel.RateLinkText = Caption(rate);
                panel.CoinsLinkText = Caption(coins);
                panel.coinsButton = coins;
                panel.MailLinkText = Caption(mail);
            });
            var ok = d.Buttons.Button("OkButton", "OK", panel.ClosePanel);
            panel.OKButtonText = Caption(ok);
            panel.okButton = ok.Node;
            // With a single button in the row, OK serves as both the cancel button and the first
            // focus.
            d.CancelButton = ok;
            d.DefaultFocus = ok;
        }, 1300);
    }

    static void BuildAllLevelsComplete(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<AllLevelComplete>();
        KitWidgets.Dialog(root, "VEXHOLT", d =>
        {
            var trophy = d.Body.Line("Trophy", line =>
            {
                // The middle star is larger, 120 against 88, and the line's height of 130 leaves
                // 10 units over it.
                for (var n = 0; n < 3; n++)
                    line.Picture("Star" + n, Icon.Star, Theme.Accent, n == 1 ? 120 : 88);
            });
            trophy.Wish(-1, 130);
            panel.RateText = d.Body.Label("RateText", "", alignment: Align.Center);
            panel.RateText.Node.Wish(-1, Theme.BodySize * 2.6f);
            var close = d.Buttons.Button("CloseButton2", "OK", panel.ClosePanel, ButtonKind.Secondary);
            var rate = d.Buttons.Button("RateButton", "", panel.OpenRateUrl, icon: Icon.Star);
            panel.RateButtonText = Caption(rate);
            panel.rateButton = rate.Node;
            // OK only closes, so it is the cancel button; the focus starts on the rate button.
            d.CancelButton = close;
            d.DefaultFocus = rate;
        }, 1000);
    }

    /// <summary>The consent notice: both answers close it, as its close button does.</summary>
    static void BuildConsent(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<GDPRCanvas>();
        KitWidgets.Dialog(root, "", d =>
        {
            panel.PanelNameText = d.Panel.FindChild("Title")?.Get<Label>();
            panel.NoticeText = d.Body.Label("NoticeText", "", alignment: Align.Center);
            panel.NoticeText.Node.Wish(-1, Theme.BodySize * 5.2f);
            var no = d.Buttons.Button("NoThanksButton", "", () =>
            {
                // The answer is passed on before ClosePanel, so it is handled while the panel is
                // still open. The agree button keeps the same order.
                panel.NoThanksButton();
                panel.ClosePanel();
            }, ButtonKind.Secondary);
            var agree = d.Buttons.Button("IAgreeButton", "", () =>
            {
                panel.IAgreeButton();
                panel.ClosePanel();
            });
            panel.NoThanksButtonText = Caption(no);
            panel.AgreeButtonText = Caption(agree);
            panel.agreeButton = agree.Node;
            // The refusal is the cancel button, so cancelling the dialog counts as NoThanksButton
            // and not as agreement. The focus starts on the agree button.
            d.CancelButton = no;
            d.DefaultFocus = agree;
        }, 1100);
    }

    /// <summary>
    /// Finds the label inside a kit button so the panel can change its text; gives null when the
    /// button has no child named Text.
    /// </summary>
    static Label? Caption(Button button) => button.Node.FindChild("Text")?.Get<Label>();

}
