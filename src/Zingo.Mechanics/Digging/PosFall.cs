namespace Zingo.Mechanics.Digging;

/// <summary>The end of a jump: a thing lands at <paramref name="p_TransPosFall"/> and hops on to the other point.</summary>
public sealed record PosFall(Node p_TransPosJump, Node p_TransPosFall);
