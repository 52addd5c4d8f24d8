namespace Vexholt.Engine.Scenes;

/// <summary>The engine's only built-in tag; the game declares its own.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
}
