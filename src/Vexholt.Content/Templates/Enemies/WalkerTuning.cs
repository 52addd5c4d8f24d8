using Vexholt.Gameplay.Enemies;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// One walker's numbers, a row of the walkers' table. Speeds are units per second along the lane, distances units.
/// Health and damage come in tens.
/// </summary>
/// <param name="Healf">Health at every spawn.</param>
/// <param name="Speed">Walking speed.</param>
/// <param name="Reach">How far off it attacks.</param>
/// <param name="Near">How close it walks up.</param>
/// <param name="Overheat">Wounds in a row before it backs off.</param>
/// <param name="Strike">What its spike or jaw takes from the hero.</param>
/// <param name="Coins">Coins it drops.</param>
public readonly record struct WalkerTuning(int Healf, float Speed, float Reach, float Near, int Overheat, int Strike = 10, int Coins = 1)
{
    /// <summary>Sets the row on the alien; its family sets <see cref="Strike"/> on its own strike.</summary>
    public void Apply(EnemyBehaviour a)
    {
        a.Healf = Healf;
        a.movespeed = Speed;
        a.shootDistance = Reach;
        a.minDistance = Near;
        a.WoundOverheatLimit = Overheat;
        a.CoinCount = Coins;
    }
}
