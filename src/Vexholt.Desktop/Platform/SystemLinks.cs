using System.ComponentModel;
using System.Diagnostics;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// Opens https and mailto links with the system's own opener, started directly with the link as its one
/// argument: no shell reads the link, so nothing in it can run a command.
/// </summary>
sealed class SystemLinks(Log log) : ILinks
{
    public bool Open(string link)
    {
        if (LinkPolicy.Check(link) is not { } allowed)
        {
            log.Warning($"Refused to open the link '{link}': only https and mailto links are opened.");
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(allowed));
            return process is not null || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"Could not open the link '{allowed}': {e.Message}");
            return false;
        }
    }

    static ProcessStartInfo StartInfo(string link)
    {
        if (OperatingSystem.IsWindows())
            // The registered handler of the scheme; not a command interpreter.
            return new ProcessStartInfo(link) { UseShellExecute = true };
        var opener = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(link);
        return info;
    }
}
