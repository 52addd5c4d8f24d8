using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>A star placed in a level, taken once by a living player who touches it.</summary>
public sealed class CollectStar : Component
{
    /// <summary>Volume of <see cref="Sound"/>, 0 to 1.</summary>
    public const float SoundVolume = 0.5f;

    /// <summary>The effect shown where the star was taken.</summary>
    public Template? particles;

    public AudioClip? Sound;

    /// <summary>Taken already; a star is never armed again.</summary>
    public bool isCollected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { isDead: false })
            return;
        isCollected = true;
        if (particles is not null)
            World.Pool.Spawn(particles, Node.Position);
        SoundManager.instance.OrNull()?.PlayOneShot(Sound, SoundVolume);
        World.Pool.Despawn(Node);

        if (GameManager.instance.OrNull() is not { } game)
            return;
        game.StarsCollectOnLevel += 1;
        var collected = game.StarsCollectOnLevel;
        var total = game.StarsCountOnLevel;
        if (game.gameUICanvas.OrNull() is { } hud)
        {
            hud.SetStarsText();
            hud.SetGameMessagesText(LocalizationManager.instance.OrNull()?.StarsCollected + collected + "/" + total);
        }
        World.Log.Debug("Stars " + collected + " из " + total);
    }
}
