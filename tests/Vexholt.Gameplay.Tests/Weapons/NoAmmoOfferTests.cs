using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>
/// The shipped no-ammo offer over a level that starts with the AK-47 empty: which offer a balance gets, and what the
/// purchase and the video's reward add, for an owned gun and for a lent one.
/// </summary>
[Collection(Ui.SingletonWorlds.Name)]
public class NoAmmoOfferTests
{
    const string Gun = "AK47", Kind = "AssaultRifle";

    /// <summary>The hero owns or borrows the AK-47 with nothing in its slot; the store holds <paramref name="stored"/> of its rounds.</summary>
    static (CombatWorld World, AmmoStruct Free, AmmoStruct Pack, int Price) Start(bool lent, int stored, int coinsBelowPrice)
    {
        var game = new CombatWorld(s =>
        {
            s.SetBool(StoreKeys.Equiped(Gun), true);
            // Past the weapon-switch tutorial, which holds the offer back.
            s.SetBool(StoreKeys.WeaponSwitchTutorialComplete, true);
            s.SetBool(StoreKeys.Bought(Gun), !lent);
            s.SetInt(StoreKeys.Ammo(Kind), lent ? stored : 0);
        }, level: "Level_1");
        var group = game.Weapons.AmmoList.First(g => g.AmmoType.ToString() == Kind);
        var price = game.Game.GetPrice(group.AmmoStruct[1].ProductName);
        Assert.True(price > 0);
        MyPlayerSettings.instance!.PlayerCoins = price - coinsBelowPrice;
        if (lent)
        {
            game.Game.TryFreeItemsList.Add(Gun);
            game.Game.TryFreeAmmoList[Gun] = 0;
        }
        game.Load("Level_2");
        game.Seconds(SelectWeaponPanel.OfferDelay + 0.2f);
        return (game, group.AmmoStruct[0], group.AmmoStruct[1], price);
    }

    static GetAmmoPanel Offer(CombatWorld game) => game.World.FindComponent<GetAmmoPanel>()!;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ABalanceOfThePriceIsOfferedThePackAndOneCoinLessTheVideo(int coinsBelowPrice, bool buy)
    {
        var (game, free, pack, _) = Start(lent: false, stored: 0, coinsBelowPrice);
        var offer = Offer(game);
        Assert.Equal(0, game.World.Clock.TimeScale);
        Assert.Equal(buy, offer.BuyButton!.Node.ActiveSelf);
        Assert.Equal(!buy, offer.FreeButton!.Node.ActiveSelf);
        Assert.Equal(buy, offer.SavePanel!.ActiveSelf);
        Assert.Equal("+" + (buy ? pack.count : free.count), offer.AmmoCountText!.Text);
        Assert.Equal(buy ? offer.BuyButton.Node : offer.FreeButton.Node, game.World.Ui.Focused);
        var texts = game.World.FindComponent<LocalizationManager>()!;
        Assert.Equal("AK-47", offer.WeaponNameText!.Text);
        Assert.Equal(game.Weapons.PrimaryGunBulletOnMagazine + "/0", offer.WeaponAmmoCountText!.Text);
        // In English the kind is named, in words apart.
        Assert.Equal("Assault Rifle " + texts.Ammo, offer.AmmoNameText!.Text);
    }

    [Fact]
    public void APurchaseAddsThePackToTheStoreAndTheSlotAndTheGunReloadsWithIt()
    {
        var (game, _, pack, price) = Start(lent: false, stored: 0, coinsBelowPrice: 0);
        var magazine = game.Weapons.PrimaryGunBulletOnMagazine;
        Offer(game).BuyButton!.Clicked.Invoke();
        game.Frames(3);
        Assert.Equal(1, game.World.Clock.TimeScale);
        Assert.Null(game.World.FindComponent<GetAmmoPanel>());
        Assert.Equal(0, MyPlayerSettings.instance!.PlayerCoins);
        Assert.Equal(0, game.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.Equal(pack.count, game.Store.GetInt(StoreKeys.Ammo(Kind)));
        Assert.Equal(magazine + pack.count, game.PrimaryRounds);
        Assert.Equal(Gun, game.Weapons.currentGunName);
    }

    [Fact]
    public void TheVideosRewardForALentGunFillsItsSlotAndAddsToTheRoundsAlreadyStored()
    {
        // The store holds rounds of the kind from before; the loan came with none.
        var (game, free, _, _) = Start(lent: true, stored: 100, coinsBelowPrice: 1);
        var offer = Offer(game);
        Assert.True(offer.FreeButton!.Node.ActiveSelf);
        Assert.Equal(0, game.Weapons.PrimaryGunAmmoCount);
        offer.SetFreeAmmo();
        game.Frames(2);
        Assert.Equal(100 + free.count, game.Store.GetInt(StoreKeys.Ammo(Kind)));
        // The gun takes up its first magazine from them.
        Assert.Equal(free.count, game.PrimaryRounds);
        Assert.Equal(Gun, game.Weapons.currentGunName);
        Assert.Equal(1, game.World.Clock.TimeScale);
        Assert.Null(game.World.FindComponent<GetAmmoPanel>());
    }

    [Fact]
    public void NoThanksAndEscapeDeclineAndTheLevelGoesOn()
    {
        foreach (var decline in new Action<CombatWorld>[] { g => Offer(g).NoButton!.Clicked.Invoke(), g => g.Press(Engine.Input.Key.Escape) })
        {
            var (game, _, _, price) = Start(lent: false, stored: 0, coinsBelowPrice: 0);
            decline(game);
            game.Frames(2);
            Assert.Null(game.World.FindComponent<GetAmmoPanel>());
            Assert.Equal(1, game.World.Clock.TimeScale);
            Assert.Equal(price, MyPlayerSettings.instance!.PlayerCoins);
            Assert.Equal(0, game.Store.GetInt(StoreKeys.Ammo(Kind)));
        }
    }
}
