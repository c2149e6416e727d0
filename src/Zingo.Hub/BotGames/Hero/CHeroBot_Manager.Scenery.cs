namespace Zingo.Hub.BotGames.Hero;

// The three rows of scenery that follow the bot.
public sealed partial class CHeroBot_Manager
{
    public List<MN_Dog_GroupObject> m_Listfence = [];
    public List<MN_Dog_GroupObject> m_ListLand = [];
    public List<MN_Dog_GroupObject> m_ListMiniRock = [];

    MN_Dog_GroupObject? m_CenterFence;
    MN_Dog_GroupObject? m_CenterLand;
    MN_Dog_GroupObject? m_CenterMiniRock;

    protected override void OnUpdate()
    {
        Follow(m_Listfence, ref m_CenterFence);
        Follow(m_ListLand, ref m_CenterLand);
        Follow(m_ListMiniRock, ref m_CenterMiniRock);
        // The way down's pointing finger is for play, and gives way while the hint's own hand shows the stick: the field
        // lies open behind the item panel, where GO's hand shows. As it comes it shows what the hand would: the stick drawn
        // from the bot the way it must go.
        if (Entrance.Find("Arrow/Finger") is not { } finger)
            return;
        var shows = IsInPlay && p_IdleHand?.Showing is null;
        if (shows && !finger.IsActive && WaitingMove is { } move)
            HintLog.Note(finger, move.Gesture, move.From, move.To);
        finger.IsActive = shows;
    }

    static MN_Dog_GroupObject? FindGroupCenter(List<MN_Dog_GroupObject> row, float x)
    {
        var center = row.Find(group => group.Spans(x));
        if (center is not null)
            BalanceGroup(row, center);
        return center;
    }

    /// <summary>When the centre is at an end of its row, the farthest group jumps over to its bare side.</summary>
    static void BalanceGroup(List<MN_Dog_GroupObject> row, MN_Dog_GroupObject center)
    {
        var groups = row.Select(group => group.Node).OrderBy(node => node.X).ToList();
        if (groups is not [var first, _, .., var last])
            return;
        var step = new Vector3(center.GroupLengh, 0, 0);
        if (first == center.Node)
            last.Position = first.Position - step;
        else if (last == center.Node)
            first.Position = last.Position + step;
    }

    void Follow(List<MN_Dog_GroupObject> row, ref MN_Dog_GroupObject? center)
    {
        if (center?.Spans(DogControll.Node.X) != true)
            center = FindGroupCenter(row, DogControll.Node.X);
    }
}
