using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Screens;

/// <summary>
/// The shop's offer popups, kit dialogs over the menu: too few coins, free coins for an ad, the coins toast, the
/// lent gun, the machine gun's one-time offer and the health and armour upgrades. Each focuses its default button,
/// keeps navigation inside and closes by mouse, Escape and the gamepad's back.
/// </summary>
public static class ShopOffers
{
    /// <summary>Coins the free-coins offer's ad grants; its captions speak of them.</summary>
    public const int FreeCoins = 100;

    /// <summary>Above the shop and its prompts, below the loading and ad cover.</summary>
    const int OfferOrder = 44;

    const float PictureHeight = 150f;

    public static readonly Template NoCoins = new("NoEnoughCoinPanel", root =>
    {
        var popup = root.Add<NoEnoughCoinPanel>();
        Build(root, popup, parts =>
        {
            popup.NoCoinsText = TitleOf(parts);
            parts.Body.Picture("CoinPicture", Icon.Coin, Theme.Accent, 110).Node.Wish(-1, 110);
            popup.GetMoreCoinsText = Line(parts.Body, "GetMoreCoinsText");
            (popup.NoThanksButton, popup.NoThanksButtonText, popup.GetButton, popup.GetButtonText) = Choice(parts, "GetButton", Icon.Coin);
        });
    });

    public static readonly Template FreeCoinsOffer = new("GetFreeCoinsPanel2", root =>
    {
        var popup = root.Add<GetFreeCoinsPanel2>();
        popup.premiumItemsUnitsStruct.Add(new PremiumItemsUnitsStruct { ItemName = PremiumItemsUnitsStruct.ItemEnum.Coins, Count = FreeCoins });
        Build(root, popup, parts =>
        {
            popup.PaneNamelText = TitleOf(parts);
            parts.Body.Picture("AdPicture", Icon.AdVideo, Theme.Accent, 110).Node.Wish(-1, 110);
            popup.PanelText = Line(parts.Body, "PanelText");
            (popup.NoThanksButton, popup.NoThanksButtonText, popup.FreeButton, popup.FreeButtonText) = Choice(parts, "FreeButton", Icon.AdVideo);
            popup.FreeButton.Node.Wish(Theme.ButtonWidth * 1.3f, Theme.ButtonHeight);
        });
    });

    public static readonly Template TryFree = new("TryFreeWeaponPanel", root =>
    {
        var popup = root.Add<TryFreeWeaponPanel>();
        Build(root, popup, parts =>
        {
            popup.TryFreePanelText_1 = TitleOf(parts);
            OfferGun(parts.Body);
            popup.TryFreePanelText_2 = Line(parts.Body, "TryFreePanelText_2");
            (popup.NoThanksButton, popup.NoThanksButtonText, popup.TryFreeButtonButton, popup.TryFreeButtonEnText) = Choice(parts, "TryFreeButton", Icon.AdVideo);
        });
    });

    public static readonly Template Unlock = new("UnlocknewWeaponPanel", root =>
    {
        var popup = root.Add<UnlocknewWeaponPanel>();
        Build(root, popup, parts =>
        {
            popup.PanelText = TitleOf(parts);
            OfferGun(parts.Body);
            var ammo = parts.Body.Line("AmmoLine", line =>
            {
                var count = line.Label("AmmoCount", "+500", Theme.BodySize, Theme.Accent, Align.Right);
                count.Bold = true;
                count.Wrap = false;
                count.Node.Wish(160, 56);
                var caption = line.Label("AmmoText", "", Theme.BodySize, Theme.Text, Align.Left);
                caption.Wrap = false;
                caption.Node.Wish(400, 56);
                popup.AmmoText = caption;
            });
            ammo.Wish(-1, 56);
            ammo.Get<HorizontalLayout>()!.ChildAlignment = Align.Center;
            (popup.NoThanksButton, popup.NoThanksButtonText, popup.BuyButtonButton, popup.BuyButtonText) = Choice(parts, "UnlockBuyButton", Icon.Cart);
        });
    });

    public static readonly Template Upgrade = new("UpgradeHealfAndArmorPanel", root =>
    {
        var popup = root.Add<UpgradeHealfAndArmorPanel>();
        Build(root, popup, parts =>
        {
            popup.PanelNameText = TitleOf(parts);
            (popup.HealfPanelText, popup.HealthLayout, popup.HealthButton, popup.HealfPriceText) =
                UpgradeRow(parts.Body, "Health", Icon.Heart, HudParts.HealthColor, BarLayouts.Product.Health);
            (popup.ArmorPanelText, popup.ArmorLayout, popup.ArmorButton, popup.ArmorPriceText) =
                UpgradeRow(parts.Body, "Armor", Icon.Shield, HudParts.ArmorColor, BarLayouts.Product.Armor);
            parts.Buttons.SetActive(false);
            parts.DefaultFocus = popup.HealthButton;
        }, width: 1060);
    });

    /// <summary>The toast after coins were granted: a plate at the top of the screen for a few seconds, taking no focus.</summary>
    public static readonly Template CoinsToast = new("YouGotCoinsCanvas", root =>
    {
        root.ScreenCanvas(OfferOrder + 2);
        var plate = root.Panel("Toast");
        plate.Place().Pin(Align.Top, new Vector2(620, 110), new Vector2(0, -150), Align.Top);
        plate.Picture("Coin", Icon.Coin, Theme.Accent, 70).Node.Place().Pin(Align.Left, new Vector2(70, 70), new Vector2(26, 0), Align.Left);
        var text = plate.Label("PanelText", "", Theme.BodySize, Theme.Text, Align.Center);
        text.Bold = true;
        text.Wrap = false;
        text.Node.Place().Stretch(110, 10, 26, 10);
        root.Add<YouGotCoinsCanvas>(t =>
        {
            t.PanelText = text;
            t.CoinGlyph = ShopButtons.Coin;
        });
    });

    /// <summary>A kit dialog in the template's root for a popup: its panel slides open, and however it closes, the popup's close runs.</summary>
    static void Build(Node root, ShopPopup popup, Action<DialogParts> fill, float width = 1000)
    {
        root.ScreenCanvas(OfferOrder);
        popup.CoinGlyph = ShopButtons.Coin;
        var dialog = KitWidgets.Dialog(root, "", fill, width);
        dialog.Node.FindChild("Panel")?.Add<PanelOpening>();
        dialog.Closed.Add(popup.ClosePanel);
    }

    /// <summary>
    /// The two buttons an offer ends in: "No thanks", the dialog's Cancel, and the offer's own, which takes the focus.
    /// Returns both with their captions.
    /// </summary>
    static (Button No, Label? NoText, Button Yes, Label? YesText) Choice(DialogParts parts, string yesName, Icon icon)
    {
        var no = parts.Buttons.Button("NoThanksButton", "", null, ButtonKind.Secondary);
        var yes = parts.Buttons.Button(yesName, "", null, ButtonKind.Primary, icon);
        parts.CancelButton = no;
        parts.DefaultFocus = yes;
        return (no, Caption(no), yes, Caption(yes));
    }

    static Label TitleOf(DialogParts parts) => parts.Panel.FindChild("Title")!.Get<Label>()!;

    static Label? Caption(Button button) => button.Node.FindChild("Text")?.Get<Label>();

    static Label Line(Node body, string name)
    {
        var label = body.Label(name, "", Theme.BodySize, Theme.Text, Align.Center);
        label.Node.Wish(-1, 110);
        return label;
    }

    /// <summary>The machine gun's picture, drawn from its model, on a plate.</summary>
    static void OfferGun(Node body)
    {
        var plate = body.AddChild("GunPlate");
        Widget.Of(plate);
        plate.Wish(-1, PictureHeight + 20);
        plate.Plate(Theme.Surface);
        if (WeaponsManager.instance.OrNull()?.FindGun(ItemsManager.UnlockOfferGun)?.ShopImage is { } picture)
        {
            var image = plate.Picture("GunPicture", picture, Vector4.One, PictureHeight);
            image.Node.Place().Pin(Align.Center, new Vector2(PictureHeight * picture.Width / picture.Height, PictureHeight));
        }
    }

    /// <summary>One upgrade: what it adds, the bar of the maximum now, and a button with its price.</summary>
    static (Label Line, BarLayouts Bar, Button Buy, Label Price) UpgradeRow(Node body, string name, Icon icon, Vector4 color, BarLayouts.Product product)
    {
        Label? line = null;
        BarLayouts? bar = null;
        var row = body.Line(name + "Row", r =>
        {
            r.Picture(name + "Icon", icon, color, 64);
            var middle = r.Column(name + "Middle", column =>
            {
                line = column.Label(name + "PanelText", "", Theme.BodySize, Theme.Text, Align.Left);
                line.Wrap = false;
                line.Node.Wish(-1, 48);
                var points = column.AddChild(name + "Layout");
                Widget.Of(points);
                points.Wish(-1, 30);
                points.Add<HorizontalLayout>(h =>
                {
                    h.Spacing = 5;
                    h.ChildAlignment = Align.Left;
                });
                bar = points.Add<BarLayouts>(b =>
                {
                    b.product = product;
                    b.barImage = HudParts.Point(name + "Point");
                    b.LitColor = color;
                });
            }, spacing: 8);
            middle.Wish(520, 100);
        });
        row.Wish(-1, 110);
        var buy = row.Button(name + "Button", "", null, ButtonKind.Primary, Icon.ArrowUp);
        buy.Node.Wish(Theme.ButtonWidth * 0.8f, Theme.ButtonHeight);
        var price = Caption(buy)!;
        return (line!, bar!, buy, price);
    }
}
