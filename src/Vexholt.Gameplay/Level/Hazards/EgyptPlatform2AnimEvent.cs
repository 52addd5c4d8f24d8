using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>The animated symbol tile's sounds, played by its clips' events: the crack of a deadly tile, the chime of a good one.</summary>
public sealed class EgyptPlatform2AnimEvent : Component
{
    /// <summary>The operations the tile's clips call.</summary>
    public const string DeathEvent = nameof(EventAnimDeathPlatform), GoodEvent = nameof(EventAnimGoodPlatform);

    public AudioClip? DeathSound, GoodPlatformSound;

    protected override void OnCreate()
    {
        Callable(DeathEvent, EventAnimDeathPlatform);
        Callable(GoodEvent, EventAnimGoodPlatform);
    }

    public void EventAnimDeathPlatform() => SoundManager.instance.OrNull()?.PlayOneShot(DeathSound, 1f);

    public void EventAnimGoodPlatform() => SoundManager.instance.OrNull()?.PlayOneShot(GoodPlatformSound, 0.3f);
}
