/*
 * Handles the choice of a step from press to scene change. A press reaches Click through
 * ClickEvent.Down, and Click claims the menu through MenuIconCtr's shared p_IsClick, so presses on
 * any icon are ignored until the menu makes its offer again. The pulses then lead into the
 * LoadScene coroutine, which fades to the scene named by the enum member.
 */
namespace Zingo.Fruits;

/// <summary>
/// One step's icon on the step menu. Its first tap while the menu is shown takes it: its light loops, the step is named,
/// the icon pulses three times and then the step's scene opens.
/// </summary>
public sealed class BtnLoadSceneCtr : Component
{
    public const float PulseUp = 0.3f, PulseDown = 0.4f, PulseScale = 1.12f, WaitAfterPulse = 0.5f;
    const int Pulses = 3;

    public DataCtr.FRUIT_SCENE m_NameScene;
    public ClickEvent? m_ClickEvent;
    public Node? m_EffectLightRotate, m_EffectStar;
    public string m_buttonVoiceName = "";
    public Image? m_ImageLight;

    public DataCtr.FRUIT_SCENE NAME_SCENE => m_NameScene;

    public Image? ImageLight => m_ImageLight;

    public void Click()
    {
        if (MenuIconCtr.ST_Instance is not { } menu || menu.p_IsClick)
            return;
        menu.ClickChoose(m_ImageLight);
        PlayAudioBtn();
        m_EffectLightRotate?.IsActive = true;
        m_EffectStar?.IsActive = true;
        // The fade starts about 2.6 seconds after the press: three pulses of 0.3 + 0.4 seconds,
        // then the 0.5 second wait.
        StartAnimClick(() => Run(LoadScene(WaitAfterPulse)));
    }

    public void StartAnimClick(Action then)
    {
        // Read once before the tweens start, so that each pulse returns to the same size instead
        // of building on the last.
        var scale = Node.LocalScale;
        var pulses = Tween.Sequence();
        for (var i = 0; i < Pulses; i++)
            pulses.Append(Node.ScaleTo(scale * PulseScale, PulseUp).Linear()).Append(Node.ScaleTo(scale, PulseDown).Linear());
        pulses.Then(then);
    }

    public void PlayAudioBtn()
    {
        AudioManager.Instance.PlayNewSoundV1(FruitSounds.Button);
        if (m_buttonVoiceName.Length > 0)
            AudioManager.Instance.PlayNewSoundV1(m_buttonVoiceName);
    }

    public IEnumerable<Wait> LoadScene(float seconds)
    {
        yield return Wait.Seconds(seconds);
        var scene = m_NameScene.ToString();
        DataCtr.FadeTo(scene);
    }

    public void Reset()
    {
        m_EffectLightRotate?.IsActive = false;
        m_EffectStar?.IsActive = false;
    }

    protected override void OnFirstFrame() => m_ClickEvent?.Down += Click;

    protected override void OnDisabled() => Reset();
}
