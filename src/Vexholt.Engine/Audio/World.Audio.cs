using Vexholt.Engine.Audio;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>The game's sound: sources, mixer and the mix the device pulls.</summary>
    public AudioSystem Audio { get; private set; } = null!;

    void CreateAudio(WorldOptions options)
    {
        Audio = new AudioSystem(this, options.Seed);
        AddSystem(Audio);
    }
}
