using Zingo.Mechanics.Minigames;
using static Zingo.Animals2.StoryPieces;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>An animal's film on the storyboard and on the wall of TVs; its name is its story's name and "_2".</summary>
sealed record AnimalFilm(ANIMAL Animal, string Topic, string Name, Func<Story> Story, string[] Lines, params string[] Apart)
    : StoryboardFilm(Topic, Name, Story, Lines, Apart);

/// <summary>The animals' own little films, each with a beginning, an event and an end, and the storyteller's words.</summary>
static class AnimalStories
{
    /// <summary>What the storyteller says in the horse's film, line by line, which is also its captions.</summary>
    static readonly string[] HorseLines =
    [
        "The horse and the tractor have a race!",
        "Oh no! The horse has lost a horseshoe.",
        "Here comes the hammer bot to help.",
        "Tap, tap, tap! The shoe is back on.",
        "The horse wins the race! Hooray!",
    ];

    static readonly string[] SheepLines =
    [
        "The little lamb plays in the meadow.",
        "Oh no! Here comes the sneaky wolf!",
        "The wolf grabs the lamb! Big sheep, help!",
        "Bonk! Away flies the wolf!",
        "The lamb is safe with the big sheep. Hooray!",
    ];

    static readonly string[] CowLines =
    [
        "The thirsty cow goes to the well.",
        "Oh no! The bucket is stuck.",
        "Here comes the farmer to help.",
        "Round and round! Up comes the bucket.",
        "Splash! Cool water. Moo!",
    ];

    /// <summary>The films there are, by animal, each under the name that the storyboard configuration gives it.</summary>
    public static IReadOnlyList<AnimalFilm> All { get; } =
    [
        new(ANIMAL.HORSE, "FARM", "Horse_2", () => Horse, HorseLines),
        new(ANIMAL.SHEEP, "FARM", "Sheep_2", () => Sheep, SheepLines),
        new(ANIMAL.COW, "FARM", "Cow_2", () => Cow, CowLines),
        new(ANIMAL.PIG, "FARM", "Pig_2", () => PigStory.Story, PigStory.Lines),
        new(ANIMAL.CAT, "HOUSE", "Cat_2", () => CatStory.Story, CatStory.Lines),
        new(ANIMAL.DOG, "HOUSE", "Dog_2", () => DogStory.Story, DogStory.Lines),
        new(ANIMAL.RABBIT, "FARM", "Rabbit_2", () => RabbitStory.Story, RabbitStory.Lines),
        new(ANIMAL.CHICKEN, "FARM", "Chicken_2", () => ChickenStory.Story, ChickenStory.Lines),
        new(ANIMAL.MOUSE, "HOUSE", "Mouse_2", () => MouseStory.Story, MouseStory.Lines),
        .. ForestStories.All,
        .. RiverStories.All,
        new(ANIMAL.PARROT, "HOUSE", "Parrot_2", () => ParrotStory.Story, ParrotStory.Lines),
        new(ANIMAL.FISH, "HOUSE", "Fish_2", () => FishStory.Story, FishStory.Lines),
        new(ANIMAL.CHAMELEON, "HOUSE", "Chameleon_2", () => ChameleonStory.Story, ChameleonStory.Lines, ChameleonStory.Hider),
    ];



    /// <summary>
    /// The bot with its hammer held upright at its side, the head up by its shoulder, as a smith rests it between jobs.
    /// </summary>
    static Rig HammerBot => Cast.Bot.Attach("hand_right", Rig.From("stories/hammer").Turned(25), name: Hammer);

    const string Hammer = "hammer";

    /// <summary>
    /// Tips the hammer forward from its rest, its head towards the hoof that the bot shoes, for as long as the shoeing
    /// lasts, and back up again.
    /// </summary>
    static Motion ToTheHoof(float seconds) => Turn(Hammer, (0, 0), (0.25, -85, Ease.OutQuad), (seconds - 0.3f, -85), (seconds, 0, Ease.InOutSine));

    /// <summary>Where the horse stops when it loses its shoe, where the race ends, and where the bot kneels to shoe it.</summary>
    const float Lost = -20, Finish = 440, Smithy = -320;

    /// <summary>The arch over the finish line, on the horse's lane, with the fence and the sky behind it.</summary>
    const float Arch = 380, ArchHeight = 500;

    /// <summary>Where the farm's barn stands in this film: on the left, out of the way of the finish.</summary>
    const float Barn = -130;

    /// <summary>One blow of the hammer from a crouch, low beside the hoof.</summary>
    static Motion Nail => Gestures.RaiseRight((0.12, 35), (0.3, -40), (0.45, -15)) & Tap;

    /// <summary>The horse loses a shoe racing the tractor; the hammer bot nails it on, and the horse wins the next lap.</summary>
    /// <remarks>The bot comes in behind the horse and shoes its hind hoof, where its hammer stays well clear of the head.</remarks>
    static Story Horse => new Story("Horse", 24, "Music-Adventure", stage => stage.Farm(barn: Barn))
        .Prop("tractor", Thing("stories/tractor-racer", 190), -600, Ground + 230,
            (3.2, Glide(3, 560, 0, Ease.InOutSine) & Turn("wheel_back", (3, 580)) & Turn("wheel_front", (3, 900))),
            (7, Bob(Whole, 8, 0.4f).For(1.2f), "Horn-Tractor"),
            (17, Glide(3.6f, 140, 0, Ease.InOutSine) & Turn("wheel_back", (3.6, 150)) & Turn("wheel_front", (3.6, 230))))
        .Prop("finish", Thing(HorseRunArt.Finish, ArchHeight), Arch, Ground + 20)
        .Actor("horse", Cast.Horse.Flipped(), -500, Ground, 440,
            (0.5, Nod), (3.2, Go(Run, 3, Lost + 500)), (6.3, Ouch, "Call-Horse"), (7.3, Sad.For(3)),
            (12.2, LowerHead.AndBack(Pause(1.6f))), (14.2, Hop & Face.Happy, "Call-Horse"),
            (17, Go(Run, 3.2f, Finish - Lost)), (20.4, Cheer), (22, Hop))
        .Prop("shoe", Thing("stories/horseshoe", 100), Lost - 70, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (5.3, Fade(Whole, (0, 1)) & LeapBy(-200, 0) & Turn(Whole, (0.6, 540)), "Bounce"),
            (12.4, Glide(0.6f, 200, 70) & Turn(Whole, (0.6, 0))), (13.9, Fade(Whole, (0.2, 0))))
        .Actor("bot", HammerBot, -Wings, Ground, 360,
            (8.6, Go(Walk, 2.4f, Wings + Smithy)), (12.2, Wave),
            (12.6, Gestures.Crouch((0, 0), (0.2, 0.8), (1.5, 0.8), (1.7, 0)) & ToTheHoof(1.9f)),
            (12.7, Nail, "Knock"), (13.2, Nail, "Knock"), (13.7, Nail, "Knock"),
            (14.5, Laugh), (20.6, Clap.For(2), "Cheering"))
        .Burst(20.4f, Effect.Stars, Arch, Ground + ArchHeight, 1.3f)
        .Told(0.6f, 6.6f, 9.9f, 14.4f, 20.5f);

    /// <summary>Where the wolf stops to grab the lamb, where it carries it, and where the big sheep stops it.</summary>
    const float Playing = -260, Grab = -400, Carried = 90, Rescue = 500;

    /// <summary>How far in front of the wolf, and how high, the lamb hangs from its mouth.</summary>
    const float MouthX = 150, MouthY = -5;

    /// <summary>How far the lamb is tipped over, its back to the wolf's jaws, as it hangs from them.</summary>
    const float Tilt = -12;

    /// <summary>The wolf snatches the lamb by the scruff: it turns to face away from him, tipped back against his jaws.</summary>
    static Motion Snatched =>
        ScaleX(Whole, (0, 1), (0.15, -1), (0.4, -1)) & Turn(Whole, (0, 0), (0.4, Tilt, Ease.OutQuad)) & Hide("shadow");

    /// <summary>The lamb hangs from the wolf's jaws as he trots, swinging under them.</summary>
    /// <remarks>Each move holds where it ends, so the swing comes back to the tilt that the snatch gave.</remarks>
    static Motion Dangling(float seconds) =>
        Turn(Whole, [.. Enumerable.Range(0, (int)(seconds / 0.4f) + 1).Select(swing => new MotionKey(swing * 0.4f, swing % 2 == 0 ? 0 : -10)), (seconds, 0)]);

    /// <summary>Let go, the lamb drops, turning back to its own side and upright as it falls.</summary>
    static Motion Dropped => ScaleX(Whole, (0, 1), (0.3, -1)) & Turn(Whole, (0, 0), (0.4, -Tilt)) & Reveal("shadow").After(0.4f);

    /// <summary>The wolf steals the lamb at play; the big sheep charges and butts him away, and the lamb is safe.</summary>
    /// <remarks>The lamb stands in front of the big sheep, so that it stays in sight when it snuggles up to it.</remarks>
    static Story Sheep => new Story("Sheep", 25, "Music-Adventure", stage => stage.Farm())
        .Prop("fence", Scenery("fence", 130), -660, Ground + 120)
        .Prop("fence 2", Scenery("fence", 130), -560, Ground + 120)
        .Prop("fence 3", Scenery("fence", 130), 620, Ground + 120)
        .Actor("sheep", SheepRigs.Sheep, Wings, Ground, 430,
            (9.3, Go(Run, 2.4f, Rescue - Wings) & Face.Excited, "Sheep-G-Baa-3"),
            (12.8, Gestures.Crouch((0, 0), (0.2, 0.5), (0.35, 0)) & Turn("head", (0, 0), (0.2, 22), (0.4, 0)), "Knock"),
            (14.5, Nod), (16.4, LowerHead.AndBack(Pause(0.8f)) & Face.Happy), (19, Hop.Times(2) & Face.Laughing, "Sheep-G-Baa"),
            (22, Wiggle))
        .Actor("lamb", SheepRigs.Lamb, Playing, Ground, 250,
            (0.5, Hop & Face.Happy, "Sheep-G-Baa-5"), (2.2, Hop.Times(2) & Face.Laughing), (4.2, Nod),
            (7.6, LookAround), (9.1, Scared, "Sheep-G-Baa-5"), (9.6, Glide(0.4f, Grab + MouthX - Playing, MouthY) & Snatched),
            (10.1, Glide(2.6f, Carried - Grab, 0, Ease.OutSine) & Dangling(3.2f) & Face.Afraid), (13.3, Glide(0.5f, 40, -MouthY, Ease.InQuad) & Dropped),
            (13.9, Squash(Whole, (0, 1), (0.1, 0.8), (0.3, 1)) & Face.Surprised), (14.8, Hop & Face.Happy, "Sheep-G-Baa"),
            (16, Go(Bounce, 1.4f, 110)), (18.8, Cheer), (20.5, Hop.Times(2) & Face.Laughing, "Sheep-G-Baa-5"))
        .Actor("wolf", SheepRigs.Wolf.Flipped(), -Wings, Ground, 350,
            (4.2, Go(Walk, 3, Wings + Grab) & Face.Laughing), (8.6, Laugh, "Laugh-Haha-Dark-B"),
            (9.3, Hop & Face.Laughing),
            (10.1, Go(Walk, 2.6f, Carried - Grab) & Face.Laughing), (12.9, Surprise, "Roar-B"),
            (13.5, LeapBy(-1700, 200) & Turn(Whole, (0.7, -720)), "Whoosh"))
        .Burst(13.2f, Effect.Stars, -80, -140, 1.2f)
        .Burst(19.2f, Effect.Stars, 280, -80, 1.4f)
        .Told(0.6f, 5.6f, 10.7f, 13.7f, 19.2f);

    static Rig Farmer => Cast.Bot.Dressed("hat_straw", "costume_overalls");

    /// <summary>A turn of the well's wheel: the arm goes up and round and down.</summary>
    static Motion Crank => Gestures.RaiseRight((0, 20), (0.3, 110), (0.55, 60), (0.8, 20)) & Gestures.Bend((0, 0), (0.3, -6), (0.8, 0));

    /// <summary>
    /// The thirsty cow finds the well's bucket stuck; the farmer comes and winds it up, and the cow drinks.
    /// </summary>
    static Story Cow => new Story("Cow", 25, "Music-Meadow", stage => stage.Farm())
        .Prop("well", Thing("cow/well", 360), 120, Ground + 40,
            (0, Rock("rope", 1.5f, 2.4f).For(5)),
            (5.4, Rock("bucket", 6, 0.3f).For(1.6f), "Knock"),
            (13.4, MoveY("bucket", (0.8, 30), (1.6, 60), (2.4, 96)) & Turn("wheel", (2.4, -540)) & ScaleY("rope", (2.4, 0.25))),
            (17, Rock("bucket", 4, 0.5f).For(1.5f)))
        .Actor("cow", CowRigs.Cow.Flipped(), -820, Ground, 330,
            (0.5, Go(Walk, 3.2f, 560)), (4, LowerHead.AndBack(Pause(0.8f))),
            (5.4, Heave.Times(2)), (7, Sad.For(2.4f), "Cow-Sad"), (10.6, Nod),
            (13.2, (Nod & Face.Excited).Times(3)), (16.2, Hop & Face.Happy, "Call-Cow"),
            (17.6, Drink), (20.4, Hop.Times(2) & Face.Laughing, "Call-Cow"), (22.6, Wiggle))
        .Actor("farmer", Farmer, Wings, Ground, 345,
            (8.2, Go(Walk, 2.8f, -1190)), (12.4, Wave), (13.2, Crank.Times(3), "Well-Wind"), (16.4, Cheer),
            (20.6, Clap.For(2), "Cheering"))
        .Burst(17.2f, Effect.Splash, 120, -220, 1.2f)
        .Burst(20.6f, Effect.Stars, -200, -100, 1.3f)
        .Told(0.6f, 5.8f, 9.8f, 13.2f, 17.6f);
}
