using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The shop hub of the menu scene; it exists only while that scene is loaded. It holds the columns and panels, the
/// selection memory of this visit, dresses the preview hero as remembered, opens the menu (title, shop after a
/// level, or straight into the first level) and grants the units of packs and rewards.
/// </summary>
public sealed partial class ItemsManager : Component, Services.IShopAdRewards
{
    /// <summary>The name of the menu section that shows the level map.</summary>
    public const string LevelSelectSection = "Level_Select";

    /// <summary>The ammunition sold with the machine gun by the unlock offer.</summary>
    public const string UnlockOfferAmmo = "MashineGunAmmo500Sale";

    public static ItemsManager? instance;

    // ---- scene parts, set by the scene
    public Node? LevelelSelectObjectsGroup;

    /// <summary>The title; the level map idles while it shows.</summary>
    public Node? LogoCanvas;

    public Node? MenuCanvas, MainTab, GunScorePanel, BuyItemPanel;
    public Node? MenuItemTabPanel, OptionsTabPanel, InfoTabPanel, PremiumItemsTabPanel, PlaerInfoTabPanel, PlayerCoinsPanel;
    public Node? ShowPlayerCanvas_BG;

    /// <summary>The scene's own full-screen black cover.</summary>
    public Node? BlackScreen;

    /// <summary>The level map's camera, a child of the map's camera rig.</summary>
    public Camera? LevelSelectCamera;

    /// <summary>The camera on the preview hero.</summary>
    public Camera? ShowPlayerCamera;

    public Effect? PlayerSmokeParticles;

    /// <summary>The button that goes back to the title.</summary>
    public Focusable? HomeButton;

    public Button? GetMoreCoinsButton, UpgradeButton;
    public Node? NoAmmoPanel;

    /// <summary>The menu's hand tutorial, when it runs.</summary>
    public ButtonsTutorial? buttonsTutorial;

    public readonly List<Sale> ItemsOnSale = [];
    public LevelMusic? levelMusic;

    /// <summary>The level map's input, found when the scene starts.</summary>
    public HexButtonRaycast? hexButtonRaycast;

    // ---- parts on the hub's own node, found at creation
    public MainTab? mainTabScript;
    public MenuItemsTab? menuItemsTabScript;
    public ItemsTab? itemsTabScript;
    public OptionsTab? optionsTabScript;
    public PremiumTab? premiumTabScript;
    public PremiumItemsTab? premiumItemsTabScript;
    public GunSpecificationsPanel? gunSpecificationsPanelScript;

    /// <summary>The panel with the coin balance and the player's maxima.</summary>
    public PlayerInfoPanel? playerInfoPanelScript;

    public BuyItemsPanel? buyItemsPanelScript;
    public PlayerEquipPanel? playerEquipScript;
    public ButtonsNavigation? buttonsNavigation;
    public MainTabInvokeMethods? mainTabInvokeMethods;
    public OptionsInvokeMethods? optionsInvokeMethods;
    public ItemsInvokeMethods? itemsInvokeMethods;
    public PlayerClothesMethods? playerObjectsListScript;

    // ---- state
    /// <summary>What was chosen under each parent during this visit.</summary>
    public readonly List<AllTabButtons> AllButtonsList = [];

    public bool isFirstOpen = true;

    /// <summary>The menu section open now.</summary>
    public string OpenPanelName = LevelSelectSection;

    public string OpenMenuPanelName = "";
    public string PlayerClickedOptionItem = "";

    /// <summary>Long pants show their normal cut while low shoes are worn, their boot cut over boots.</summary>
    public bool IsPantsHaveNormalLenght = true;

    public int SelectedOnShopItemGunDamage;

    /// <summary>The open challenge-locked dialog, or null; the level map writes it and idles while it is set.</summary>
    public Node? chalengeLockedPanelCanvas;

    public bool GDPRrezult;
    public BlackScreen? blackScreen;

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: false))
            return;
        mainTabScript ??= Node.Get<MainTab>();
        menuItemsTabScript ??= Node.Get<MenuItemsTab>();
        itemsTabScript ??= Node.Get<ItemsTab>();
        optionsTabScript ??= Node.Get<OptionsTab>();
        premiumTabScript ??= Node.Get<PremiumTab>();
        premiumItemsTabScript ??= Node.Get<PremiumItemsTab>();
        gunSpecificationsPanelScript ??= Node.Get<GunSpecificationsPanel>();
        playerInfoPanelScript ??= Node.Get<PlayerInfoPanel>();
        buyItemsPanelScript ??= Node.Get<BuyItemsPanel>();
        playerEquipScript ??= Node.Get<PlayerEquipPanel>();
        buttonsNavigation ??= Node.Get<ButtonsNavigation>();
        mainTabInvokeMethods ??= Node.Get<MainTabInvokeMethods>();
        optionsInvokeMethods ??= Node.Get<OptionsInvokeMethods>();
        itemsInvokeMethods ??= Node.Get<ItemsInvokeMethods>();
        playerObjectsListScript ??= Node.Get<PlayerClothesMethods>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The advertising front grants the shop's rewards through the hub while the menu is loaded.</summary>
    protected override void OnEnable()
    {
        if (instance == this)
            Services.AdsManager.shopRewards = this;
    }

    protected override void OnDisable()
    {
        if (Services.AdsManager.shopRewards == this)
            Services.AdsManager.shopRewards = null;
    }

    /// <summary>The Get-free reward: the front has added its coins; the buy panel pays with them.</summary>
    public void BuyButtonClick() => buyItemsPanelScript.OrNull()?.PayWithRewardCoins();

    /// <summary>The try-free reward: the selected gun is lent for the next level and worn.</summary>
    public void LendTryFree()
    {
        if (GameManager.instance.OrNull() is not { } game || itemsTabScript.OrNull() is not { SelectedItemName.Length: > 0 } itemsTab)
            return;
        if (!game.TryFreeItemsList.Contains(itemsTab.SelectedItemName))
            game.TryFreeItemsList.Add(itemsTab.SelectedItemName);
        PlayerEquipPanel.isTryFreeEquip = true;
        playerEquipScript.OrNull()?.EquipButtonClick();
    }

    /// <summary>A reward that no screen claims: the buy panel hands out the rows free for an ad.</summary>
    public void GetRevardedItems() => buyItemsPanelScript.OrNull()?.GetRevardedItems();

    protected override void OnStart()
    {
        if (!hexButtonRaycast.Exists())
            hexButtonRaycast = World.FindComponent<HexButtonRaycast>();
        BuildMemory();
        NoAmmoPanel.OrNull()?.SetActive(false);
        StartRoutine(OpenAfterStart());
    }

    /// <summary>
    /// The first dressing and the shop's first fill wait a frame, for the preview hero to be there with his default
    /// gun: dressed any earlier, he would keep his model's own clothes.
    /// </summary>
    IEnumerator<Wait> OpenAfterStart()
    {
        yield return Wait.Frame;
        SetDefaultPlayerObjects();
        World.Store.SetBool(StoreKeys.IsNotFirstEquip, true);
        Open();
    }

    /// <summary>The selection memory: sections, categories, then the catalogues' items and options, then the premium rows.</summary>
    void BuildMemory()
    {
        AllButtonsList.Clear();
        mainTabScript.OrNull()?.FillAllButtonsList();
        menuItemsTabScript.OrNull()?.FillAllButtonsList();
        if (itemsTabScript.Exists() && optionsTabScript.Exists())
        {
            Weapons.ClothesManager.instance.OrNull()?.FillList(itemsTabScript.itemsAndOptionsStruct, optionsTabScript.itemsAndOptionsStruct);
            Weapons.WeaponsManager.instance.OrNull()?.FillList(itemsTabScript.itemsAndOptionsStruct, optionsTabScript.itemsAndOptionsStruct);
        }
        itemsTabScript.OrNull()?.FillAllButtonsList();
        optionsTabScript.OrNull()?.FillAllButtonsList();
        premiumTabScript.OrNull()?.FillAllButtonsList();
    }

    /// <summary>The preview hero wears the remembered clothes with their remembered colours.</summary>
    public void SetDefaultPlayerObjects()
    {
        if (!playerObjectsListScript.Exists())
            return;
        var firstVisit = !World.Store.Has(StoreKeys.IsNotFirstEquip);
        foreach (var operation in SetClothesMethods.ClothesOperations)
        {
            AllTabButtons? row = null;
            foreach (var candidate in AllButtonsList)
                if (candidate.buttonName == operation && candidate.isSelected)
                {
                    row = candidate;
                    break;
                }
            if (row is null)
                continue;
            playerObjectsListScript.parenCategory = row.ParentCategory;
            playerObjectsListScript.Call(operation);
            if (firstVisit)
                World.Store.SetString(StoreKeys.LastEquiped(row.ParentCategory), row.buttonName);
            if (optionsInvokeMethods.Exists())
                foreach (var option in AllButtonsList)
                    if (option.ParentCategory == row.buttonName && option.isSelected)
                        optionsInvokeMethods.Call(option.buttonName);
        }
    }

    public void SetDefaulTSelectedItemButton(string parenCategory, string buttonName)
    {
        foreach (var row in AllButtonsList)
            if (row.ParentCategory == parenCategory)
                row.isSelected = row.buttonName == buttonName;
        if (OpenPanelName == "Gun_Button" && Weapons.WeaponsManager.instance.OrNull() is { } weapons)
            weapons.currentGunName = buttonName;
    }

    public void SetSelectedOptionsButtonOnAllButtonsList(string parentCategory, string optionEmploy, string buttonName)
    {
        foreach (var row in AllButtonsList)
            if (row.ParentCategory == parentCategory && row.OptionEmploy == optionEmploy)
                row.isSelected = row.buttonName == buttonName;
    }

    public void SetDeselectedOptionsButtonOnAllButtonsList(string parentCategory, string buttonName)
    {
        foreach (var row in AllButtonsList)
            if (row.ParentCategory == parentCategory && row.buttonName == buttonName)
                row.isSelected = false;
    }

    public bool IsItemConsumable(string item) =>
        GameManager.instance.OrNull()?.priceReader.priceList.TryGetValue(item, out var record) == true && record.consumable;

    public bool IsItemEquipedOnPrefs(string item) => World.Store.GetBool(StoreKeys.Equiped(item));

    /// <summary>Forgets everything stored, settings and progress alike.</summary>
    public void DeleteStoredData() => World.Store.DeleteAll();

    public void HideAllModelsItems()
    {
        if (Players.MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        foreach (var part in player.playerClothesObjectsList)
            part.OrNull()?.SetActive(false);
    }
}
