namespace Zingo.Common;

/// <summary>The curtain of growing circles, which take a new colour each time.</summary>
public sealed class CSceneTransitionFlash : CSceneTransitionController
{
    /// <summary>The circles' names, the one that leads the way first.</summary>
    public static readonly IReadOnlyList<string> Circles =
        ["Circle Fade", "Circle Start", "Circle Follower Fade", "Circle Follower", "Full Circle"];

    Visual[] circles = [];

    public override void Init()
    {
        base.Init();
        Visual[] found = [.. Circles.Select(name => Node.Find("Layers")?.FindDeep(name)?.Get<Visual>()).OfType<Visual>()];
        circles = found.Length == Circles.Count ? found : [];
    }

    public void SetTransitionColor(Color color) => Array.ForEach(circles, circle => circle.Color = color);
}
