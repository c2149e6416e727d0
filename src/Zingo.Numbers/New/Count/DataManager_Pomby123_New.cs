namespace Zingo.Numbers;

/// <summary>
/// Gets the next counting game ready while the child is still in the touch game: it deals the row of numbers for the
/// current number and builds their characters off screen, where they wait across the change of scene for the counting
/// game to take them; it also notes the first figure of each digit, which the row's other figures of that digit share.
/// </summary>
/// <remarks>
/// It comes with the touch game and outlives it into the counting game; the menu, the film and the bar's back and home
/// end it (<see cref="FreeMemory"/>), and with it whatever it built. A second one removes itself.
/// </remarks>
public sealed class DataManager_Pomby123_New : Component
{
    /// <summary>Where the built characters wait, far off the screen.</summary>
    public static readonly Vector3 OffScreen = new(2000, 2000, 0);

    /// <summary>The pause before and after each character is built, so that the work spreads over frames.</summary>
    public const float BuildPause = 0.05f;

    static readonly Slot<DataManager_Pomby123_New?> m_Instance = new();

    public List<Node> m_PreloadCountGOList = [];
    public List<int> m_RandomNumberList = [];

    /// <summary>The first figure seen of each digit's drawing, by the drawing's name.</summary>
    public Dictionary<string, RigView> m_ReusedSpineDic = [];
    public List<string> reusedCounter = [];

    public static DataManager_Pomby123_New? Instance => m_Instance.Value is { } manager && manager.IsAlive() ? manager : null;

    public IReadOnlyList<Node> PreloadCountGOList => m_PreloadCountGOList;

    public IReadOnlyList<int> RandomNumberList => m_RandomNumberList;

    protected override void OnCreated()
    {
        if (!m_Instance.Claim(this))
            return;
        Node.KeepAcrossScenes();
        Init();
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    /// <summary>Starts anew for the current number: a fresh row, nothing built yet.</summary>
    public void Init()
    {
        (m_PreloadCountGOList, m_RandomNumberList, m_ReusedSpineDic, reusedCounter) = ([], [], [], []);
        ParseRandomFile(UserCache_Pomby123_New.GetCurrentNumberPlayed());
    }

    public void RandomOption() => ParseRandomFile(UserCache_Pomby123_New.GetCurrentNumberPlayed());

    /// <summary>Deals a row for the number, never the last one dealt unless it has no other, after what is there.</summary>
    public void ParseRandomFile(int number) => m_RandomNumberList.AddRange(RandomNumberCountData.Choose(number));

    /// <summary>Builds the row's characters one by one off screen, each standing still until the counting game wakes it.</summary>
    public IEnumerable<Wait> PreloadCountGO()
    {
        var height = CountScene.RowHeight(m_RandomNumberList);
        foreach (var value in m_RandomNumberList.ToList())
        {
            yield return Wait.Seconds(BuildPause);
            if (value < 1 || value > NumberVoices.Last)
                yield break;
            var number = CountScene.AddNumber(Node, $"Count Number {value}", value, height);
            number.Node.Position = OffScreen;
            number.IsEnabled = false;
            m_PreloadCountGOList.Add(number.Node);
            ProcessReusedSpine(number);
            yield return Wait.Seconds(BuildPause);
        }
    }

    /// <summary>Notes each digit's first figure; a later figure of the same drawing shares it.</summary>
    public void ProcessReusedSpine(NumberController? number)
    {
        if (number is null)
            return;
        foreach (var figure in number.Figures)
        {
            if (figure.Rig is not { } rig || m_ReusedSpineDic.ContainsKey(rig.Name))
                continue;
            m_ReusedSpineDic[rig.Name] = figure;
            reusedCounter.Add(rig.Name);
        }
    }

    /// <summary>The built character for a place of the row, when one of that value waits there.</summary>
    public Node? Preloaded(int index, int value) =>
        m_PreloadCountGOList.ElementAtOrDefault(index) is { } node && node.IsAlive() && node.Get<NumberController>()?.NumberValue == value ? node : null;

    /// <summary>Ends the manager and whatever it built.</summary>
    public void FreeMemory()
    {
        m_PreloadCountGOList.Clear();
        m_ReusedSpineDic.Clear();
        if (m_Instance.Value == this)
            m_Instance.Value = null;
        Node.Destroy();
    }
}
