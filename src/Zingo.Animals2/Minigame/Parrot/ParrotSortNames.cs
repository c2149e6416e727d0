namespace Zingo.Animals2;

/// <summary>The colours that the parrot's toys and buckets come in.</summary>
public enum COLOR { Red, Orange, Pink, Yellow, Green, Blue, Purple }

/// <summary>A colour of the sorting game: its name, which it is called by aloud, and its paint.</summary>
public sealed record ColorParrot(COLOR p_ColorName, Color p_Color)
{
    /// <summary>What is said when a toy of this colour is taken.</summary>
    public string Voice => "Color-" + p_ColorName;
}

/// <summary>What the parrot plays in its colour game.</summary>
public enum PARROT_MN_ANIM { Parrot_Mini_Greating, Parrot_Idle, Parrot_Mini_Right, Parrot_Wait, Parrot_Mini_Wrong }
