namespace Vexholt.Engine.Animation;

public sealed partial class AnimationMachine
{
    /// <summary>The running state of one layer. Times are normalised: passes of the state's motion.</summary>
    sealed class Layer
    {
        public readonly LayerDefinition Definition;
        public readonly float[] CurrentWeights;
        public readonly float[] NextWeights;
        public float Weight;

        public int Current;
        public double Time;
        public double Previous;
        public bool Fresh;

        /// <summary>The destination of the running transition; -1 for none.</summary>
        public int Next = -1;
        public double NextTime;
        public double NextPrevious;
        public bool NextFresh;
        public float Elapsed;
        public float Duration;

        /// <summary>A play waiting for the next update; -1 for none. A NaN time plays from the start, or not at all
        /// when the state is already current.</summary>
        public int PendingState = -1;
        public double PendingTime = double.NaN;
        public float PendingFade;

        public Layer(LayerDefinition definition)
        {
            Definition = definition;
            var widest = 1;
            foreach (var s in definition.States)
                if (s.Motion is ClipBlend tree)
                    widest = Math.Max(widest, tree.Clips.Length);
            CurrentWeights = new float[widest];
            NextWeights = new float[widest];
            Reset();
        }

        public void Reset()
        {
            Weight = Definition.Weight;
            Current = Definition.DefaultState;
            Time = Previous = 0;
            Fresh = true;
            Next = -1;
            PendingState = -1;
            PendingTime = double.NaN;
        }
    }

    void AdvanceLayer(int index, float dt, bool running)
    {
        var layer = layers[index];
        var placed = ApplyPending(layer);
        if (running && !placed)
        {
            Step(index, layer.Current, ref layer.Time, ref layer.Previous, ref layer.Fresh, layer.CurrentWeights, dt);
            if (layer.Next >= 0)
            {
                Step(index, layer.Next, ref layer.NextTime, ref layer.NextPrevious, ref layer.NextFresh, layer.NextWeights, dt);
                layer.Elapsed += MathF.Abs(dt);
                if (layer.Elapsed >= layer.Duration)
                    Finish(layer);
            }
        }
        if (running && layer.Next < 0)
            TryTransitions(layer);
    }

    static void Finish(Layer layer)
    {
        layer.Current = layer.Next;
        layer.Time = layer.NextTime;
        layer.Previous = layer.NextPrevious;
        layer.Fresh = layer.NextFresh;
        layer.Next = -1;
    }

    static bool ApplyPending(Layer layer)
    {
        var target = layer.PendingState;
        if (target < 0)
            return false;
        var time = layer.PendingTime;
        var fade = layer.PendingFade;
        layer.PendingState = -1;
        var start = double.IsNaN(time) ? 0 : time;

        if (fade > 0)
        {
            var heading = layer.Next >= 0 ? layer.Next : layer.Current;
            if (target == heading && double.IsNaN(time))
                return false;
            Begin(layer, target, fade, start);
            return true;
        }
        if (target == layer.Current && double.IsNaN(time))
        {
            // Playing the current state again keeps it running; it only drops a transition away from it.
            layer.Next = -1;
            return false;
        }
        layer.Current = target;
        layer.Time = layer.Previous = start;
        layer.Fresh = true;
        layer.Next = -1;
        return true;
    }

    static void Begin(Layer layer, int target, float duration, double start)
    {
        if (duration <= 0)
        {
            layer.Current = target;
            layer.Time = layer.Previous = start;
            layer.Fresh = true;
            layer.Next = -1;
            return;
        }
        layer.Next = target;
        layer.NextTime = layer.NextPrevious = start;
        layer.NextFresh = true;
        layer.Elapsed = 0;
        layer.Duration = duration;
    }

    // Moves one state's time on and gathers the events it passed.
    void Step(int layerIndex, int state, ref double time, ref double previous, ref bool fresh, float[] weights, float dt)
    {
        var definition = layers[layerIndex].Definition.States[state];
        var clips = binding!.States[layerIndex][state];
        Weigh(definition, weights);
        var rate = definition.Speed * (definition.SpeedParameter >= 0 ? values[definition.SpeedParameter] : 1);
        previous = time;
        time += dt * rate / LengthOf(definition, weights);
        if (clips.Length > 0)
        {
            var heaviest = 0;
            for (var i = 1; i < clips.Length; i++)
                if (weights[i] > weights[heaviest])
                    heaviest = i;
            Gather(clips[heaviest].Clip, previous, time, fresh);
        }
        fresh = false;
    }

    void Weigh(StateDefinition state, float[] weights)
    {
        if (state.Motion is ClipBlend tree)
        {
            var x = ParameterValue(tree.ParameterX);
            var y = tree.ParameterY is null ? 0 : ParameterValue(tree.ParameterY);
            tree.Weigh(new System.Numerics.Vector2(x, y), weights);
        }
        else
        {
            weights[0] = 1;
        }
    }

    float ParameterValue(string name)
    {
        var i = set!.Graph.ParameterIndex(name);
        return i >= 0 ? values[i] : 0;
    }

    // Seconds of one pass: a tree's children's lengths mixed by weight; an empty state counts as one second.
    static float LengthOf(StateDefinition state, float[] weights)
    {
        switch (state.Motion)
        {
            case AnimationClip clip:
                return clip.Length;
            case ClipBlend tree:
                var length = 0f;
                for (var i = 0; i < tree.Clips.Length; i++)
                    length += weights[i] * tree.Clips[i].Length;
                return length > 1e-6f ? length : tree.Clips[0].Length;
            default:
                return 1;
        }
    }

    /// <summary>
    /// Collects the events whose time was passed between two normalised times, in either direction; a fresh state
    /// also fires events at its very start. A looping clip fires each pass, up to <see cref="MostPassesPerUpdate"/>.
    /// </summary>
    void Gather(AnimationClip clip, double previous, double time, bool fresh)
    {
        var events = clip.Events;
        if (events.Length == 0 || (time == previous && !fresh))
            return;
        var length = clip.Length;
        var from = previous * length;
        var to = time * length;
        var forward = to >= from;
        if (!clip.Loop)
        {
            foreach (var e in events)
                if (Passed(e.Time, from, to, forward, fresh))
                    firing.Add(e);
            return;
        }
        var firstPass = Math.Floor((Math.Min(from, to) - Hair) / length);
        var lastPass = Math.Min(Math.Floor((Math.Max(from, to) + Hair) / length), firstPass + MostPassesPerUpdate);
        if (forward)
        {
            for (var pass = firstPass; pass <= lastPass; pass++)
                foreach (var e in events)
                    if (Passed(pass * length + e.Time, from, to, true, fresh))
                        firing.Add(e);
        }
        else
        {
            for (var pass = lastPass; pass >= firstPass; pass--)
                for (var i = events.Length - 1; i >= 0; i--)
                    if (Passed(pass * length + events[i].Time, from, to, false, fresh))
                        firing.Add(events[i]);
        }
    }

    /// <summary>A long stall at high speed fires a looping clip's events this many passes over, not more.</summary>
    const int MostPassesPerUpdate = 4;

    // Windows are shifted by a hair, so an event at the end of a clip is not lost to rounding of the step, and the
    // windows of two updates in a row still never share a moment.
    static bool Passed(double at, double from, double to, bool forward, bool fresh) => forward
        ? (at > from + Hair || (fresh && at >= from - Hair)) && at <= to + Hair
        : (at < from - Hair || (fresh && at <= from + Hair)) && at >= to - Hair;

    /// <summary>Seconds (for events) and passes (for exit times) that count as reached.</summary>
    const double Hair = 1e-6;

    void TryTransitions(Layer layer)
    {
        var definition = layer.Definition;
        foreach (var t in definition.FromAny)
        {
            if (t.To == layer.Current && !t.CanTransitionToSelf)
                continue;
            if (Holds(t, layer))
            {
                Take(layer, t);
                return;
            }
        }
        foreach (var t in definition.States[layer.Current].Transitions)
        {
            if (Holds(t, layer))
            {
                Take(layer, t);
                return;
            }
        }
    }

    bool Holds(TransitionDefinition t, Layer layer)
    {
        if (t.ExitTime is { } exit && !ExitReached(layer, exit))
            return false;
        foreach (var c in t.Conditions)
        {
            if (c.Parameter < 0)
                return false;
            var v = values[c.Parameter];
            var holds = c.Test switch
            {
                ConditionTest.Trigger or ConditionTest.True => v != 0,
                ConditionTest.False => v == 0,
                ConditionTest.Greater => v > c.Threshold,
                ConditionTest.Less => v < c.Threshold,
                ConditionTest.Equal => MathF.Round(v) == MathF.Round(c.Threshold),
                ConditionTest.NotEqual => MathF.Round(v) != MathF.Round(c.Threshold),
                _ => false,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    // An exit time below 1 in a looping state is met once each pass, when the pass reaches it; otherwise it is met
    // from the moment the state reaches it on.
    static bool ExitReached(Layer layer, float exit)
    {
        var motion = layer.Definition.States[layer.Current].Motion;
        var loops = motion?.Loop ?? false;
        var time = layer.Time;
        if (!loops || exit >= 1)
            return time >= exit - Hair;
        if (time < layer.Previous)
            return false;
        var pass = Math.Floor(time + Hair - exit);
        return pass >= 0 && exit + pass >= layer.Previous - Hair;
    }

    void Take(Layer layer, TransitionDefinition t)
    {
        var parameters = set!.Graph.Parameters;
        foreach (var c in t.Conditions)
            if (c.Test == ConditionTest.Trigger && parameters[c.Parameter].Kind == ParameterKind.Trigger)
                values[c.Parameter] = 0;
        Begin(layer, t.To, t.Duration, t.Offset);
    }
}
