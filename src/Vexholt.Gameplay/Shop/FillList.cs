using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// One column of the shop: the buttons of the rows whose parent is <see cref="ParentCategory"/>. Selecting a button
/// fills the next column with the button's children, so one click ripples down the chain.
/// </summary>
public abstract class FillList : Component
{
    /// <summary>The button made for each row; its root carries a <see cref="TabButton"/>.</summary>
    public Template? panelItemButtonTemplate;

    /// <summary>The node the column's buttons sit under, in display order; its name tells the navigation the column.</summary>
    public Node? content;

    /// <summary>The column filled with a button's children when it is selected, or none.</summary>
    public FillList? childTabListlScript;

    public readonly List<TabButton> tabButtonList = [];
    public readonly List<TabButton> tabButtonActiveList = [];
    public TabButton? tabButton;

    /// <summary>The rows authored into the column.</summary>
    public readonly List<ItemsStruct> itemsStruct = [];

    /// <summary>All rows of the column: the authored ones plus what the catalogues append.</summary>
    public readonly List<ItemsAndOptionsStruct> itemsAndOptionsStruct = [];

    /// <summary>Sections column: the open section.</summary>
    public string DefaultSelectedButton = "";

    public string ParentCategory = "";

    /// <summary>Only items and options answer "selected" from the equipped table; other columns keep their own flag.</summary>
    protected virtual bool SelectsByEquipment => false;

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += OnTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= OnTranslate;

    protected virtual void OnTranslate() => SetTranslate();

    /// <summary>One memory row per column row, selected as remembered by the equipment.</summary>
    public void FillAllButtonsList()
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        foreach (var authored in itemsStruct)
            itemsAndOptionsStruct.Add(new ItemsAndOptionsStruct
            {
                isSelected = authored.isSelected,
                isDefault = authored.isDefault,
                unLocLevel = authored.unLocLevel,
                ParentCategory = authored.ParentCategory ?? "",
                buttonName = authored.buttonName ?? "",
                buttonText = authored.buttonText ?? "",
                buttonImage = authored.buttonImage,
                count = authored.count,
                OptionEmploy = "",
                Tag = "",
            });
        itemsStruct.Clear();
        var equipped = GameManager.instance.OrNull()?.EquipedList;
        foreach (var row in itemsAndOptionsStruct)
        {
            var selected = row.isSelected;
            if (SelectsByEquipment && row.OptionEmploy != "Ammo")
                selected = row.buttonName != "M4A1" && equipped is not null && equipped.TryGetValue(row.buttonName ?? "", out var on) && on;
            items.AllButtonsList.Add(new AllTabButtons
            {
                isSelected = selected,
                isDefault = row.isDefault,
                isHide = row.isHide,
                Tag = row.Tag ?? "",
                ParentCategory = row.ParentCategory ?? "",
                buttonName = row.buttonName ?? "",
                OptionEmploy = row.OptionEmploy ?? "",
                Count = row.count,
                Value = row.Value,
            });
        }
    }

    /// <summary>Rebuilds the column for one parent and clicks its default button.</summary>
    public void FillItemsList(string parent)
    {
        ParentCategory = parent;
        if (content.Exists())
            for (var i = content.Children.Count - 1; i >= 0; i--)
            {
                var old = content.Children[i];
                old.SetActive(false);
                old.Destroy();
                old.SetParent(null, keepWorldPlacement: false);
            }
        tabButtonList.Clear();
        var game = GameManager.instance.OrNull();
        foreach (var row in itemsAndOptionsStruct)
        {
            if (row.ParentCategory != parent || !panelItemButtonTemplate.Exists() || !content.Exists())
                continue;
            var node = World.Create(panelItemButtonTemplate, parent: content);
            node.Name = row.buttonName + "Button";
            if (node.Get<TabButton>() is not { } button)
                continue;
            button.unLocLevel = row.unLocLevel;
            button.isHide = row.isHide;
            button.ItemName = row.buttonName;
            button.OptionEmploy = row.OptionEmploy ?? "";
            button.isDefault = row.isDefault;
            button.ParentCategory = parent;
            button.childFillListPanel = childTabListlScript;
            button.tabButtonList = tabButtonList;
            button.column = this;
            if (button.ButtonImage.Exists())
            {
                button.ButtonImage.Sprite = row.buttonImage;
                // A row with no picture shows none, rather than a blank square.
                button.ButtonImage.Node.SetActive(row.buttonImage is not null);
            }
            if (button.ButtonText.Exists())
                button.ButtonText.Text = Caption(row.buttonName);
            SpecialRows(game, button, parent);
            tabButtonList.Add(button);
            if (button.isHide)
                node.SetActive(false);
            button.isPurchased = game?.GetPrice(row.buttonName) == 0;
            tabButton = button;
        }
        AfterFill();
        SetSelectByDefaultButton(parent);
        StartRoutine(NavigationAtEndOfFrame());
    }

    /// <summary>The sale ammunition of the unlock offer and the tutorial's ammunition show only in their own moment.</summary>
    static void SpecialRows(GameManager? game, TabButton button, string parent)
    {
        Special(button, parent, game?.isShowUnlockWeaponPanel == true, "MiniGun", ItemsManager.UnlockOfferAmmo);
        Special(button, parent, game?.isShowButtonsTutorial == true, GameManager.TutorialGun, GameManager.TutorialAmmo);
    }

    static void Special(TabButton button, string parent, bool running, string gun, string row)
    {
        if (running && parent == gun)
        {
            var mine = button.ItemName == row;
            button.isDefault = mine;
            button.isHide = !mine;
            if (mine)
                button.isButtonSelected = true;
        }
        else if (button.ItemName == row)
        {
            button.isDefault = false;
            button.isHide = true;
        }
    }

    /// <summary>A column's own ordering and showing after its buttons were made.</summary>
    protected virtual void AfterFill() => UpdateActiveTabButtonList();

    public void UpdateActiveTabButtonList()
    {
        tabButtonActiveList.Clear();
        if (!content.Exists())
            return;
        foreach (var child in content.Children)
            if (child.ActiveSelf && !child.IsDestroying && GetTabButton(child.Name) is { } button)
                tabButtonActiveList.Add(button);
    }

    public TabButton? GetTabButton(string name)
    {
        foreach (var button in tabButtonList)
            if (button.Exists() && button.Node.Name == name)
                return button;
        return null;
    }

    TabButton? ButtonNamed(string itemName)
    {
        foreach (var button in tabButtonList)
            if (button.Exists() && button.ItemName == itemName)
                return button;
        return null;
    }

    /// <summary>Whether the gun shown has stored ammunition, so that its ammunition packs need not be offered first.</summary>
    static bool GunHasAmmo()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return false;
        return weapons.GetDataFromPrefs(weapons.GetGunType(weapons.currentGunName), weapons.currentGunName) >= 1;
    }

    /// <summary>Clicks the button a fresh fill starts on: the remembered one, else the equipped one, else the first shown.</summary>
    public void SetSelectByDefaultButton(string parent)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        var game = GameManager.instance.OrNull();
        var store = World.Store;
        var found = false;
        foreach (var row in items.AllButtonsList)
        {
            if (row.ParentCategory != parent)
                continue;
            if (game?.isShowButtonsTutorial == true && parent == GameManager.TutorialGun)
            {
                ButtonNamed(GameManager.TutorialAmmo)?.ButtonClick();
                continue;
            }
            if (game?.isShowUnlockWeaponPanel == true && parent == "MiniGun")
            {
                ButtonNamed(ItemsManager.UnlockOfferAmmo)?.ButtonClick();
                continue;
            }
            // A new player is walked to the weapons to buy a first gun: while the menu's hand tutorial runs.
            if (game?.isShowButtonsTutorial == true && !store.GetBool(StoreKeys.ButtonsTutorialComplete) && !store.GetBool(StoreKeys.IsComplete("Level_2"))
                && !store.GetBool(StoreKeys.Bought(GameManager.TutorialGun)) && row.buttonName == "Gun_Button")
            {
                ButtonNamed("Gun_Button")?.ButtonClick();
                found = true;
                continue;
            }
            if (!row.isSelected)
                continue;
            if (ButtonNamed(row.buttonName) is { } button)
            {
                if (row.OptionEmploy == "Ammo" && GunHasAmmo())
                    row.isSelected = false;
                else
                    button.ButtonClick();
            }
            found = true;
        }
        if (found)
            return;

        foreach (var row in items.AllButtonsList)
            if (row.ParentCategory == parent && PlayerEquipPanel.IsEquip(row.buttonName) && ButtonNamed(row.buttonName) is { } equipped)
            {
                equipped.ButtonClick();
                found = true;
            }
        if (found)
            return;

        TabButton? first = null;
        if (tabButtonList.Count == 1)
            first = tabButtonList[0];
        else
            foreach (var button in tabButtonList)
                if (!button.isHide)
                {
                    first = button;
                    break;
                }
        if (first is null || (first.OptionEmploy == "Ammo" && GunHasAmmo()))
            return;
        first.ButtonClick();
    }

    IEnumerator<Wait> NavigationAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateNavigation();
    }

    public void UpdateNavigation()
    {
        if (ItemsManager.instance.OrNull()?.buttonsNavigation.OrNull() is { } navigation && content.Exists())
            navigation.FillNavigations(content, tabButtonList, ParentCategory);
    }

    /// <summary>A row's caption: its translation, or its own name when there is none.</summary>
    protected static string Caption(string name)
    {
        var text = LocalizationManager.instance.OrNull()?.getTranslatedText(name);
        return string.IsNullOrEmpty(text) ? name : text;
    }

    public virtual void SetTranslate()
    {
        foreach (var button in tabButtonList)
            if (button.Exists() && button.ButtonText.Exists() && button is not OptionsButtonBehavor)
                button.ButtonText.Text = Caption(button.ItemName);
    }
}
