using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The stored figures the game reads at start, each with the kind and the range it can use. A file edited by hand or
/// written by another version may hold anything: a figure of the wrong kind, or one out of range where its default
/// would serve, is forgotten so the default applies; a volume or a balance out of range is brought to its nearest
/// limit. Each mend is logged with the value found. A language code the game does not know is left alone: it reads
/// as English and stays stored.
/// </summary>
public static class StoreRanges
{
    enum Mend
    {
        /// <summary>Delete the key: the game's default applies, as for a new player.</summary>
        Forget,

        /// <summary>Keep the nearest limit.</summary>
        Clamp,
    }

    sealed record Rule(string Key, StoreValueKind Kind, float Min, float Max, Mend Mend);

    /// <summary>A ceiling for counts and the balance, well inside an int as a float holds it.</summary>
    const float Most = 2_000_000_000;

    static readonly Rule[] Rules =
    [
        new(StoreKeys.Controls, StoreValueKind.Int, 0, 3, Mend.Forget),
        new(StoreKeys.ManualAiming, StoreValueKind.Int, 0, 1, Mend.Forget),
        new(StoreKeys.AntiAliasing, StoreValueKind.Int, 0, 8, Mend.Forget),
        new(StoreKeys.Resolution, StoreValueKind.Float, 0.3f, 1, Mend.Forget),
        new(StoreKeys.ControlScale, StoreValueKind.Float, 0.7f, 1.4f, Mend.Forget),
        new(StoreKeys.SfxVolume, StoreValueKind.Float, 0, 1, Mend.Clamp),
        new(StoreKeys.BackgroundVolume, StoreValueKind.Float, 0, 1, Mend.Clamp),
        new(StoreKeys.SoundVolume, StoreValueKind.Float, 0, 1, Mend.Clamp),
        new(StoreKeys.PlayerCoins, StoreValueKind.Int, 0, Most, Mend.Clamp),
        new(StoreKeys.PlayerHealth, StoreValueKind.Int, 10, 100_000, Mend.Forget),
        new(StoreKeys.PlayerArmor, StoreValueKind.Int, 0, 100_000, Mend.Forget),
        new(StoreKeys.HealthPrice, StoreValueKind.Int, 1, 1_000_000_000, Mend.Forget),
        new(StoreKeys.ArmorPrice, StoreValueKind.Int, 1, 1_000_000_000, Mend.Forget),
        new(StoreKeys.DeathCount, StoreValueKind.Int, 0, Most, Mend.Clamp),
        new(StoreKeys.GameOpenCount, StoreValueKind.Int, 0, Most, Mend.Clamp),
        new(StoreKeys.ButtonTutorialStep, StoreValueKind.Int, 0, 1000, Mend.Forget),
    ];

    /// <summary>Ammunition stocks are stored under their kind's name and this ending; a stock is never below 0.</summary>
    const string AmmoEnding = "Ammo";

    /// <summary>Mends what is out of kind or range; returns how many keys were mended.</summary>
    public static int MendAll(KeyValueStore store, Log log)
    {
        var mended = 0;
        foreach (var rule in Rules)
            if (store.Get(rule.Key) is { } value && MendOne(store, log, rule, value))
                mended++;
        foreach (var key in store.Keys)
            if (key.EndsWith(AmmoEnding, StringComparison.Ordinal) && store.Get(key) is { Kind: StoreValueKind.Int } stock && stock.AsInt < 0)
            {
                log.Warning($"The stored {key} was {stock.AsInt}; a stock is never below 0, so it is 0.");
                store.SetInt(key, 0);
                mended++;
            }
        return mended;
    }

    static bool MendOne(KeyValueStore store, Log log, Rule rule, StoreValue value)
    {
        // An int where a float is kept reads as that float; nothing else stands in for another kind.
        var rightKind = value.Kind == rule.Kind || (rule.Kind == StoreValueKind.Float && value.Kind == StoreValueKind.Int);
        if (!rightKind)
        {
            log.Warning($"The stored {rule.Key} was {value}, not a number of the kind the game keeps there; the default is used.");
            store.Delete(rule.Key);
            return true;
        }
        var number = value.AsFloat;
        if (number >= rule.Min && number <= rule.Max)
            return false;
        if (rule.Mend == Mend.Forget)
        {
            log.Warning($"The stored {rule.Key} was {value}, outside {rule.Min} to {rule.Max}; the default is used.");
            store.Delete(rule.Key);
            return true;
        }
        var limit = Math.Clamp(number, rule.Min, rule.Max);
        log.Warning($"The stored {rule.Key} was {value}, outside {rule.Min} to {rule.Max}; it is {limit}.");
        if (rule.Kind == StoreValueKind.Int)
            store.SetInt(rule.Key, (int)limit);
        else
            store.SetFloat(rule.Key, limit);
        return true;
    }
}
