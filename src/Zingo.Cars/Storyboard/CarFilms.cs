using Zingo.Mechanics.Films;

namespace Zingo.Cars;

/// <summary>
/// The films the island's TV shows of each vehicle, under its name: "Part_1", the trouble as the vehicle's first driver
/// meets it, and "Final", how the vehicle mends it.
/// </summary>
sealed class CarFilms : StoryboardFilms
{
    public static IReadOnlyList<StoryboardFilm> All { get; } =
    [
        .. CarStories.All.SelectMany(plot => new[]
        {
            Film(plot, begin: true),
            Film(plot, begin: false),
        }),
    ];

    protected override IEnumerable<StoryboardFilm> Films => All;

    /// <summary>
    /// Each part is drawn as close as the pack's own scenes draw it (<see cref="CarStories.FramedCloser"/>), its words
    /// as on every other film; it tells the TV when it ends, and shows the part after it.
    /// </summary>
    protected override void Dress(Node root, RigView film, Story story) => root.FramedCloser().With(new CarFilmPart { film = film });

    static StoryboardFilm Film(CarStories.Plot plot, bool begin)
    {
        var driver = Vehicles.Of(plot.Car).Drivers[0];
        return new StoryboardFilm(plot.Car.ToString(), begin ? "Part_1" : "Final",
            () => begin ? CarStories.Begin(plot.Car, driver) : CarStories.End(plot.Car, driver), begin ? plot.Begin : plot.End)
        {
            StoryName = CarStories.NameOf(plot.Car, driver, begin),
            Voice = CarStories.VoiceOf(plot.Car, begin),
        };
    }
}

/// <summary>A part of a vehicle's film on the TV: at its film's end it says so, hides itself if asked and shows the next part.</summary>
sealed class CarFilmPart : Component, IFilmPart, IFinalFilmPart
{
    public RigView film = null!;

    public Node? p_nextObject { get; set; }

    public Action? OnAnimFinish { get; set; }

    public bool p_playAnimCompleteHide { get; set; }

    bool ended;

    /// <summary>The words under the film stand where and as large as under every other film, though the film is drawn closer.</summary>
    protected override void OnCreated()
    {
        if (Node.Children.FirstOrDefault(child => child.Name == "Caption") is { } caption)
            (caption.LocalPosition, caption.LocalScale) = (caption.LocalPosition / Node.LocalScale.Y, caption.LocalScale / Node.LocalScale.Y);
    }

    protected override void OnFirstFrame() => film.Completed += _ => End();

    void End()
    {
        if (ended)
            return;
        ended = true;
        OnAnimFinish?.Invoke();
        p_nextObject?.IsActive = true;
        if (p_playAnimCompleteHide)
            Node.IsActive = false;
    }
}
