using System.Globalization;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Playtest.Campaign;

/// <summary>
/// The campaign's economy as the bot keeps to it: which gun it buys after which level, what it expects to earn, and
/// from both the equipment a player would carry into any level. The shopping after a level and the equipment that
/// <c>campaign --only</c> and <c>--from</c> start a level with both come from here, so a route never names guns.
/// </summary>
static class CampaignPlan
{
    /// <summary>
    /// The guns in the order they are bought, each after the level of that number. The first is the menu's hand
    /// tutorial's, which sells it after the first level at the player's balance less one coin, with a token pack.
    /// </summary>
    public static readonly IReadOnlyList<(int After, string Gun, bool Primary)> Guns =
    [
        (1, GameManager.TutorialGun, true),
        (5, "M249", false),
        (8, "AK12", true),
        (11, "MiniGun", false),
        (14, "SCAR", true),
        (17, "LaserBluster", false),
        (20, "LaserGun", true),
        (23, "PlasmaGun", true),
    ];

    /// <summary>The coins a first play with all three stars is meant to earn, level by level (the plan's bands, taken at their middle).</summary>
    static int Earned(int level) => level switch
    {
        <= 4 => 100,
        5 => 350,
        <= 9 => 450,
        10 => 600,
        <= 15 => 575,
        <= 19 => 725,
        20 => 900,
        _ => 875,
    };

    /// <summary>Below this many rounds in reserve a carried gun gets priced packs after a level: about what a level takes.</summary>
    public const int LowStock = 300;

    /// <summary>Rounds of each kind a gun is taken into a level with by <c>--only</c>: about what the campaign would have left.</summary>
    const int CarriedRounds = 400;

    /// <summary>The number of a regular level's scene ("Level_7": 7), or 0 for any other scene.</summary>
    public static int Number(string scene) =>
        scene.StartsWith("Level_", StringComparison.Ordinal)
        && int.TryParse(scene.AsSpan("Level_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The guns bought before a level starts, in the order they were bought.</summary>
    public static IEnumerable<(int After, string Gun, bool Primary)> BoughtBefore(int level) => Guns.Where(g => g.After < level);

    /// <summary>The guns due in the shop after a level: its own, and any earlier one the coins did not cover then.</summary>
    public static IEnumerable<(int After, string Gun, bool Primary)> DueAfter(int level) => Guns.Where(g => g.After <= level);

    /// <summary>
    /// The store a player holds at the start of a regular level: the levels before it done with their stars, the
    /// menu's tutorials behind him, the plan's guns bought, the newest of each slot worn with rounds for it, and a
    /// balance near what the campaign would hold. Empty for the first level and for any other scene.
    /// </summary>
    public static IReadOnlyList<(string Key, StoreValue Value)> Loadout(string scene)
    {
        var level = Number(scene);
        var keys = new List<(string, StoreValue)>();
        if (level <= 1)
            return keys;
        for (var n = 1; n < level; n++)
        {
            keys.Add((StoreKeys.IsOpen(SceneNames.Level(n)), StoreValue.Of(true)));
            keys.Add((StoreKeys.IsComplete(SceneNames.Level(n)), StoreValue.Of(true)));
            keys.Add((StoreKeys.StarsCount(SceneNames.Level(n)), StoreValue.Of(3)));
        }
        keys.Add((StoreKeys.IsOpen(scene), StoreValue.Of(true)));
        keys.Add((StoreKeys.ButtonsTutorialComplete, StoreValue.Of(true)));
        keys.Add((StoreKeys.ShowFreeWeaponTutorialComplete, StoreValue.Of(true)));

        var coins = 0;
        for (var n = 1; n < level; n++)
            coins += Earned(n);
        var bought = BoughtBefore(level).ToList();
        foreach (var (_, gun, _) in bought)
        {
            keys.Add((StoreKeys.Bought(gun), StoreValue.Of(true)));
            coins -= gun == GameManager.TutorialGun ? Earned(1) - 1 : Price(gun);
        }
        foreach (var primary in (bool[])[true, false])
            if (bought.LastOrDefault(g => g.Primary == primary) is { Gun: { } worn })
            {
                keys.Add((StoreKeys.Equiped(worn), StoreValue.Of(true)));
                keys.Add((StoreKeys.LastEquiped(primary ? WeaponsManager.PrimaryCategory : WeaponsManager.SecondaryCategory), StoreValue.Of(worn)));
                keys.Add((StoreKeys.Ammo(AmmoKinds[worn]), StoreValue.Of(CarriedRounds)));
            }
        keys.Add((StoreKeys.PlayerCoins, StoreValue.Of(Math.Max(coins, 0))));
        return keys;
    }

    /// <summary>A gun's price on the game's own list.</summary>
    public static int Price(string item) => Prices.Value.priceList.TryGetValue(item, out var record) ? record.price : 0;

    static readonly Lazy<PriceReader> Prices = new(() =>
    {
        var reader = new PriceReader();
        reader.Reader(Content.Resources.GameResources.PriceList, _ => false);
        return reader;
    });

    /// <summary>The ammunition kind each planned gun fires, as its store key is named.</summary>
    static readonly Dictionary<string, string> AmmoKinds = new()
    {
        [GameManager.TutorialGun] = "AssaultRifle",
        ["M249"] = "MachineGun",
        ["AK12"] = "AssaultRifle",
        ["MiniGun"] = "MachineGun",
        ["SCAR"] = "AssaultRifle",
        ["LaserBluster"] = "LaserBlue",
        ["LaserGun"] = "LaserRed",
        ["PlasmaGun"] = "PlasmaBlue",
    };
}
