namespace Zingo.Animals2;

/// <summary>
/// The pack's wall of TVs: a TV for every animal, its screen in the colour of the animal's world, and a way back to the
/// planets. A TV chosen plays its animal's film on the storyboard, which then comes back to the wall.
/// </summary>
sealed class AnimalTvsScene() : TvsScene(GlobalDefine.ANIMAL_2_SCENE_TV)
{
    protected override IReadOnlyList<Tv> Tvs => [.. Enum.GetValues<ANIMAL>().Select(TvOf)];

    protected override string BackScene => GlobalDefine.ANIMAL_2_MENU;

    protected override string StoryboardScene => GlobalDefine.ANIMAL_2_STORYBOARD;

    static Tv TvOf(ANIMAL animal) => new(
        GlobalDefine.NameOf(animal),
        () => Cast.Named(GlobalDefine.NameOf(animal)).WithoutShadow(),
        WorldColor(GlobalDefine.WorldOf(animal)),
        GlobalDefine.GetSoundNameAnimal(animal),
        StoryboardAnimal2Manager.HasStoryboard(animal) ? () => Choose(animal) : null);

    /// <summary>The storyboard plays the animal's film and comes back to the wall.</summary>
    static void Choose(ANIMAL animal)
    {
        UserCacherAnimal2.BACK_TO_MENU_TV = true;
        StoryboardAnimal2Manager.Animal = animal;
    }

    static Color WorldColor(ENVIROMENT world) => world switch
    {
        ENVIROMENT.HOUSE => Palette.Pink,
        ENVIROMENT.FARM => Palette.Grass,
        ENVIROMENT.FOREST => Palette.Leaf,
        _ => Palette.Sky,
    };
}
