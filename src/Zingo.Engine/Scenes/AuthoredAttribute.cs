namespace Zingo.Engine;

/// <summary>Marks what a copy takes beyond the usual: a member that is not public, or a plain class to be copied, not shared.</summary>
/// <remarks>
/// A copy takes a component's public fields, its public properties that can be set, the contents of its public lists, and the
/// bound calls of its signals. References to nodes and components inside the copied tree point into the copy. Everything else
/// (private state, delegates, routines, tweens) starts fresh.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks what a copy leaves behind although it is public: a member that is run-time state, or every member of a class of handles.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class RuntimeAttribute : Attribute;
