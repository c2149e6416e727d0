namespace Zingo.Animals1;

/// <summary>
/// The one storyboard of the pack: the story of the animal picked last, with music, and back to the habitat menu stored
/// last as soon as it ends, or at once by the back button.
/// </summary>
sealed class StoryboardAnimalScene() : Scene(GlobalDefine.SCENE_STB_ANIMAL1), IOpensTheCurtain
{
    public const string Music = "Music-Story-Time";

    public override IReadOnlyList<string> Exit => [PackBar.BackButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>Each plays that animal's story, as if it had been picked in its menu.</summary>
    public override IReadOnlyList<string> Entries => [.. Animal1Films.All.Select(film => film.Name.ToUpperInvariant())];

    public override void Prepare(string? entry)
    {
        if (Enum.TryParse<ANIMAL>(entry, out var animal))
            GameManagerAnimals.Instance.AnimalName = animal;
    }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Add("BG_Music").With(new MNG_STB_MusicBG { m_listRandomAudioClips = [Music] });
        stage.Sounds([Music, .. Animal1Films.All.SelectMany(film => Enumerable.Range(1, film.Lines.Length).Select(line => $"Story-{film.StoryName}-{line}"))]);
        stage.Bar();
        stage.Add("StoryboardAnimalManager").With<StoryboardAnimalManager>();
    }
}
