/*
 * Swings the crest around a stored height while the base class carries it along, and passes it on
 * at the screen's right edge.
 */
namespace Zingo.Common;

/// <summary>A little crest that bobs along the strip.</summary>
public sealed class Menu_Wave : Drifter
{
    public string waveId = "";
    public float pingPongSpeed, pingPongRange;
    public bool pingPong = true;

    Vector3 cachePos;

    /// <summary>
    /// Call this once the wave is in place, since Drift overwrites its height with one based on
    /// cachePos.
    /// </summary>
    public void CacheLocalPosition() => cachePos = Node.LocalPosition;

    protected override void Drift()
    {
        if (pingPong)
            Node.LocalXY = Node.LocalXY with { Y = cachePos.Y + PingPongMove.Swing(timeLive, pingPongSpeed, pingPongRange) };
        if (Node.LocalPosition.X > HalfScreen)
            PassTo(menuController.GetNextItem(menuItem));
    }
}
