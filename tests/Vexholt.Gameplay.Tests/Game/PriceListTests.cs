/*
 * Checks how PriceReader turns an XML price list into priceList, a lookup from item name to price,
 * consumable flag and tag. The caller passes the list and a function that tells whether an item is
 * already bought, which decides whether its price becomes 0. A bad entry does not stop the
 * reading: the good entries are kept and a PriceListException is thrown afterwards. The first
 * tests use small lists, and the last two work on the list the game ships with.
 */
using System.Xml.Linq;
using Vexholt.Content.Resources;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Tests.Game;

public class PriceListTests
{
    static PriceReader Read(string entries, params string[] bought)
    {
        var reader = new PriceReader();
        // The function passed in stands for the player's purchases: a name in the array counts as
        // bought.
        reader.Reader($"<prices><ShopPrice>{entries}</ShopPrice></prices>", name => Array.IndexOf(bought, name) >= 0);
        return reader;
    }

    /// <summary>
    /// A bought item that is not consumable costs 0, so 500 becomes 0 and even -1 becomes 0. A
    /// consumable keeps its price, as 120 does, because it can be bought again. The flag may be
    /// written as true, false, 1 or 0 with spaces around it, and a number may carry a plus sign.
    /// </summary>
    [Theory]
    [InlineData("500", "false", false, 500, false)]
    [InlineData("500", "false", true, 0, false)]
    [InlineData("120", "true", true, 120, true)]
    [InlineData("-1", "false", false, -1, false)]
    [InlineData("-1", "false", true, 0, false)]
    [InlineData("40", " true ", false, 40, true)]
    [InlineData("+7", "1", true, 7, true)]
    [InlineData("3", "0", false, 3, false)]
    public void BoughtItemsThatAreNotConsumableCostNothing(string value, string consumable, bool isBought, int price, bool isConsumable)
    {
        var reader = Read($"<Gun name=\"AK47\" value=\"{value}\" consumable=\"{consumable}\" tag=\"Gun\"/>", isBought ? ["AK47"] : []);

        var record = reader.priceList["AK47"];
        Assert.Equal(price, record.price);
        Assert.Equal(isConsumable, record.consumable);
        Assert.Equal("Gun", record.tag);
    }

    /// <summary>
    /// The flag is case-sensitive, so "True" is refused. 99999999999 is a number but does not fit
    /// an int, whose largest value is 2147483647. An entry without a name is named by its element
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("<Item name=\"B\" value=\"10\" consumable=\"True\" tag=\"x\"/>", "\"B\"", "consumable")]
    [InlineData("<Item name=\"B\" value=\"10\" consumable=\"yes\" tag=\"x\"/>", "\"B\"", "consumable")]
    [InlineData("<Item name=\"B\" value=\"ten\" consumable=\"false\" tag=\"x\"/>", "\"B\"", "value")]
    [InlineData("<Item name=\"B\" value=\"99999999999\" consumable=\"false\" tag=\"x\"/>", "\"B\"", "value")]
    [InlineData("<Item name=\"B\" consumable=\"false\" tag=\"x\"/>", "\"B\"", "value")]
    [InlineData("<Item name=\"B\" value=\"10\" consumable=\"false\"/>", "\"B\"", "tag")]
    [InlineData("<Item value=\"10\" consumable=\"false\" tag=\"x\"/>", "<Item>", "name")]
    [InlineData("<Item name=\"A\" value=\"20\" consumable=\"false\" tag=\"x\"/>", "\"A\"", "twice")]
    [InlineData("stray words", "stray words", "text")]
    public void ABadEntryIsAnErrorThatNamesItAndTheEntriesAfterItKeepTheirPrices(string bad, string named, string problem)
    {
        var list = $"<Item name=\"A\" value=\"10\" consumable=\"false\" tag=\"x\"/>\n{bad}\n<Item name=\"C\" value=\"30\" consumable=\"false\" tag=\"x\"/>";

        var reader = new PriceReader();
        var error = Assert.Throws<PriceListException>(() =>
            reader.Reader($"<prices><ShopPrice>{list}</ShopPrice></prices>", _ => false));

        Assert.Contains(named, error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Contains("line 2", error.Message);
        // A keeps 10 even in the case where a second A asks for 20: the first entry wins and the
        // repeat is only reported.
        Assert.Equal(10, reader.priceList["A"].price);
        Assert.Equal(30, reader.priceList["C"].price);
    }

    [Fact]
    public void CommentsWhiteSpaceAndElementNamesDoNotCountAndEveryGroupIsRead()
    {
        var reader = new PriceReader();
        // The group inside <more> shows that groups are found at any depth, and the empty one adds
        // nothing. Entries are recognised by their attributes, so Anything and X do as element
        // names.
        reader.Reader("""
            <prices>
              <!-- guns -->
              <ShopPrice>
                <!-- the first buy -->
                <Anything name="AK47" value="300" consumable="false" tag="Gun" />

              </ShopPrice>
              <more><ShopPrice><X name="Ammo" value="90" consumable="true" tag="AssaultRifleAmmo"/></ShopPrice></more>
              <ShopPrice />
            </prices>
            """, _ => false);

        Assert.Equal(2, reader.priceList.Count);
        Assert.Equal(300, reader.priceList["AK47"].price);
        Assert.Equal("AssaultRifleAmmo", reader.priceList["Ammo"].tag);
    }

    [Fact]
    public void AStartWithABrokenListReportsItAndPricesTheRest()
    {
        // This relies on the exact text of the shipped entry. If the name or price of the MP5
        // changes there, nothing is replaced, no error is thrown and the test fails until this
        // line is adapted.
        var broken = GameResources.PriceList.Replace("name=\"MP5\" value=\"450\"", "name=\"MP5\" value=\"4S0\"");
        var reader = new PriceReader();
        var error = Assert.Throws<PriceListException>(() => reader.Reader(broken, _ => false));
        Assert.Contains("\"MP5\"", error.Message);
        // An item skipped by the reader could end up costing 0, which is also the price of
        // something already bought.
        Assert.True(reader.priceList["MiniGunPlasma"].price > 0, "the items after the bad one became free");
    }

    [Fact]
    public void TheShippedListReadsCleanlyAndEveryItemHasANameInEachLanguage()
    {
        var reader = new PriceReader();
        // No bad entry is in the list if this call returns, since any of them would make it throw.
        reader.Reader(GameResources.PriceList, _ => false);

        var languages = LocalizationTable.Read(GameResources.Localization);
        foreach (var (item, record) in reader.priceList)
        {
            // -1 is the lowest price allowed and marks a pack that is had for a video.
            Assert.True(record.price >= -1, item);
            // The name to display may stand under the item's own key or under the key with "shop_"
            // in front, but it has to exist in each language.
            foreach (var texts in languages)
                Assert.True(texts.ContainsKey(item) || texts.ContainsKey("shop_" + item), $"{item} has no name in one language");
        }
        // The names the shop's own code compares with are there.
        foreach (var item in new[] { "AK47", "MiniGun", "MashineGunAmmo500Sale", "AssaultRifleAmmo500forTutorial", "Healf", "Armor" })
            Assert.True(reader.priceList.ContainsKey(item), item);
        // Each kind of ammunition on sale has a pack free for a video and one for coins.
        foreach (var kind in reader.priceList.Values.Where(v => v.consumable).GroupBy(v => v.tag).Where(g => g.Key.EndsWith("Ammo")))
        {
            Assert.Contains(kind, v => v.price == -1);
            Assert.Contains(kind, v => v.price > 0);
        }
        // Counts the entries in the XML on its own, so an entry the reader dropped without an
        // error would show up as a difference.
        Assert.Equal(XDocument.Parse(GameResources.PriceList).Descendants("ShopPrice").SelectMany(g => g.Elements()).Count(), reader.priceList.Count);
    }
}
