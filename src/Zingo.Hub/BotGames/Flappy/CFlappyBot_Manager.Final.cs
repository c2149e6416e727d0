using Zingo.Mechanics.Flyer;
namespace Zingo.Hub.BotGames.Flappy;

// The end of the flight, for a scene that sets a goal within reach: the last tree, a show around it, and the way home.
public sealed partial class CFlappyBot_Manager
{
    const float ShowSeconds = 10;

    public int m_CountCloudWin = 20;
    public int m_CountCloudCurr;

    public Node m_Cloud_White = null!, m_PosStart_Left = null!, m_PosAc1_Left = null!, m_PosAc2_Left = null!;
    public Node m_BotBB_1 = null!, m_BotBB_2 = null!, m_PosStart_Right = null!, m_PosAc1_Right = null!, m_PosAc2_Right = null!;
    public Node m_BotLeaves = null!, m_PosStart_Center = null!, m_PosEnd_Center = null!;

    /// <summary>Counts a passage flown without a life lost, and asks for the last tree once the goal is reached.</summary>
    public void CallAddCountCloud()
    {
        if (++m_CountCloudCurr >= m_CountCloudWin)
            StartScenceFinal();
    }

    public void StartScenceFinal() => p_BGManager.p_IsGetBGFinal = true;

    public void StartAnimFinal()
    {
        HintLog.NoteGoalReached();
        m_Cloud_White.Require<SpineControll>().ChangeAnim(nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Attack), loop: true);
        AudioManager.Play(S_CloudWhite);
        FlyerShow.Shuttle(m_Cloud_White, m_PosStart_Left, m_PosAc1_Left, m_PosAc2_Left);
        FlyerShow.Shuttle(m_BotBB_1, m_PosStart_Right, m_PosAc1_Right, m_PosAc2_Right);
        FlyerShow.Shuttle(m_BotBB_2, m_PosStart_Right, m_PosAc2_Right, m_PosAc1_Right);

        FlyerShow.Sail(m_BotLeaves, m_PosStart_Center, m_PosEnd_Center);
        m_BotLeaves.Children[1].IsActive = true;
        After(ShowSeconds, CallMenuScence);
    }

    public void CallMenuScence() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
}
