namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A jet whose hazard is on for the whole of each burst and off in the pause between, its sounds played as a burst
/// begins.
/// </summary>
public sealed class ChangeEmissionParticles2 : JetBurst
{
    protected override void OnStep()
    {
        if (isPlay)
            RunBursts(1);
    }

    protected override void OnBurstStarted()
    {
        JetParts.SetColliders(colliders, true);
        PlaySounds();
    }

    protected override void OnBurstEnded() => JetParts.SetColliders(colliders, false);
}
