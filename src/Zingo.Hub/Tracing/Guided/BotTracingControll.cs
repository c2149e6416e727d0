namespace Zingo.Hub.Tracing;

/// <summary>The tracing bot's animations.</summary>
enum TRACING_NAME_ANIM_BOT { Bot_Fun, Bot_Idle, Bot_Trace, Bot_Walk, Bot_Final }

/// <summary>The bot who rides the pen, cheers each stroke and walks off when led astray.</summary>
sealed class BotTracingControll : Component
{
    /// <summary>Where its feet are when its middle is on the pen.</summary>
    public static readonly Vector2 OnPen = new(0, -130);

    /// <summary>How many seconds a walk takes.</summary>
    public float m_ValueSpeedMove = 2;

    Node? m_Parent;

    SpineControll Spine => Require<SpineControll>();

    public void ChangeAnim(TRACING_NAME_ANIM_BOT animation) => Spine.ChangeAnim(animation.ToString(), loop: true);

    public void ChangeSkinBot(string skin) => Spine.ChangeSkin(skin);

    /// <summary>Walks to the target's x, and is back on the pen when it calls back.</summary>
    public void Move(Vector2 target, bool isLeft, Action arrived)
    {
        Node.LocalScale = Node.LocalScale.WithX(Math.Abs(Node.LocalScale.X) * (isLeft ? 1 : -1));
        ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Walk);
        Node.MoveXTo(target.X, m_ValueSpeedMove).Then(() =>
        {
            Node.At(OnPen);
            arrived();
        });
    }

    /// <summary>Cheers, and calls back after the first round of it.</summary>
    public void StartAnimFun(Action done)
    {
        Spine.p_Action = _ =>
        {
            Spine.p_Action = null;
            done();
        };
        ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Fun);
    }

    public void ResetBot()
    {
        Node.SetParent(m_Parent);
        Node.At(OnPen);
        ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Idle);
    }

    protected override void OnCreated() => m_Parent = Node.Parent;
}
