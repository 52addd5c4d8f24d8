/*
 * Gives a shop button the behaviour of an option: caption, price, and a selection that falls back
 * to a default. A player's click passes from OnPlayerClick to the handler; OptionsButtonClick runs
 * the option's operation and then calls OptionsClickBehaviour, which settles the selection.
 * Options compete only within the same ParentCategory and OptionEmploy, and the manager is told of
 * each change along with the buttons.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Shop;

/// <summary>An option button: a check mark, a price or get-free tag, and the option rule of its kind.</summary>
public sealed class OptionsButtonBehavor : TabButton
{
    protected override void OnStart()
    {
        SetCaption();
        SetPrice();
        // An owned option is dimmed, unless it is the one selected.
        if (isPurchased)
            DefaultFaceColor = DefaultFaceColor with { W = DefaultFaceColor.W * 0.5f };
        if (!isButtonSelected && ImageComponent.Exists())
            ImageComponent.Color = DefaultFaceColor;
        if (isHide)
            Node.SetActive(false);
    }

    public void SetCaption()
    {
        if (!ButtonText.Exists())
            return;
        // ShoeRun_red is looked up as shop_ShoeRun_red; a null or empty translation leaves the
        // item name as the caption.
        var text = LocalizationManager.instance.OrNull()?.getTranslatedText("shop_" + ItemName);
        ButtonText.Text = string.IsNullOrEmpty(text) ? ItemName : text;
    }

    /// <summary>The player's own click on an option.</summary>
    protected override void OnPlayerClick()
    {
        PlayClick(World);
        var items = ItemsManager.instance.OrNull();
        // Has to be set before the handler runs: SelectLightRoutine reads the flag and lights
        // nothing without it.
        if (items?.optionsTabScript.OrNull() is { } options)
            options.isPlayerClickedOnOptionButton = true;
        items?.optionsInvokeMethods.OrNull()?.ItemSelectLight.OrNull()?.SetActive(true);
        if (Handler is not { } handler)
            return;
        if (items is not null)
            items.PlayerClickedOptionItem = ItemName;
        handler.ItemClick(ItemName);
    }

    /// <summary>Selects the option, or gives its kind back to the default option when it was selected already.</summary>
    public void OptionsClickBehaviour()
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        var equip = items.playerEquipScript.OrNull();
        if (!isButtonSelected)
        {
            SetButtonSelected();
            EquipSelectedItemIfParenPurhased();
            items.SetSelectedOptionsButtonOnAllButtonsList(ParentCategory, OptionEmploy, ItemName);
            if (isPurchased)
                UnEquipUnSelectedItemIfParenPurhased();
            ChangeItemsSelection();
            return;
        }
        // A selected default has nothing to fall back to, so clicking it again leaves it selected.
        if (isDefault)
        {
            ChangeItemsSelection();
            return;
        }
        if (PlayerEquipPanel.IsEquip(ItemName))
            equip?.SetUnEquip(ItemName);
        SetButtonDefault();
        // The default's ItemClick can come back into this method on another button, hence the loop
        // over a copy. With Red selected and Blue the default, a second click on Red runs Blue's
        // operation and selects Blue, while Red and the other options are reported as deselected.
        foreach (var other in tabButtonList.ToArray())
        {
            if (other.ParentCategory != ParentCategory || other.OptionEmploy != OptionEmploy)
                continue;
            if (other.isDefault && other != this)
            {
                (other.itemsClickInterface ?? other.Node.Get<IItemsClickInterface>())?.ItemClick(other.ItemName);
                other.SetButtonSelected();
                items.SetSelectedOptionsButtonOnAllButtonsList(ParentCategory, OptionEmploy, other.ItemName);
            }
            else
                items.SetDeselectedOptionsButtonOnAllButtonsList(ParentCategory, other.ItemName);
        }
        ChangeItemsSelection();
    }
}
