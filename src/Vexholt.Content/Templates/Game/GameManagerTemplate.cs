/*
 * Assembles the game manager's node: developer settings, equipment, outside links and the manager
 * itself sit side by side on it as components. The manager then receives its settings, its price
 * file and the templates of the level manager, catalogues and screens, so this code passes on
 * recipes and builds none of those nodes itself.
 */
using Vexholt.Content.Resources;
using Vexholt.Content.Screens;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Game;

/// <summary>The game manager as it ships: release values, the price list, the catalogues and the shared screens.</summary>
public static class GameManagerTemplate
{
    public static Template Template { get; } = new("GameManager", node =>
    {
        // Release values: developer mode off forces the developer switches to theirs.
        var developer = node.Add<DeveloperSettings>(d => d.isDeveloperMode = false);
        node.Add<PlayerEquip>();
        node.Add<OutsideLinks>(o => o.File = GameResources.Outside);
        node.Add<GameManager>(g =>
        {
            // Shares the component added to this same node above, which is why the settings are
            // added before the manager.
            g.developerSettings = developer;
            g.Difficulty = 0;
            g.UnlimitedAmmo = false;
            g.WeaponLock = false;
            g.Default30fpsLock = true;
            g.PriceFile = GameResources.PriceList;
            g.levelManager = LevelManagerTemplate.Template;
            // Both catalogues come through CatalogueTemplates, which only forwards to the weapon
            // and clothes templates; pointing it at another catalogue changes what the manager
            // gets without an edit here.
            g.weaponsManager = CatalogueTemplates.Weapons;
            g.clothesManager = CatalogueTemplates.Clothes;
            g.blackScreenCanvas = BlackScreenTemplate.Template;
            g.deathScreenCanvas = DeathScreenTemplate.Template;
            g.pauseCanvas = PauseMenuTemplate.Template;
            g.settingsPanelCanvas = SettingsPanelTemplate.Template;
            g.RatePanelCanvas = OutsidePanelTemplates.Rate;
            g.AboutPanelCanvas = OutsidePanelTemplates.About;
            g.GetAmmoPanelCanvas = GetAmmoPanelTemplate.Template;
            g.TryFreeWeaponCanvas = ShopOffers.TryFree;
            g.UnlockWeaponCanvas = ShopOffers.Unlock;
            g.GetFreeCoinsPanelCanvas = ShopOffers.FreeCoinsOffer;
            g.YouGotCoinsCanvas = ShopOffers.CoinsToast;
            g.storeNoticeCanvas = StoreNoticeTemplate.Template;
        });
    });
}
