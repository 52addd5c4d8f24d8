namespace Vexholt.Engine.Platform;

/// <summary>Opens a web page or a new mail in the player's own programs.</summary>
public interface ILinks
{
    /// <summary>False when the link was refused (see <see cref="LinkPolicy"/>) or could not be handed over.</summary>
    bool Open(string link);
}
