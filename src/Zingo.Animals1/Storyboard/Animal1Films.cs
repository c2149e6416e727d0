using Zingo.Mechanics.Films;

namespace Zingo.Animals1;

/// <summary>
/// The pack's films, each under its animal's name in its habitat's topic, for the storyboard and the hub's TV. They are
/// seen from nearer than the setting: the figures, their props and effects are drawn larger, and so stand a little lower
/// on its ground, so that the animals fill the picture as the children's other scenes do.
/// </summary>
sealed class Animal1Films : StoryboardFilms
{
    /// <summary>How much nearer the actors are seen than the setting.</summary>
    public const float Nearness = 1.2f;

    /// <summary>How much larger each figure and prop is drawn where it stands, so that the animals stand as large as the farm's cow.</summary>
    public const float Growth = 1.4f;

    static readonly StoryboardFilm[] Written =
    [
        new("HOUSE", "Cat", () => HouseStories.Cat, HouseStories.CatLines) { StoryName = "CatYarn" },
        new("HOUSE", "Dog", () => HouseStories.Dog, HouseStories.DogLines) { StoryName = "DogDigs" },
        new("HOUSE", "Mouse", () => HouseStories.Mouse, HouseStories.MouseLines) { StoryName = "MouseCheese" },
        new("HOUSE", "Parrot", () => HouseStories.Parrot, HouseStories.ParrotLines) { StoryName = "ParrotCards" },
        new("HOUSE", "Fish", () => HouseStories.Fish, HouseStories.FishLines) { StoryName = "FishLeaps" },
        new("HOUSE", "Chameleon", () => HouseStories.Chameleon, HouseStories.ChameleonLines) { StoryName = "ChameleonHides" },
        new("FARM", "Chicken", () => FarmStories.Chicken, FarmStories.ChickenLines) { StoryName = "HenChicks" },
        new("FARM", "Horse", () => FarmStories.Horse, FarmStories.HorseLines) { StoryName = "HorseRace" },
        new("FARM", "Sheep", () => FarmStories.Sheep, FarmStories.SheepLines) { StoryName = "SheepScarf" },
        new("FARM", "Rabbit", () => FarmStories.Rabbit, FarmStories.RabbitLines) { StoryName = "RabbitSoup" },
        new("FARM", "Pig", () => FarmStories.Pig, FarmStories.PigLines) { StoryName = "PigPuddle" },
        new("FARM", "Cow", () => FarmStories.Cow, FarmStories.CowLines) { StoryName = "CowMilk" },
        new("FOREST", "Elephant", () => ForestStories.Elephant, ForestStories.ElephantLines) { StoryName = "ElephantGarden" },
        new("FOREST", "Monkey", () => ForestStories.Monkey, ForestStories.MonkeyLines) { StoryName = "MonkeySwings" },
        new("FOREST", "Lion", () => ForestStories.Lion, ForestStories.LionLines) { StoryName = "LionMane" },
        new("FOREST", "Bear", () => ForestStories.Bear, ForestStories.BearLines) { StoryName = "BearPancakes" },
        new("FOREST", "Woodpecker", () => ForestStories.Woodpecker, ForestStories.WoodpeckerLines) { StoryName = "WoodpeckerHome" },
        new("FOREST", "Squirrel", () => ForestStories.Squirrel, ForestStories.SquirrelLines) { StoryName = "SquirrelWinter" },
        new("RIVER", "Frog", () => RiverStories.Frog, RiverStories.FrogLines) { StoryName = "FrogHops" },
        new("RIVER", "Turtle", () => RiverStories.Turtle, RiverStories.TurtleLines) { StoryName = "TurtleSails" },
        new("RIVER", "Alligator", () => RiverStories.Alligator, RiverStories.AlligatorLines) { StoryName = "AlligatorSmile" },
        new("RIVER", "Beaver", () => RiverStories.Beaver, RiverStories.BeaverLines) { StoryName = "BeaverBridge" },
        new("RIVER", "Hippo", () => RiverStories.Hippo, RiverStories.HippoLines) { StoryName = "HippoFerry" },
        new("RIVER", "Flamingo", () => RiverStories.Flamingo, RiverStories.FlamingoLines) { StoryName = "FlamingoDance" },
    ];

    public static IReadOnlyList<StoryboardFilm> All { get; } = [.. Written.Select(film => film with { Story = () => film.Story().Nearer(Growth) })];

    protected override IEnumerable<StoryboardFilm> Films => All;

    protected override void Dress(Node root, RigView film, Story story)
    {
        if (film.Rig is { Bounds.IsEmpty: false } rig)
            film.Height = rig.Bounds.Height * Nearness;
        if (film.Node.Get<StoryProjector>() is { } projector)
            projector.Bursts = [.. projector.Bursts.Select(burst => burst with { At = burst.At * Nearness, Size = burst.Size * Nearness })];
    }
}
