namespace Zingo.Animals1;

/// <summary>
/// One little heap of rice on the kitchen floor. A press on it, unless the mouse is busy or nobody listens, marks it
/// chosen, asks the game for the mouse and stops its pulse; when the mouse arrives it is eaten: its picture and shadow
/// vanish and its box goes off. A press while the mouse is busy sparkles, and the game keeps it for when the mouse is free.
/// </summary>
public sealed class MNG_Mouse_Thoc : Component, IPressHandler
{
    /// <summary>A touch event that hands back the mouse through its first parameter.</summary>
    public delegate void RefAction<T1, T2>(ref T1? go, T2 thoc);

    const float PulseRate = 0.4f, PulseSpeed = 4;

    public Node pickupPosition = null!;
    public SpriteView? shadowRenderer;

    bool isTouched;
    MNG_Mouse? m_goCallback;

    public event RefAction<MNG_Mouse, MNG_Mouse_Thoc>? OnTouch;

    /// <summary>Raised when the child presses the heap while the mouse is busy.</summary>
    public event Action<MNG_Mouse_Thoc>? OnTouchWhileBusy;

    public bool IsTouched => isTouched;

    public void OnPress(Pointer pointer)
    {
        if (OnTouch is null)
            return;
        if (MNG_Mouse_Ctrler.IsMouseMoving)
        {
            if (OnTouchWhileBusy is null)
                TapHeard.AtFinger();
            OnTouchWhileBusy?.Invoke(this);
            return;
        }
        Choose();
    }

    /// <summary>What a press on the heap does while the mouse is free: it is chosen and the mouse is sent to it.</summary>
    public void Choose()
    {
        if (OnTouch is null || isTouched || MNG_Mouse_Ctrler.IsMouseMoving)
            return;
        isTouched = true;
        OnTouch.Invoke(ref m_goCallback, this);
        Get<ElasticObject>()?.StopElastic();
        if (m_goCallback is { } mouse)
            mouse.OnPickRice += Eaten;
    }

    void Eaten()
    {
        if (!Node.IsAlive())
            return;
        Get<SpriteView>()?.IsEnabled = false;
        shadowRenderer?.IsEnabled = false;
        Get<Collider>()?.IsEnabled = false;
    }

    /// <summary>After <paramref name="time"/> seconds, if still not chosen and not already pulsing, the heap starts to pulse from rest.</summary>
    public void SetOutLine(float time)
    {
        if (isTouched)
            return;
        Run(GameUtils.DelayCallBack(time, () =>
        {
            if (!isTouched && Get<ElasticObject>() is { IsElastic: false } elastic)
            {
                elastic.StartElastic(PulseRate, PulseSpeed);
                HintLog.NoteTapOn(Node);
            }
        }));
    }
}
