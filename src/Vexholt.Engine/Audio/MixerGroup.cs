namespace Vexholt.Engine.Audio;

/// <summary>The mixer's groups. Each has its own volume parameter; both feed the master and its limiter.</summary>
public enum MixerGroup
{
    /// <summary>Effects, voices, interface sounds and ambient loops; volume "sfxVolume".</summary>
    Sfx,

    /// <summary>Music; volume "backgroundVolume".</summary>
    Music,
}
