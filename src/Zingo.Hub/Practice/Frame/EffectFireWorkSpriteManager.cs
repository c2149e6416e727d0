namespace Zingo.Hub.Practice;

/// <summary>Hands out points for fireworks in the rectangle between two markers.</summary>
public sealed class EffectFireWorkSpriteManager : Component
{
    static readonly Slot<EffectFireWorkSpriteManager?> Published = new();

    /// <summary>The top left corner, then the bottom right.</summary>
    public List<Node> p_ListPosEffect = [];
    public List<Sprite> p_ListSprite = [];

    Rect area;

    public static EffectFireWorkSpriteManager? ST_Instance => Published.Value;

    public Vector2 GetPositionRandom() => Rand.In(area);

    protected override void OnCreated()
    {
        Published.Value ??= this;
        if (p_ListPosEffect is [var topLeft, var bottomRight, ..])
            area = Rect.Between(topLeft.XY, bottomRight.XY);
    }

    protected override void OnDestroyed() => Published.Value = null;
}
