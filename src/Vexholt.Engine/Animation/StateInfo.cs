namespace Vexholt.Engine.Animation;

/// <summary>
/// What a layer is playing. <see cref="NormalizedTime"/> counts passes: 0.5 is half way through the first,
/// 2.25 a quarter into the third; a clip that does not loop holds its last pose past 1.
/// </summary>
public readonly record struct StateInfo(StateDefinition? State, float NormalizedTime, float Length, float Speed)
{
    /// <summary>False for the info of a layer or machine that does not exist, or a layer not in transition.</summary>
    public bool IsValid => State is not null;

    public string Name => State?.Name ?? "";
    public string Tag => State?.Tag ?? "";
    public int NameHash => State?.NameHash ?? 0;
    public int TagHash => State?.TagHash ?? 0;

    public bool Is(string name) => State is not null && State.Name == name;

    public bool HasTag(string tag) => State is not null && State.Tag == tag;

    public bool HasTag(int tagHash) => State is not null && State.TagHash == tagHash;
}
