namespace Vexholt.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of clips chosen by parameters.</summary>
public abstract class StateMotion
{
    /// <summary>Seconds of one pass at speed 1.</summary>
    public abstract float Length { get; }

    public abstract bool Loop { get; }
}
