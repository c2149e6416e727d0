namespace Zingo.Testing;

/// <summary>The game failed, or did not do what was waited for; the message says what was seen.</summary>
public sealed class PlayException(string message) : Exception(message);
