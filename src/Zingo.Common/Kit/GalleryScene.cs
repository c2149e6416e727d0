/*
 * Shows one page of the kit at a time, under a home and a next button. Prepare turns an entry's
 * name into an index, PageIndex holds it, and Build sets up the camera and buttons and then runs
 * that page's action on the stage. TurnPage moves the index on and loads the scene again, so a
 * page only ever adds to the stage and has nothing to clear away. Pages with passing effects
 * replay them through Repeat.
 */
namespace Zingo.Common;

/// <summary>
/// Shows developers the kit: an entry for each backdrop, and others for the pieces, the effects and the guides.
/// </summary>
public sealed class GalleryScene() : Scene(SceneName)
{
    /// <summary>
    /// Used both to name the scene and to load it again in TurnPage, so the two can't drift apart.
    /// </summary>
    const string SceneName = "KitGallery";

    /// <summary>
    /// Static, so that the Build that follows TurnPage's load finds the page chosen before it.
    /// </summary>
    static readonly Slot<int> PageIndex = new();

    /// <summary>
    /// The order here is the order of the next button and of Entries. Names must differ, since
    /// Prepare finds only the first match.
    /// </summary>
    static readonly IReadOnlyList<(string Name, Action<Stage> Dress)> Pages =
    [
        ("Meadow", stage => stage.Meadow()),
        ("Farm", stage => stage.Farm()),
        ("Forest", stage => stage.Forest()),
        ("RiverBank", stage => stage.RiverBank()),
        ("Sea", stage => stage.Sea()),
        ("Beach", stage => stage.Beach()),
        ("Underwater", stage => stage.Underwater()),
        ("Room", stage => stage.Room()),
        ("Sky", stage => stage.Sky()),
        ("Sunset", stage => stage.Sea(time: Daytime.Sunset)),
        ("Night", stage => stage.Farm(time: Daytime.Night)),
        ("Pieces", LayOutPieces),
        ("Effects", OfferEffects),
        ("Guides", ShowGuides),
        ("Party", ThrowParty),
        ("Family", GatherFamily),
    ];

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Entries => [.. Pages.Select(page => page.Name)];

    /// <summary>
    /// A null or unknown entry gives -1, which is raised to 0 and opens the Meadow; "Sea" gives 4.
    /// The match is exact, including case.
    /// </summary>
    public override void Prepare(string? entry) => PageIndex.Value = Math.Max(0, Entries.ToList().IndexOf(entry ?? ""));

    /// <summary>
    /// Relies on PageIndex lying within Pages, which both Prepare and TurnPage see to.
    /// </summary>
    protected override void Build(Stage stage)
    {
        stage.FittedCamera(taps: false);
        stage.TapEffects();
        stage.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(Utilities.ReturnToIsland);
        stage.RoundButton("NextBtn", Icon.Next, Corner.TopRight).OnTap(TurnPage);
        Pages[PageIndex.Value].Dress(stage);
    }

    static void LayOutPieces(Stage stage)
    {
        const int columns = 15;
        var cell = new Vector2(134, 132);
        foreach (var (index, file) in Catalog.Current.List(Props.Folder, ".svg").Index())
        {
            string name = Path.GetFileNameWithoutExtension(file.FullPath);
            // Columns run from -7 to 7 around the middle, and whole-number division gives the row,
            // counted down from 2.5. Piece 17 falls in column 2 of row 1, at (-5, 1.5) cells, or
            // (-670, 198).
            var place = stage.Add(name).At(new Vector2(index % columns - 7, 2.5f - index / columns) * cell);
            // The pivot is moved to the centre so that the picture fills its box evenly; the box
            // reaches 48 below the middle and leaves the name at -60 clear.
            place.Add("Picture").Sprite(Sprite.Named($"{Props.Folder}/{name}").Pivoted(0.5f, 0.5f)).FittedIn(122, 96);
            place.Add("Name").At(0, -60).Label(name, 21, Palette.Ink);
        }
    }

    static void OfferEffects(Stage stage)
    {
        Effect[] effects =
        [
            Effect.Stars, Effect.Sparkle, Effect.Hearts, Effect.Bubbles,
            Effect.Splash, Effect.Smoke, Effect.Confetti, Effect.Firework,
        ];
        stage.Sea();
        Repeat(stage, () =>
        {
            // Four to a row: index 5, Smoke, plays at (-240, -280).
            foreach (var (index, effect) in effects.Index())
                effect.Play(new Vector2(-720 + index % 4 * 480, 240 - index / 4 * 520));
        });
    }

    static void ShowGuides(Stage stage)
    {
        stage.Meadow();
        var target = stage.Prop("beach-ball", 600, -260, 1.6f);
        stage.PointingHand(out var dragging, name: "Dragging");
        stage.PointingHand(out var tapping, name: "Tapping").At(-600, 200);
        stage.TappingHand(out var twice);
        stage.GuideCircle(out var guide);
        stage.Spotlight(out var spotlight);
        (tapping.IsClick, guide.ValueHight) = (true, 86);
        // The tapping hand is set up once, above; only the other guides need starting again in
        // each round.
        Repeat(stage, () =>
        {
            dragging.Init(new(-600, -200), new(200, -200));
            twice.TouchScreen(new(0, 200, 0));
            guide.ActiveGuide(target);
            // Opened first, so that each round shows the light closing in from wide open and not
            // from where it last shone.
            spotlight.OpenAtOnce();
            spotlight.FocusOn(target.Position + new Vector3(0, 86, 0), 0.8f);
        });
    }

    static void ThrowParty(Stage stage)
    {
        stage.Room();
        stage.CheeringBots();
        stage.StarGreeting();
        stage.Add("Fireworks").At(0, 300).Fireworks();
        stage.Add("Prize").At(-260, -200).Stardust(360, 300);
        Repeat(stage, () =>
        {
            EffectBotCongratulate.ShowEffect();
            EffectStarGreeting.ShowEffect(new(260, -200, 0));
            Effect.RainConfetti();
            // The third goes off after 0.7 seconds, well before the next round.
            Effect.Fireworks(3);
        });
    }

    /// <summary>The whole cast on one meadow, the farthest row smallest.</summary>
    static void GatherFamily(Stage stage)
    {
        // Throws if the meadow has no "Near" node, so renaming that layer means changing this
        // line.
        stage.Meadow(horizon: 170).Find("Near")!.IsActive = false;
        (IReadOnlyList<Rig> Members, float Feet, float Height)[] rows =
        [
            (Cast.Vehicles, 120, 105),
            ([.. Cast.Animals.Take(12)], -10, 125),
            ([.. Cast.Animals.Skip(12)], -160, 145),
            ([.. Cast.Fruits, .. Cast.Shapes], -300, 100),
            ([Cast.Yorv, Cast.Pirro, Cast.Zud, Cast.Bot, Cast.Wendra, Cast.Quaf], -540, 235),
        ];
        const float Width = 1920;
        foreach (var (members, feet, height) in rows)
        {
            // Half a gap is left at either end: twelve members stand 160 apart, from -880 to 880.
            var gap = Width / members.Count;
            foreach (var (index, member) in members.Index())
                stage.Add(member.Name).At(gap * (index + 0.5f) - Width / 2, feet).Rig(member, "Idle", height: height);
        }
    }

    /// <summary>
    /// The first showing comes after two seconds and the next ones four seconds apart. For ties the
    /// endless loop to the stage.
    /// </summary>
    static void Repeat(Stage stage, Action show) => Tween.Sequence().Wait(2).Call(show).Wait(2).Forever().For(stage);

    static void TurnPage()
    {
        // Set before the load, because Build reads it; the remainder leads from the last page back
        // to the first.
        PageIndex.Value = (PageIndex.Value + 1) % Pages.Count;
        Scenes.Load(SceneName);
    }
}
