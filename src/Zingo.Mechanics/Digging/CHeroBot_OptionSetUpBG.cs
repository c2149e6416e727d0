namespace Zingo.Mechanics.Digging;

/// <summary>One layout of a chunk of the hero bot's ground: which cells hold what.</summary>
public sealed record CHeroBot_OptionSetUpBG
{
    public IReadOnlyList<MN_Dog_DataItem> p_ListRock { get; init; } = [];
    public IReadOnlyList<MN_Dog_DataItem> p_ListItemDefault { get; init; } = [];
    public IReadOnlyList<MN_Dog_DataItem> p_Cages { get; init; } = [];
    public MN_Dog_DataItem? p_BotMouse { get; init; }
    public MN_Dog_DataItem? p_DoDo { get; init; }

    /// <summary>The rest of its column is rock.</summary>
    public MN_Dog_DataItem? p_Gate { get; init; }

    public IReadOnlyList<MN_Dog_DataItem> p_SpiderWebs { get; init; } = [];
    public IReadOnlyList<MN_Dog_DataItem> p_Booms { get; init; } = [];

    /// <summary>A place in the world, not a cell.</summary>
    public Vector3 p_SkeletonBot { get; init; }
}
