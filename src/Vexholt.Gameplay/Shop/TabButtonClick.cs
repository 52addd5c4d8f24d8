using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>A section button's click: opens the section by its name.</summary>
public sealed class TabButtonClick : Component, IItemsClickInterface
{
    public void ItemClick(string ItemName)
    {
        if (ItemsManager.instance.OrNull() is not { } items || items.OpenPanelName == ItemName)
            return;
        items.OpenPanelName = ItemName;
        // The section shows its panels before its columns fill, so that their buttons are made shown.
        items.mainTabInvokeMethods.OrNull()?.Open(ItemName);
        if (items.mainTabScript.Exists())
            items.mainTabScript.DefaultSelectedButton = ItemName;
    }
}
