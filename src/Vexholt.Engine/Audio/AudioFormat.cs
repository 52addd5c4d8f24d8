namespace Vexholt.Engine.Audio;

/// <summary>The one sample format of the game's sound: 32-bit float PCM at 48 kHz; the mix is stereo.</summary>
public static class AudioFormat
{
    /// <summary>Frames per second of every clip and of the mix.</summary>
    public const int SampleRate = 48000;

    /// <summary>Channels of the mix, interleaved left then right.</summary>
    public const int MixChannels = 2;
}
