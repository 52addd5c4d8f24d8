using System.Net.NetworkInformation;
using System.Reflection;
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// Facts of the desktop the game runs on. <paramref name="pretendMobile"/> and <paramref name="offline"/> come from
/// the command line, so the phone rules and the no-connection paths can be played on a desktop.
/// </summary>
sealed class DesktopAppFacts(bool pretendMobile, bool offline, Func<PixelSize>? screenSize) : IAppFacts
{
    /// <summary>Pretending to be a phone, it names a phone's system too, so no desktop rule runs by the system's name.</summary>
    public AppPlatform Platform { get; } = pretendMobile ? AppPlatform.Android
        : OperatingSystem.IsWindows() ? AppPlatform.Windows : OperatingSystem.IsMacOS() ? AppPlatform.MacOS : AppPlatform.Linux;

    public bool IsMobile { get; } = pretendMobile;

    public bool IsEditor => false;

    public string Version { get; } = ReadVersion();

    public string SystemLanguage { get; } = ReadLanguage();

    public Reachability Internet => offline || !NetworkInterface.GetIsNetworkAvailable() ? Reachability.None : Reachability.Local;

    public int SystemMemoryMb { get; } = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The size the game draws at, in pixels, as the host reports it.</summary>
    public PixelSize ScreenSize => screenSize?.Invoke() ?? new PixelSize(1280, 720);

    static string ReadVersion()
    {
        var assembly = typeof(DesktopAppFacts).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build may append "+commit"; players see the plain version.
        return informational?.Split('+')[0] ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    /// <summary>
    /// The globalisation data is left out of the build, so the language comes from the environment the way the
    /// system's own programs read it: LC_ALL, then LC_MESSAGES, then LANG ("ru_RU.UTF-8" gives "ru").
    /// </summary>
    static string ReadLanguage()
    {
        foreach (var name in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value))
                continue;
            var code = value.Split('_', '.', '@', '-')[0].ToLowerInvariant();
            return code.Length == 2 && char.IsAsciiLetterLower(code[0]) && char.IsAsciiLetterLower(code[1]) ? code : "en";
        }
        return "en";
    }
}
