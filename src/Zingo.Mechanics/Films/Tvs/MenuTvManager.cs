namespace Zingo.Mechanics.Films;

/// <summary>The wall of TVs: while one TV says its name, the others wait; the back button goes to the pack's scene.</summary>
public sealed class MenuTvManager : Component
{
    /// <summary>The wall's scene, the one that its back button goes to, and the one that plays a film.</summary>
    public string wall = "", backScene = "", storyboardScene = "";

    bool clickOne;

    /// <summary>A TV is saying its name; no TV answers meanwhile.</summary>
    public bool isPlayingVoice;

    public void OnClickBack(Node button)
    {
        if (clickOne)
            return;
        clickOne = true;
        var scale = button.LocalScale;
        button.ScaleTo(scale * 1.1f, 0.2f).Then(() => button.ScaleTo(scale, 0.2f).Then(() =>
            CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(backScene),
                SceneTransitionType.Fade)));
    }
}

/// <summary>
/// One TV of the wall. Tapped, it says its name and then its film plays, and at the film's end the wall stands at this TV
/// again. A TV whose film has not come yet says the name and shakes its head, and stays.
/// </summary>
public sealed class EventClickTv : Component
{
    public MenuTvManager menu = null!;
    public Tv tv = null!;

    /// <summary>Its place on the wall, counted from one.</summary>
    public int number = 1;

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
        if (tv.Choose is null)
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

    /// <summary>Says its name and then goes on; at once when there is no voice to hear, so that no TV locks the wall.</summary>
    void SayName(Action then)
    {
        var voice = tv.Voice;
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
        tv.Choose!();
        SnapToElement.Choose(menu.wall, number);
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(menu.storyboardScene), SceneTransitionType.Fade);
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
/// Where a wall of TVs stands when it opens, and its arrows. A wall opens at the column of the TV last chosen on it, which
/// the TV keeps by <see cref="Choose"/> as its place counted from one.
/// </summary>
public sealed class SnapToElement : Component
{
    /// <summary>The TV last chosen on each wall since the app started, by the wall's scene.</summary>
    static readonly Slot<Dictionary<string, int>> chosen = new(() => []);

    public Carousel carousel = null!;

    /// <summary>The columns, each of which fades out as it passes the wall's edge, so that no TV is seen cut in two.</summary>
    public List<UiGroup> columns = [];

    public float halfWidth = 800, tileWidth = 320;

    /// <summary>Remembers the TV chosen on a wall, by its place counted from one.</summary>
    public static void Choose(string wall, int number) => chosen.Value[wall] = number;

    /// <summary>
    /// The place of the TV last chosen on the wall; before any, the middle one of those with a film, so that a child's first
    /// tap plays one.
    /// </summary>
    public static int StartNumber(string wall, IReadOnlyList<Tv> tvs)
    {
        if (chosen.Value.TryGetValue(wall, out var number))
            return number;
        List<int> filmed = [.. Enumerable.Range(0, tvs.Count).Where(index => tvs[index].Choose is not null)];
        return filmed is [] ? 1 : filmed[filmed.Count / 2] + 1;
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
    /// The column of the wall, two TVs high, that holds the TV at place <paramref name="number"/>, counted from one; the
    /// first column when the number is out of range. Halves round away from nought, so that every TV's own column stands in
    /// the middle.
    /// </summary>
    public static int ColumnOf(int number, int columns)
    {
        var column = (int)Math.Round(number * 0.5, MidpointRounding.AwayFromZero) - 1;
        return column < 0 || column > columns - 1 ? 0 : column;
    }

    public void Next() => carousel.Next();

    public void Prev() => carousel.Previous();
}
