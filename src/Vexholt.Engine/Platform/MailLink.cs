namespace Vexholt.Engine.Platform;

public static class MailLink
{
    /// <summary>A mailto link with the subject and body escaped as URI text: "mailto:a@b.c?subject=Hi%20there&amp;body=Hi".</summary>
    public static string Compose(string address, string subject, string body) =>
        $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
}
