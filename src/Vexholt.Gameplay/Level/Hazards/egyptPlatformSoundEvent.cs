using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>A symbol tile's step and movement sounds, played by its clips' events.</summary>
public sealed class egyptPlatformSoundEvent : Component
{
    /// <summary>The operations the tile's clips call.</summary>
    public const string StepEvent = nameof(StepSoundEvent), MoveEvent = nameof(MoveSoundEvent);

    public AudioClip? stepSound, moveSound;

    protected override void OnCreate()
    {
        Callable(StepEvent, StepSoundEvent);
        Callable(MoveEvent, MoveSoundEvent);
    }

    public void StepSoundEvent() => SoundManager.instance.OrNull()?.PlayOneShot(stepSound, 1f);

    public void MoveSoundEvent() => SoundManager.instance.OrNull()?.PlayOneShot(moveSound, World.Random.Range(0.2f, 1f));
}
