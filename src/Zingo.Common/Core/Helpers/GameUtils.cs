using System.Collections;

namespace Zingo.Common;

/// <summary>Delayed callbacks and list helpers that every pack uses. Delays are game time and stand still at time scale 0.</summary>
/// <remarks>
/// The helpers that return steps are run by their caller and end with its node; those that return a routine are already
/// running on the scheduler.
/// </remarks>
public static partial class GameUtils
{
    /// <summary>The tag of scheduler routines that must not outlive their scene. Whoever kills it kills everybody's.</summary>
    public const string CanBeKilled = "CANBEKILLED";

    /// <summary>Nine anchor points, row by row from the top left.</summary>
    public enum PIVOT { TOP_LEFT = 1, TOP_CENTER, TOP_RIGHT, MID_LEFT, MID_CENTER, MID_RIGHT, BOT_LEFT, BOT_CENTER, BOT_RIGHT }

    public static IEnumerable<Wait> DelayCallBack(float delay, Action? callback) => Routine.Call(Wait.Seconds(delay), callback);

    /// <summary>Hands the callback to the scheduler, so that it runs even if the host is gone by then.</summary>
    public static IEnumerable<Wait> DelayCallBackV1(float delay, Action? callback)
    {
        DelayCallBackV2(delay, callback);
        yield return Wait.Frame;
    }

    public static IEnumerable<Wait> DelayOneFrameCallback(Action? callback) => Routine.Call(Wait.EndOfFrame, callback);

    public static IEnumerable<Wait> WaitForOneFrameCallback(Action? callback) => Routine.Call(Wait.Frame, callback);

    public static IEnumerable<Wait> WaitEndFram() => WaitForOneFrameCallback(null);

    public static IEnumerable<Wait> Delay(float delay) => DelayCallBack(delay, null);

    public static IEnumerable<Wait> RunTimmingMEC(float delay, Action? callback) => DelayCallBack(delay, callback);

    public static IEnumerable<Wait> IEnumeraCallAction(float delay, Action? action) => DelayCallBack(delay, action);

    public static Routine DelayCallBackMEC(float delay, Action? callback) => Scheduler.After(delay, callback, CanBeKilled);

    public static Routine DelayCallBackV2(float delay, Action? callback) => Scheduler.After(delay, callback);

    public static Routine EndFrameCallBackMEC(Action? callback) => Scheduler.After(0, callback);

    public static void WaitCallAction(float delay, Action? action, string tag) => Scheduler.After(delay, action, tag);

    public static void StopWaitCallAction(string tag) => Scheduler.Kill(tag);

    public static void KillMEC(Routine? routine) => routine?.Stop();

    public static void ActiveAll(IEnumerable<Node> nodes) => SetActive(nodes, true);

    public static void DeactiveAll(IEnumerable<Node> nodes) => SetActive(nodes, false);

    public static void ActiveAll(IEnumerable<Component>? components) => SetActive(NodesOf(components), true);

    public static void DeactiveAll(IEnumerable<Component>? components) => SetActive(NodesOf(components), false);

    /// <summary>Activates the first node that is switched off.</summary>
    public static void ShowNext(IEnumerable<Node> nodes) => nodes.FirstOrDefault(node => !node.IsActive)?.IsActive = true;

    /// <summary>Deactivates the first node that is switched on.</summary>
    public static void HideNext(IEnumerable<Node> nodes) => nodes.FirstOrDefault(node => node.IsActive)?.IsActive = false;

    public static void SetLocalScaleValue(IEnumerable<Component>? components, Vector3 scale)
    {
        foreach (var node in NodesOf(components))
            node.LocalScale = scale;
    }

    public static List<T> CloneList<T>(IEnumerable<T> items) => [.. items];

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    public static void CleanMemory() => Utilities.FreeMemory();

    /// <summary>The seconds that an animation takes, or -1 when the figure has none of that name.</summary>
    public static float GetAnimDuration(RigView figure, string animation) =>
        figure.Rig is { } rig && rig.HasAnimation(animation) ? rig.DurationOf(animation) : -1;

    /// <summary>Moves a component's node two screens down, and says where it stood.</summary>
    public static void SetOutofCamera(Component component, out Vector3 position)
    {
        position = component.Node.Position;
        component.Node.Y -= 4 * Camera.Main.HalfHeight;
    }

    /// <summary>Distinct random indices below a count, as many as wanted or as there are.</summary>
    public static List<int> GetListRandom(int count, int wanted) => ExtensionMethods.GetListIndexRD(count, wanted, x: -1);

    public static Vector2 PivotToVecter(PIVOT pivot)
    {
        var (row, column) = Math.DivRem(pivot - PIVOT.TOP_LEFT, 3);
        return Enum.IsDefined(pivot) ? new(column / 2f, 1 - row / 2f) : new(-1);
    }

    public static Dictionary<object, object?>? ToDictionary(object? value) =>
        value is IDictionary table ? table.Keys.Cast<object>().ToDictionary(key => key, key => table[key]) : null;

    static IEnumerable<Node> NodesOf(IEnumerable<Component>? components) => (components ?? []).Select(component => component.Node);

    static void SetActive(IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.IsActive = active;
    }
}
