/*
 * Runs the oven as a chain in which each step starts the next: WaitOpenMachine waits for a stroke
 * down, OpenDoor and WaitCloseMachine lead to a stroke up, and CloseMachine, RunMachine and
 * FinalMachine follow as each animation ends. The strokes come from CheckDragCtr and the ends from
 * the rig's Completed event, through the single hook in endAction. BakingManager is told of the
 * steps as they happen.
 */
namespace Zingo.Fruits;

/// <summary>The oven: a stroke down opens its door, a stroke up shuts it, it bakes, and it opens on the finished pie.</summary>
public sealed class MachineBakingCtr : Component
{
    /// <summary>
    /// The names double as the rig's animation names: BakingRigs registers them with nameof and
    /// WaitChangeAnim sends them with ToString, so a value needs an animation there before it can
    /// be played.
    /// </summary>
    public enum ANIM_NAME
    {
        PombyFruits_Mini_LamBanh_Baking,
        PombyFruits_Mini_LamBanh_Close,
        PombyFruits_Mini_LamBanh_Final,
        PombyFruits_Mini_LamBanh_Open,
        PombyFruits_Mini_LamBanh_Wait,
        PombyFruits_Mini_LamBanh_Wait_2,
    }

    public const float CakeGrowth = 1.3f, CakeSeconds = 0.7f;

    public CheckDragCtr? m_CheckDragCtr;
    public Node? m_Cake;

    SpineControll? m_AnimCtr;
    Action? endAction;

    public void WaitOpenMachine() => m_CheckDragCtr?.StartCheckDragDown(OpenDoor);

    public void OpenDoor()
    {
        ChangeAnim(ANIM_NAME.PombyFruits_Mini_LamBanh_Open, false);
        // The stroke up is listened for only once the door has finished opening.
        AddActionEndAnim(WaitCloseMachine);
        BakingManager.ST_Instance?.OpenMachine();
    }

    public void WaitCloseMachine()
    {
        m_CheckDragCtr?.StartCheckDragUp(CloseMachine);
        BakingManager.ST_Instance?.WaitCloseMachine();
    }

    public void CloseMachine()
    {
        ChangeAnim(ANIM_NAME.PombyFruits_Mini_LamBanh_Close, false);
        AddActionEndAnim(RunMachine);
        BakingManager.ST_Instance?.CloseMachine();
    }

    public void RunMachine()
    {
        ChangeAnim(ANIM_NAME.PombyFruits_Mini_LamBanh_Baking, false);
        // Baking lasts exactly as long as its animation, which is why it is played without
        // looping.
        AddActionEndAnim(FinalMachine);
    }

    public void FinalMachine()
    {
        ChangeAnim(ANIM_NAME.PombyFruits_Mini_LamBanh_Final, false);
        AddActionEndAnim(() =>
        {
            if (m_Cake is { } cake)
            {
                // The pie, inactive until now, appears and grows to 1.3 times its scale in 0.7
                // seconds.
                cake.IsActive = true;
                cake.ScaleTo(cake.LocalScale * CakeGrowth, CakeSeconds);
            }
            BakingManager.ST_Instance?.FinalMachine();
        });
    }

    public void ChangeAnim(ANIM_NAME animation, bool loop) => Run(WaitChangeAnim(animation, loop));

    public IEnumerable<Wait> WaitChangeAnim(ANIM_NAME animation, bool loop)
    {
        // The switch waits for the end of the frame, so a caller's AddActionEndAnim right after
        // ChangeAnim is in place before the new animation starts.
        yield return Wait.EndOfFrame;
        m_AnimCtr?.ChangeAnim(animation.ToString(), loop);
    }

    /// <summary>The next animation to complete runs the action once; a new hook replaces the old.</summary>
    public void AddActionEndAnim(Action action) => endAction = action;

    public void SetSkin(string skin) => m_AnimCtr?.ChangeSkin(skin);

    protected override void OnCreated() => m_AnimCtr = Get<SpineControll>();

    protected override void OnFirstFrame()
    {
        if (Get<RigView>() is { } figure)
            figure.Completed += _ =>
            {
                var action = endAction;
                // Cleared before the action runs, because the action may hook the next step, as
                // RunMachine does; clearing afterwards would wipe that hook and stop the chain.
                endAction = null;
                action?.Invoke();
            };
    }
}
