namespace Zingo.Animals2;

/// <summary>A mouthful of bran from the bag, with the two spots beside it where the pig stands to eat it.</summary>
public sealed class Bran : Component
{
    public Visual sprite = null!;
    public Node eatPointLeft = null!, eatPointRight = null!;
}
