/*
 * Turns the player's touch into a collected star: the trigger handler checks the toucher, hands
 * the node back to the pool, then raises the level's count and shows it.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>A star placed in a level: the living player takes it on contact, once.</summary>
public sealed class CollectStar : Component
{
    /// <summary>Effect shown when taken.</summary>
    public Template? particles;

    /// <summary>Played at volume 0.5.</summary>
    public AudioClip? Sound;

    protected override void OnTriggerEnter(Collider other)
    {
        // The pattern also fails on null, so without a registered player the star stays, as it
        // does for a dead one.
        if (other.Node.Tag != Tags.Player || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { isDead: false })
            return;
        if (particles is not null)
            World.Pool.Spawn(particles, Node.Position);
        World.Pool.Despawn(Node);

        if (GameManager.instance.OrNull() is { } game)
        {
            game.StarsCollectOnLevel += 1;
            game.gameUICanvas.OrNull()?.SetStarsText();
            // Reads the count already raised above; with no localization manager the label adds
            // nothing, so the third star of five shows 3/5.
            game.gameUICanvas.OrNull()?.SetGameMessagesText(
                LocalizationManager.instance.OrNull()?.StarsCollected + game.StarsCollectOnLevel + "/" + game.StarsCountOnLevel);
            World.Log.Debug("Stars " + game.StarsCollectOnLevel + " из " + game.StarsCountOnLevel);
        }
        // Kept outside the game check, so the sound doesn't depend on a GameManager.
        if (Sound is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(Sound, 0.5f);
    }
}
