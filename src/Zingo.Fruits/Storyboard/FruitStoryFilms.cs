using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruits' stories as templates, for the storyboard scene ("STB/STBApple") and for the TV ("Fruit_Story/Fruit_StoryApple"),
/// and their parts' films as rigs, each made only when first asked for.
/// </summary>
/// <remarks>
/// A story's template holds a part for each of its parts: the setting, the film with its part's story class, and a caption
/// for each shot, all hidden until the part starts. Its root plays the story's tune and carries the <see cref="STBManager"/>.
/// </remarks>
public sealed class FruitStoryFilms : IListedFamily<Template>, IListedFamily<Rig>
{
    public const string TvTopic = "Fruit_Story";
    // The caption is a thick pill across the top, clear of the home button and above the figures' heads, its words in two
    // lines where one would not fit. The sun of a setting with a sky stands in the upper right corner and the pill ends short
    // of it. On a squarer screen the pill is slimmer, in the band of sky above the picture that the wider screens show, so
    // that it covers nothing of the picture.
    const float CaptionY = 430, MusicVolume = 0.8f;
    const int CaptionOrder = 500;

    /// <summary>How far in from the right edge the sun stands, and how far left of it the pill's rim ends.</summary>
    const float SunInset = 200, SunReach = 190;

    static float HalfWidth => Screen.Width / 2f;

    /// <summary>Where the pill's rim begins, clear of the home button, and where it ends, clear of the sun.</summary>
    static float PillLeft => -HalfWidth + Screen.Pick(294f, 302f, 456f);

    static float PillRight => HalfWidth - SunInset - SunReach;

    static float CaptionX => (PillLeft + PillRight) / 2;

    static Vector2 CaptionSize => new(PillRight - PillLeft - 2 * Captions.PillRim, Screen.Pick(166f, 240f, 240f));

    static float CaptionText => Screen.Pick(58f, 80f, 80f);

    /// <summary>The sound effects that the stories' films cue.</summary>
    public static IReadOnlyList<string> Effects { get; } =
        ["Whoosh", "Bounce", "Cheering", "Magic-Chime", "Splash", "Knock", "Sigh-Fruit", "Boing-Fruit"];

    IEnumerable<string> IListedFamily<Template>.Names =>
        Enum.GetValues<Fruit_Name>().SelectMany(fruit => new[] { ScenePath(fruit), TvPath(fruit) });

    IEnumerable<string> IListedFamily<Rig>.Names =>
        FruitStories.All.SelectMany(story => story.Parts.Select((_, part) => story.RigName(part)));

    public static string ScenePath(Fruit_Name fruit) => $"{DataCtr.STBPath}/{DataCtr.STBPath}{fruit}";

    public static string TvPath(Fruit_Name fruit) => $"{TvTopic}/{TvTopic}{fruit}";

    Template? IListedFamily<Template>.Make(string name) =>
        Enum.GetValues<Fruit_Name>().FirstOrDefault(fruit => Same(name, ScenePath(fruit)) || Same(name, TvPath(fruit))) is var fruit
        && (Same(name, ScenePath(fruit)) || Same(name, TvPath(fruit))) ? new(name, root => Build(root, FruitStories.Of(fruit))) : null;

    Rig? IListedFamily<Rig>.Make(string name)
    {
        foreach (var story in FruitStories.All)
        {
            for (var part = 0; part < story.Parts.Length; part++)
            {
                if (Same(name, story.RigName(part)))
                    return story.Film(part);
            }
        }
        return null;
    }

    static void Build(Node root, FruitStory story)
    {
        root.Music(story.Music, MusicVolume);
        var manager = new STBManager();
        for (var index = 0; index < story.Parts.Length; index++)
        {
            var part = story.Parts[index];
            var node = root.Add($"Part {index + 1}").Inactive();
            var setting = node.Add("Setting");
            part.Setting(setting);
            SunInCorner(setting);
            var film = node.Add("Film").Rig(Catalog.Current.Find<Rig>(story.RigName(index))!, loop: false).CuedSounds()
                .With<SpineControll>();
            var control = NewPart(story.Fruit);
            control.m_SpineControll = film.Require<SpineControll>();
            control.SetAnimations(part.Shots.Select(shot => shot.Animation));
            control.m_ListText = [.. part.Shots.Select((shot, i) => Caption(node, $"Caption {i + 1}", shot))];
            node.With(control);
            manager.m_ListSTBControll.Add(control);
        }
        root.With(manager);
    }

    /// <summary>Moves the setting's sun, if its sky has one, into the upper right corner, beside the caption's end.</summary>
    static void SunInCorner(Node setting)
    {
        if (setting.FindDeep(Props.SunName) is { } sun)
            sun.LocalPosition = sun.LocalPosition with { X = HalfWidth - SunInset };
    }

    /// <summary>
    /// A shot's caption, which stands grown while its words are told, through its shot, and is gone a moment before the next
    /// shot's comes; never less than a second and a half.
    /// </summary>
    static Node Caption(Node part, string name, StoryShot shot)
    {
        var caption = part.Add(name).At(CaptionX, CaptionY).Inactive();
        Captions.Balance(Captions.Pill(caption, shot.Line, CaptionSize, CaptionText, CaptionOrder));
        var hold = shot.Seconds - FruitStory.CaptionAt - TextControll.Grow - TextControll.Settle - TextControll.Shrink - CaptionGap;
        return caption.With(new TextControll { m_TimerHide = MathF.Max(LeastHold, hold) });
    }

    /// <summary>How long before its shot ends a caption has shrunk away, and the least it stands grown.</summary>
    const float CaptionGap = 0.3f, LeastHold = 1.5f;

    static STBFruitControll NewPart(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => new STBAppleControll(),
        Fruit_Name.Banana => new STBBananaControll(),
        Fruit_Name.Cherries => new STBCherriesControll(),
        Fruit_Name.Grape => new STBGrapesControll(),
        Fruit_Name.Mango => new STBMangoControll(),
        Fruit_Name.Orange => new STBOrangeControll(),
        Fruit_Name.Pineapple => new STBPineappleControll(),
        Fruit_Name.Strawberry => new STBStrawberryControll(),
        _ => new STBWatermelonControll(),
    };

    static bool Same(string one, string other) => string.Equals(one.Trim('/'), other.Trim('/'), StringComparison.OrdinalIgnoreCase);
}
