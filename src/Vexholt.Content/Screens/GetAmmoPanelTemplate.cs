/*
 * Builds the ammunition offer and hands its labels, images and buttons to a GetAmmoPanel
 * component, whose methods the buttons call. The static clips and Graph control its visibility: it
 * starts at alpha 0, the open trigger plays a short pop-in, and an idle state then holds it shown.
 * Build creates the component first, then the widgets bound to it, and last the animation machine
 * it also stores there.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The no-ammo offer, a kit dialog over the paused level: the gun's picture and name, its count "12/0", the
/// ammunition offered and how much; no-thanks beside either a buy button with the price or a get-free button for a
/// video. It pops in in real time. Escape, the gamepad's back button and the close button decline.
/// </summary>
public static class GetAmmoPanelTemplate
{
    public const string Name = "GetAmmoPanelCanvas";

    /// <summary>Seconds of the pop-in, real time.</summary>
    const float OpenSeconds = 0.24f;

    static readonly AnimationClip HiddenClip = Clip.Loop("ammo-offer-hidden", 1)
        .Float("", ScreenMotion.Alpha, (0, 0));

    /// <summary>
    /// Alpha is full at 0.6 * 0.24 = 0.144 s, while the scale overshoots to 1.04 at 0.18 s and
    /// settles at 1 at 0.24 s.
    /// </summary>
    static readonly AnimationClip OpenClip = Clip.Once("ammo-offer-open", OpenSeconds)
        .Float("", ScreenMotion.Alpha, (0, 0), (OpenSeconds * 0.6f, 1))
        .Float("Panel", ScreenMotion.Scale, (0, 0.84f), (OpenSeconds * 0.75f, 1.04f), (OpenSeconds, 1));

    static readonly AnimationClip IdleClip = Clip.Loop("ammo-offer-idle", 1)
        .Float("", ScreenMotion.Alpha, (0, 1))
        .Float("Panel", ScreenMotion.Scale, (0, 1));

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the three clips or it
    /// would receive nulls.
    /// </summary>
    static readonly AnimationGraph Graph = new GraphBuilder("ammo-offer")
        .Layer("Base", l => l
            .State("Hidden", HiddenClip)
            .State("Open", OpenClip).ToAfter("Idle", exit: 1, fade: 0)
            .State("Idle", IdleClip)
            .FromAny("Open", 0, When.Trigger(GetAmmoPanel.OpenTrigger)));

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        // Above the death screen (35), below the locked-challenge dialog (40) and the black
        // overlay (60).
        root.ScreenCanvas(sortOrder: 38);
        // Assigned inside the dialog callback and used again after it, so Build relies on Dialog
        // running the callback before it returns.
        GetAmmoPanel offer = null!;
        KitWidgets.Dialog(root, "", parts =>
        {
            offer = root.Add<GetAmmoPanel>();
            offer.PanelNameText = parts.Panel.FindChild("Title")?.Get<Label>();

            var line = parts.Body.Line("Offer", row =>
            {
                var picture = row.AddChild("WeaponImage");
                Widget.Of(picture);
                picture.Wish(300, 170);
                offer.WeaponImage = picture.Add<Image>(i =>
                {
                    i.Color = Vector4.One;
                    i.PreserveAspect = true;
                });
                var facts = row.Column("Facts", column =>
                {
                    offer.WeaponNameText = Fact(column, "WeaponNameText", Theme.BodySize * 1.1f, Theme.Text, bold: true);
                    offer.WeaponAmmoCountText = Fact(column, "WeaponAmmoCountText", Theme.SmallSize, Theme.Danger);
                    offer.AmmoNameText = Fact(column, "AmmoNameText", Theme.SmallSize, Theme.TextDim);
                }, spacing: 4);
                facts.Wish(360, 170);
                var amount = row.Column("Amount", column =>
                {
                    offer.AmmoCountText = Fact(column, "AmmoCountText", Theme.TitleSize * 1.1f, Theme.Accent, bold: true);
                    // The pack on sale is marked as the better deal.
                    var badge = column.Picture("SavePanel", Icon.Star, Theme.Accent, 44).Node;
                    offer.SavePanel = badge;
                }, spacing: 4);
                // The three wished widths, 300 + 360 + 200 = 860, leave 180 of the dialog's 1040
                // for padding and gaps.
                amount.Wish(200, 170);
            });
            line.Wish(-1, 180);

            var no = parts.Buttons.Button("NoButton", "", offer.ClosePanel, ButtonKind.Secondary);
            // The free and buy buttons are both created on each build, with empty captions; the
            // component gets each button and its label.
            var free = parts.Buttons.Button("FreeButton", "", offer.GetFree, ButtonKind.Primary, Icon.AdVideo);
            var buy = parts.Buttons.Button("BuyButton", "", offer.BuyAmmo, ButtonKind.Primary, Icon.Cart);
            offer.NoButton = no;
            offer.FreeButton = free;
            offer.BuyButton = buy;
            offer.NoThanksButtonText = no.Node.FindChild("Text")?.Get<Label>();
            offer.GetFreeButtonText = free.Node.FindChild("Text")?.Get<Label>();
            offer.BuyButtonText = buy.Node.FindChild("Text")?.Get<Label>();
            offer.CloseButton = parts.Panel.FindChild("CloseButton")?.Get<Button>();
            offer.CoinGlyph = ShopButtons.Coin;
            parts.CancelButton = no;
            // Focus starts on the declining button, so an immediate confirm press does not buy.
            parts.DefaultFocus = no;
        }, width: 1040);
        offer.panelAnimation = root.Add<AnimationMachine>(m =>
        {
            // Scaled time stands still in a paused level, which would leave the pop-in stuck at
            // alpha 0.
            m.UpdateMode = AnimationUpdate.Unscaled;
            m.Animations = Graph;
        });
    }

    /// <summary>
    /// Adds an empty one-line label whose wished height follows its font size: size 40 asks for 54.
    /// </summary>
    static Label Fact(Node column, string name, float size, Vector4 color, bool bold = false)
    {
        var label = column.Label(name, "", size, color, Align.Left);
        label.Wrap = false;
        label.Fit = true;
        label.Bold = bold;
        label.Node.Wish(-1, size * 1.35f);
        return label;
    }
}
