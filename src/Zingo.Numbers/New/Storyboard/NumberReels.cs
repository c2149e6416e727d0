namespace Zingo.Numbers;

/// <summary>The hundred films as templates, "Prefabs/Storyboard/Storyboard_1" to "_100", each made when first played.</summary>
sealed class NumberReels : StoryReels
{
    protected override IEnumerable<Reel> Reels =>
        Enumerable.Range(1, NumberVoices.Last).Select(number => new Reel(NumberFilmPlayer.FilmPath + number, NumberStories.NameOf(number),
            () => NumberStories.StoryOf(number), (_, _, _) => { }));
}
