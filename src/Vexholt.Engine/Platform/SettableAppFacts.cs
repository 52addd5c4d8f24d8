namespace Vexholt.Engine.Platform;

/// <summary>Application facts that a test sets as it likes; by default a desktop online with 8 GB and a 1280 x 720 window.</summary>
public sealed class SettableAppFacts : IAppFacts
{
    public AppPlatform Platform { get; set; } = AppPlatform.Linux;
    public bool IsMobile { get; set; }
    public bool IsEditor { get; set; }
    public string Version { get; set; } = "0.1.0";
    public string SystemLanguage { get; set; } = "en";
    public Reachability Internet { get; set; } = Reachability.Local;
    public int SystemMemoryMb { get; set; } = 8192;
    public PixelSize ScreenSize { get; set; } = new(1280, 720);
}
