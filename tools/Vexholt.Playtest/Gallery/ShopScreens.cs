using Vexholt.Gameplay.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>The shop after the first level, section by section, with its popups; and the pause menu over a level.</summary>
static class ShopScreens
{
    /// <summary>A player back from the first level, past the hand tutorial, with coins enough for an upgrade.</summary>
    public static readonly GalleryScreen Sections = new("shop", (world, language) =>
    {
        TutorialScreens.Language(world, language);
        world.Store.SetBool(StoreKeys.IsComplete(SceneNames.FirstLevel), true);
        world.Store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
        world.Store.SetInt(StoreKeys.PlayerCoins, 600);
    }, new GalleryStep("weapons", "the weapons: the AK-47 picked, its rounds and kit, its figures and its price",
            $"until scene {SceneNames.LevelSelect}", "wait 1", "click StartGameButton", "wait 1", "click Gun_ButtonButton", "wait 1.5"),
        new GalleryStep("leaving", "leaving the weapons with a gun picked but not bought: buy it, or let it go", "click Character_ButtonButton", "wait 1.2"),
        new GalleryStep("hero", "let go: the hero's clothes", "click CanselButton", "wait 1.5"),
        new GalleryStep("bonuses", "the free packs of coins, health and armour", "click Premium_ButtonButton", "wait 1.5"),
        new GalleryStep("upgrade", "buying more health and armour", "click UpgradeButton", "wait 1.2"),
        new GalleryStep("upgrade-bought", "one more health point bought: the price doubles", "press Return", "wait 1.5"));

    /// <summary>A player with no coins to spend: the shop says so and offers coins for a video.</summary>
    public static readonly GalleryScreen Offers = new("shop-offers", (world, language) =>
    {
        TutorialScreens.Language(world, language);
        world.Store.SetBool(StoreKeys.IsComplete(SceneNames.FirstLevel), true);
        world.Store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
        world.Store.SetInt(StoreKeys.PlayerCoins, 20);
    }, new GalleryStep("no-coins", "Buy with too few coins", $"until scene {SceneNames.LevelSelect}", "wait 1", "click StartGameButton", "wait 1",
            "click Gun_ButtonButton", "wait 1.5", "click BuyButton", "wait 1.2"),
        new GalleryStep("more-coins", "the coin counter's cart: coins for a video", "press Escape", "wait 0.8", "click GetMoreCoinsButton", "wait 1.2"));

    public static readonly GalleryScreen Pause = GalleryScreen.InGame("pause",
        new GalleryStep("open", "the pause menu over the first level", [$"until scene {SceneNames.LevelSelect}", $"load {SceneNames.FirstLevel}",
            .. GalleryScreen.PastTheIntro, "wait 2", "press Escape", "wait 1.2"]));
}
