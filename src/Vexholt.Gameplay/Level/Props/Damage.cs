using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>A breakable prop. Only what bullets read of it so far: whether they glance off it.</summary>
public sealed class Damage : Component
{
    /// <summary>While set, bullets glance once off the prop's solid collider.</summary>
    public bool recoshet;
}
