using Vexholt.Engine.Input;
using static SDL.SDL3;

namespace Vexholt.Desktop.Window;

/// <summary>Keys by the names the device layer gives them ("D", "Space", "Left Shift", "Return"), for scripts.</summary>
public static class KeyNames
{
    /// <summary>The key of that name, ignoring case; <see cref="Key.None"/> when there is none.</summary>
    public static Key FromName(string name) =>
        string.IsNullOrWhiteSpace(name) ? Key.None : SdlKeys.ToKey(SDL_GetScancodeFromName(name.Trim()));
}
