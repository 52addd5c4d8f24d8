/*
 * Credits the units of packs and rewards to the player. SetPurchasedProduct raises the matching
 * total in the player settings, then stores and saves it before anything is shown. Health and
 * armour refresh the info panel at once, while coins leave their display to the GotCoins routine.
 */
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Shop;

// Granting the units of packs and rewards.
public sealed partial class ItemsManager
{
    /// <summary>Seconds between the coins toast and the balance's pulse.</summary>
    public const float CoinsToastSeconds = 2f;

    /// <summary>Adds every unit in order: coins to the balance, health or armour to the maxima, each stored and saved.</summary>
    public void SetPurchasedProduct(IReadOnlyList<PremiumItemsUnitsStruct> units)
    {
        // Without player settings no unit is granted or stored.
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        var store = World.Store;
        foreach (var unit in units)
        {
            switch (unit.ItemName)
            {
                case PremiumItemsUnitsStruct.ItemEnum.Coins:
                    settings.PlayerCoins += unit.Count;
                    // The new total is stored, not the amount added: from 100 coins, units of 50
                    // and 30 store 150, then 180.
                    store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
                    store.Save();
                    // Each coin unit starts its own routine, and the loop goes on without waiting
                    // for it.
                    StartRoutine(GotCoins(unit.Count));
                    break;
                case PremiumItemsUnitsStruct.ItemEnum.Health:
                    settings.PlayerHealth += unit.Count;
                    store.SetInt(StoreKeys.PlayerHealth, settings.PlayerHealth);
                    store.Save();
                    playerInfoPanelScript.OrNull()?.UpdatePanel();
                    playerInfoPanelScript.OrNull()?.HealthTextAnimation();
                    break;
                case PremiumItemsUnitsStruct.ItemEnum.Armor:
                    settings.PlayerArmor += unit.Count;
                    store.SetInt(StoreKeys.PlayerArmor, settings.PlayerArmor);
                    store.Save();
                    playerInfoPanelScript.OrNull()?.UpdatePanel();
                    playerInfoPanelScript.OrNull()?.ArmorTextAnimation();
                    break;
            }
        }
    }

    /// <summary>The coins toast and sound, then the balance shown again with a pulse.</summary>
    public IEnumerator<Wait> GotCoins(int count)
    {
        var game = GameManager.instance.OrNull();
        if (game?.YouGotCoinsCanvas.Exists() == true && World.Create(game.YouGotCoinsCanvas).Get<YouGotCoinsCanvas>() is { } toast)
            toast.CoinsCount = count;
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.FreeCoinsSound, 1f);
        // The coins are already added and saved by SetPurchasedProduct; only the shown balance
        // waits.
        yield return Wait.Seconds(CoinsToastSeconds);
        playerInfoPanelScript.OrNull()?.UpdatePanel();
        // The pulse is left out in a game scene, but a missing game manager still lets it play,
        // since null does not match the pattern.
        if (game is not { isGameScene: true })
            playerInfoPanelScript.OrNull()?.CoinsTextAnimation();
    }
}
