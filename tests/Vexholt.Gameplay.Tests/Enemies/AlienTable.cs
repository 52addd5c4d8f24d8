using Vexholt.Content.Templates.Enemies;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>How the test brings an alien down: shots into its hit box, or a kick.</summary>
public enum Ending
{
    Shot,
    Kick,
}

/// <summary>
/// One alien type a row, as a level places it: where its point stands (x on the player's lane), the seconds it may
/// take to hurt a player standing about, and what bringing it down leaves: the coins and the kills counted. A
/// <paramref name="Placed"/> alien is put down by the level's kit instead of a spawn point; with
/// <paramref name="WalkInto"/> the player walks into it to be hurt (a crawler hurts only what touches it).
/// </summary>
public sealed record AlienRow(string Name, AlienPlacement Placement, float Seconds, int Coins, int Kills = 1, Ending Ending = Ending.Shot,
    bool Placed = false, bool WalkInto = false)
{
    public override string ToString() => Name;
}

public static class AlienTable
{
    public static TheoryData<AlienRow> Rows => new(All);

    public static readonly AlienRow[] All =
    [
        new("gun-and-jaw brute", Aliens.Brute.At(4.5f), 15, 1),
        new("gun-and-jaw leaper", Aliens.Leaper.At(-4f), 15, 1),
        new("gun-and-jaw emplacement", new AlienPlacement(new AlienKind(GunJawWalkers.Alien2), 5), 15, 3, Kills: 0, Placed: true),
        new("kamikaze", Aliens.Kamikaze.At(5), 15, 1),
        new("armoured crawler", Aliens.Crawler.At(4), 15, 1, Kills: 0, Ending: Ending.Kick, WalkInto: true),
        new("bomber", Aliens.Bomber.At(3), 20, 1),
        new("flying gunner", Aliens.Gunship.At(6).Up(2.2f), 20, 2),
        new("flying gunner sentinel", Aliens.Sentinel.At(6).Up(1.1f), 20, 2),
        new("flying gunner lancer", Aliens.Lancer.At(6).Up(2.4f), 25, 3),
        new("flying gunner smoker", Aliens.Smoker.At(6).Up(1.6f), 20, 1),
        new("flying gunner on legs", Aliens.LeggedGunner.At(5).Up(1.6f), 20, 2),
        new("jaw flyer biter", Aliens.Biter.At(5).Up(1.4f), 20, 2),
        new("jaw flyer diver", Aliens.Diver.At(5).Up(2.5f), 20, 3),
        new("flying boss", new AlienPlacement(new AlienKind(FlyingAliens.Alien14), 6, Height: 2.5f), 25, 10),
        new("flying boss brood", Aliens.Brood.At(6).Up(1.5f), 25, 1),
    ];
}
