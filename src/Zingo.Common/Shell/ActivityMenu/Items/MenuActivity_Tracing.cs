/*
 * Shows one tracing figure at a time on its stand, and on a tap fills UserCache and
 * CContentUnlockData before the zoom. The first frame collects the figures, hides them and starts
 * one. From then on their Completed events drive the cycle: PlayOn follows Activity_Tracing_2 with
 * Activity_Tracing, then has ChooseFigure pick another.
 */
namespace Zingo.Common;

/// <summary>Opens the tracing choice; its children are traced one at a time, never the same twice running.</summary>
public sealed class MenuActivity_Tracing() : ActivityMenuItem(ActivityName.Tracing, GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE)
{
    List<RigView> m_ListSpine = [];

    /// <summary>A figure plays the second, in which it is traced, and then the first.</summary>
    public enum ANIM_NAME { Activity_Tracing, Activity_Tracing_2 }

    public void SavedDLCSettings()
    {
        CContentUnlockData.ROOT_SCENE_NAME = Scenes.ActiveName;
        CContentUnlockData.AssetDeliveryType = ASSET_DELIVERY_TYPE.ASSET;
        CContentUnlockData.AssetDeliveryName = ASSET_DELIVERY_NAME.ZINGO_TRACING;
        CContentUnlockData.ASSET_NAME = "";
        CContentUnlockData.ENTITY_CONTENT_TYPE = ENTITY_CONTENT_TYPE.FREE_AND_DOWNLOADABLE;
        CContentUnlockData.SERIALIZED_GUID = Node.GetOrAttach<CSerializedGUID>().UniqueGUID;
    }

    protected override void HandOver()
    {
        UserCache.SetTraceItemChoiceScene(TraceItemChoiceScene.Title);
        SavedDLCSettings();
    }

    protected override void OnFirstFrame()
    {
        // Get yields null for children without a rig, such as the podium, and OfType drops those.
        m_ListSpine = [.. Node.Children.Select(child => child.Get<RigView>()).OfType<RigView>()];
        foreach (var figure in m_ListSpine)
        {
            figure.Node.IsActive = false;
            figure.Completed += _ => PlayOn(figure);
        }
        ChooseFigure();
    }

    void PlayOn(RigView figure)
    {
        if (figure.Animation == nameof(ANIM_NAME.Activity_Tracing_2))
            ChangeAnim(figure, nameof(ANIM_NAME.Activity_Tracing), loop: false);
        else
            ChooseFigure();
    }

    void ChooseFigure()
    {
        // The figure that has just played is still active, so it is left out. With a single figure
        // nothing is resting, and the full list lets it play again.
        var resting = m_ListSpine.FindAll(figure => !figure.Node.IsActive);
        var chosen = Rand.Pick(resting.Count > 0 ? resting : m_ListSpine);
        m_ListSpine.ForEach(figure => figure.Node.IsActive = figure == chosen);
        ChangeAnim(chosen, nameof(ANIM_NAME.Activity_Tracing_2), loop: false, clearState: true);
    }
}
