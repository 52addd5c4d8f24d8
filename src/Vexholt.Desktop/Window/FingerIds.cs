using SDL;

namespace Vexholt.Desktop.Window;

/// <summary>Gives each finger down a small id, 1 upwards, the lowest free one; the device's own ids are huge and sparse.</summary>
sealed class FingerIds
{
    readonly Dictionary<SDL_FingerID, int> ids = [];

    public int Begin(SDL_FingerID finger)
    {
        if (ids.TryGetValue(finger, out var known))
            return known;
        var id = 1;
        while (ids.ContainsValue(id))
            id++;
        ids[finger] = id;
        return id;
    }

    /// <summary>The id of a finger already down; 0 when unknown.</summary>
    public int Of(SDL_FingerID finger) => ids.GetValueOrDefault(finger);

    public int End(SDL_FingerID finger) => ids.Remove(finger, out var id) ? id : 0;
}
