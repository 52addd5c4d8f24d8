namespace Vexholt.Engine.Input;

/// <summary>Which button pictures a pad should be shown with.</summary>
public enum GamepadFamily
{
    Generic,
    Xbox,
    PlayStation,
    Nintendo,
}

public static class GamepadFamilies
{
    // Lower-case fragments of joystick names, first match wins; anything else is generic.
    static readonly (string Fragment, GamepadFamily Family)[] fragments =
    [
        ("xbox", GamepadFamily.Xbox),
        ("x-box", GamepadFamily.Xbox),
        ("xinput", GamepadFamily.Xbox),
        ("playstation", GamepadFamily.PlayStation),
        ("dualshock", GamepadFamily.PlayStation),
        ("dualsense", GamepadFamily.PlayStation),
        ("ps3", GamepadFamily.PlayStation),
        ("ps4", GamepadFamily.PlayStation),
        ("ps5", GamepadFamily.PlayStation),
        ("sony", GamepadFamily.PlayStation),
        ("nintendo", GamepadFamily.Nintendo),
        ("switch", GamepadFamily.Nintendo),
        ("joy-con", GamepadFamily.Nintendo),
        ("gamecube", GamepadFamily.Nintendo),
    ];

    /// <summary>The family a joystick name belongs to.</summary>
    public static GamepadFamily FromName(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return GamepadFamily.Generic;
        foreach (var (fragment, family) in fragments)
            if (name.Contains(fragment, StringComparison.OrdinalIgnoreCase))
                return family;
        return GamepadFamily.Generic;
    }
}
