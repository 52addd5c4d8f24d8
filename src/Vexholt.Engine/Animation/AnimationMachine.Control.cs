namespace Vexholt.Engine.Animation;

public sealed partial class AnimationMachine
{
    // ---- playing states

    /// <summary>
    /// Plays a state at the next update. <paramref name="layer"/> -1 picks the first layer that has the state.
    /// Without a time (NaN) a state starts at 0, and the current state goes on undisturbed; with a time the state
    /// is placed at that normalised time and posed there before it moves on.
    /// </summary>
    public void Play(string state, int layer = -1, float normalizedTime = float.NaN) =>
        Queue(state, layer, normalizedTime, 0);

    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NaN)
    {
        if (Locate(stateHash, layer) is var (l, s))
            Queue(l, s, normalizedTime, 0);
    }

    /// <summary>Fades to a state over <paramref name="seconds"/>, from its start or the given normalised time.</summary>
    public void FadeTo(string state, float seconds, int layer = -1, float normalizedTime = float.NaN) =>
        Queue(state, layer, normalizedTime, Math.Max(seconds, 0));

    public bool HasState(string state, int layer = -1) => Locate(state, layer) is not null;

    void Queue(string state, int layer, float normalizedTime, float fade)
    {
        if (Locate(state, layer) is var (l, s))
            Queue(l, s, normalizedTime, fade);
    }

    void Queue(int layer, int state, float normalizedTime, float fade)
    {
        var l = layers[layer];
        l.PendingState = state;
        l.PendingTime = normalizedTime;
        l.PendingFade = fade;
    }

    (int Layer, int State)? Locate(string state, int layer)
    {
        if (layer >= layers.Length)
            return null;
        if (layer >= 0)
            return layers[layer].Definition.StateIndex(state) is var s and >= 0 ? (layer, s) : null;
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Definition.StateIndex(state) is var found and >= 0)
                return (i, found);
        return null;
    }

    (int Layer, int State)? Locate(int stateHash, int layer)
    {
        if (layer >= layers.Length)
            return null;
        if (layer >= 0)
            return layers[layer].Definition.StateIndex(stateHash) is var s and >= 0 ? (layer, s) : null;
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Definition.StateIndex(stateHash) is var found and >= 0)
                return (i, found);
        return null;
    }

    // ---- parameters; unknown names do nothing and read as 0 or false

    public int ParameterIndex(string name) => set?.Graph.ParameterIndex(name) ?? -1;

    public void Trigger(string name) => Write(ParameterIndex(name), 1);

    public void ClearTrigger(string name) => Write(ParameterIndex(name), 0);

    public void Set(string name, bool value) => Write(ParameterIndex(name), value ? 1 : 0);

    public void Set(string name, float value) => Write(ParameterIndex(name), value);

    public void Set(string name, int value) => Write(ParameterIndex(name), value);

    public void Set(int parameter, float value) => Write(parameter, value);

    public bool ReadBool(string name) => Read(ParameterIndex(name)) != 0;

    /// <summary>Whether a trigger is set and waiting for a transition to consume it.</summary>
    public bool IsTriggered(string name) => Read(ParameterIndex(name)) != 0;

    public float ReadFloat(string name) => Read(ParameterIndex(name));

    public float ReadFloat(int parameter) => Read(parameter);

    public int ReadInt(string name) => (int)MathF.Round(Read(ParameterIndex(name)));

    void Write(int index, float value)
    {
        if (index >= 0 && index < values.Length && float.IsFinite(value))
            values[index] = value;
    }

    float Read(int index) => index >= 0 && index < values.Length ? values[index] : 0;

    // ---- layers and queries

    public int LayerIndex(string name) => set?.Graph.LayerIndex(name) ?? -1;

    public float LayerWeight(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Weight : 0;

    /// <summary>How much a layer counts, 0 to 1. The first layer always counts fully. A layer at weight 0 still
    /// advances and fires its events.</summary>
    public void SetWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < layers.Length && float.IsFinite(weight))
            layers[layer].Weight = Math.Clamp(weight, 0, 1);
    }

    /// <summary>The state a layer is in; during a transition, the one it is leaving.</summary>
    public StateInfo CurrentState(int layer)
    {
        if (layer < 0 || layer >= layers.Length)
            return default;
        var l = layers[layer];
        return Info(l, l.Current, l.Time, l.CurrentWeights);
    }

    /// <summary>The state a transition is heading to; invalid when the layer is not in transition.</summary>
    public StateInfo NextState(int layer)
    {
        if (layer < 0 || layer >= layers.Length || layers[layer].Next < 0)
            return default;
        var l = layers[layer];
        return Info(l, l.Next, l.NextTime, l.NextWeights);
    }

    public bool InTransition(int layer) => layer >= 0 && layer < layers.Length && layers[layer].Next >= 0;

    StateInfo Info(Layer layer, int state, double time, float[] weights)
    {
        var definition = layer.Definition.States[state];
        Weigh(definition, weights);
        var rate = definition.Speed * (definition.SpeedParameter >= 0 ? values[definition.SpeedParameter] : 1);
        return new StateInfo(definition, (float)time, LengthOf(definition, weights), rate * Speed);
    }
}
