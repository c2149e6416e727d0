namespace Zingo.Animals2;

/// <summary>The storyboard on which the chosen animal's film plays.</summary>
sealed class AnimalStoryboardScene() : StoryboardScene(GlobalDefine.ANIMAL_2_STORYBOARD)
{
    /// <summary>Each plays that animal's film and returns to its activity, as the activity's storyboard button does.</summary>
    public override IReadOnlyList<string> Entries => [.. Enum.GetNames<ANIMAL>()];

    protected override IEnumerable<string> Voices => Enum.GetValues<ANIMAL>().Select(GlobalDefine.GetSoundNameAnimal);

    public override void Prepare(string? entry)
    {
        if (!Enum.TryParse<ANIMAL>(entry, out var animal))
            return;
        StoryboardAnimal2Manager.Animal = animal;
        StoryboardAnimal2Manager.Enviroment = GlobalDefine.WorldOf(animal);
    }

    protected override StoryboardManager NewManager() => new StoryboardAnimal2Manager();
}
