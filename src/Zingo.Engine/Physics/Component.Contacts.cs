using System.Collections.Concurrent;
using System.Reflection;

namespace Zingo.Engine;

/// <summary>The stages of a contact between two colliders.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>The contact callbacks that a type of component overrides.</summary>
[Flags]
enum ContactCallbacks
{
    None = 0,
    TriggerEntered = 1,
    TriggerStayed = 2,
    TriggerExited = 4,
    BumpBegan = 8,
    BumpStayed = 16,
    BumpEnded = 32,
    NotYetKnown = 64,
}

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, ContactCallbacks> contactCallbacksByType = new();

    ContactCallbacks contactCallbacks = ContactCallbacks.NotYetKnown;
    /// <summary>A collider of this object and another began to overlap, one of them being a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Called in every further physics step in which they overlap.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>They parted, or one was disabled; not called when an object is deactivated or destroyed.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>A solid collider of this object and another met, one of them being on a dynamic body.</summary>
    protected virtual void OnBumpBegan(Bump bump) { }

    protected virtual void OnBumpStayed(Bump bump) { }

    protected virtual void OnBumpEnded(Bump bump) { }

    /// <summary>Whether the component has a callback for such news; the others are empty and need not be called.</summary>
    /// <remarks>Resting pairs are told of each other in every physics step, and most of their components listen to none of it.</remarks>
    internal bool Hears(ContactPhase phase, bool isBump) => (ContactCallbacksOverridden & CallbackOf(phase, isBump)) != 0;

    /// <summary>The callbacks that the component's type overrides.</summary>
    internal ContactCallbacks ContactCallbacksOverridden
    {
        get
        {
            if (contactCallbacks == ContactCallbacks.NotYetKnown)
                contactCallbacks = contactCallbacksByType.GetOrAdd(GetType(), ContactCallbacksOf);
            return contactCallbacks;
        }
    }

    internal static ContactCallbacks CallbackOf(ContactPhase phase, bool isBump) => (phase, isBump) switch
    {
        (ContactPhase.Enter, false) => ContactCallbacks.TriggerEntered,
        (ContactPhase.Stay, false) => ContactCallbacks.TriggerStayed,
        (ContactPhase.Exit, false) => ContactCallbacks.TriggerExited,
        (ContactPhase.Enter, true) => ContactCallbacks.BumpBegan,
        (ContactPhase.Stay, true) => ContactCallbacks.BumpStayed,
        _ => ContactCallbacks.BumpEnded,
    };

    static ContactCallbacks ContactCallbacksOf(Type type)
    {
        const BindingFlags protectedMethod = BindingFlags.Instance | BindingFlags.NonPublic;
        ContactCallbacks If(string callback, Type argument, ContactCallbacks found) =>
            type.GetMethod(callback, protectedMethod, [argument])!.DeclaringType == typeof(Component) ? ContactCallbacks.None : found;
        return If(nameof(OnTriggerEntered), typeof(Collider), ContactCallbacks.TriggerEntered)
            | If(nameof(OnTriggerStayed), typeof(Collider), ContactCallbacks.TriggerStayed)
            | If(nameof(OnTriggerExited), typeof(Collider), ContactCallbacks.TriggerExited)
            | If(nameof(OnBumpBegan), typeof(Bump), ContactCallbacks.BumpBegan)
            | If(nameof(OnBumpStayed), typeof(Bump), ContactCallbacks.BumpStayed)
            | If(nameof(OnBumpEnded), typeof(Bump), ContactCallbacks.BumpEnded);
    }

    internal void HearOfContact(Collider other, ContactPhase phase, Bump? bump)
    {
        switch (phase, bump)
        {
            case (ContactPhase.Enter, null): OnTriggerEntered(other); break;
            case (ContactPhase.Stay, null): OnTriggerStayed(other); break;
            case (ContactPhase.Exit, null): OnTriggerExited(other); break;
            case (ContactPhase.Enter, { } solid): OnBumpBegan(solid); break;
            case (ContactPhase.Stay, { } solid): OnBumpStayed(solid); break;
            case (ContactPhase.Exit, { } solid): OnBumpEnded(solid); break;
        }
    }
}
