namespace Zingo.Animals2;

/// <summary>The cat's bowl, whose choice stays shut while the cat is busy.</summary>
public sealed class FoodCatManager : FoodDispenser
{
    /// <summary>The cat's answer to the food in the bowl.</summary>
    public List<Action> catEatFood => EatReaction;

    /// <summary>Whether the cat likes the food chosen last.</summary>
    public bool m_DoCatLikeFood => likesFood;

    public bool IsCatLikeFood() => likesFood;
}
