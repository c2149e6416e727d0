namespace Zingo.Fruits;

/// <summary>
/// The refrigerator: tapped once the moulds are full it opens for the tray; tapped with the tray inside it shuts, its
/// thermometer falls and frost grows over its door; tapped again it opens on the finished ice pop, once.
/// </summary>
/// <remarks>Status None → WaitOpen (moulds full) → PutInTheCupboard on the tap → WaitClose (tray in) → None on the tap,
/// freezing → WaitOpenEnd (thermometer done) → None on the tap, the finale.</remarks>
public sealed class RefrigeratorCtr : Component
{
    public enum Status
    {
        None,
        WaitOpen,
        PutInTheCupboard,
        WaitClose,
        WaitOpenEnd,
        Active,
    }

    public enum THERMOMETER_ANIM
    {
        PombyFruits_MNG_Popsicle_Thermometer,
    }

    public const float FrostSeconds = 5;

    public Node? m_DoorOpen, m_DoorClose, m_Thermometer;
    public Visual? m_RdSnow;
    public ClickEvent? m_ClickEventCtr;

    public Status p_Status { get; set; }

    /// <summary>Opens on the tray's place once the moulds are full.</summary>
    public void InitRefrigerator() => p_Status = Status.WaitOpen;

    public void Click()
    {
        var manager = PopsicleBlenderManager.ST_Instance;
        switch (p_Status)
        {
            case Status.WaitOpen:
                Open();
                p_Status = Status.PutInTheCupboard;
                manager?.WaitPutInTheCupboard();
                manager?.PlayAudioTake();
                break;
            case Status.WaitClose:
                p_Status = Status.None;
                TutorialCtr.ST_Instance?.DeActiveHand();
                Close();
                StartRefrigerator();
                manager?.PlayAudioTake();
                break;
            case Status.WaitOpenEnd:
                // The finale runs once: a further tap finds the refrigerator past its last state.
                p_Status = Status.None;
                m_RdSnow?.Node.IsActive = false;
                Open();
                TutorialCtr.ST_Instance?.DeActiveHand();
                manager?.FinalGame();
                break;
        }
    }

    public void Open()
    {
        m_DoorOpen?.IsActive = true;
        m_DoorClose?.IsActive = false;
    }

    public void Close()
    {
        m_DoorClose?.IsActive = true;
        m_DoorOpen?.IsActive = false;
    }

    /// <summary>The thermometer and the frost together.</summary>
    public void StartRefrigerator()
    {
        ActivemThermometer();
        StartAnimRefrigerator();
    }

    public void ActivemThermometer()
    {
        if (m_Thermometer?.Get<SpineControll>() is not { } spine)
            return;
        m_Thermometer.IsActive = true;
        m_Thermometer.Get<RigView>()?.Clear();
        spine.SetSpeed(1);
        spine.ChangeAnim(THERMOMETER_ANIM.PombyFruits_MNG_Popsicle_Thermometer.ToString(), false);
        spine.m_TrackEntry?.OnComplete = _ =>
        {
            m_Thermometer.IsActive = false;
            StopRefrigerator();
        };
    }

    /// <summary>Frost grows over the door.</summary>
    public void StartAnimRefrigerator()
    {
        if (m_RdSnow is { } frost)
            frost.TintTo(Color.White, FrostSeconds).For(this);
    }

    /// <summary>Cold enough: the refrigerator waits to be opened on the ice pop.</summary>
    public void StopRefrigerator()
    {
        PopsicleBlenderManager.ST_Instance?.EndRefrigerator();
        p_Status = Status.WaitOpenEnd;
    }

    protected override void OnFirstFrame()
    {
        p_Status = Status.None;
        if (m_ClickEventCtr is { } click)
            click.Down = Click;
        m_Thermometer?.IsActive = false;
    }
}
