using Vexholt.Gameplay.Enemies.Aliens;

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

    /// <summary>The telling flying gunner (Alien17): one shot with a recoil.</summary>
    public static AlienKind Gunship { get; } = new(FlyingAliens.Alien17, Settings: AlienSettings.Alien17);

    /// <summary>The broad-winged flying gunner that turns about and fires from its clip (Alien24).</summary>
    public static AlienKind Sentinel { get; } = new(FlyingAliens.Alien24, Settings: AlienSettings.Alien24);

    /// <summary>The flying gunner with a lance that sinks to stab and dashes past (Alien30).</summary>
    public static AlienKind Lancer { get; } = new(FlyingAliens.Alien30, Settings: AlienSettings.Alien30);

    /// <summary>The smoking flying gunner that bites and fires aimed bursts (Alien32).</summary>
    public static AlienKind Smoker { get; } = new(FlyingAliens.Alien32, Settings: AlienSettings.Alien32);

    /// <summary>The legged hovering gunner (Alien4): it keeps the height it is released at, so place it up.</summary>
    public static AlienKind LeggedGunner { get; } = new(FlyingAliens.Alien4);

    /// <summary>The telling jaw-and-fire flyer (Alien15).</summary>
    public static AlienKind Biter { get; } = new(FlyingAliens.Alien15, Settings: AlienSettings.Alien15);

    /// <summary>The jaw-and-fire flyer that drops from above (Alien20).</summary>
    public static AlienKind Diver { get; } = new(FlyingAliens.Alien20, Settings: AlienSettings.Alien20);

    /// <summary>The boss's brood on a point of its own (Alien10).</summary>
    public static AlienKind Brood { get; } = new(FlyingAliens.Alien10, Settings: AlienSettings.Alien10);
    /// <summary>The gun-and-jaw walker with a cannon for a forearm (Alien16).</summary>
    public static AlienKind Brute { get; } = new(GunJawWalkers.Alien16);

    /// <summary>The winged, hopping gun-and-jaw walker that bites first (Alien33).</summary>
    public static AlienKind Leaper { get; } = new(GunJawWalkers.Alien33);

    /// <summary>The kamikaze that glides in and bursts (Alien18), gliding at its point's pace.</summary>
    public static AlienKind Kamikaze { get; } = new(Exploders.Alien18, Dress: (point, _) => point.Add<Alien18SpawnSettings>());

    /// <summary>The armoured crawler that shots glance off and a kick sets rolling (Alien21).</summary>
    public static AlienKind Crawler { get; } = new(Exploders.Alien21);

    /// <summary>The bomber that floats over the player and drops the bombs it grows (Alien22), hovering as its point says.</summary>
    public static AlienKind Bomber { get; } = new(Bombers.Alien22, Dress: (point, _) => point.Add<Alien22SpawnSettings>());
}

/// <summary>
/// A kind of alien: its template, and the spawn settings its points carry, if any: one of the known kinds, or what
/// <see cref="Dress"/> puts on each point (given the point's node and its placement).
/// </summary>
public sealed record AlienKind(Template Template, AlienSettings Settings = AlienSettings.None, Action<Node, AlienPlacement>? Dress = null)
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
    Alien17,
    Alien24,
    Alien30,
    Alien32,
    Alien15,
    Alien20,
    Alien10,
}

/// <summary>Where and when one alien of an ambush is released, with its per-point settings.</summary>
public sealed record AlienPlacement(AlienKind Kind, float X, float Delay = 0, float MoveOffset = 0, float SpeedOffset = 0, bool FlyOnStart = false,
    float Height = 0)
{
    /// <summary>Released <paramref name="height"/> over the floor: flyers come out in the air.</summary>
    public AlienPlacement Up(float height) => this with { Height = height };

    /// <summary>Released <paramref name="seconds"/> after the player walks into the ambush.</summary>
    public AlienPlacement After(float seconds) => this with { Delay = seconds };

    /// <summary>Walks <paramref name="lane"/> off its lane in depth, at <paramref name="pace"/> times its speed.</summary>
    public AlienPlacement Offset(float lane = 0, float pace = 0) => this with { MoveOffset = lane, SpeedOffset = pace };

    /// <summary>Starts coiled, ready to spring (the lunger).</summary>
    public AlienPlacement Coiled() => this with { FlyOnStart = true };
}
