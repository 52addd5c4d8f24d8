namespace Vexholt.Engine.Audio;

/// <summary>
/// One sound being played: a take of a clip, where it has got to and how loud it last was. The audio system owns a
/// fixed set of them and hands them to sources, so playing allocates nothing. Main thread only.
/// </summary>
sealed class Voice
{
    /// <summary>The source that plays it; null while free, and while fading out after a stop.</summary>
    public AudioSource? Source;

    public AudioClip? Clip;

    public bool Active;

    /// <summary>The source's own sound (loops when the source does); false for a one-shot.</summary>
    public bool Main;

    /// <summary>Stopped: it fades to silence over one block and is then freed, so a stop never clicks.</summary>
    public bool Fading;

    public MixerGroup Group;

    /// <summary>Frames into the take, fractional since the pitch resamples.</summary>
    public double Position;

    /// <summary>The take played: first frame and length, in frames.</summary>
    public int TakeStart;
    public int TakeFrames;

    /// <summary>A one-shot's own volume, times the source's.</summary>
    public float Scale;

    /// <summary>The random pitch factor drawn when it started.</summary>
    public float Variation;

    /// <summary>Gains reached at the end of the last block; the next block glides from them.</summary>
    public float GainLeft;
    public float GainRight;

    /// <summary>Rate and looping as of the last block, kept for the fade after a stop.</summary>
    public float Rate;
    public bool Looping;

    /// <summary>Start order; the oldest one-shot gives way when every voice is taken.</summary>
    public long Serial;

    public void Clear()
    {
        Source = null;
        Clip = null;
        Active = false;
        Main = false;
        Fading = false;
        Position = 0;
    }
}
