namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A steam or fire jet whose hazard volumes are on while its burst's curve is above <see cref="ColliderEnableValue"/>,
/// its sounds played as they come on.
/// </summary>
public sealed class ChangeEmissionParticles : JetBurst
{
    public bool CollidersEnabled = true;

    /// <summary>Playback rate of a burst.</summary>
    public float speed = 1f;

    /// <summary>Particle count above which the hazard is on.</summary>
    public float ColliderEnableValue = 2f;

    protected override void OnStep()
    {
        if (!isPlay)
            return;
        var value = (int)animationCurve.ValueAt(curveTime);
        if (ColliderEnableValue < value && !CollidersEnabled)
        {
            JetParts.SetColliders(colliders, true);
            PlaySounds();
            CollidersEnabled = true;
        }
        else if (value <= ColliderEnableValue && CollidersEnabled)
        {
            JetParts.SetColliders(colliders, false);
            CollidersEnabled = false;
        }
        RunBursts(speed);
    }

    public override void Action(bool open)
    {
        base.Action(open);
        CollidersEnabled = false;
    }
}
