namespace Zingo.Engine;

/// <summary>A solid contact as one party sees it.</summary>
/// <param name="Other">The collider that was bumped into.</param>
/// <param name="Point">Where the two touch.</param>
/// <param name="Normal">The direction from the other collider toward this one.</param>
/// <param name="RelativeVelocity">The other party's velocity against this one's, before they met.</param>
public readonly record struct Bump(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);
