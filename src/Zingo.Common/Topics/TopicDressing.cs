namespace Zingo.Common;

/// <summary>Makes a figure show a topic's item.</summary>
public static class TopicDressing
{
    /// <summary>As an animation's index: the item's last animation.</summary>
    public const int LastAnimation = int.MaxValue;

    /// <summary>Shows the item centred on the view's node, in its second skin if it has one, and loops an animation.</summary>
    /// <param name="view">Whatever it showed before is forgotten; its node's scale is left alone.</param>
    /// <param name="item">What to show.</param>
    /// <param name="size">The side of the square that the item fills, in the node's own units.</param>
    /// <param name="animation">An index into the item's animations; any past the end is the last.</param>
    /// <param name="isStill">Whether it stands on the first frame until it is given a time scale again.</param>
    public static void Dress(
        this RigView view, CTopicContentSO item, float size = CTopicContentSO.Size, int animation = LastAnimation,
        bool isStill = false)
    {
        view.Clear();
        view.Rig = item.SkeDataAsset;
        view.Height = item.SkeDataAsset.Bounds.Height * size / CTopicContentSO.Size;
        view.Skin = SkinOf(item);
        view.ResetPose();
        view.TimeScale = isStill ? 0 : 1;
        view.Animation = AtOrLast(item.AnimNameArr, animation);
    }

    /// <summary>Builds now what <see cref="Dress"/> would build on first showing the item, so that showing it later is cheap.</summary>
    public static void Prepare(CTopicContentSO item) => item.SkeDataAsset.Prepare(SkinOf(item));

    static string SkinOf(CTopicContentSO item) => AtOrLast(item.SkinNameArr, 1) ?? Rig.DefaultSkin;

    static string? AtOrLast(IReadOnlyList<string> names, int index) => names.ElementAtOrDefault(Math.Min(index, names.Count - 1));
}
