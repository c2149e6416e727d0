namespace Zingo.Common;

/// <summary>Keeps the gameplay camera at the distance from a player at which it first found it.</summary>
public sealed class CameraController : Component
{
    public Node? player;
    public bool followX = true;
    public bool followY = true;
    public bool stopFollow;

    Vector3 offset;
    bool saveOffset;

    /// <summary>What it moves: the scene's "GameplayCamera", or else its own node.</summary>
    public Node GameplayCamTrans { get; private set; } = null!;

    public void ChangeTarget(Node target) => (player, saveOffset) = (target, false);

    protected override void OnCreated() => GameplayCamTrans = World.Find("GameplayCamera") ?? Node;

    protected override void OnLateUpdate()
    {
        if (stopFollow || !player.IsAlive())
            return;
        var position = GameplayCamTrans.Position;
        if (!saveOffset)
            (offset, saveOffset) = (position - player.Position, true);
        var followed = player.Position + offset;
        GameplayCamTrans.Position = (followX, followY) switch
        {
            (true, false) => followed.WithY(position.Y),
            (false, true) => followed.WithX(position.X),
            _ => followed,
        };
    }
}
