using System.Xml;
using System.Xml.Linq;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The texts of the game as read from the localization table: every "language" element of the document, in
/// document order, is one language, and each element inside it is one text, its element name the key. Comments and
/// white space between texts are skipped.
/// </summary>
public static class LocalizationTable
{
    public const string LanguageElement = "language";

    /// <summary>One map per language, in document order. A malformed table or a key given twice in one language is an error that names it.</summary>
    public static List<Dictionary<string, string>> Read(string table)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(table, LoadOptions.PreserveWhitespace | LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new FormatException($"The localization table is not well-formed XML: {e.Message}");
        }
        var languages = new List<Dictionary<string, string>>();
        foreach (var language in document.Descendants(LanguageElement))
        {
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var text in language.Elements())
            {
                var key = text.Name.LocalName;
                if (!texts.TryAdd(key, text.Value))
                    throw new FormatException(
                        $"The localization table gives \"{key}\" twice in language {languages.Count} (line {((IXmlLineInfo)text).LineNumber}).");
            }
            languages.Add(texts);
        }
        return languages;
    }
}
