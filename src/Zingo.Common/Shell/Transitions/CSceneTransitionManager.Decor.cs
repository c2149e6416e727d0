/*
 * Finds the bot and the threats under "LoadingState", then shows, hides and colours them when the
 * clips call in through CSceneTransitionEvent. InitLoadingState runs from OnCreated and fills the
 * fields that the other methods use; OnFirstFrame then fetches the wave's slot and hides
 * everything. One colour, m_MainTransitionColor, is shared by the circles, the threats' water and
 * the boat's wave, so that they blend. Parts that are not found are passed over.
 */
namespace Zingo.Common;

// The little sea story on the Flash curtain: the bot in a boat, and one threat after another.
public sealed partial class CSceneTransitionManager
{
    public const string WaveSlot = "Loading_Zingo/Effect_Nuoc2";

    const float ScareDelay = 0.5f;

    public Color m_MainTransitionColor = Color.White;
    public Color[] m_TransitionColorArr = [];

    readonly List<CLoadingThreatController> m_ThreatControllerList = [];
    Node? m_ThreatsGO;
    RigView? m_PirateSkeGraphic;
    RigSlot? m_PirateWaveSlot;
    CLoadingCharController? m_PirateBotController;
    int m_ThreatIndex;

    /// <summary>Shows the next threat in turn; the bot takes fright a moment later.</summary>
    public void ShowThreat()
    {
        if (m_ThreatsGO is null)
            return;
        m_ThreatsGO.IsActive = true;
        // All go off before one comes on, so that even a lone threat is enabled anew and runs its
        // OnEnabled.
        m_ThreatControllerList.ForEach(threat => threat.EnableGO(false));
        if (m_ThreatControllerList.Count > 0)
        {
            // The index moves before it is used, so three threats appear in the order 1, 2, 0, 1.
            m_ThreatIndex = (m_ThreatIndex + 1) % m_ThreatControllerList.Count;
            m_ThreatControllerList[m_ThreatIndex].EnableGO(true);
        }
        if (m_PirateBotController is { } bot)
            Scheduler.After(ScareDelay, () => bot.ChangeAnim(PirateBotAnim.Bot_Swim_Scare, loop: true));
        ColourWave();
    }

    public void HideThreat() => m_ThreatsGO?.IsActive = false;

    public void ShowChar()
    {
        EnableMainChar(true);
        m_PirateBotController?.ChangeAnim(PirateBotAnim.Bot_Swim, loop: true);
        m_PirateBotController?.RandomSkin();
        // Comes after RandomSkin, which resets the pose, so that the tint is applied last.
        ColourWave();
    }

    public void HideChar() => EnableMainChar(false);

    /// <summary>Gives the Flash curtain a new colour, and with it the water that must blend into it.</summary>
    public void RandomFlashTransitionColor()
    {
        // Only the Flash curtain takes a colour; under another the last colour stays.
        if (m_CurTransitionController is not CSceneTransitionFlash flash)
            return;
        m_MainTransitionColor = GetRandomTransitionColor();
        flash.SetTransitionColor(m_MainTransitionColor);
        m_ThreatControllerList.ForEach(threat => threat.SetWaterChunkColor(m_MainTransitionColor));
        ColourWave();
    }

    protected override void OnFirstFrame()
    {
        m_PirateWaveSlot = m_PirateSkeGraphic?.Slot(WaveSlot);
        HideThreat();
        HideChar();
    }

    void InitLoadingState()
    {
        m_ThreatsGO = Node.Find("LoadingState/Threats");
        foreach (var child in m_ThreatsGO?.Children ?? [])
        {
            // A threat joins the turns only if it has both a controller and a drawn path, whose
            // points become its route. The order of the children is the order of the turns.
            if (child.Find("Controller")?.Get<CLoadingThreatController>() is { } threat
                && child.Find("Path")?.Get<LineView>() is { } path)
            {
                threat.SetPathPoints(path.Points);
                m_ThreatControllerList.Add(threat);
            }
        }
        m_PirateBotController = Node.Find("LoadingState/MainChar")?.Get<CLoadingCharController>();
        m_PirateSkeGraphic = m_PirateBotController?.Node.Find("PirateBot")?.Get<RigView>();
    }

    Color GetRandomTransitionColor() => m_TransitionColorArr.Length > 0 ? Rand.Pick(m_TransitionColorArr) : Color.White;

    /// <summary>
    /// Switches only the drawing of the rig; the bot's node stays active.
    /// </summary>
    void EnableMainChar(bool shown) => m_PirateSkeGraphic?.IsEnabled = shown;

    void ColourWave() => m_PirateWaveSlot?.Color = m_MainTransitionColor;
}
