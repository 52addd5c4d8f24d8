namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>
    /// Raised when what the player has must reach the disk now: the window lost the focus, the game is quitting,
    /// the window was closed or the process was told to stop. The store saves here.
    /// </summary>
    public event Action<SaveReason>? Saving;

    /// <summary>Raises <see cref="Saving"/>; a handler that throws is logged and the others still run.</summary>
    public void Save(SaveReason reason)
    {
        Log.Debug($"Saving ({reason})");
        if (Saving is not { } saving)
            return;
        foreach (var handler in saving.GetInvocationList())
        {
            try
            {
                ((Action<SaveReason>)handler)(reason);
            }
            catch (Exception e)
            {
                ReportFailure(handler.Target as Component, e);
            }
        }
    }
}
