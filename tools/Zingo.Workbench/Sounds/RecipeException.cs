namespace Zingo.Workbench.Sounds;

/// <summary>A recipe that cannot be baked, with a message for its author.</summary>
sealed class RecipeException(string message) : Exception(message);
