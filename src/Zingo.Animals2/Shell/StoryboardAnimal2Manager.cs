namespace Zingo.Animals2;

/// <summary>Which animal's stories the storyboard scene plays, as the activity or the list of TVs left it. In memory only.</summary>
public static class StoryboardAnimal2Manager
{
    static readonly Slot<ENVIROMENT> enviroment = new(ENVIROMENT.FARM);
    static readonly Slot<ANIMAL> chosen = new(ANIMAL.HORSE);

    public static ENVIROMENT Enviroment { get => enviroment.Value; set => enviroment.Value = value; }

    public static ANIMAL Animal { get => chosen.Value; set => chosen.Value = value; }
}
