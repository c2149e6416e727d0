namespace Zingo.Mechanics.Ropes;

/// <summary>Where the rope game stands: a tap is taken only while the monkey hangs (<see cref="Move"/>).</summary>
public enum MN_MONKEY_STATUS
{
    Wait = 0,
    Move = 1,
    Fall = 2,
    Final = 3,
    Jump = 4,
}

/// <summary>The monkey's animations in the rope game.</summary>
public enum MN_MONKEY_ANIM
{
    /// <summary>Hanging by one hand, swinging, the other arm and the legs kicking.</summary>
    Monkey_MNG_DuDay = 0,

    /// <summary>Flailing as it drops into the water.</summary>
    Monkey_MNG_Fail = 1,

    /// <summary>Standing and bouncing with eagerness.</summary>
    Monkey_MNG_Wait = 2,

    Monkey_Walk = 3,

    /// <summary>Picking the banana, eating it and cheering.</summary>
    Monkey_CayChuoi = 4,
}
