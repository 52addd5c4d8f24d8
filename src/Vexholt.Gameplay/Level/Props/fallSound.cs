using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>A prop's landing thud; across all props at most one a 0.2 s.</summary>
public sealed class fallSound : Component
{
    /// <summary>Seconds within which no second landing sounds, over all props.</summary>
    public const float Gap = 0.2f;

    public AudioClip? sound;

    /// <summary>Game time before which no landing sound plays; shared by every instance.</summary>
    public static float timer;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Tag != Tags.Ground || timer >= Clock.Now)
            return;
        timer = Clock.Now + Gap;
        if (sound is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(sound, 1);
    }
}
