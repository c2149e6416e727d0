namespace Zingo.Mechanics.Minigames;

/// <summary>Which of the cat's paws a hole would rather have strike there.</summary>
public enum HIT_DIRECTION
{
    LEFT = 0,
    RIGHT = 1,
    BOTH = 2,
}

/// <summary>What the cat's paws play in the paws game.</summary>
public enum NAME_ANIM
{
    Cat_Mini_Hit = 0,
}

/// <summary>What a toy mouse plays while it is up out of its hole.</summary>
public enum CAT_TOY_MOUSE_ANIMS
{
    Toy_Mouse_Peek = 0,
}

/// <summary>What the bot plays in the paws game: up or sinking, and struck.</summary>
public static class CatPawsBotAnims
{
    public const string Mini_Bot_Wait = "Mini_Bot_Wait", Mini_Bot_Kich = "Mini_Bot_Kich";
}
