using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The shop's prices by item name, read once at start from the price list: every "ShopPrice" element of the document
/// is a group, and every element inside a group is one entry with the attributes "name", "value" (coins),
/// "consumable" ("true", "false", "1" or "0") and "tag". Comments and white space between entries are skipped.
/// An item already bought that is not consumable reads as price 0.
/// </summary>
public sealed class PriceReader
{
    public const string GroupElement = "ShopPrice";

    /// <summary>Item name to price record; names compare exactly. Never grows or shrinks after the read.</summary>
    public readonly Dictionary<string, MyValue> priceList = new(StringComparer.Ordinal);

    /// <summary>
    /// Fills <see cref="priceList"/> from the price list text. <paramref name="isBought"/> tells whether an item has
    /// been bought. A bad entry (missing attribute, a value that is not a whole number, a flag that is not a bool, a
    /// name read already) is left out while every other entry is still read, so one mistake never makes the items
    /// after it free; then a <see cref="PriceListException"/> names every bad entry by its line.
    /// </summary>
    public void Reader(string dictionary, Func<string, bool> isBought)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(dictionary, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new PriceListException($"The price list is not well-formed XML: {e.Message}");
        }

        List<string>? problems = null;
        foreach (var group in document.Descendants(GroupElement))
            foreach (var node in group.Nodes())
            {
                if (Read(node, isBought) is { } problem)
                    (problems ??= []).Add(problem);
            }
        if (problems is not null)
            throw new PriceListException(
                $"The price list has {problems.Count} bad {(problems.Count == 1 ? "entry" : "entries")}: {string.Join("; ", problems)}");
    }

    /// <summary>Reads one child of a group into the map; the problem with it, or null when it was read.</summary>
    string? Read(XNode node, Func<string, bool> isBought)
    {
        switch (node)
        {
            case XComment or XProcessingInstruction:
                return null;
            case XText text when string.IsNullOrWhiteSpace(text.Value):
                return null;
            case XText stray:
                return $"{Where(stray, LeadingLines(stray.Value))}: text \"{Shorten(stray.Value.Trim())}\" where an entry should be";
            case not XElement:
                return $"{Where(node)}: a {node.NodeType} where an entry should be";
        }

        var entry = (XElement)node;
        var name = entry.Attribute("name")?.Value;
        if (name is null)
            return $"{Where(entry)}: entry <{entry.Name}> has no \"name\"";
        var at = $"{Where(entry)}: entry \"{name}\"";
        if (entry.Attribute("consumable")?.Value is not { } consumableText)
            return $"{at} has no \"consumable\"";
        if (!TryParseFlag(consumableText, out var consumable))
            return $"{at}: \"consumable\" is \"{consumableText}\", not true, false, 1 or 0";
        if (entry.Attribute("tag")?.Value is not { } tag)
            return $"{at} has no \"tag\"";
        if (entry.Attribute("value")?.Value is not { } valueText)
            return $"{at} has no \"value\"";
        if (!int.TryParse(valueText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price))
            return $"{at}: \"value\" is \"{valueText}\", not a whole number of coins";
        if (priceList.ContainsKey(name))
            return $"{at} is listed twice";

        // A bought item that is not consumable is owned: it costs nothing for the rest of the run.
        if (!consumable && isBought(name))
            price = 0;
        priceList.Add(name, new MyValue { price = price, tag = tag, consumable = consumable });
        return null;
    }

    /// <summary>"true", "false", "1" or "0", with white space around allowed; case matters.</summary>
    static bool TryParseFlag(string text, out bool value)
    {
        switch (text.Trim())
        {
            case "true" or "1":
                value = true;
                return true;
            case "false" or "0":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }

    static string Where(XNode node, int linesFurther = 0) =>
        node is IXmlLineInfo info && info.HasLineInfo() ? $"line {info.LineNumber + linesFurther}" : "an entry";

    /// <summary>Line breaks before a text's first visible character, so that the words are found where they are.</summary>
    static int LeadingLines(string text)
    {
        var lines = 0;
        foreach (var c in text)
        {
            if (!char.IsWhiteSpace(c))
                break;
            if (c == '\n')
                lines++;
        }
        return lines;
    }

    static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + "...";
}
