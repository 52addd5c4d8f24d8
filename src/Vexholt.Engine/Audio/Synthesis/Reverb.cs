namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// A small room: eight damped feedback combs in parallel, then four all-passes in series, per side; the right side's
/// lines are a little longer so the room sounds wide. A looping sound is run through twice so its tail wraps.
/// </summary>
sealed class Reverb(float size, float damping)
{
    // Line lengths in samples at 48 kHz, chosen mutually prime so the echoes never line up.
    static readonly int[] CombLengths = [1213, 1291, 1391, 1479, 1567, 1637, 1721, 1801];
    static readonly int[] AllPassLengths = [601, 487, 379, 241];

    /// <summary>Extra samples of every line on the right.</summary>
    const int Spread = 25;

    public void Process(Sound sound, float mix)
    {
        var feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        var damp = Math.Clamp(damping, 0f, 1f) * 0.4f;
        var passes = sound.Loop ? 2 : 1;
        var wet = new float[sound.Frames * 2];
        // The two sides share nothing but the input, so they are worked out side by side.
        Parallel.For(0, 2, side =>
        {
            var combs = new Line[CombLengths.Length];
            for (var i = 0; i < combs.Length; i++)
                combs[i] = new Line(CombLengths[i] + side * Spread);
            var allPasses = new Line[AllPassLengths.Length];
            for (var i = 0; i < allPasses.Length; i++)
                allPasses[i] = new Line(AllPassLengths[i] + side * Spread);

            for (var pass = 0; pass < passes; pass++)
                for (var f = 0; f < sound.Frames; f++)
                {
                    var input = sound.Channels == 1 ? sound.Data[f] : 0.5f * (sound.Data[f * 2] + sound.Data[f * 2 + 1]);
                    input *= 0.05f;
                    var sum = 0f;
                    foreach (var comb in combs)
                        sum += comb.Comb(input, feedback, damp);
                    foreach (var allPass in allPasses)
                        sum = allPass.AllPass(sum);
                    if (pass == passes - 1)
                        wet[f * 2 + side] = sum;
                }
        });
        for (var f = 0; f < sound.Frames; f++)
        {
            if (sound.Channels == 1)
            {
                sound.Data[f] = sound.Data[f] * (1f - mix) + 0.5f * (wet[f * 2] + wet[f * 2 + 1]) * mix * 3f;
                continue;
            }
            sound.Data[f * 2] = sound.Data[f * 2] * (1f - mix) + wet[f * 2] * mix * 3f;
            sound.Data[f * 2 + 1] = sound.Data[f * 2 + 1] * (1f - mix) + wet[f * 2 + 1] * mix * 3f;
        }
    }

    sealed class Line(int length)
    {
        readonly float[] buffer = new float[length];
        int at;
        float low;

        public float Comb(float input, float feedback, float damp)
        {
            var output = buffer[at];
            low = output * (1f - damp) + low * damp;
            buffer[at] = input + low * feedback;
            at = (at + 1) % buffer.Length;
            return output;
        }

        public float AllPass(float input)
        {
            var delayed = buffer[at];
            var output = delayed - input;
            buffer[at] = input + delayed * 0.5f;
            at = (at + 1) % buffer.Length;
            return output;
        }
    }
}
