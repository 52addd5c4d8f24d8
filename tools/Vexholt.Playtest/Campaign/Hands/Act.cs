namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>What the bot asks of its hands in a level, whatever the device: each is held and let go.</summary>
enum Act
{
    Left,
    Right,
    Up,
    Down,
    Jump,
    Fire,
    Kick,

    /// <summary>The next gun: a tap, not a hold.</summary>
    Cycle,

    /// <summary>A reload by hand: the keyboard's alone, the other devices reload by themselves.</summary>
    Reload,
}

/// <summary>The device the bot plays by: the menus, the shop and the levels all by it alone.</summary>
enum Device
{
    /// <summary>The keys in a level, pointer clicks in the menus: the bot's first way, the routes' proof.</summary>
    Keys,

    /// <summary>Keyboard and mouse: the keys move, the pointer aims at the alien and its left button fires.</summary>
    Mouse,

    /// <summary>A gamepad's buttons and sticks; the menus by its d-pad and A.</summary>
    Pad,

    /// <summary>Fingers on a phone: the on-screen controls in a level, taps in the menus.</summary>
    Touch,
}

static class Devices
{
    public static readonly string[] Names = ["keys", "mouse", "pad", "touch"];

    public static bool TryParse(string? name, out Device device)
    {
        var i = Array.IndexOf(Names, name ?? "keys");
        device = i < 0 ? Device.Keys : (Device)i;
        return i >= 0;
    }

    public static string Name(this Device device) => Names[(int)device];
}
