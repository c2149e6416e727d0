namespace Zingo.Engine;

/// <summary>Gives objects their animators while a scene is built.</summary>
public static class MotionBuilders
{
    public static Node Animator(this Node node, StateChart chart) => node.With(new Animator { Chart = chart });

    /// <summary>An animator that only ever plays one clip.</summary>
    public static Node Animator(this Node node, KeyClip clip) => node.Animator(new StateChart().State("Idle", clip));
}
