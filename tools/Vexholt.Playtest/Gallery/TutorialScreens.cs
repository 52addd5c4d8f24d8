using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>The teaching screens: the first level's prompts, the no-ammo offer over a level, the menu's hand in the shop.</summary>
static class TutorialScreens
{
    public static readonly GalleryScreen Prompts = GalleryScreen.InGame("level-prompts",
        new GalleryStep("move", "the first prompt, at the start of the first level", [$"until scene {SceneNames.LevelSelect}", $"load {SceneNames.FirstLevel}",
            .. GalleryScreen.PastTheIntro, "wait 2"]),
        new GalleryStep("shoot", "the shooting prompt by the first crate, past the log", "hold D", "until state player.x > 5", "press Space", "wait 1",
            "release D", "wait 0.3"));

    /// <summary>The hero owns the AK-47 with no rounds left; <paramref name="coins"/> decide between the pack and the video.</summary>
    static GalleryScreen Offer(string name, int coins) => new(name, (world, language) =>
    {
        Language(world, language);
        world.Store.SetInt(StoreKeys.PlayerCoins, coins);
        world.Store.SetBool(StoreKeys.Bought(GameManager.TutorialGun), true);
        world.Store.SetBool(StoreKeys.Equiped(GameManager.TutorialGun), true);
        world.Store.SetBool(StoreKeys.WeaponSwitchTutorialComplete, true);
    }, new GalleryStep("open", "the offer as the second level starts with the gun empty", $"until scene {SceneNames.LevelSelect}", "load Level_2",
        "wait 2.5"));

    public static readonly GalleryScreen BuyOffer = Offer("ammo-offer-buy", 500);

    public static readonly GalleryScreen FreeOffer = Offer("ammo-offer-free", 0);

    public static readonly GalleryScreen Hand = new("hand-tutorial", (world, language) =>
    {
        Language(world, language);
        world.Store.SetBool(StoreKeys.IsComplete(SceneNames.FirstLevel), true);
        world.Store.SetInt(StoreKeys.PlayerCoins, 300);
    }, new GalleryStep("sections", "after the first level, the hand points at the weapons", $"until scene {SceneNames.LevelSelect}", "wait 1",
        "click StartGameButton", "wait 2.5"),
        new GalleryStep("buy", "then at the AK-47's buy button", "click Gun_ButtonButton", "wait 1.5"));

    /// <summary>Stores the language as the player's choice, before the game starts.</summary>
    public static void Language(World world, string language) =>
        world.Store.SetInt(StoreKeys.Language, Array.IndexOf(LocalizationManager.LanguageCodes, language));
}
