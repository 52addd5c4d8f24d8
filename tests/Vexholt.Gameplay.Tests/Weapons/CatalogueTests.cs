/*
 * Builds the shipped weapons template in a bare world and checks it against the price list, the
 * localization tables and the models it refers to. These are tied together by name only, so a
 * renamed gun, attachment or pack shows up here as a missing key. The checks go from the list as a
 * whole to each gun with its model, attachments and bullet, then to the ammunition packs and the
 * grenade.
 */
using Vexholt.Content.Models.Hero;
using Vexholt.Content.Resources;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The shipped weapons catalogue is wired as the game and the shop expect it.</summary>
public class CatalogueTests
{
    [Fact]
    public void EveryGunIsPricedNamedAndBuiltWithWhatItsRowAndItsHolderNeed()
    {
        // The instance is static, so one left by another test is dropped before the template makes
        // its own.
        WeaponsManager.instance = null;
        var world = new World();
        var weapons = world.Create(WeaponCatalogue.Template).Get<WeaponsManager>()!;
        var prices = new PriceReader();
        prices.Reader(GameResources.PriceList, _ => false);
        var texts = LocalizationTable.Read(GameResources.Localization);

        Assert.Equal(14, weapons.GunsList.Count);
        var defaultGun = weapons.FindGun(weapons.DefaultGunName)!;
        Assert.Equal(("DesertEagle", 0f), (defaultGun.name, defaultGun.StartShootDelay));
        var primaryKinds = weapons.GunsList.Where(g => g.Category == WeaponsManager.PrimaryCategory).Select(g => g.gunType).ToHashSet();
        var secondaryKinds = weapons.GunsList.Where(g => g.Category == WeaponsManager.SecondaryCategory).Select(g => g.gunType).ToHashSet();
        Assert.Equal(7, weapons.GunsList.Count(g => g.Category == WeaponsManager.PrimaryCategory));
        // Stored rounds are keyed by ammunition kind, so a kind used by both categories would have
        // the two slots share one count.
        Assert.Empty(primaryKinds.Intersect(secondaryKinds));

        foreach (var gun in weapons.GunsList)
        {
            Assert.True(prices.priceList.ContainsKey(gun.name), $"{gun.name} has no price");
            Assert.All(texts, language => Assert.True(language.ContainsKey(gun.name), $"{gun.name} has no name in a language"));
            // Damage has to be a positive multiple of ten: 30 passes, 25 and 0 fail.
            Assert.True(gun.Damage > 0 && gun.Damage % 10 == 0, $"{gun.name} deals {gun.Damage}");
            Assert.True(gun.MagazineCapacity > 0 && gun.FireRate > 0 && gun.bulletSpeed > 0 && gun.Recoil is >= 0 and <= 1);
            Assert.NotEmpty(gun.shootSound);
            Assert.NotNull(gun.reloadSound);
            Assert.NotNull(gun.GunPreviewImage);

            var model = world.Create(gun.gunTemplate!);
            var weapon = model.Get<Weapon>()!;
            Assert.True(weapon.isPlayer);
            Assert.NotNull(weapon.bullet);
            // Both muzzle nodes must belong to this very model; a reference to a node elsewhere
            // would not move with the gun.
            Assert.True(weapon.bulletEmitet!.IsDescendantOf(model) && weapon.bulletAmmitetRotTarget!.IsDescendantOf(model));
            Assert.NotNull(model.FindChild(HeroModel.SupportGrip));
            var attachments = model.Get<WeaponItemsOptions>()!.objectsList.Select(o => o.Name).ToList();
            foreach (var part in gun.loadout)
            {
                // Checked one way only: each loadout row needs an object of that name on the
                // model, while the model may hold objects no row names.
                Assert.Contains(part.Name, attachments);
                Assert.True(prices.priceList.ContainsKey(part.Name), $"{part.Name} has no price");
            }
            Assert.NotNull(world.Create(weapon.bullet!).Get<Bullet>());
        }

        // Each kind a gun on sale fires has a pack free for a video and a priced one.
        foreach (var kind in weapons.GunsList.Where(g => g.name != weapons.DefaultGunName).Select(g => g.gunType).Distinct())
        {
            // Single also fails when a kind has no pack list or two of them. The order inside the
            // list matters, as the pack priced -1 must come first and the paid one second.
            var packs = weapons.AmmoList.Single(a => a.AmmoType == kind).AmmoStruct;
            Assert.Equal(-1, prices.priceList[packs[0].ProductName].price);
            Assert.True(prices.priceList[packs[1].ProductName].price > 0);
        }
        Assert.Equal("MK2", weapons.GrenadeList.Single().GrenadeName);
        Assert.All(weapons.GrenadeList[0].grenadesStruct, p => Assert.True(prices.priceList.ContainsKey(p.ProductName)));
    }
}
