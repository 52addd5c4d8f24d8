/*
 * Handles input on a pack card's button and passes the click on to the card that owns it. A press
 * only shrinks the node and highlights the button; the click selects both button and card, then
 * starts the card's Buy. Selection is held twice, here and in the card, and the two
 * SetButtonDefault methods call each other, so resetting a selected pair from either side clears
 * both. The card fills premuimItemButtonClick in its OnCreate.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>A pack card's Free button.</summary>
public sealed class PremiumButtonBuyButton : Component, IPressTarget, IReleaseTarget
{
    public PremuimItemButton? premuimItemButtonClick;
    public Image? BuyButtonSourseImage, BuyButtonImage;
    public Label? BuyButtonText;
    public Vector4 SelectedColor = Vector4.One, DefaultColor = Vector4.One;
    public Node? RectComponent;
    public Vector4 DefaultButtonTextColor = Vector4.One;
    public bool isButtonHaveImage;
    public bool isSelected;

    protected override void OnCreate()
    {
        // Recorded once at creation, so an image assigned later is not tinted unless this flag is
        // set too.
        isButtonHaveImage = BuyButtonImage.Exists();
        Node.Get<Button>()?.Clicked.Add(ButtonClicked);
    }

    public void ButtonClicked()
    {
        TabButton.PlayClick(World);
        SetButtonSelected();
        premuimItemButtonClick.OrNull()?.SetButtonSelected();
        premuimItemButtonClick.OrNull()?.Buy();
    }

    public void SetButtonSelected()
    {
        if (isSelected)
            return;
        isSelected = true;
        if (BuyButtonText.Exists())
            BuyButtonText.Color = Vector4.One;
        if (BuyButtonSourseImage.Exists())
            BuyButtonSourseImage.Color = SelectedColor;
        if (isButtonHaveImage && BuyButtonImage.Exists())
            BuyButtonImage.Color = Vector4.One;
    }

    public void SetButtonDefault()
    {
        if (!isSelected)
            return;
        // Cleared before the card is told: its SetButtonDefault calls back here, and the guard
        // above ends the loop.
        isSelected = false;
        if (BuyButtonText.Exists())
            BuyButtonText.Color = DefaultButtonTextColor;
        if (BuyButtonSourseImage.Exists())
            BuyButtonSourseImage.Color = DefaultColor;
        premuimItemButtonClick.OrNull()?.SetButtonDefault();
        if (isButtonHaveImage && BuyButtonImage.Exists())
            BuyButtonImage.Color = DefaultButtonTextColor;
    }

    public void OnPress(PointerEvent e)
    {
        if (RectComponent.Exists())
            RectComponent.LocalScale = new Vector3(0.95f, 0.95f, 1);
        SetButtonSelected();
    }

    public void OnRelease(PointerEvent e)
    {
        if (RectComponent.Exists())
            RectComponent.LocalScale = Vector3.One;
    }
}
