namespace Vexholt.Desktop;

/// <summary>The game cannot start here (no display, no OpenGL 3.3, a bad folder); the message is one plain line.</summary>
public sealed class StartupException(string message) : Exception(message);
