namespace Zingo.Common;

/// <summary>
/// Opens the cards' topics. It turns up two pictures of a random topic, and opens the curtain once it has them.
/// </summary>
public sealed class MenuActivity_Matching() : ActivityMenuItem(ActivityName.CardMatching, GlobalDefine.ZINGO_SCENE_TITLE_CHOICE), IOpensTheCurtain
{
    /// <summary>How many seconds into a round each card lies face up.</summary>
    public const float RightCardTime = 1.3f, LeftCardTime = 1.8f;

    const float PictureSize = 230;
    const float LoadPause = 0.01f;

    public RigView m_SkeAnimLeft = null!, m_SkeAnimRight = null!;

    List<CTopicContentSO> fullData = [];

    /// <summary>A pair, the wait between rounds, and no pair.</summary>
    public enum ANIM_NAME { Card_Fun, Card_Idle, Card_Sad }

    /// <summary>Who plays.</summary>
    public enum SKIN_NAME { Yorv, Bot, Pirro, Zud, Wendra, Quaf }

    protected override void OnFirstFrame()
    {
        Run(LoadData());
        HidePictures();
        Figure.Completed += _ =>
        {
            if (Figure.Animation == nameof(ANIM_NAME.Card_Idle))
                PlayRound();
            else
                ChangePlayer();
        };
    }

    static void Show(RigView picture, CTopicContentSO item)
    {
        picture.Node.IsActive = true;
        picture.Dress(item, PictureSize, animation: 0, isStill: true);
    }

    /// <summary>A topic that cannot be had leaves the cards blank; the curtain opens all the same.</summary>
    IEnumerable<Wait> LoadData()
    {
        var curtain = CSceneTransitionManager.Instance;
        if (CConfigManager.Instance.ActivityGameConfig?.CommonDataConfig?.TopicData?.GameplayData.BundleNameList
            is [_, ..] commonTopics)
        {
            var loader = new TopicLoader(Rand.Pick(commonTopics)) { Pause = LoadPause };
            yield return Wait.For(loader.Load());
            fullData = [.. loader.Items.DistinctBy(item => item.SpineName)];
        }

        // Behind the curtain and one a frame, so that the rounds build no players and no pictures while the menu plays.
        foreach (var skin in Enum.GetNames<SKIN_NAME>())
        {
            Figure.Rig?.Prepare(skin);
            yield return Wait.Frame;
        }
        foreach (var item in fullData)
        {
            TopicDressing.Prepare(item);
            yield return Wait.Frame;
        }
        curtain.CloseAllTransitions();
    }

    void PlayRound()
    {
        var isPair = Rand.Value > 0.5f || fullData.Count == 1;
        ChangeAnim(Figure, isPair ? nameof(ANIM_NAME.Card_Fun) : nameof(ANIM_NAME.Card_Sad), loop: false);
        if (fullData.Count == 0)
            return;
        var first = Rand.Pick(fullData);
        var second = isPair ? first : Rand.Pick(fullData.FindAll(item => item != first));
        Delay(RightCardTime, () => Show(m_SkeAnimRight, first));
        Delay(LeftCardTime, () => Show(m_SkeAnimLeft, second));
    }

    void ChangePlayer()
    {
        HidePictures();
        Figure.Skin = Rand.Pick(Array.FindAll(Enum.GetNames<SKIN_NAME>(), skin => skin != Figure.Skin));
        Figure.ResetSlots();
        ChangeAnim(Figure, nameof(ANIM_NAME.Card_Idle), loop: true);
    }

    void HidePictures() => m_SkeAnimLeft.Node.IsActive = m_SkeAnimRight.Node.IsActive = false;
}
