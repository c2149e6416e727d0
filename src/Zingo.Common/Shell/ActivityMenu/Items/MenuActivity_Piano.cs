namespace Zingo.Common;

/// <summary>Opens the piano; its player has two ways of playing.</summary>
public sealed class MenuActivity_Piano() : ActivityMenuItem(ActivityName.Piano, GlobalDefine.ZINGO_SCENE_ACTIVITY_PIANO)
{
    /// <summary>The two ways.</summary>
    public enum ANIM_NAME { Activity_Piano_Opt1, Activity_Piano_Opt2 }

    protected override void OnFirstFrame() =>
        Alternate(ANIM_NAME.Activity_Piano_Opt1, ANIM_NAME.Activity_Piano_Opt2, clearsTrack: false);
}
