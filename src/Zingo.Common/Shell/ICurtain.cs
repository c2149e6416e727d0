namespace Zingo.Common;

/// <summary>Something that outlives scenes and hides them while they change. Tests and tools wait for it to open.</summary>
public interface ICurtain
{
    /// <summary>True from when it starts to close until it has opened again.</summary>
    bool IsClosed { get; }
}
