/*
 * Switches the shop between the level map, the two item sections and the free packs. Open picks a
 * routine by name; the routine sets the panels, enables one of two cameras through Cameras and
 * writes lastOpenPanel as its last step. Until then lastOpenPanel still names the section being
 * left, and that decides whether the openings play. Without an ItemsManager a routine returns
 * before it changes anything, lastOpenPanel included.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>The section operations: each shows its panels and camera and hides the others; moving between the two shop sections plays no opening again.</summary>
public sealed class MainTabInvokeMethods : Component
{
    /// <summary>The section shown before the current one.</summary>
    public string lastOpenPanel = "";

    /// <summary>Runs the section operation of that name now; an unknown name does nothing.</summary>
    public void Open(string section)
    {
        switch (section)
        {
            case "Level_Select":
                Level_Select();
                break;
            case "Gun_Button":
                ShopSection("Gun_Button", stats: true);
                break;
            case "Character_Button":
                ShopSection("Character_Button", stats: false);
                break;
            case "Premium_Button":
                Premium_Button();
                break;
        }
    }

    static ItemsManager? Items => ItemsManager.instance.OrNull();

    static void Show(Node? node, bool on) => node.OrNull()?.SetActive(on);

    /// <summary>
    /// Starts the slide-in of a panel; a null panel, or one without a PanelOpening, is passed over.
    /// </summary>
    static void Open(Node? panel) => panel.OrNull()?.Get<PanelOpening>()?.Open();

    void Level_Select()
    {
        if (Items is not { } items)
            return;
        Show(items.MainTab, true);
        Show(items.LevelelSelectObjectsGroup, true);
        Cameras(items, map: true);
        foreach (var node in (Node?[])[items.MenuItemTabPanel, items.OptionsTabPanel, items.PlayerCoinsPanel, items.InfoTabPanel,
                     items.PremiumItemsTabPanel, items.PlaerInfoTabPanel, items.ShowPlayerCanvas_BG, items.GunScorePanel, items.BuyItemPanel])
            Show(node, false);
        // The map is opened only on arrival from elsewhere, the empty starting value included;
        // choosing the section again leaves it as it is.
        if (lastOpenPanel != "Level_Select")
            items.hexButtonRaycast.OrNull()?.OpenMap();
        lastOpenPanel = "Level_Select";
    }

    /// <summary>
    /// Guns and clothes share the same panels, so one routine serves both: the name is only
    /// recorded, and stats alone decides whether the score panel shows.
    /// </summary>
    void ShopSection(string name, bool stats)
    {
        if (Items is not { } items)
            return;
        foreach (var node in (Node?[])[items.MainTab, items.PlaerInfoTabPanel, items.ShowPlayerCanvas_BG, items.PlayerCoinsPanel,
                     items.MenuItemTabPanel, items.OptionsTabPanel, items.BuyItemPanel])
            Show(node, true);
        // The statistics are a gun's and a grenade's: the clothes section has none to show.
        Show(items.GunScorePanel, stats);
        Show(items.PremiumItemsTabPanel, false);
        Show(items.InfoTabPanel, false);
        Show(items.LevelelSelectObjectsGroup, false);
        Cameras(items, map: false);
        // From Gun_Button to Character_Button the panels are up already and nothing slides. From
        // Premium_Button the four panels open; from Level_Select they open and the smoke plays as
        // well.
        if (lastOpenPanel is not ("Character_Button" or "Gun_Button"))
        {
            foreach (var panel in (Node?[])[items.MenuItemTabPanel, items.OptionsTabPanel, items.PlayerCoinsPanel, items.PlaerInfoTabPanel])
                Open(panel);
            if (lastOpenPanel == "Level_Select")
                items.PlayerSmokeParticles.OrNull()?.Play();
        }
        lastOpenPanel = name;
    }

    void Premium_Button()
    {
        if (Items is not { } items)
            return;
        foreach (var node in (Node?[])[items.MainTab, items.InfoTabPanel, items.PremiumItemsTabPanel, items.PlaerInfoTabPanel, items.PlayerCoinsPanel])
            Show(node, true);
        // The item cards stand behind the packs otherwise.
        foreach (var node in (Node?[])[items.MenuItemTabPanel, items.OptionsTabPanel, items.GunScorePanel, items.BuyItemPanel, items.LevelelSelectObjectsGroup,
                     items.ShowPlayerCanvas_BG])
            Show(node, false);
        Cameras(items, map: false);
        // A repeated click on the section neither replays the openings nor fills the pack list
        // again.
        if (lastOpenPanel != "Premium_Button")
        {
            Open(items.PlayerCoinsPanel);
            Open(items.PremiumItemsTabPanel);
            items.premiumTabScript.OrNull()?.FillItemsList("Premium_Button");
            Open(items.InfoTabPanel);
            Open(items.PlaerInfoTabPanel);
        }
        lastOpenPanel = "Premium_Button";
    }

    /// <summary>
    /// Both camera nodes are kept active and only Enabled differs, so the two are set to opposite
    /// values: map true enables LevelSelectCamera and disables ShowPlayerCamera. A missing camera
    /// is skipped without affecting the other.
    /// </summary>
    static void Cameras(ItemsManager items, bool map)
    {
        if (items.LevelSelectCamera.Exists())
        {
            items.LevelSelectCamera.Node.SetActive(true);
            items.LevelSelectCamera.Enabled = map;
        }
        if (items.ShowPlayerCamera.Exists())
        {
            items.ShowPlayerCamera.Node.SetActive(true);
            items.ShowPlayerCamera.Enabled = !map;
        }
    }
}
