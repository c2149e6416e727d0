namespace Zingo.Animals2;

/// <summary>The mouse's bowl: its choice opens whatever the mouse does, and a bowl that fills itself always calls the mouse.</summary>
public sealed class FoodMouseManager : FoodDispenser
{
    public List<Action> mouseEatFood => EatReaction;

    public bool m_DoesMouseLikeFood => likesFood;

    protected override bool WaitsForTheAnimal => false;

    protected override IReadOnlyList<string> FillAnimations { get; } =
        ["Mouse_Food_1_Start", "Mouse_Food_2_Start", "Mouse_Food_3_Start"];
}
