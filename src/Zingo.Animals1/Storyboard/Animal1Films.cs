using Zingo.Mechanics.Films;

namespace Zingo.Animals1;

/// <summary>The pack's films, each under its animal's name in its habitat's topic, for the storyboard and the hub's TV.</summary>
sealed class Animal1Films : StoryboardFilms
{
    public static IReadOnlyList<StoryboardFilm> All { get; } =
    [
        new("RIVER", "Turtle", () => RiverStories.Turtle, RiverStories.TurtleLines) { StoryName = "TurtleSails" },
        new("RIVER", "Alligator", () => RiverStories.Alligator, RiverStories.AlligatorLines) { StoryName = "AlligatorSmile" },
    ];

    protected override IEnumerable<StoryboardFilm> Films => All;
}
