namespace Vexholt.Engine.Platform;

/// <summary>Named-event analytics: an event name with named parameters. Fire and forget.</summary>
public interface IEventAnalytics
{
    void Send(string name, params ReadOnlySpan<EventParameter> parameters);
}
