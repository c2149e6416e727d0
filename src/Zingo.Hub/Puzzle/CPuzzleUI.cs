/*
 * Switches the canvas between the setting and play controls and passes taps on the hint bulb and
 * the back button to the game. The manager shows one section at a time and points the canvas at
 * that section's camera. A separate UI state, set by Go and by the return to the setting, decides
 * whether a confirmed back tap ends the game or leaves the puzzle.
 */
namespace Zingo.Hub.Puzzle;

/// <summary>The puzzle's canvas: the picture list, the hint bulb, the number of pieces and the two-tap way back.</summary>
public sealed partial class CPuzzleUI : Component
{
    static readonly Color LightBulbGlowColor = Color.FromBytes(255, 242, 3);

    public Node m_SettingSectionGO = null!, m_PlaySectionGO = null!, m_HintBtn = null!, m_PuzzleInfo = null!;
    public TwoTapButton m_btnBack = null!;
    public Image m_LightBulbImg = null!;
    public TextView m_NumOfPiecesTxt = null!;

    PuzzleUIState m_UIState = PuzzleUIState.Setting;

    static CPuzzleManager Manager => CPuzzleManager.Instance;

    public void InitPlayUI(CPuzzleGameConfig.SResolutionData layout) =>
        (m_HintBtn.Ui.Position, m_PuzzleInfo.Ui.Position, m_PuzzleInfo.LocalEulerAngles) =
        (layout.HintPos, layout.InfoPos, layout.InfoRotation);

    public void EnableSettingUI(bool enable) => m_SettingSectionGO.IsActive = enable;

    public void EnablePlayUI(bool enable)
    {
        m_PlaySectionGO.IsActive = enable;
        // Runs on each change of section, so a new game starts with a dark bulb.
        LightBulb(isOn: false);
    }

    public void ChangeRenderCamera(Camera camera) => Require<Canvas>().Camera = camera;

    public void SetUIState(PuzzleUIState state) => m_UIState = state;

    public void SetPuzzleInfo(int pieces) => m_NumOfPiecesTxt.Text = $"{pieces}";

    public void OnClickBack() => m_btnBack.Tap();

    /// <summary>
    /// Called on Go, so that a first back tap made beside the preview does not count in play.
    /// </summary>
    public void ResetBackButton() => m_btnBack.Disarm();

    public void OnClickHint() => LightBulb(Manager.PlaySection.ToggleHint().DoShowHint);

    public void BlinkHintBtn()
    {
        LightBulb(isOn: false);
        // Starts from white, and an even number of back-and-forth loops ends there again.
        m_LightBulbImg.TintTo(LightBulbGlowColor, 0.4f).Linear().Looped(6, LoopKind.BackAndForth);
    }

    protected override void OnCreated()
    {
        // Asked at the tap, so back is refused while the camera fades.
        m_btnBack.IsAllowed = () => Manager.AllowInput;
        m_btnBack.Confirmed.Listen(GoBack);
        m_CustomScrollRect.OnStopAutoScroll = EnableAutoScroll;
    }

    void GoBack()
    {
        if (m_UIState == PuzzleUIState.Play)
        {
            m_btnBack.DisarmAfterFeedback();
            Manager.ReturnToSetting();
        }
        else
        {
            CPuzzleManager.Leave();
        }
    }

    void LightBulb(bool isOn)
    {
        // A blink still running would paint over the colour set next.
        m_LightBulbImg.KillTweens();
        m_LightBulbImg.Color = isOn ? LightBulbGlowColor : Color.White;
    }
}
