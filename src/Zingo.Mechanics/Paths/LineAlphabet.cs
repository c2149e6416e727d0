namespace Zingo.Mechanics.Paths;

/// <summary>One stroke of a figure that a pen traces.</summary>
public sealed class LineAlphabet : Component
{
    public PathCreating p_Path = null!;

    /// <summary>Fills in behind the pen.</summary>
    public LineView p_LineRender = null!;

    /// <summary>Whether the pen may jump only <see cref="p_ValueSpecial"/> points, as on a stroke that meets itself.</summary>
    public bool p_IsSpecial;

    public int p_ValueSpecial;

    /// <summary>Seconds from one dot's appearing to the next; 0 keeps the controller's.</summary>
    public float p_ValueSpeedDot;

    /// <summary>Points from one dot to the next; 0 keeps the controller's.</summary>
    public int p_DisDot;

    public bool p_IsCircle;
}
