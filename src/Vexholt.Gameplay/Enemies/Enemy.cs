using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>The simplest enemy: it loses health to hits and is destroyed at 0; its health bar shows while it is seen.</summary>
public sealed class Enemy : Component, IEntityInterface
{
    public int Healf = 10;

    public MeshRenderer? m_Renderer;

    /// <summary>Its health bar object.</summary>
    public Node? healf;

    public void SetAlive(EnemySpawner? spawner) { }

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Healf -= damage;
        if (Healf <= 0)
            Node.Destroy();
    }

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }

    protected override void OnFrame()
    {
        if (!healf.Exists())
            return;
        var seen = m_Renderer.Exists() && m_Renderer.IsVisible;
        if (healf.ActiveSelf != seen)
            healf.SetActive(seen);
    }
}
