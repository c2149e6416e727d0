namespace Zingo.Numbers;

/// <summary>
/// The films' background pictures: in the film of every whole ten an arch of counting blocks with bunting rises behind
/// the number and its friends as they jump for joy, slid in by a move event; in the films of the fives a rain cloud hangs
/// over the friends' place from the start while the number comes in, thunder flashing under it, and is gone when the
/// friends come out to be counted.
/// </summary>
static class FilmBackgrounds
{
    public const string Arch = "new/films/number-arch", RainCloud = "new/films/rain-cloud";

    /// <summary>Where the rain cloud hangs in the picture, over the friends' place.</summary>
    public static readonly Vector2 RainCloudAt = new(330, 280);

    public const string ThunderName = "Thunder";

    const float ThunderHeight = 420;

    /// <summary>The act after which the rain cloud has gone: the coming.</summary>
    public const int RainUntil = 0;

    /// <summary>Between the land's middle and near layers, so that the land's front piles stand before it.</summary>
    public const int Order = Backdrop.MiddleOrder + 50;

    /// <summary>How many frames the arch takes to rise, and from where to where its feet go.</summary>
    public const int RiseFrames = 45;

    /// <summary>Where the arch's feet go: it rises from below every screen to stand on the ground behind the friends.</summary>
    public static readonly Vector2 RiseFrom = new(0, -1800), RiseTo = new(0, Story.Ground + 40);

    // Its posts stand beyond the number and its friends, its top over the counts.
    const float ArchScale = 0.85f;

    public static bool HasArch(int number) => number % 10 == 0;

    public static bool HasRain(int number) => number % 10 == 5;

    /// <summary>The scene's own records, fresh for each scene, since a record keeps the object that shows it.</summary>
    public static List<StoryBoard.BGInfo> Records() =>
    [
        .. Enumerable.Range(1, NumberVoices.Last).Where(HasArch).Select(number => new StoryBoard.BGInfo
        {
            p_StoryboardIndex = number, p_BGTextAsset = Arch, p_BGSortingOrder = Order, p_IsSpineEvent = true,
            p_Scale = new(ArchScale, ArchScale, 1),
        }),
        .. Enumerable.Range(1, NumberVoices.Last).Where(HasRain).Select(number => new StoryBoard.BGInfo
        {
            p_StoryboardIndex = number, p_BGTextAsset = RainCloud, p_BGSortingOrder = Order, p_ActiveInAnimIndex = RainUntil,
            p_Scale = Vector3.One,
        }),
    ];

    /// <summary>
    /// The rain cloud's thunder, behind the cloud so that its bolt comes out from under it: it flashes twice as the
    /// film begins, and its own animation's sound event rolls the thunder.
    /// </summary>
    public static Node AddThunder(Node cloud)
    {
        var thunder = cloud.Add(ThunderName).At(RainCloudAt.X + 10, RainCloudAt.Y - 90)
            .Rig(ThunderRigs.Thunder, ThunderRigs.Clap, height: ThunderHeight, loop: false).Order(Order - 1, Backdrop.SortingLayer);
        var sounds = thunder.Attach<AudioController_Pomby123_New>();
        sounds.AddAudioInfo(thunder.Attach(new SoundSource { Clip = SoundClip.Named(ThunderRigs.Sound) }), ThunderRigs.Sound);
        thunder.Attach(new ThunderController { m_SkeletonAnim = thunder.Require<RigView>(), m_AudioController = sounds });
        return thunder;
    }

    /// <summary>The move event that raises the arch.</summary>
    public static string RiseEvent =>
        $"move_{Arch[(Arch.LastIndexOf('/') + 1)..]}_{RiseFrames}_{(int)RiseFrom.X}.{(int)RiseFrom.Y}_{(int)RiseTo.X}.{(int)RiseTo.Y}";
}
