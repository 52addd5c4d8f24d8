/*
 * Runs a pack card from selection to the request for a rewarded ad. The first press selects the
 * card and its button; a press on a selected card goes through the button's ButtonClicked, which
 * comes back to Buy. Buy puts up the wait overlay at once, and BuyRoutine asks AdsManager for the
 * ad after a delay. Selecting a card records it in the shared PremiumItemsTab and resets others
 * listed there. OnCreate must run before any selection, because it saves the untinted colours and
 * links the button to the card.
 */
using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>A free pack's card: its units, its Free button, and taking it for a rewarded ad.</summary>
public sealed class PremuimItemButton : Component, IPressTarget, IReleaseTarget, IFocusTarget
{
    /// <summary>The rewarded-ad placement of the free packs.</summary>
    public const string Placement = "Premium_Button";

    public Image? ButtonBG, TextBG;
    public string ParentCategory = "";
    public bool isFreeItem = true;
    public string ProductID = "";
    public PremiumButtonBuyButton? premiumButtonFreeButton;
    public bool isSelectedByDefault;
    public PremiumButtonBuyButton? button;
    public Node? RectComponent;
    public Vector4 SelectedButtonBGColor = Vector4.One, SelectedTextBGColor = Vector4.One;
    public Vector4 DefaultButtonBGColor, DefaultTextBGColor;
    public bool isSelected;
    public readonly List<PremiumItemsUnitsStruct> premiumItemsUnitsStruct = [];

    /// <summary>The count labels of the units, in the same order.</summary>
    public readonly List<Label> unitCountLabels = [];
    public Focusable? selectable;

    protected override void OnCreate()
    {
        if (ButtonBG.Exists())
            DefaultButtonBGColor = ButtonBG.Color;
        if (TextBG.Exists())
            DefaultTextBGColor = TextBG.Color;
        if (isFreeItem)
            button = premiumButtonFreeButton;
        // Without this link the button could neither reach Buy nor clear the card's selection.
        if (button is not null)
            button.premuimItemButtonClick = this;
        // Stops at the end of the shorter list, so a unit without a label is skipped; a Count of
        // 500 shows as "+500".
        for (var i = 0; i < premiumItemsUnitsStruct.Count && i < unitCountLabels.Count; i++)
            if (unitCountLabels[i].Exists())
                unitCountLabels[i].Text = "+" + premiumItemsUnitsStruct[i].Count.ToString(CultureInfo.InvariantCulture);
        selectable ??= Node.Get<Focusable>();
    }

    protected override void OnEnable()
    {
        if (isSelectedByDefault && ItemsManager.instance.Exists())
        {
            button?.SetButtonSelected();
            SetButtonSelected();
        }
    }

    public void SetButtonSelected()
    {
        if (isSelected)
            return;
        // Without an ItemsManager or its tab the card still tints itself, but no other card is
        // reset.
        if (ItemsManager.instance.OrNull()?.premiumItemsTabScript.OrNull() is { } tab)
        {
            tab.selectedPremiumButton = this;
            // Cards with the same ProductID are left as they are, so two cards of one product can
            // stay highlighted together.
            foreach (var other in tab.premiumItemButtonsList)
                if (other != this && other.ProductID != ProductID)
                    other.SetButtonDefault();
        }
        if (ButtonBG.Exists())
            ButtonBG.Color = SelectedButtonBGColor;
        if (TextBG.Exists())
            TextBG.Color = SelectedTextBGColor;
        isSelected = true;
    }

    public void SetButtonDefault()
    {
        if (!isSelected)
            return;
        // Cleared before the button is reset, because the button's SetButtonDefault calls this
        // method again and must meet the guard.
        isSelected = false;
        if (ButtonBG.Exists())
            ButtonBG.Color = DefaultButtonBGColor;
        if (TextBG.Exists())
            TextBG.Color = DefaultTextBGColor;
        button?.SetButtonDefault();
    }

    public void OnPress(PointerEvent e)
    {
        if (RectComponent.Exists())
            RectComponent.LocalScale = new Vector3(0.99f, 0.99f, 1);
        if (isSelected)
            button?.ButtonClicked();
        else
        {
            SetButtonSelected();
            button?.SetButtonSelected();
        }
    }

    public void OnRelease(PointerEvent e)
    {
        if (RectComponent.Exists())
            RectComponent.LocalScale = Vector3.One;
    }

    public void OnFocus(FocusEvent e)
    {
        SetButtonSelected();
        button?.SetButtonSelected();
    }

    public void OnBlur(FocusEvent e) => SetButtonDefault();

    /// <summary>Seconds between the press and the ad.</summary>
    public float RequestDelay => World.Services.App.IsEditor ? 2f : 0.5f;

    /// <summary>Takes the pack: a wait overlay, then the rewarded ad; its reward grants the units.</summary>
    public void Buy()
    {
        var game = GameManager.instance.OrNull();
        BlackScreen? overlay = null;
        // With no template the overlay stays null, and the ad is still requested.
        if (game?.blackScreenCanvas is { } template)
        {
            overlay = World.Create(template).Get<BlackScreen>();
            game.blackScreen = overlay;
            if (overlay?.ScreenText is { } text)
                text.Text = LocalizationManager.instance.OrNull()?.Wait;
        }
        StartRoutine(BuyRoutine(overlay));
    }

    IEnumerator<Wait> BuyRoutine(BlackScreen? overlay)
    {
        yield return Wait.Seconds(RequestDelay);
        // With no AdsManager there is no ad to wait for, so the overlay is removed and the routine
        // ends without a request.
        if (AdsManager.instance.OrNull() is not { } ads)
        {
            BlackScreen.Remove(overlay);
            yield break;
        }
        // Set before ShowReward, so that the placement is already in place when the ad is
        // requested.
        ads.placementName = Placement;
        World.Services.Analytics.Design("Get Free " + ParentCategory + " Button Clicked");
        if (overlay?.ScreenText is { } text)
            text.Text = "";
        // The front keeps this ask's overlay; the hub grants the units when the reward comes.
        if (GameManager.instance.OrNull() is { } game)
            game.blackScreen = overlay;
        // Passes the card's own list object, not a copy, so leave it unchanged between this call
        // and the reward.
        ads.ShowReward(premiumItemsUnitsStruct);
    }
}
