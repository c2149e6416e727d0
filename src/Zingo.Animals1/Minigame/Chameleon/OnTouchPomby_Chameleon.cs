namespace Zingo.Animals1;

/// <summary>
/// One coloured fruit on the way of the chameleon. It takes a press only once its turn has been announced, while the
/// chameleon is not busy, and only once; its pulse starts its delay after the announcement unless it is touched first, the
/// delay standing still while the chameleon is busy.
/// </summary>
public sealed class OnTouchPomby_Chameleon : Component, IPressHandler
{
    const float AnnounceDelay = 0.2f, PulseRate = 0.1f, PulseSpeed = 2;

    public bool isTouched, canTouch, m_isCountToHighlight;

    readonly Timer m_fCountTime = new();

    public event Action? OnTouch;

    protected override void OnUpdate()
    {
        // While the chameleon is busy the fruit takes no tap, so its pulse, which asks for one, waits.
        if (!m_isCountToHighlight || Ctrler_Mng_Chameleon.isMoving)
            return;
        if (!m_fCountTime.Tick())
            return;
        m_isCountToHighlight = false;
        Get<ElasticObject>()?.StartElastic(PulseRate, PulseSpeed);
    }

    /// <summary>Unless touched, after 0.2 s the fruit takes touches and its hint counts <paramref name="delay"/> seconds.</summary>
    public void SetHighLight(float delay)
    {
        if (isTouched)
            return;
        Run(GameUtils.DelayCallBack(AnnounceDelay, () =>
        {
            canTouch = true;
            m_isCountToHighlight = true;
            m_fCountTime.SetCountDown(delay);
        }));
    }

    public void OnPress(Pointer pointer)
    {
        if (!canTouch || isTouched || Ctrler_Mng_Chameleon.isMoving)
            return;
        OnTouch?.Invoke();
        isTouched = true;
        Get<ElasticObject>()?.StopElastic();
        m_isCountToHighlight = false;
    }

    /// <summary>The chameleon has eaten it: it pops away.</summary>
    public void Eaten()
    {
        Node.ScaleTo(Vector3.Zero, 0.25f).Eased(Ease.InBack).Then(() => Node.IsActive = false);
        Effect.Sparkle.Play(Node.XY + new Vector2(0, 80));
    }
}
