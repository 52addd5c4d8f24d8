using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Screens;

/// <summary>
/// The shop's two confirmations, kit dialogs: wear (or buy and wear) what was chosen before leaving a section, and
/// buy and wear something not owned. Each focuses its default button, keeps navigation inside, and closes by its
/// close button, Escape and the gamepad's back button as its Cancel.
/// </summary>
public static class ShopPrompts
{
    public static readonly Template Equip = new("EquipPanelCanvas", root =>
    {
        var texts = LocalizationManager.instance.OrNull();
        Build(root, texts?.Equip ?? "", parts =>
        {
            var question = parts.Body.Label("PanelText", "", Theme.BodySize, Theme.Text, Align.Center);
            question.Node.Place().Size = new System.Numerics.Vector2(900, 120);
            question.Node.Add<LayoutElement>(e => e.PreferredSize = new System.Numerics.Vector2(-1, 120));
            var cancel = parts.Buttons.Button("CanselButton", "", null, ButtonKind.Secondary);
            var buy = parts.Buttons.Button("BuyButton", "", null, ButtonKind.Primary, Icon.Cart);
            var equip = parts.Buttons.Button("EquipButton", "", null, ButtonKind.Primary, Icon.Check);
            parts.CancelButton = cancel;
            // Cancel always shows; the prompt then focuses whichever of buy and equip it shows.
            parts.DefaultFocus = cancel;
            root.Add<EquipPanelCanvas>(p =>
            {
                p.PanelText = question;
                p.buyButton = buy;
                p.equipButton = equip;
                p.canselButton = cancel;
                p.buyButtonText = buy.Node.FindChild("Text")?.Get<Label>();
                p.EquipButtonText = equip.Node.FindChild("Text")?.Get<Label>();
                p.CanselButtonText = cancel.Node.FindChild("Text")?.Get<Label>();
                p.CoinGlyph = ShopButtons.Coin;
            });
        });
    });

    public static readonly Template BuyAndEquip = new("BuyAndEquipPanel", root =>
    {
        var texts = LocalizationManager.instance.OrNull();
        Build(root, texts?.BuyAndEquip ?? "", parts =>
        {
            var price = parts.Body.Label("BuyButtonText", "", Theme.TitleSize, Theme.Accent, Align.Center);
            price.Node.Add<LayoutElement>(e => e.PreferredSize = new System.Numerics.Vector2(-1, 90));
            var cancel = parts.Buttons.Button("CanselButton", "", null, ButtonKind.Secondary);
            var go = parts.Buttons.Button("BuyAndEquipButton", "", null, ButtonKind.Primary, Icon.Cart);
            go.Node.Get<LayoutElement>()!.PreferredSize = new System.Numerics.Vector2(Theme.ButtonWidth * 1.4f, Theme.ButtonHeight);
            parts.CancelButton = cancel;
            parts.DefaultFocus = go;
            root.Add<BuyAndEquipPanel>(p =>
            {
                p.buyAndEquipButton = go;
                p.canselButton = cancel;
                p.buyButtonText = price;
                p.canselButtonText = cancel.Node.FindChild("Text")?.Get<Label>();
                p.buyAndEquipButtonText = go.Node.FindChild("Text")?.Get<Label>();
            });
        });
    });

    /// <summary>A kit dialog built into the template's root, over everything of the shop.</summary>
    static void Build(Node root, string title, Action<DialogParts> fill)
    {
        root.ScreenCanvas(PromptOrder);
        KitWidgets.Dialog(root, title, fill, width: 1000);
    }

    /// <summary>The prompts' canvas order: above the shop and the title, below the loading cover.</summary>
    const int PromptOrder = 40;
}
