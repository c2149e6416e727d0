namespace Zingo.Mechanics.Digging;

/// <summary>A cell of a digging game's ground: its column, and its row counted from the top.</summary>
public sealed record MN_Dog_DataItem(int p_X, int p_Y);
