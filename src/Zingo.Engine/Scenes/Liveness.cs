using System.Diagnostics.CodeAnalysis;

namespace Zingo.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "there and not destroyed", which <c>is null</c> and <c>?.</c> cannot make.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}

/// <summary>A destroyed node or component was used. It ends a routine or a tween quietly; anywhere else it is a fault.</summary>
public sealed class DeadObjectException(string name) : InvalidOperationException($"\"{name}\" was used after it was destroyed.");
