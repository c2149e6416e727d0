/*
 * Drives a RigView through its Completed event: each finished animation calls PlayOn, which picks
 * the next one. Enabling the component starts again from the entrance. Without a RigView it logs
 * an error and plays nothing.
 */
namespace Zingo.Common;

/// <summary>Plays a popup's character: an entrance, then some passes of its loop and a flourish, over and over.</summary>
public sealed class CPopupSpineAnimation : Component
{
    public string m_StartAnimName = "", m_LoopAnimName = "", m_EndAnimName = "";
    public BoneFollower? m_BoneFollower;
    public string? m_StartAnimBoneName, m_LoopAnimBoneName;
    /// <summary>
    /// The count is compared before it is raised, so the loop runs one pass more than this: with 2,
    /// the checks see 0, 1 and 2, and the flourish follows the third pass.
    /// </summary>
    public int m_TargetAnimLoop = 2;

    RigView? figure;
    int m_CurAnimLoop;

    protected override void OnCreated()
    {
        figure = Get<RigView>();
        if (figure is null)
            Log.Error("[CPopupSpineAnimation] - Skeleton Graphic is null!");
        figure?.Completed += _ => PlayOn();
    }

    protected override void OnEnabled()
    {
        m_CurAnimLoop = 0;
        Play(m_StartAnimName, loop: false, m_StartAnimBoneName);
    }

    void PlayOn()
    {
        if (figure!.Animation != m_LoopAnimName)
        {
            m_CurAnimLoop = 0;
            Play(m_LoopAnimName, loop: true, m_LoopAnimBoneName);
        }
        else if (m_CurAnimLoop++ >= m_TargetAnimLoop)
        {
            Play(m_EndAnimName, loop: true);
        }
    }

    /// <summary>
    /// An animation given without a bone leaves the follower on the bone it had.
    /// </summary>
    void Play(string animation, bool loop, string? followedBone = null)
    {
        if (!string.IsNullOrEmpty(followedBone))
            m_BoneFollower?.Bone = followedBone;
        figure?.Play(animation, loop);
    }
}
