namespace Zingo.Animals2;

/// <summary>The dog's bowl: its choice stays shut while the dog is busy, and a bowl that fills itself calls a dog that stands.</summary>
public sealed class FoodDogManager : FoodDispenser
{
    public List<Action> eatFood => EatReaction;

    public bool m_DoesDogLikeFood => likesFood;

    protected override IReadOnlyList<string> FillAnimations { get; } = ["Dog_Food_1_Start", "Dog_Food_2_Start", "Dog_Food_3_Start"];

    protected override bool CallsOnlyAStandingAnimal => true;
}
