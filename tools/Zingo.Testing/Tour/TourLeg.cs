namespace Zingo.Testing;

/// <summary>
/// One stretch of the tour: from the island into some of an area's scenes, by touch, and back to the island by their exits.
/// The tour finds every leg in an area's test assembly by itself.
/// </summary>
public abstract class TourLeg
{
    /// <summary>Legs are walked in this order, and then by name.</summary>
    public virtual int Order => 0;

    /// <summary>The area's scenes that no child reaches: those for developers, and the one behind a download.</summary>
    public virtual IReadOnlyList<string> NotForChildren => [];

    /// <summary>Starts and ends on the island.</summary>
    public abstract void Walk(Play play);
}
