namespace Vexholt.Gameplay.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>A listener of the language broadcast: re-reads its object's texts.</summary>
    public delegate void TranslateAction();

    /// <summary>
    /// The language may have changed: every text-bearing object re-reads its texts. Objects subscribe while enabled
    /// and unsubscribe when disabled. Adding and removing replace the list as a whole, so a broadcast in progress
    /// runs over the listeners it started with.
    /// </summary>
    public static event TranslateAction? OnTranslateAction;

    /// <summary>
    /// Calls every listener once, in the order of subscription. One that throws is reported through
    /// <paramref name="report"/> and the rest still run.
    /// </summary>
    public static void RaiseTranslate(Action<Exception>? report = null)
    {
        if (OnTranslateAction is not { } listeners)
            return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((TranslateAction)listener)();
            }
            catch (Exception e) when (report is not null)
            {
                report(e);
            }
        }
    }
}
