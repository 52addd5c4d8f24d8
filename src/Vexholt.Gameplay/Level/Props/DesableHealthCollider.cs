using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// Keeps a health collider's per-step work (turning to the camera, following its bone) off while this object's
/// renderer is off screen; the collider and its <see cref="HealfCollider.Wound"/> keep working.
/// </summary>
public sealed class DesableHealthCollider : Component
{
    public HealfCollider? healfCollider;

    protected override void OnCreate() => Switch(false);

    protected override void OnVisible() => Switch(true);

    protected override void OnInvisible() => Switch(false);

    void Switch(bool on)
    {
        if (healfCollider.Exists())
            healfCollider.Enabled = on;
    }
}
