/*
 * Exchanges the pictures of the character and its companion at stroke changes, leaving the
 * companion where the last stroke ended, and once more before the child's turn.
 */
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>The character of 4, which has a companion to change places with from the third stroke on.</summary>
public sealed class PlayerFour() : PlayerBase(4, handOver: 2.5f)
{
    public RigView? p_SkeAnim, p_SkeAnimTemp;

    /// <summary>The companion's sprite.</summary>
    public SpriteView m_spritePlayerTemp = null!;

    Vector2 m_v2OldPosTemp;

    protected override void Init()
    {
        base.Init();
        m_v2OldPosTemp = m_spritePlayerTemp.Node.XY;
        m_DrawGame.OnEndGame += () => m_player_move = PLAYER_MOVE.STAND;
        m_DrawGame.OnChangePath += () =>
        {
            // Skips the swap when the stroke just begun has index 2.
            if (m_DrawGame.GetPlayerInPath != 2)
                SwapSprites(companionAt: Node.XY);
        };
    }

    protected override void OnLateUpdate()
    {
        p_SkeAnim?.TimeScale = IsMoving ? 1 : 0;
        p_SkeAnimTemp?.TimeScale = IsMoving ? 1 : 0;
    }

    /// <summary>
    /// A swap undoes an earlier one, so the first pictures return only if the demonstration swapped
    /// an odd number of times.
    /// </summary>
    protected override void Rewind() => SwapSprites(companionAt: m_v2OldPosTemp);

    void SwapSprites(Vector2 companionAt)
    {
        (m_SpriteRenderer.Sprite, m_spritePlayerTemp.Sprite) = (m_spritePlayerTemp.Sprite, m_SpriteRenderer.Sprite);
        m_spritePlayerTemp.Node.XY = companionAt;
    }
}
