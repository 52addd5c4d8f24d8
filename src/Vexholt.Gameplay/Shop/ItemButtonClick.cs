/*
 * Handles a click on an item card by remembering its name, running the handler registered under
 * that name, and then marking the item as selected under its category.
 */
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>An item card's click: the preview model wears or holds it, and it becomes the remembered item.</summary>
public sealed class ItemButtonClick : Component, IItemsClickInterface
{
    public TabButton? ItemsButtonBehavior;

    protected override void OnCreate() => ItemsButtonBehavior ??= Node.Get<TabButton>();

    public void ItemClick(string ItemName)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.buyItemsPanelScript.OrNull()?.BuyButton.OrNull()?.Node.SetActive(false);
        if (items.optionsTabScript.OrNull() is { } options)
            options.isPlayerClickedOnOptionButton = false;
        if (items.itemsTabScript.OrNull() is { } itemsTab)
            itemsTab.SelectedItemName = ItemName;
        items.itemsInvokeMethods.OrNull()?.Call(ItemName);
        ItemsButtonBehavior ??= Node.Get<TabButton>();
        // Under the card's category this leaves only rows named ItemName selected; while
        // Gun_Button is open it also changes the current gun's name.
        items.SetDefaulTSelectedItemButton(ItemsButtonBehavior?.ParentCategory ?? "", ItemName);
    }
}
