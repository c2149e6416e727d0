namespace Zingo.Mechanics.Ropes;

/// <summary>
/// The camera of a rope-swing game: the following camera, switched on at the first catch and off through a fall, that
/// moves right after its target whenever the target gets ahead of it, and never back.
/// </summary>
public sealed class MN_Monkey_Camera : CameraFollowTargetControll;
