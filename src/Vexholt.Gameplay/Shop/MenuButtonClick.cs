using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>A category's (or free-pack row's) click: the buy panel's kind, or the premium sub-panel, by the name.</summary>
public sealed class MenuButtonClick : Component, IItemsClickInterface
{
    public TabButton? buttonBehavior;

    protected override void OnCreate()
    {
        buttonBehavior ??= Node.Get<TabButton>();
        foreach (var name in new[] { "PrimaryWeapons", "SecondaryWeapons", "Pistols" })
            Callable(name, () => Kind("Guns"));
        Callable("Grenades", () => Kind("Grenades"));
        foreach (var name in new[] { "UpperBody", "Pants", "Shoes", "Glasses" })
            Callable(name, () => Kind("Clothes"));
        Callable("CoinPanel", () => Premium("CoinPanel"));
        Callable("HealthPanel", () => Premium("HealthPanel"));
        Callable("ArmorPanel", () => Premium("ArmorPanel"));
    }

    static void Kind(string kind) => ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.ShowSelectedItemCategoryPanels(kind);

    static void Premium(string panel)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.premiumItemsTabScript.OrNull()?.ShowPanel(panel);
        items.premiumTabScript.OrNull()?.UpdateNavigation();
    }

    public void ItemClick(string ItemName)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.OpenMenuPanelName = ItemName;
        if (items.MenuItemTabPanel is { ActiveInHierarchy: true } && items.itemsTabScript.OrNull()?.ItemsPanelTitle is { } title)
            title.Text = Vexholt.Gameplay.Game.LocalizationManager.instance.OrNull()?.getTranslatedText(ItemName) ?? ItemName;
        if (items.PremiumItemsTabPanel is { ActiveInHierarchy: true } && items.premiumItemsTabScript.OrNull() is { } premium)
        {
            premium.PremiumPanelItemName = ItemName;
            premium.SetTranslate();
        }
        Call(ItemName);
        items.SetDefaulTSelectedItemButton(buttonBehavior?.ParentCategory ?? "", ItemName);
    }
}
