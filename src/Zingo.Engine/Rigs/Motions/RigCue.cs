namespace Zingo.Engine;

/// <summary>An event on an animation's timeline, most often a sound.</summary>
public readonly record struct RigCue(float Time, string Name, string Text = "", float Volume = 1);
