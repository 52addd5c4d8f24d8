using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;

namespace Vexholt.Content.Templates.Game;

/// <summary>The sound player of a scene: music on the first source, effects on the second, a loop on the third.</summary>
public static class SoundManagerTemplate
{
    public static Template Template { get; } = new("SoundManager", node =>
    {
        node.Add<AudioSource>(s =>
        {
            s.Group = MixerGroup.Music;
            s.Loop = true;
        });
        node.Add<AudioSource>(s => s.Group = MixerGroup.Sfx);
        node.Add<AudioSource>(s =>
        {
            s.Group = MixerGroup.Sfx;
            s.Loop = true;
        });
        node.Add<SoundManager>(m =>
        {
            m.ButtonClickSound = GameSounds.UiClick;
            m.ButtonSelectSound = GameSounds.UiHover;
            m.FreeCoinsSound = GameSounds.Coin;
        });
    });
}
