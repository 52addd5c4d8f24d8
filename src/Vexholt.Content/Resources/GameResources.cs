namespace Vexholt.Content.Resources;

/// <summary>The files that ship inside the content: the price list, the texts and the outside links.</summary>
public static class GameResources
{
    public const string PriceListFile = "PriceList.xml";

    public const string LocalizationFile = "Localization.xml";

    public const string OutsideFile = "Outside.xml";

    static readonly Lazy<string> priceList = new(() => Text(PriceListFile));
    static readonly Lazy<string> localization = new(() => Text(LocalizationFile));
    static readonly Lazy<string> outside = new(() => Text(OutsideFile));

    /// <summary>The shop's prices, as XML.</summary>
    public static string PriceList => priceList.Value;

    /// <summary>Every text in the three languages, as XML.</summary>
    public static string Localization => localization.Value;

    /// <summary>The store and web links, the support address and the ad unit ids, as XML.</summary>
    public static string Outside => outside.Value;

    /// <summary>A text file of the Resources folder, by its path there ("PriceList.xml").</summary>
    public static string Text(string path)
    {
        using var stream = Open(path);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static Stream Open(string path)
    {
        var name = typeof(GameResources).Namespace + "." + path.Replace('/', '.');
        return typeof(GameResources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The content has no resource {path}.", name);
    }
}
