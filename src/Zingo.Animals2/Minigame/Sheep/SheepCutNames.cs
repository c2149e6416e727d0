namespace Zingo.Animals2;

/// <summary>What the sheep of the haircut game play: the main one, the one in the mirror and the one in the thought bubble.</summary>
public enum MN_SHEEP_NAME_ANIM_SHEEP
{
    Sheep_Mini_Fun, Sheep_Mini_Wait, Sheep_Mini_Wait_Cut, Sheep_Mini_Walk, Sheep_Mini_Walk_Sad, Sheep_Mini_Wrong,
    Sheep_Mini_Wait_Fun, Sheep_Mini_Walk_Fun,
}

/// <summary>Where a pair of scissors is in its use.</summary>
public enum MN_SHEEP_STATE_SCISSORS
{
    /// <summary>On the table, waiting for a tap.</summary>
    Wait_Click = 0,

    /// <summary>Flying to the waiting point or back to its slot.</summary>
    Move = 1,

    /// <summary>May be dragged; it cuts when it touches wool.</summary>
    Wait_Drag = 2,

    Cut = 3,

    /// <summary>Out of play.</summary>
    None = 4,
}

/// <summary>The scissors' one animation: its blades opening and closing.</summary>
public enum MN_SHEEP_NAME_ANIM_SCISSORS { Sheep_Mini_Keo_Cut }
