namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The old packs' parental gate: it runs its request's action only once somebody has held both of its buttons at the same
/// time until both circles are full, four seconds of holding each from empty. Letting go empties a circle again, unless
/// the gate keeps full circles (<see cref="p_modeFillComplete"/>); success empties both whatever the mode, so that the next
/// opening asks for the whole hold again.
/// </summary>
/// <remarks>
/// Order of events: <see cref="ShowVerify"/> shows the gate, which empties both circles, then <see cref="OnShow"/>; each
/// frame each circle fills while held or empties; when both are full, <see cref="OnSuccess"/> (the request's: <see
/// cref="OnClose"/>, the gate hidden, the action), then "Get-Item-1". <see cref="CloseDialog"/> plays "Wrong" and runs
/// <see cref="OnClose"/>; hiding the gate then is its owner's.
/// </remarks>
public sealed class UIDialogVerify : Component
{
    public const string SuccessSound = "Get-Item-1", ReleaseSound = "Game-Over-Dark", CloseSound = "Wrong", HoldSound = "Gate-Hold";

    /// <summary>The sounds that a scene with a gate registers.</summary>
    public static readonly string[] Sounds = [SuccessSound, ReleaseSound, CloseSound, HoldSound];

    public FillCircle p_circle_1 = null!, P_circle_2 = null!;
    public SoundSource? p_audioVerify;
    public float p_defaultFillValue_1, p_defaultFillValue_2;
    public bool p_hideOnStart;
    public bool p_modeFillComplete;

    public float m_fillTime_1 = 4, m_fillTime_2 = 4;

    bool m_isHoldingBtn_1, m_isHoldingBtn_2;
    bool m_fillCompleteCircle_1, m_fillCompleteCircle_2;
    float m_countTime_1, m_countTime_2;

    public Action? OnSuccess { get; set; }

    public Action? OnShow { get; set; }

    public Action? OnClose { get; set; }

    /// <summary>Shows the gate for one request: on success it closes and runs <paramref name="callBack"/>.</summary>
    public void ShowVerify(Action? callBack)
    {
        Node.IsActive = true;
        OnShow?.Invoke();
        OnSuccess = () =>
        {
            OnClose?.Invoke();
            Node.IsActive = false;
            callBack?.Invoke();
        };
    }

    public void HoldeButton(int index)
    {
        if (index == 1)
            m_isHoldingBtn_1 = true;
        else if (index == 2)
            m_isHoldingBtn_2 = true;
    }

    public void ReleaseButton(int index)
    {
        if (index == 1)
            m_isHoldingBtn_1 = false;
        else if (index == 2)
            m_isHoldingBtn_2 = false;
        AudioManager.Play(ReleaseSound);
        if (!m_isHoldingBtn_1 && !m_isHoldingBtn_2)
            p_audioVerify?.Stop();
    }

    public void CloseDialog()
    {
        AudioManager.Play(CloseSound);
        OnClose?.Invoke();
        ResetStateCircle_1(true);
        ResetStateCircle_2(true);
    }

    public void ResetValue()
    {
        ResetStateCircle_1(false);
        ResetStateCircle_2(false);
    }

    public void ResetStateCircle_1(bool forceReset)
    {
        if (!forceReset && p_modeFillComplete && p_circle_1.FillAmount == 1)
            return;
        (p_circle_1.FillAmount, m_countTime_1, m_fillCompleteCircle_1) = (p_defaultFillValue_1, 0, false);
    }

    public void ResetStateCircle_2(bool forceReset)
    {
        if (!forceReset && p_modeFillComplete && P_circle_2.FillAmount == 1)
            return;
        (P_circle_2.FillAmount, m_countTime_2, m_fillCompleteCircle_2) = (p_defaultFillValue_2, 0, false);
    }

    public void FillCircle_1(float value) => m_fillCompleteCircle_1 = Fill(p_circle_1, value, m_fillCompleteCircle_1, m_isHoldingBtn_2);

    public void FillCircle_2(float value) => m_fillCompleteCircle_2 = Fill(P_circle_2, value, m_fillCompleteCircle_2, m_isHoldingBtn_1);

    /// <summary>The hum while a circle fills.</summary>
    public void PlayAudio()
    {
        if (p_audioVerify is { IsPlaying: false } source)
            source.Play();
    }

    protected override void OnEnabled() => ResetValue();

    protected override void OnFirstFrame()
    {
        if (p_hideOnStart)
            Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (m_isHoldingBtn_1)
            FillCircle_1((m_countTime_1 += Time.Delta) / m_fillTime_1 + p_defaultFillValue_1);
        else
            ResetStateCircle_1(false);
        if (m_isHoldingBtn_2)
            FillCircle_2((m_countTime_2 += Time.Delta) / m_fillTime_2 + p_defaultFillValue_2);
        else
            ResetStateCircle_2(false);
        if (!m_fillCompleteCircle_1 || !m_fillCompleteCircle_2)
            return;
        OnSuccess?.Invoke();
        AudioManager.Play(SuccessSound);
        (m_isHoldingBtn_1, m_isHoldingBtn_2) = (false, false);
        // Full circles kept after a success would let the next opening through with two quick taps.
        ResetStateCircle_1(true);
        ResetStateCircle_2(true);
    }

    /// <summary>Shows a circle's fill; a full one stops the hum unless the other button still fills its own.</summary>
    bool Fill(FillCircle circle, float value, bool full, bool otherHeld)
    {
        if (value >= 1)
        {
            if (!full && !otherHeld)
                p_audioVerify?.Stop();
            circle.FillAmount = 1;
            return true;
        }
        PlayAudio();
        circle.FillAmount = value;
        return full;
    }
}

