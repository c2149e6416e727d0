namespace Zingo.Animals2;

/// <summary>The animals' films on the storyboard, each figure that a film draws apart with a material for its shaders.</summary>
sealed class AnimalStoryboardFilms : StoryboardFilms
{
    protected override IEnumerable<StoryboardFilm> Films => AnimalStories.All;

    protected override void Dress(Node root, RigView film, Story story) => StoryShaders.Dress(root, film, story);
}
