namespace Zingo.Engine;

/// <summary>The stages of a contact between two colliders.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

public abstract partial class Component
{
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
