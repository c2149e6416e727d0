namespace Zingo.Hub.ShapeUfo;

/// <summary>What sets one animal apart: its looks and the names of its animations.</summary>
/// <param name="Name">Names its drawings, its call and its animations as a shape.</param>
/// <param name="Fur">The colour of its body as a shape.</param>
/// <param name="Height">How tall it stands as an animal.</param>
public sealed record AnimalKind(string Name, string Fur, float Height)
{
    /// <summary>How its animations as an animal begin.</summary>
    public string Prefix { get; init; } = Name;

    public string WalkWord { get; init; } = "Walk";

    public string RunWord { get; init; } = "Run";

    /// <summary>Whether it also calls while it waits.</summary>
    public bool CallsWhenIdle { get; init; }

    /// <summary>The drawings that it wears as a shape, besides its face and legs.</summary>
    public IReadOnlyList<string> Parts { get; init; } = ["ear", "tail"];

    /// <summary>How much longer than the others' its legs are as a shape.</summary>
    public float Stilts { get; init; }

    public string Idle => $"{Prefix}_Idle";

    public string Walk => $"{Prefix}_{WalkWord}";

    public string Run => $"{Prefix}_{RunWord}";

    public string Scare => $"{Prefix}_Scare";

    public string ScareLeft => $"{Prefix}_Scare_Look_Left";

    public string ScareRight => $"{Prefix}_Scare_Look_Right";

    public string ShapeScare => $"{Name}_Shape_Scare";

    public string ShapeWait => $"{Name}_Shape_Wait";

    public string ShapeWalk => $"{Name}_Shape_Walk";
}
