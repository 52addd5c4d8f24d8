namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// Something an <see cref="Effect"/> plays: particles, a trail, a beam, a light blink, a floating text. The effect
/// restarts every part when it is spawned and gives itself back to the pool once every part has finished.
/// </summary>
public interface IEffectPart
{
    /// <summary>Starts over from nothing: what showed before is cleared.</summary>
    void Restart();

    /// <summary>Makes nothing new; what shows already runs out by itself.</summary>
    void Finish();

    /// <summary>Nothing is left to show, and nothing more will come unless restarted.</summary>
    bool IsFinished { get; }
}
