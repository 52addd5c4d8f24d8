namespace Vexholt.Playtest.Gallery;

/// <summary>The window shapes screens are shown at: the common wide one and the squarest the game supports.</summary>
static class GallerySizes
{
    public static readonly (string Name, int Width, int Height)[] Screens =
    [
        ("16x9", 1280, 720),
        ("4x3", 1024, 768),
    ];

    /// <summary>The languages the game speaks, by the codes its texts use.</summary>
    public static readonly string[] Languages = ["En", "Ru", "Br"];
}
