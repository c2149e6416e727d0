namespace Zingo.Animals2;

/// <summary>What each animal of the pack likes to eat, and one thing that it will not touch.</summary>
public static class FoodMenu
{
    static readonly Dictionary<ANIMAL, (string[] Edible, string[] Inedible)> Foods = new()
    {
        [ANIMAL.HORSE] = (["apple", "hay", "corn"], ["bone", "fish"]),
        [ANIMAL.SHEEP] = (["clover", "hay", "corn"], ["bone", "fish"]),
        [ANIMAL.COW] = (["hay", "clover", "corn"], ["bone", "fish"]),
    };

    /// <summary>Two foods that it eats and one that it refuses, in that order: the refused one is always last.</summary>
    public static string[] Choose(ANIMAL animal)
    {
        var (edible, inedible) = Foods.GetValueOrDefault(animal, (["apple", "corn"], ["bone"]));
        List<string> liked = [.. edible];
        Rand.Shuffle(liked);
        return [liked[0], liked[1], Rand.Pick(inedible)];
    }

    public static string PictureOf(string food) => "food/" + food;
}
