/*
 * Adds decaying repeats to a sound in place, without lengthening it. The wet signal is gathered in
 * full before any sample changes, so both passes over a loop hear the same dry input.
 */
namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>A repeating echo with a darkening feedback path; in stereo the repeats bounce from side to side.</summary>
sealed class Echo(float seconds, float feedback, float damping)
{
    public void Process(Sound sound, float mix, bool keepDry)
    {
        var length = Math.Max(1, (int)(seconds * AudioFormat.SampleRate));
        // Staying below 1 makes the repeats die away.
        var fb = Math.Clamp(feedback, 0f, 0.95f);
        var damp = Math.Clamp(damping, 0f, 0.95f);
        var left = new float[length];
        var right = new float[length];
        float lowLeft = 0f, lowRight = 0f;
        var at = 0;
        // A loop keeps only its second pass, which starts with the first pass's tail in the delay
        // lines, so echoes carry across the seam.
        var passes = sound.Loop ? 2 : 1;
        var stereo = sound.Channels == 2;
        var wet = new float[sound.Frames * 2];
        var dry = keepDry ? 1f : 0f;
        for (var pass = 0; pass < passes; pass++)
            for (var f = 0; f < sound.Frames; f++)
            {
                var input = stereo ? 0.5f * (sound.Data[f * 2] + sound.Data[f * 2 + 1]) : sound.Data[f];
                // Read before being overwritten below, the slot holds what went in length frames
                // ago.
                var outLeft = left[at];
                var outRight = right[at];
                lowLeft = outLeft * (1f - damp) + lowLeft * damp;
                lowRight = outRight * (1f - damp) + lowRight * damp;
                if (stereo)
                {
                    // Input enters on the left only: at 0.25 s, repeats land left at 0.25 s, right
                    // at 0.5 s, left at 0.75 s.
                    left[at] = input + lowRight * fb;
                    right[at] = lowLeft * fb;
                }
                else
                {
                    left[at] = input + lowLeft * fb;
                }
                if (pass == passes - 1)
                {
                    wet[f * 2] = outLeft;
                    wet[f * 2 + 1] = outRight;
                }
                at = (at + 1) % length;
            }
        for (var f = 0; f < sound.Frames; f++)
        {
            if (stereo)
            {
                sound.Data[f * 2] = dry * sound.Data[f * 2] + wet[f * 2] * mix;
                sound.Data[f * 2 + 1] = dry * sound.Data[f * 2 + 1] + wet[f * 2 + 1] * mix;
            }
            else
            {
                sound.Data[f] = dry * sound.Data[f] + wet[f * 2] * mix;
            }
        }
    }
}
