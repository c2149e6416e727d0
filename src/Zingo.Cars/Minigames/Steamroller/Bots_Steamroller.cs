using BOT = Zingo.Cars.AnimCollection.BOT;

namespace Zingo.Cars;

/// <summary>
/// The naughty bot that stands in the steamroller's way at the first waypoint. Tapped while the steamroller stands there,
/// it cries out and springs up off the road, tumbles and falls away below it; then the road ahead is open, the stones it had hidden
/// show, and the child may drive on.
/// </summary>
public sealed class Bots_Steamroller : Component
{
    public const float JumpSeconds = 0.2f, DriftSeconds = 3, FallSeconds = 1.5f;

    public Node p_Car = null!;
    public Node p_Position3 = null!, p_Position4 = null!;
    public Node p_PositionFalling = null!;
    public Node? p_Item2;
    public float p_HightFly = 300;
    public bool m_IsBotClick;

    /// <summary>The bot's cry as it springs off the road.</summary>
    public SoundSource? p_Cry;
    public Sequence? m_SequenceBot;

    RigView m_SkeletonAnimation = null!;

    protected override void OnCreated() => m_SkeletonAnimation = Node.GetInChildren<RigView>()!;

    protected override void OnFirstFrame()
    {
        m_IsBotClick = false;
        m_SkeletonAnimation.Completed += OnAnimationCompleted;
    }

    /// <summary>A tap on the bot: only while the steamroller stands on the first waypoint, and once.</summary>
    public void OnClick()
    {
        if (m_IsBotClick || p_Car.X != p_Position3.X)
            return;
        m_IsBotClick = true;
        if (Car_Steamroller.ST_Instance is { } car)
            car.p_IsTestMouseClick = false;
        ChangeAnim(nameof(BOT.Steamoller_Bot_Bay_2), false);
        p_Cry?.Play();
        var y = Node.LocalPosition.Y;
        m_SequenceBot = Tween.Sequence()
            .Append(Node.MoveLocalYTo(y + p_HightFly, JumpSeconds).Eased(Ease.OutQuad))
            .Append(Node.MoveLocalYTo(y - p_HightFly / 3, DriftSeconds));
        m_SequenceBot.For(this);
        if (Node.Children is [var shadow, ..])
            shadow.IsActive = false;
    }

    /// <summary>Plays an animation of the bot at the end of the frame.</summary>
    public void ChangeAnim(string _Name, bool _Loop) => Run(ChangeAnimRoutine(_Name, _Loop));

    IEnumerable<Wait> ChangeAnimRoutine(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        m_SkeletonAnimation.Play(name, loop);
    }

    void OnAnimationCompleted(RigPlay play)
    {
        if (m_SkeletonAnimation.Animation == nameof(BOT.Steamoller_Bot_Bay_2))
            BotFalling();
    }

    /// <summary>Falls away below the road.</summary>
    public void BotFalling()
    {
        m_SequenceBot?.Kill();
        Node.MoveYTo(p_PositionFalling.Y, FallSeconds).Eased(Ease.InQuad).Then(EndFalling);
    }

    /// <summary>Gone: the second waypoint is the steamroller's target, and the stones it hid show.</summary>
    public void EndFalling()
    {
        Car_Steamroller.ST_Instance?.SetPositionCarStop(p_Position4.Position);
        Node.IsActive = false;
        if (p_Item2 is { IsActive: false } item)
            item.IsActive = true;
    }
}
