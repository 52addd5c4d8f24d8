using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

// How the menu opens: the sections, then straight into the first level, the shop after a level, or the title.
public sealed partial class ItemsManager
{
    /// <summary>The gun the unlock offer sells, with its ammunition.</summary>
    public const string UnlockOfferGun = "MiniGun";

    /// <summary>Seconds the black cover stays before the menu shows.</summary>
    public const float CoverSeconds = 1f;

    void Open()
    {
        mainTabScript.OrNull()?.FillItemsList("");
        var game = GameManager.instance.OrNull();
        var store = World.Store;
        // A new player is taken into the first level by the title's Play; only a menu without a title sends him at once.
        if (game is not null && (game.developerSettings.OrNull()?.StartGameOnFirstLevel ?? true) && LogoCanvas is not { ActiveSelf: true }
            && !store.GetBool(StoreKeys.IsComplete(SceneNames.FirstLevel)) && game.todayIsFirstOpen)
        {
            game.todayIsFirstOpen = false;
            if (game.blackScreenCanvas.Exists())
                blackScreen = World.Create(game.blackScreenCanvas).Get<Ui.BlackScreen>();
            LogoCanvas.OrNull()?.SetActive(false);
            StartRoutine(StartOnfirstLevel());
            return;
        }
        if (game is { ShowItemShopOnStarScene: true })
        {
            LogoCanvas.OrNull()?.SetActive(false);
            MenuCanvas.OrNull()?.SetActive(false);
            game.ShowItemShopOnStarScene = false;
            isFirstOpen = false;
            BlackScreen.OrNull()?.SetActive(true);
            StartRoutine(ShowItemShopOnStart());
            return;
        }
        if (isFirstOpen && LogoCanvas is { ActiveSelf: true })
        {
            isFirstOpen = false;
            BlackScreen.OrNull()?.SetActive(true);
            StartRoutine(ShowBlackScreen());
            return;
        }
        BlackScreen.OrNull()?.SetActive(false);
        levelMusic.OrNull()?.StartBackgroundMusic();
    }

    IEnumerator<Wait> StartOnfirstLevel()
    {
        if (blackScreen.Exists() && blackScreen.ScreenText.Exists())
            blackScreen.ScreenText.Text = LocalizationManager.instance.OrNull()?.Loading;
        yield return Wait.RealSeconds(CoverSeconds);
        GameManager.instance.OrNull()?.playerEquip.OrNull()?.StoreActiveClotheObjectsToList();
        World.Scenes.LoadInBackground(SceneNames.FirstLevel);
    }

    IEnumerator<Wait> ShowBlackScreen()
    {
        yield return Wait.RealSeconds(CoverSeconds);
        BlackScreen.OrNull()?.SetActive(false);
        levelMusic.OrNull()?.StartBackgroundMusic();
    }

    /// <summary>After a level: the black cover, then the weapons section with its panels opening together, and perhaps one offer.</summary>
    IEnumerator<Wait> ShowItemShopOnStart()
    {
        ShowPlayerCamera.OrNull()?.Node.SetActive(true);
        ClickSection("Gun_Button");
        yield return Wait.RealSeconds(CoverSeconds);
        BlackScreen.OrNull()?.SetActive(false);
        MenuCanvas.OrNull()?.SetActive(true);
        foreach (var panel in (Node?[])[MenuItemTabPanel, OptionsTabPanel, PlayerCoinsPanel, PlaerInfoTabPanel])
            panel.OrNull()?.Get<PanelOpening>()?.Open();
        levelMusic.OrNull()?.StartBackgroundMusic();
        if (ShouldOfferUnlock())
        {
            var game = GameManager.instance!;
            game.isShowUnlockWeaponPanel = true;
            World.Store.SetBool(StoreKeys.ShowUnlockWeaponPanelComplete, true);
            SelectOfferGun();
            if (game.UnlockWeaponCanvas.Exists())
                World.Create(game.UnlockWeaponCanvas).Get<UnlocknewWeaponPanel>()?.OpenPanel();
            yield break;
        }
        if (GameManager.instance.OrNull() is { showTutorialsPanelsOnShopLoad: true } after)
        {
            after.showTutorialsPanelsOnShopLoad = false;
            if (OfferAfterLevel(after))
                yield break;
        }
        // The panel after the last level opens over the shop and keeps the focus it takes.
        if (GameManager.instance.OrNull() is not { showAllLevelEndPanelCanvas: true })
            FocusNamed("Gun_ButtonButton");
    }

    /// <summary>
    /// At most one offer after a level, each once: first lending the machine gun for an ad, later free coins for
    /// an ad to a player who liked the game. Both need an ad ready and no rate dialog open. True when one opened.
    /// </summary>
    bool OfferAfterLevel(GameManager game)
    {
        var store = World.Store;
        var adReady = Services.AdsManager.instance.OrNull()?.isLoadedAdsREWARD() == true;
        if (game.ratePanel.Exists() || !adReady)
            return false;
        if (!game.WeaponLock && store.GetBool(StoreKeys.ButtonsTutorialComplete) && game.GetPrice(UnlockOfferGun) != 0
            && !store.GetBool(StoreKeys.ShowFreeWeaponTutorialComplete))
        {
            SelectOfferGun();
            store.SetBool(StoreKeys.ShowFreeWeaponTutorialComplete, true);
            if (game.TryFreeWeaponCanvas.Exists())
                World.Create(game.TryFreeWeaponCanvas).Get<TryFreeWeaponPanel>()?.OpenPanel();
            return true;
        }
        if (store.GetBool(StoreKeys.ShowFreeWeaponTutorialComplete) && !store.GetBool(StoreKeys.ShowGetFreeCoinsTutorialComplete)
            && store.GetInt(StoreKeys.Rate) == 1)
        {
            store.SetBool(StoreKeys.ShowGetFreeCoinsTutorialComplete, true);
            if (game.GetFreeCoinsPanelCanvas.Exists())
                GetFreeCoinsPanel2.Open(World, game.GetFreeCoinsPanelCanvas, GetFreeCoinsPanel2.PanelName.GetCoins);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The unlock offer: once, after level 2, while weapons are locked, for a player who does not own the machine gun
    /// yet and can pay for it with its ammunition.
    /// </summary>
    public bool ShouldOfferUnlock()
    {
        var game = GameManager.instance.OrNull();
        var store = World.Store;
        if (game is null || !game.WeaponLock || (LevelManager.instance.OrNull()?.lastCompleteLevel ?? 0) <= 1)
            return false;
        if (store.GetBool(StoreKeys.ShowUnlockWeaponPanelComplete) || !store.GetBool(StoreKeys.ButtonsTutorialComplete)
            || !store.GetBool(StoreKeys.IsComplete("Level_2")) || store.GetBool(StoreKeys.Bought(UnlockOfferGun)))
            return false;
        var coins = MyPlayerSettings.instance.OrNull()?.PlayerCoins ?? 0;
        return coins >= game.GetPrice(UnlockOfferGun) + game.GetPrice(UnlockOfferAmmo);
    }

    /// <summary>Opens the secondary weapons on the machine gun itself, whatever gun was remembered there.</summary>
    void SelectOfferGun()
    {
        SetDefaulTSelectedItemButton("SecondaryWeapons", UnlockOfferGun);
        if (World.Find("SecondaryWeaponsButton") is { ActiveInHierarchy: true } category && category.Get<TabButton>() is { } button)
        {
            button.ButtonClick();
            World.Ui.Focus(category);
        }
    }

    /// <summary>Clicks a section button by its name, as the player would.</summary>
    public void ClickSection(string section)
    {
        if (mainTabScript.OrNull()?.GetTabButton(section + "Button") is { } button)
            button.ButtonClick();
    }

    void FocusNamed(string name)
    {
        if (World.Find(name) is { ActiveInHierarchy: true } node)
            World.Ui.Focus(node);
    }
}
