namespace Vexholt.Engine.Platform;

/// <summary>
/// Which links the game hands to the system: only absolute https addresses and mailto addresses, with no
/// whitespace or control characters, so that no text can make the system run something or open a local file.
/// </summary>
public static class LinkPolicy
{
    /// <summary>The link in the normalised form to hand over, or null when it is refused.</summary>
    public static string? Check(string? link)
    {
        if (string.IsNullOrEmpty(link) || link.Length > 2048)
            return null;
        foreach (var c in link)
            if (char.IsControl(c) || char.IsWhiteSpace(c))
                return null;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return null;
        if (uri.Scheme == Uri.UriSchemeHttps)
            return string.IsNullOrEmpty(uri.Host) || uri.UserInfo.Length > 0 ? null : uri.AbsoluteUri;
        if (uri.Scheme == Uri.UriSchemeMailto)
            return uri.AbsoluteUri;
        return null;
    }
}
