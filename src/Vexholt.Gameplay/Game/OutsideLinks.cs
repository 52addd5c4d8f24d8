using System.Xml;
using System.Xml.Linq;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Where the game points outside itself, read from the one shipped file of such settings: the store page, the web
/// page, the support mail address and the ad unit ids. A value that is missing, or that is not an https link (a
/// plain address for the mail), keeps its default and is reported. One instance on the game manager's object.
/// </summary>
public sealed class OutsideLinks : Component
{
    public const string DefaultStoreLink = "https://store.example.org/apps/vexholt";
    public const string DefaultWebLink = "https://example.org/vexholt";
    public const string DefaultSupportAddress = "support@example.org";
    public const string DefaultRewardedAdUnit = "example-rewarded-unit";

    public static OutsideLinks? instance;

    /// <summary>The settings file's XML.</summary>
    public string File = "";

    /// <summary>The game's page in the store.</summary>
    public string StoreLink = DefaultStoreLink;

    /// <summary>The same page on the web, for the share text.</summary>
    public string WebLink = DefaultWebLink;

    public string SupportAddress = DefaultSupportAddress;

    /// <summary>The ad service's id of the rewarded placement, for a build that has one.</summary>
    public string RewardedAdUnit = DefaultRewardedAdUnit;

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        XElement root;
        try
        {
            root = XDocument.Parse(File).Root ?? throw new XmlException("no root element");
        }
        catch (XmlException e)
        {
            World.Log.Error($"The outside links are not readable, the defaults stand: {e.Message}");
            return;
        }
        StoreLink = Link(root, "storeLink", StoreLink);
        WebLink = Link(root, "webLink", WebLink);
        SupportAddress = Mail(root, "supportAddress", SupportAddress);
        RewardedAdUnit = Plain(root, "rewardedAdUnit", RewardedAdUnit);
    }

    string Link(XElement root, string name, string fallback)
    {
        var value = Plain(root, name, fallback);
        if (value.StartsWith("https:", StringComparison.Ordinal) && LinkPolicy.Check(value) is { } checkedLink)
            return checkedLink;
        World.Log.Error($"The outside link {name} '{value}' is not an https link; '{fallback}' stands.");
        return fallback;
    }

    /// <summary>An address with one "@", nothing that could start a second part of a mail link, and no spaces.</summary>
    string Mail(XElement root, string name, string fallback)
    {
        var value = Plain(root, name, fallback);
        var at = value.IndexOf('@');
        if (at > 0 && at == value.LastIndexOf('@') && at < value.Length - 1 && value.IndexOfAny(['?', '&', '#', '/', ':']) < 0
            && LinkPolicy.Check("mailto:" + value) is not null)
            return value;
        World.Log.Error($"The outside address {name} '{value}' is not a mail address; '{fallback}' stands.");
        return fallback;
    }

    static string Plain(XElement root, string name, string fallback) =>
        root.Element(name)?.Value.Trim() is { Length: > 0 } value ? value : fallback;
}
