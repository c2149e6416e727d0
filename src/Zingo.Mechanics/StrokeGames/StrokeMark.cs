namespace Zingo.Mechanics.StrokeGames;

/// <summary>What a mark reports through.</summary>
public delegate void ColliderHandle();

/// <summary>A thing on a stroke that changes as the character passes it. Its node has a sprite and a collider.</summary>
/// <remarks>
/// It takes its passed look when the character enters or leaves it going forward, and its first look again when the character
/// leaves it going back, or is brought back over it at once, and a while after the demonstration.
/// </remarks>
public abstract class StrokeMark : Component
{
    public StrokeGame m_DrawGame = null!;
    public StrokePlayer m_Player = null!;

    bool m_isCollider;

    public event ColliderHandle? OnCollider;

    public event ColliderHandle? OnExit;

    public SpriteView GetSpriteRenderer => Require<SpriteView>();

    /// <summary>The seconds from the end of the demonstration until it is as at first.</summary>
    protected abstract float RestoreDelay { get; }

    public void SpriteState(bool shown, float seconds) => After(seconds, () => GetSpriteRenderer.Hidden = !shown);

    public void ChangeSprite(Sprite? sprite, float seconds) => After(seconds, () => GetSpriteRenderer.Sprite = sprite);

    /// <summary>Takes the passed look or the first one after so many seconds.</summary>
    protected virtual void Show(bool passed, float seconds) { }

    /// <summary>The character has entered it going forward.</summary>
    protected virtual void Reached() { }

    /// <summary>The character has left it going back.</summary>
    protected virtual void GivenUp() { }

    protected override void OnCreated()
    {
        m_DrawGame.OnAutoPlayEnd += () => Show(passed: false, RestoreDelay);
        m_DrawGame.OnTakenBack += TakenBack;
    }

    /// <summary>A character brought back at once over the mark looks as if it had slid back over it.</summary>
    void TakenBack(int to, int from)
    {
        var (way, reach, bounds) = (m_DrawGame.GetListPath, m_Player.PlayerBoundCollider.Size, Require<Collider>().Bounds);
        for (var i = to + 1; i <= from; i++)
        {
            if (!Rect.Around(way[i], reach).Overlaps(bounds))
                continue;
            Show(passed: false, 0);
            return;
        }
    }

    protected override void OnUpdate() => UpdateCollider();

    void UpdateCollider()
    {
        if (Require<Collider>().Bounds.Overlaps(m_Player.PlayerBoundCollider) == m_isCollider)
            return;
        m_isCollider = !m_isCollider;
        (m_isCollider ? OnCollider : OnExit)?.Invoke();
        if (m_Player.m_player_move == PLAYER_MOVE.FORWARD)
        {
            Show(passed: true, 0);
            if (m_isCollider)
                Reached();
        }
        else if (m_Player.m_player_move == PLAYER_MOVE.BACKWARD && !m_isCollider)
        {
            Show(passed: false, 0);
            GivenUp();
        }
    }
}
