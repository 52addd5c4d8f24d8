using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign;

/// <summary>What one visit to the shop after a level bought, and what it cost; <see cref="Why"/> when a planned buy failed.</summary>
sealed record ShopVisit(IReadOnlyList<string> Bought, int Spent, string? Why);

/// <summary>
/// The shop after a level, worked as a player works it: by presses on the buttons he sees, with the device the bot plays by. After the first
/// level it follows the menu's hand through its lesson (the tutorial's gun, bought and worn); after a level the plan
/// names it buys that gun with a priced pack and wears it; then it buys priced packs for each gun it carries whose
/// reserve runs low, while the coins allow. Never a free pack, since those cost a video.
/// </summary>
sealed class ShopBot(IPlaytestGame game, BotHands hands)
{
    /// <summary>Real seconds a button may take to show before the visit gives up on it.</summary>
    const float ButtonSeconds = 10;

    /// <summary>Real seconds a lesson step may take.</summary>
    const float LessonSeconds = 30;

    const string WeaponsSection = "Gun_ButtonButton", Buy = "BuyButton", Equip = "EquipButton";

    World World => game.World;

    readonly List<string> bought = [];
    int spent;

    /// <summary>Shops after the level of this number; the menu is up, in the shop or on its way there.</summary>
    public ShopVisit Visit(int level)
    {
        try
        {
            if (UntilShopOpen() is { } closed)
                return Done(closed);
            if (Lesson() is { } lost)
                return Done(lost);
            foreach (var (_, gun, primary) in CampaignPlan.DueAfter(level))
                if (gun != GameManager.TutorialGun && BuyGun(gun, primary) is { } why)
                    return Done(why);
            TopUpAmmunition();
            return Done(null);
        }
        catch (ScriptError e)
        {
            return Done(e.Message);
        }
    }

    ShopVisit Done(string? why) => new(bought.ToList(), spent, why);

    int Coins => MyPlayerSettings.instance.OrNull()?.PlayerCoins ?? 0;

    /// <summary>The menu after a level opens on the weapons, perhaps under an offer: the offer is declined.</summary>
    string? UntilShopOpen()
    {
        for (var i = 0; i < Frames(60); i++)
        {
            if (World.Scenes.Active.Name == SceneNames.LevelSelect && !World.Scenes.IsLoading && i % 30 == 29)
            {
                if (TryClick("NoThanksButton") || TryClick("CanselButton"))
                    continue;
                if (ItemsManager.instance.OrNull() is { OpenPanelName: "Gun_Button" } && Clickable(WeaponsSection))
                    return null;
                if (Clickable(WeaponsSection))
                {
                    Click(WeaponsSection);
                    continue;
                }
                // A player who went to the map first comes back to the shop by its Play button.
                TryClick("StartGameButton");
            }
            game.RunFrame();
        }
        return $"the shop did not open after the level (the game is in {World.Scenes.Active.Name})";
    }

    /// <summary>
    /// The menu's hand tutorial, while it runs: a click on each button the hand points at, until the tutorial's gun
    /// is bought and worn. The map and the level's tile, its last steps, are left to the way to the next level.
    /// </summary>
    string? Lesson()
    {
        if (ItemsManager.instance.OrNull()?.buttonsTutorial.OrNull() is not { } lesson || World.Store.GetBool(StoreKeys.ButtonsTutorialComplete))
            return null;
        var coins = Coins;
        for (var i = 0; i < Frames(LessonSeconds); i++)
        {
            if (lesson.tutorialStep >= ButtonsTutorial.MapStep)
            {
                bought.Add(GameManager.TutorialGun);
                spent += coins - Coins;
                return World.Store.GetBool(StoreKeys.Equiped(GameManager.TutorialGun)) ? null : $"the lesson went on with {GameManager.TutorialGun} not worn";
            }
            if (i % 20 == 19 && lesson.HandGroup is { ActiveInHierarchy: true } && lesson.Button is { } button)
                TryClick(button.Name);
            game.RunFrame();
        }
        return $"the hand tutorial was still at step {lesson.tutorialStep} after {LessonSeconds:0} s of following the hand";
    }

    /// <summary>The gun from its section's card with its priced pack, once the coins cover both, then worn.</summary>
    string? BuyGun(string gun, bool primary)
    {
        if (World.Store.GetBool(StoreKeys.Bought(gun)))
            return null;
        var price = Price(gun);
        var pack = PricedPack(gun);
        var withRounds = price + (pack is null ? 0 : Price(pack));
        // Short of coins for the gun and its rounds, a player plays on with what he has and buys it after a later
        // level: a new gun with an empty reserve would leave him with the pistol in the next level.
        if (Coins < withRounds)
        {
            Console.Error.WriteLine($"playtest: {Coins} coins after the level, too few for the plan's {gun} with its rounds at {withRounds}; it waits for a later visit");
            return null;
        }
        var coins = Coins;
        OpenCard(primary ? WeaponsManager.PrimaryCategory : WeaponsManager.SecondaryCategory, gun);
        if (pack is not null)
            Click(pack + "Button");
        Click(Buy);
        if (!World.Store.GetBool(StoreKeys.Bought(gun)))
            return $"a click on Buy did not buy {gun} ({coins} coins, price {price})";
        bought.Add(gun);
        spent += coins - Coins;
        // The first gun of a slot is worn as it is bought; any other waits for its Equip.
        if (!World.Store.GetBool(StoreKeys.Equiped(gun)))
            Click(Equip);
        return World.Store.GetBool(StoreKeys.Equiped(gun)) ? null : $"a click on Equip did not put on {gun}";
    }

    /// <summary>Packs a visit buys at most for one gun: enough to lift even the smallest pack's kind above the low mark.</summary>
    const int MostPacks = 3;

    /// <summary>
    /// Priced packs for each worn gun whose reserve is low, until it holds <see cref="CampaignPlan.LowStock"/> rounds or
    /// the coins run out. Rounds come before savings for the next gun: a player who goes into a level with a dry
    /// rifle is left with the pistol against its boss.
    /// </summary>
    void TopUpAmmunition()
    {
        foreach (var category in (string[])[WeaponsManager.PrimaryCategory, WeaponsManager.SecondaryCategory])
        {
            var gun = World.Store.GetString(StoreKeys.LastEquiped(category));
            if (gun.Length == 0 || !World.Store.GetBool(StoreKeys.Equiped(gun)) || WeaponsManager.instance.OrNull() is not { } weapons
                || weapons.FindGun(gun) is not { } info || PricedPack(gun) is not { } pack)
                continue;
            var stock = StoreKeys.Ammo(info.gunType.ToString());
            for (var n = 0; n < MostPacks && World.Store.GetInt(stock) < CampaignPlan.LowStock && Coins >= Price(pack); n++)
            {
                var (coins, before) = (Coins, World.Store.GetInt(stock));
                OpenCard(category, gun);
                Click(pack + "Button");
                Click(Buy);
                if (World.Store.GetInt(stock) <= before)
                {
                    Console.Error.WriteLine($"playtest: a click on Buy did not add {pack} to {stock} ({before})");
                    break;
                }
                bought.Add(pack);
                spent += coins - Coins;
            }
        }
    }

    /// <summary>The bought (not the free) pack of a gun's ammunition kind in the shop, or null for a gun that takes none.</summary>
    static string? PricedPack(string gun)
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons || weapons.FindGun(gun) is not { } info)
            return null;
        foreach (var kind in weapons.AmmoList)
            if (kind.AmmoType == info.gunType)
                foreach (var pack in kind.AmmoStruct)
                    if (!pack.isHide && Price(pack.ProductName) > 0)
                        return pack.ProductName;
        return null;
    }

    static int Price(string item) => GameManager.instance.OrNull()?.GetPrice(item) ?? CampaignPlan.Price(item);

    /// <summary>The weapons section, the gun's category and its card, each clicked as it shows.</summary>
    void OpenCard(string category, string gun)
    {
        if (ItemsManager.instance.OrNull() is not { OpenPanelName: "Gun_Button" })
            Click(WeaponsSection);
        Click(category + "Button");
        Click(gun + "Button");
    }

    // ---- clicks

    bool Clickable(string name) => ScreenReader.Clickable(World).Contains(name);

    bool TryClick(string name) => hands.Press(name);

    /// <summary>Clicks the button once it shows, then lets the shop answer; throws when it never shows.</summary>
    void Click(string name)
    {
        for (var i = 0; i < Frames(ButtonSeconds); i++)
        {
            if (TryClick(name))
            {
                for (var k = 0; k < Frames(0.5f); k++)
                    game.RunFrame();
                return;
            }
            game.RunFrame();
        }
        throw new ScriptError($"the shop showed no {name} to click within {ButtonSeconds:0} s, only {string.Join(", ", ScreenReader.Clickable(World))}");
    }

    int Frames(float seconds) => (int)MathF.Ceiling(seconds / game.FrameSeconds);
}
