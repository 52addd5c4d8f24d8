using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>Copies of a hit's effect or number one alien keeps about at once: each shows about a second, and hits come several a second.</summary>
    const int HitsShownPerAlien = 3;

    /// <summary>
    /// Builds idle copies of the effects this alien's hits and death spawn, enough for <paramref name="alive"/> aliens
    /// hit at once, so that the first hits of a fight take a copy instead of building one in the middle of it. Called on
    /// an idle copy, before any of its callbacks ran: only its fields are read.
    /// </summary>
    public virtual void WarmEffects(ObjectPool pool, int alive)
    {
        Warm(pool, SimpleWoundParticle, alive * HitsShownPerAlien);
        Warm(pool, hpPopUp, alive * HitsShownPerAlien);
        Warm(pool, WoundParticle, alive);
        Warm(pool, DeathParticle, alive);
        Warm(pool, Coin, alive * Math.Max(1, CoinCount));
    }

    protected static void Warm(ObjectPool pool, Template? effect, int count)
    {
        if (effect is not null)
            pool.Warm(effect, count);
    }
}
