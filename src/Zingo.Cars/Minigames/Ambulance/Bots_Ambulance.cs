namespace Zingo.Cars;

/// <summary>
/// A naughty bot that stands in the ambulance's road: tapped, it giggles and runs off the road, hides when it is there,
/// and falls silent 2.5 s after the tap. It answers no tap while the injured driver, once tapped, waits to be picked up.
/// </summary>
public sealed class Bots_Ambulance : Component, IPressHandler
{
    public Node? p_PositionEndBots;
    public string p_Namelayer = "Spine";
    public SoundSource? p_SoundBot;
    public float turnOffSoundTime = 2.5f;
    public RigView m_Skeleton = null!;

    Timer? m_timer;

    /// <summary>Whether it has been sent off the road.</summary>
    public bool IsGone { get; private set; }

    protected override void OnCreated() => m_timer = new Timer { IsEnabled = false };

    protected override void OnFirstFrame() => p_Namelayer = "Spine";

    public void OnPress(Pointer pointer)
    {
        if (Pomby_Ambulance.ST_IsClick || IsGone || !MoveBG_Ambulance.ST_Stop)
            return;
        IsGone = true;
        m_timer?.IsEnabled = true;
        m_timer?.SetCountDown(turnOffSoundTime);
        ChangeAnimBots(Rand.Range(18, 20), true);
        if (p_PositionEndBots is { } end)
            MoveBots(end.Position, 200);
        PlayAudioCar.PlaySound(p_SoundBot, false);
    }

    protected override void OnUpdate()
    {
        if (m_timer is not { IsEnabled: true } timer)
            return;
        timer.Update(Time.Delta);
        if (timer.IsJustDone())
        {
            p_SoundBot?.Mute = true;
            timer.IsEnabled = false;
        }
    }

    /// <summary>At the end of the frame, plays the animation at position <paramref name="_Index"/> (from 1) of the bot's list.</summary>
    public void ChangeAnimBots(int _Index, bool _Loop) => Run(ChangeAnim(_Index, _Loop));

    IEnumerable<Wait> ChangeAnim(int index, bool loop)
    {
        yield return Wait.EndOfFrame;
        var names = Enum.GetNames<AnimCollection.BOT>();
        if (index >= 1 && index <= names.Length)
            m_Skeleton.Play(names[index - 1], loop);
    }

    /// <summary>Runs to a point at <paramref name="_Speed"/> units a second, and hides there.</summary>
    public void MoveBots(Vector3 _PositionEnd, float _Speed)
    {
        Node.KillTweens();
        Node.MoveTo(_PositionEnd, Vector3.Distance(Node.Position, _PositionEnd) / _Speed).Then(SetActive);
    }

    public void SetActive()
    {
        if (Node.IsActive)
            Node.IsActive = false;
    }
}
