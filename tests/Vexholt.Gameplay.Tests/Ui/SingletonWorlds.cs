namespace Vexholt.Gameplay.Tests.Ui;

/// <summary>
/// The managers are reached through static instances and the language broadcast is static, so tests that make
/// worlds with managers run one at a time and never beside other tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SingletonWorlds
{
    public const string Name = "Worlds with managers";
}
