namespace Zingo.Animals2;

/// <summary>
/// The animal pack's storyboard: which animal's film plays, and from where, is handed over in <see cref="Enviroment"/> and
/// <see cref="Animal"/>, in memory only; at its end the film goes back to the wall of TVs if it was chosen there, else to
/// the animal's activity.
/// </summary>
public sealed class StoryboardAnimal2Manager : StoryboardManager
{
    public const string PackName = "PombyAnimal_2";

    static readonly Slot<ENVIROMENT> enviroment = new(ENVIROMENT.HOUSE);
    static readonly Slot<ANIMAL> chosen = new(ANIMAL.CAT);

    public static ENVIROMENT Enviroment { get => enviroment.Value; set => enviroment.Value = value; }

    public static ANIMAL Animal { get => chosen.Value; set => chosen.Value = value; }

    protected override string AppName => PackName;

    protected override StoryboardChoice Choose()
    {
        var (world, animal) = (Enviroment, Animal);
        return new(animal.ToString(), GlobalDefine.GetSoundNameAnimal(animal), () => Return(world, animal));
    }

    /// <summary>Whether the animal has a film to play yet.</summary>
    public static bool HasStoryboard(ANIMAL animal) => HasStoryboard(PackName, animal.ToString());

    /// <summary>
    /// Where a film returns to: the list of TVs if it was chosen there, else the animal's activity, or the planets while that
    /// activity is still to come.
    /// </summary>
    static void Return(ENVIROMENT world, ANIMAL animal)
    {
        if (UserCacherAnimal2.BACK_TO_MENU_TV)
        {
            UserCacherAnimal2.BACK_TO_MENU_TV = false;
            LoadScene(GlobalDefine.ANIMAL_2_SCENE_TV);
            return;
        }
        var activity = GlobalDefine.ActivityOf(animal);
        var built = Catalog.Current.Find<Scene>(activity) is not null;
        LoadScene(GlobalDefine.WorldOf(animal) == world && built ? activity : GlobalDefine.ANIMAL_2_MENU);
    }

    static void LoadScene(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(scene), SceneTransitionType.Fade);
}
