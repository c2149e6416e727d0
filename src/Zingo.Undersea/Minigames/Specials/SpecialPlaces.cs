using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The places with a show of their own: the theatre with its screen and caption, the monster with its ripple, the surfing
/// bot that keeps its seagull in mind, and the octopus with an ink of each colour.
/// </summary>
static class SpecialPlaces
{
    /// <summary>The octopus's inks, each a skin named "Ink_" and its colour, which the character's bubbles take on.</summary>
    public static readonly (string Name, Color Color)[] Inks =
    [
        ("red", Palette.Red), ("blue", Color.Hex("#3f8ff0")), ("green", Palette.Leaf), ("purple", Palette.Violet),
        ("orange", Palette.Orange), ("pink", Palette.Pink), ("yellow", Palette.Sun),
    ];

    /// <summary>The sounds of the theatre's show: one for each new animal, and the animals' voices.</summary>
    public static IEnumerable<string> Sounds => [CAudioNameCache.getItem2, .. CAudioNameCache.animalVoices.Values];

    const float ScreenY = 3.2f, ScreenWidth = 6.6f, ScreenHeight = 4.6f, CaptionY = 5.75f, CaptionSize = 170;

    /// <summary>The white edge round the caption's letters, as a share of their size, so that they read over the sign.</summary>
    const float CaptionOutline = 0.16f;

    /// <summary>The entity that a place of this name is.</summary>
    public static CActivityEntity Entity(ActivityName name) => name switch
    {
        ActivityName.Movie => new CMovieActivityEntity { _activityName = name },
        ActivityName.HugeMonster => new CHugeMonsterActivityEntity { _activityName = name },
        ActivityName.Sufting_Bot => new CSuftingActivityEntity { _activityName = name },
        _ => new CActivityEntity { _activityName = name },
    };

    public static Rig WithInks(Rig octopus) =>
        Inks.Aggregate(octopus, (rig, ink) => rig.Skin($"Ink_{ink.Name}", dressed => dressed.Tint("ink/ink", ink.Color)));

    /// <summary>Hangs the theatre's screen, with the show on it, and its caption over the sign, edged in white.</summary>
    public static void AddTo(Node root)
    {
        if (root.Descendants().FirstOrDefault(node => node.Get<CMovieActivityEntity>() is not null) is not { } theatre)
            return;
        var screen = theatre.Add(CMovieAnimalsSlideShow.AnimalsMovieName).At(0, ScreenY);
        screen.Add("Frame").Sprite(Sprite.Box(ScreenWidth + 0.3f, ScreenHeight + 0.3f, 0.35f)).Tint(Palette.Cream);
        screen.Add("Picture").Sprite(Sprite.Gradient(ScreenWidth, ScreenHeight, Color.Hex("#3a7fd0"), Color.Hex("#1c4f96")));
        screen.Add(CActivityEntity.SpineName).At(0, -ScreenHeight / 2 + 0.3f).Scaled(GubblyGameplayScene.Pixel)
            .Rig(MovieRigs.SlideShow, MovieRigs.AnimationOf(MovieRigs.Animals[0].Key), height: 360);
        theatre.Add(CMovieAnimalsSlideShow.AnimalNameName).At(0, CaptionY).Scaled(GubblyGameplayScene.Pixel)
            .Label("", new TextStyle { Size = CaptionSize, OutlineWidth = CaptionOutline }).Do(caption => caption.Require<TextView>().Alpha = 0);
    }
}
