namespace Zingo.Animals2;

/// <summary>The wall of TVs: while one TV says its animal's name, the others wait; the back button goes to the planets.</summary>
public sealed class MenuTvManager : Component
{
    bool clickOne;

    /// <summary>A TV's animal is saying its name; no TV answers meanwhile.</summary>
    public bool isPlayingVoice;

    public void OnClickBack(Node button)
    {
        if (clickOne)
            return;
        clickOne = true;
        var scale = button.LocalScale;
        button.ScaleTo(scale * 1.1f, 0.2f).Then(() => button.ScaleTo(scale, 0.2f).Then(() =>
            CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(GlobalDefine.ANIMAL_2_MENU),
                SceneTransitionType.Fade)));
    }
}

/// <summary>
/// One TV of the wall. Tapped, its animal says its name and then its film plays, and at the film's end the wall stands at
/// this TV again. A TV whose film has not come yet says the name and shakes its head, and stays.
/// </summary>
public sealed class EventClickTv : Component
{
    public MenuTvManager menu = null!;
    public ANIMAL animalName;
    public bool hasStoryboard = true;

    bool isActivated;

    public void OnClickTv()
    {
        if (menu.isPlayingVoice)
            return;
        if (isActivated)
        {
            AudioManager.Play("Next-Pre");
            return;
        }
        if (!hasStoryboard)
        {
            SayName(() => { });
            Node.KillTweens();
            Node.LocalAngle = 0;
            Node.PunchTurn(8, 0.5f, 4);
            return;
        }
        isActivated = true;
        SayName(LoadSceneStoryboard);
    }

    /// <summary>Says the animal's name and then goes on; at once when there is no voice to hear, so that no TV locks the wall.</summary>
    void SayName(Action then)
    {
        var voice = GlobalDefine.GetSoundNameAnimal(animalName);
        var clip = string.IsNullOrEmpty(voice) ? null : AudioManager.Instance.PlayNewSoundV2(voice);
        if (clip is null)
        {
            then();
            return;
        }
        menu.isPlayingVoice = true;
        After(clip.Length, () =>
        {
            menu.isPlayingVoice = false;
            then();
        });
    }

    void LoadSceneStoryboard()
    {
        UserCacherAnimal2.BACK_TO_MENU_TV = true;
        SnapToElement.StartNumberDefault = (int)animalName + 1;
        SnapToElement.HasChosen = true;
        StoryboardAnimal2Manager.Animal = animalName;
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(GlobalDefine.ANIMAL_2_STORYBOARD),
            SceneTransitionType.Fade);
    }
}

/// <summary>A figure beside the TVs that makes its sound on every fifth round of its animation.</summary>
public sealed class SoundTv : Component
{
    public RigView skeAnim = null!;
    public SoundSource sound = null!;
    public int numComplete = 5;

    int numRun;

    protected override void OnFirstFrame() => skeAnim.Completed += _ =>
    {
        if (++numRun < numComplete)
            return;
        numRun = 0;
        sound.Play();
    };
}

/// <summary>
/// Where the wall of TVs stands when it opens, and its arrows. The wall opens at the column of the TV last chosen, which a
/// TV keeps in <see cref="StartNumberDefault"/> as its animal's number and one.
/// </summary>
public sealed class SnapToElement : Component
{
    static readonly Slot<int> startNumber = new(1);
    static readonly Slot<bool> hasChosen = new();

    public Carousel carousel = null!;

    /// <summary>The columns, each of which fades out as it passes the wall's edge, so that no TV is seen cut in two.</summary>
    public List<UiGroup> columns = [];

    public float halfWidth = 800, tileWidth = 320;

    public static int StartNumberDefault { get => startNumber.Value; set => startNumber.Value = value; }

    /// <summary>Whether a TV has been chosen since the app started.</summary>
    public static bool HasChosen { get => hasChosen.Value; set => hasChosen.Value = value; }

    /// <summary>The TV last chosen; before any, the first animal with a film, so that a child's first tap plays one.</summary>
    public static int StartNumber()
    {
        if (HasChosen)
            return StartNumberDefault;
        var filmed = Enum.GetValues<ANIMAL>().Where(StoryboardAnimal2Manager.HasStoryboard).ToList();
        return filmed is [] ? StartNumberDefault : (int)filmed[filmed.Count / 2] + 1;
    }

    protected override void OnLateUpdate()
    {
        var offset = carousel.Node.Require<ScrollView>().Offset;
        foreach (var column in columns)
        {
            var inside = halfWidth - (MathF.Abs(column.Node.Ui.Position.X + offset) + tileWidth / 2);
            column.Alpha = Math.Clamp(1 + inside / (tileWidth * 0.3f), 0, 1);
            column.Node.IsActive = column.Alpha > 0;
        }
    }

    /// <summary>
    /// The column of the wall, two TVs high, that holds the animal numbered <paramref name="number"/> (its value and one);
    /// the first column when the number is out of range. Halves round away from nought, so that every animal's own column
    /// stands in the middle.
    /// </summary>
    public static int ColumnOf(int number, int columns)
    {
        var column = (int)Math.Round(number * 0.5, MidpointRounding.AwayFromZero) - 1;
        return column < 0 || column > columns - 1 ? 0 : column;
    }

    public void Next() => carousel.Next();

    public void Prev() => carousel.Previous();
}
