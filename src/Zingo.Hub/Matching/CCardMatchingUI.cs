/*
 * Leads back to the topic choice: a confirmed buttonBack runs LoadTitleChoice through a flash
 * transition, while CCardMatchingManager calls it directly when too little was loaded for a deal.
 */
namespace Zingo.Hub.Matching;

/// <summary>The card game's way back to the topic choice.</summary>
public sealed class CCardMatchingUI : Component
{
    public TwoTapButton buttonBack = null!;

    public static void LoadTitleChoice()
    {
        UserCache.SetActivityName(ActivityName.CardMatching);
        GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_TITLE_CHOICE);
    }

    public void OnClickBack() => buttonBack.Tap();

    protected override void OnCreated() => buttonBack.Confirmed.Listen(
        () => CSceneTransitionManager.Instance.DeloyTransition(LoadTitleChoice, SceneTransitionType.Flash));
}
