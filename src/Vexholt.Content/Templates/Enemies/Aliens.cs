using Vexholt.Engine.Scenes;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The aliens by kind, for levels to place in one line: <c>Aliens.SpikeWalker.At(33)</c> is a spike walker whose
/// spawn point stands at x = 33 on the ambush's lane; <c>.After(1)</c> delays it and <c>.Offset(...)</c> gives the
/// members that take them their lane and pace.
/// </summary>
public static class Aliens
{
    /// <summary>The telling spike walker (Alien8).</summary>
    public static AlienKind SpikeWalker { get; } = new(SpikeWalkers.Alien8);

    /// <summary>The tall, fast spike walker (Alien29).</summary>
    public static AlienKind Strider { get; } = new(SpikeWalkers.Alien29, Settings: AlienSettings.Alien29);

    /// <summary>The shelled spike walker that lunges (Alien31).</summary>
    public static AlienKind Lunger { get; } = new(SpikeWalkers.Alien31, Settings: AlienSettings.Alien31);

    /// <summary>The spike walkers' gunner (Alien3Refract).</summary>
    public static AlienKind Gunner { get; } = new(SpikeWalkers.Alien3Refract);
}

/// <summary>A kind of alien: its template, and the spawn settings its points carry, if any.</summary>
public sealed record AlienKind(Template Template, AlienSettings Settings = AlienSettings.None)
{
    /// <summary>One of this kind released at <paramref name="x"/> on the ambush's lane.</summary>
    public AlienPlacement At(float x) => new(this, x);
}

/// <summary>Which spawn-settings component a kind's points carry.</summary>
public enum AlienSettings
{
    None,
    Alien29,
    Alien31,
}

/// <summary>Where and when one alien of an ambush is released, with its per-point settings.</summary>
public sealed record AlienPlacement(AlienKind Kind, float X, float Delay = 0, float MoveOffset = 0, float SpeedOffset = 0, bool FlyOnStart = false)
{
    /// <summary>Released <paramref name="seconds"/> after the player walks into the ambush.</summary>
    public AlienPlacement After(float seconds) => this with { Delay = seconds };

    /// <summary>Walks <paramref name="lane"/> off its lane in depth, at <paramref name="pace"/> times its speed.</summary>
    public AlienPlacement Offset(float lane = 0, float pace = 0) => this with { MoveOffset = lane, SpeedOffset = pace };

    /// <summary>Starts coiled, ready to spring (the lunger).</summary>
    public AlienPlacement Coiled() => this with { FlyOnStart = true };
}
