/*
 * OnCreate starts a routine that waits out Lifetime and then destroys the node, so the whole
 * object goes, not just this component.
 */
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>On debris: removes its object 2 s after creation.</summary>
public sealed class ObjectDestruction : Component
{
    public const float Lifetime = 2f;

    protected override void OnCreate() => StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));

    IEnumerator<Wait> DestroyRoutine()
    {
        yield return Wait.Seconds(Lifetime);
        Node.Destroy();
    }
}
