using Vexholt.Content.Templates.Enemies;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>
/// One alien type a row, as a level places it: where its point stands (to the player's right, on his lane) and
/// how high, the seconds it may take to hurt a player standing still, and the coins its death leaves.
/// </summary>
public sealed record AlienRow(string Name, AlienPlacement Placement, float Seconds, int Coins)
{
    public override string ToString() => Name;
}

public static class AlienTable
{
    public static TheoryData<AlienRow> Rows => new(All);

    public static readonly AlienRow[] All =
    [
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
