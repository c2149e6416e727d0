namespace Zingo.Common;

/// <summary>Opens the painting's topics; its painter colours two pages in turn.</summary>
public sealed class MenuActivity_Paint() : ActivityMenuItem(ActivityName.Painting, GlobalDefine.ZINGO_SCENE_TITLE_CHOICE)
{
    /// <summary>The two pages.</summary>
    public enum ANIM_NAME { Activity_Paint, Activity_Paint2 }

    protected override void OnFirstFrame() => Alternate(ANIM_NAME.Activity_Paint, ANIM_NAME.Activity_Paint2, clearsTrack: true);
}
