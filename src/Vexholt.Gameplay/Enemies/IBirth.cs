using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A brood child released from a mother's body at a birth point.</summary>
public interface IBirth
{
    void Birth(Node birthPoint);
}
