namespace Zingo.Desktop;

/// <summary>The program cannot start; the message is one line that tells the player what to do.</summary>
sealed class StartException(string message) : Exception(message);
