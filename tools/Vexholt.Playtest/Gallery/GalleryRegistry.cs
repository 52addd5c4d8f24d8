namespace Vexholt.Playtest.Gallery;

/// <summary>
/// What the gallery shows besides sounds and scenes, which it finds itself. Add a screen with one line.
/// </summary>
static class GalleryRegistry
{
    /// <summary>Screens, each shown in every language at every size.</summary>
    public static readonly GalleryScreen[] Screens =
    [
        KitPage.Screen,
    ];
}
