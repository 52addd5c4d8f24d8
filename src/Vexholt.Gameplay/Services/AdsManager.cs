using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Services;

/// <summary>The advertising front, kept across scene loads; the start-up loader makes it after the game manager.</summary>
public sealed class AdsManager : Component
{
    public static AdsManager? instance;

    protected override void OnCreate() => Singletons.TryRegister(ref instance, this, keepAcrossLoads: true);
}
