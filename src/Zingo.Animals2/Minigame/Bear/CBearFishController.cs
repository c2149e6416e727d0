namespace Zingo.Animals2;

/// <summary>
/// A swimmer of the bear's river: a fish, a clump of moss or the diving bot. The bot, touched by a paw, turns to the
/// bear, rises onto the paw and bites it; when its attack has played the bear is let go and the bot swims back to its pool.
/// </summary>
public sealed class CBearFishController : FishingSwimmer<CBearFishController>
{
    public const string BotSwim = "Bot_Fish_Swim", BotAttack = "Bot_Fish_Attack";

    /// <summary>How long the bot takes to rise onto the paw.</summary>
    public const float AttackMoveSeconds = 0.5f;

    public FishType p_FishType;

    bool m_IsAttacking;

    /// <summary>What a swimmer of the bear's river is.</summary>
    public enum FishType { Normal_Fish, Moss, Bot_Fish }

    public bool IsAttacking => m_IsAttacking;

    /// <summary>The bot's bite ends its strike.</summary>
    protected override bool EndsStrike(string? animation) => animation == BotAttack;

    protected override void StrikeEnded() => m_IsAttacking = false;

    public override void RemoveFish()
    {
        base.RemoveFish();
        if (p_FishType == FishType.Bot_Fish)
            ChangeAnim(BotSwim, true);
    }

    /// <summary>Where the bot rises to onto a paw from where it was touched.</summary>
    public static Vector2 AttackPlace(Vector2 from)
    {
        var x = from.X switch
        {
            >= -950 and <= -1 => -250,
            >= 0 and <= 715 => 315,
            _ => from.X,
        };
        return new(x, from.Y + (from.Y > -450 ? 100 : 150));
    }

    /// <summary>The bot's bite on the paw of that side.</summary>
    public void PlayAttackAnim(bool isLeftHand)
    {
        ChangeAnim(BotAttack, false);
        if (m_SkeAnim is { } figure)
            figure.TimeScale = 1;
        var size = MathF.Abs(Node.LocalScale.X);
        Node.LocalScale = Node.LocalScale with { X = isLeftHand ? -size : size };
        var to = AttackPlace(Node.XY);
        Node.MoveTo(new Vector3(to, Node.Position.Z), AttackMoveSeconds);
        Agent.IsEnabled = false;
        m_IsAttacking = true;
    }
}
