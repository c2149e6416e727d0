namespace Zingo.Hub.Tracing;

/// <summary>What the child leads along a stroke.</summary>
enum TYPE_PEN { BotSpine, MagicStick }

/// <summary>The pen: a pointer that turns along the stroke, and on it the wand or the bot, who stay upright.</summary>
sealed class TCPenControll : Component
{
    public Node m_BotSpine = null!;
    public Node m_MagicStick = null!;
    public Node rider = null!;

    public void ActivePen(TYPE_PEN pen) =>
        (m_BotSpine.IsActive, m_MagicStick.IsActive) = (pen == TYPE_PEN.BotSpine, pen == TYPE_PEN.MagicStick);

    protected override void OnLateUpdate() => rider.Angle = 0;
}
