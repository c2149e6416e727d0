namespace Zingo.Common;

/// <summary>A cloud that drifts straight on until its time is up.</summary>
public sealed class Menu_Cloud : Drifter;
