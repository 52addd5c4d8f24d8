namespace Vexholt.Content.Resources;

/// <summary>The files that ship inside the content: the price list and the texts.</summary>
public static class GameResources
{
    public const string PriceListFile = "PriceList.xml";

    public const string LocalizationFile = "Localization.xml";

    static readonly Lazy<string> priceList = new(() => Text(PriceListFile));
    static readonly Lazy<string> localization = new(() => Text(LocalizationFile));

    /// <summary>The shop's prices, as XML.</summary>
    public static string PriceList => priceList.Value;

    /// <summary>Every text in the three languages, as XML.</summary>
    public static string Localization => localization.Value;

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
