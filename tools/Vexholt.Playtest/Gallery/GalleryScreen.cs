using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// A screen the gallery shows in every language at every size. Each showing starts a fresh game, calls
/// <see cref="Prepare"/> with the language's code before the first frame (to register a scene or set the language
/// in the store), then runs the steps in order, each a few script lines ending in a picture. A step's picture is
/// the next one's "before".
/// </summary>
sealed record GalleryScreen(string Name, Action<World, string>? Prepare, params GalleryStep[] Steps);

/// <summary>Script lines and the picture after them; <paramref name="Caption"/> says what a person sees happen.</summary>
sealed record GalleryStep(string Name, string Caption, params string[] Lines);
