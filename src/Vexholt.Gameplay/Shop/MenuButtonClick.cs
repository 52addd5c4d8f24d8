/*
 * Handles the click on a category or a free-pack row. ItemClick records the name, sets the title
 * of the panels on screen, runs the operation listed under that name and last has the manager
 * select a default item for the category. The operations look up ItemsManager.instance when they
 * run, so one static table serves every instance of the component.
 */
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>A category's (or free-pack row's) click: the buy panel's kind, or the premium sub-panel, by the name.</summary>
public sealed class MenuButtonClick : Component, IItemsClickInterface
{
    public TabButton? buttonBehavior;

    /// <summary>The category operations by name; they run at once, also for a button not shown yet.</summary>
    static readonly Dictionary<string, Action> Operations = new(StringComparer.Ordinal)
    {
        ["PrimaryWeapons"] = () => Kind("Guns"),
        ["SecondaryWeapons"] = () => Kind("Guns"),
        ["Pistols"] = () => Kind("Guns"),
        ["Grenades"] = () => Kind("Grenades"),
        ["UpperBody"] = () => Kind("Clothes"),
        ["Pants"] = () => Kind("Clothes"),
        ["Shoes"] = () => Kind("Clothes"),
        ["Glasses"] = () => Kind("Clothes"),
        ["CoinPanel"] = () => Premium("CoinPanel"),
        ["HealthPanel"] = () => Premium("HealthPanel"),
        ["ArmorPanel"] = () => Premium("ArmorPanel"),
    };

    static void Kind(string kind) => ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.ShowSelectedItemCategoryPanels(kind);

    /// <summary>
    /// The sub-panel is switched first, so that the navigation is updated for what is then shown.
    /// </summary>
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
        // A title is written only while its panel is on screen; when the lookup gives null, the
        // raw name is shown.
        if (items.MenuItemTabPanel is { ActiveInHierarchy: true } && items.itemsTabScript.OrNull()?.ItemsPanelTitle is { } title)
            title.Text = Vexholt.Gameplay.Game.LocalizationManager.instance.OrNull()?.getTranslatedText(ItemName) ?? ItemName;
        if (items.PremiumItemsTabPanel is { ActiveInHierarchy: true } && items.premiumItemsTabScript.OrNull() is { } premium)
        {
            premium.PremiumPanelItemName = ItemName;
            premium.SetTranslate();
        }
        // A name missing from the table runs nothing here, but the default selection below still
        // takes place.
        if (Operations.TryGetValue(ItemName, out var operation))
            operation();
        buttonBehavior ??= Node.Get<TabButton>();
        items.SetDefaulTSelectedItemButton(buttonBehavior?.ParentCategory ?? "", ItemName);
    }
}
