using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars;

/// <summary>
/// The little films around each vehicle: a begin film sets the trouble that the vehicle's game mends, an end film, with
/// the vehicle and its driver, closes it. Each vehicle has its trouble, its props and its storyteller's lines; each of
/// its drivers plays the lead.
/// </summary>
public static class CarStories
{
    public const float Seconds = 21;

    /// <summary>How tall the end film's vehicle and the trouble it mends stand, in the film's units.</summary>
    const float VehicleHeight = 520, LargePropHeight = 380;

    /// <summary>
    /// The begin film's lone lead: large and left of the middle, where the eye goes, standing well forward on its place's
    /// open ground, with a thought bubble beside its head and a friend across the way, so that the screen is full from the
    /// first second and the storyteller's words above stay clear of them all.
    /// </summary>
    const float LeadHeight = 540, LeadX = -440, LeadFeet = Ground - 60, FriendX = 520, FriendHeight = 450, BubbleHeight = 300, WishHeight = 165;

    /// <summary>
    /// Where three leads stand, the first and how far apart: near the middle, and in the end film a little closer together,
    /// so that the third, the widest, stands whole on the squarer screen beside the first, who stands in front of the
    /// stopped vehicle's tail.
    /// </summary>
    static readonly (float X, float Step) GroupBegin = (-120, 215), GroupEnd = (-120, 200);

    /// <summary>How tall the begin film's bot and its prop stand, and the trouble that turns up.</summary>
    const float BeginBotHeight = 400, BeginPropHeight = 340, TroubleHeight = 400;

    /// <summary>
    /// Where the thought bubble stands, beside the lead's head and no higher than the top of the lead's place, its little
    /// puffs trailing down to the head, and its wish in it.
    /// </summary>
    static readonly Vector2 BubbleAt = new(LeadX + 400, LeadFeet + LeadHeight - 130), WishAt = new(LeadX + 417, LeadFeet + LeadHeight - 32);

    /// <summary>Where the trouble turns up: right of the bubble, clear of the friend.</summary>
    const float TroubleX = 130;

    /// <summary>
    /// How much closer a film is drawn on the squarer screen, in the pack's scenes and on the island's TV alike, so that
    /// its figures stand as large against the screen's height as on the wide screens. The town behind is drawn as ever,
    /// its road moved down under them.
    /// </summary>
    public static float Zoom => Screen.Pick(4f / 3, 1f, 1f);

    /// <summary>What goes wrong: a bot makes off with something, or something turns up that needs the vehicle.</summary>
    public enum Trouble { TakenAway, TurnsUp }

    /// <summary>
    /// A vehicle's story: its prop, its trouble and the storyteller's four lines before and four after, and what the lead
    /// thinks of as the film begins (none where the prop is there from the start, to be taken away).
    /// </summary>
    public sealed record Plot(CAR_TYPE Car, string Prop, Trouble Trouble, string[] Begin, string[] End, string? Wish = null)
    {
        public string Word => Vehicles.Of(Car).Word;
    }

    public static IReadOnlyList<Plot> All { get; } =
    [
        new(CAR_TYPE.POLICE_CAR, "stock/bicycle", Trouble.TakenAway,
            ["Here is a shiny new bike.", "Oh no! A cheeky bot takes the bike!", "Stop! Come back!", "Which car can catch the bot?"],
            ["Nee-naw! Here comes the police car!", "The police car catches the bot.", "Here is your bike back!", "Thank you, police car!"]),
        new(CAR_TYPE.FOOD_TRUCK, "stock/hamburger", Trouble.TurnsUp,
            ["It is lunch time in the park.", "Everybody is so hungry!", "Tummies rumble. Grr!", "Which truck brings the food?"],
            ["Ding ding! Here comes the food truck!", "Burgers and ice cream for everyone.", "Yum, yum, yum!", "Thank you, food truck!"], "stock/hamburger"),
        new(CAR_TYPE.SCHOOL_BUS, "stock/school", Trouble.TurnsUp,
            ["It is time for school.", "Oh no! The school is far away.", "The friends cannot walk so far.", "Which vehicle takes them to school?"],
            ["Beep beep! Here comes the school bus!", "Everybody climbs on board.", "Off they go to school!", "Thank you, school bus!"], "stock/backpack"),
        new(CAR_TYPE.FIRE_TRUCK, "stock/fire", Trouble.TurnsUp,
            ["The friends are playing in town.", "Oh no! There is a fire!", "Smoke! Help, help!", "Which truck can put out the fire?"],
            ["Here comes the fire truck!", "Whoosh! Water on the fire.", "The fire is out!", "Thank you, fire truck!"], "stock/soccer-ball"),
        new(CAR_TYPE.JEEP, "stock/camping", Trouble.TurnsUp,
            ["The friends want to go camping.", "The camp is over the bumpy hills.", "It is too far to walk!", "Which car can climb the hills?"],
            ["Vroom! Here comes the jeep!", "Up the bumpy hills it goes.", "Here is the camp!", "Thank you, jeep!"], "stock/camping"),
        new(CAR_TYPE.STEAMROLLER, "stock/rock", Trouble.TurnsUp,
            ["The friends ride on the road.", "Bump, bump! The road is all lumpy.", "Ouch! That is too bumpy!", "Which machine makes the road flat?"],
            ["Rumble! Here comes the steamroller!", "Roll, roll, roll the road.", "The road is smooth and flat!", "Thank you, steamroller!"], "stock/kick-scooter"),
        new(CAR_TYPE.GARBAGE_TRUCK, "stock/wastebasket", Trouble.TurnsUp,
            ["The park is a lovely place.", "Oh no! Rubbish everywhere!", "What a mess!", "Which truck takes the rubbish away?"],
            ["Here comes the garbage truck!", "In goes the rubbish.", "The park is clean again!", "Thank you, garbage truck!"], "stock/tulip"),
        new(CAR_TYPE.AMBULANCE, "stock/hospital", Trouble.TurnsUp,
            ["The friends play tag.", "Oops! A friend falls down.", "Ouch, ouch! My knee hurts!", "Which car takes the friend to the doctor?"],
            ["Nee-naw! Here comes the ambulance!", "Gently on the stretcher.", "The doctor makes it all better!", "Thank you, ambulance!"], "stock/running-shoe"),
        new(CAR_TYPE.EXCAVATOR, "stock/seedling", Trouble.TurnsUp,
            ["The friends have a little tree.", "They want to plant it.", "But the ground is so hard!", "Which machine can dig a hole?"],
            ["Here comes the excavator!", "Dig, dig, dig a big hole.", "The little tree is planted!", "Thank you, excavator!"], "stock/seedling"),
        new(CAR_TYPE.AGITATOR_TRUCK, "stock/brick", Trouble.TurnsUp,
            ["The friends build a little house.", "They have lots of bricks.", "But the bricks will not stick!", "Which truck brings the concrete?"],
            ["Here comes the mixer truck!", "Round and round goes the concrete.", "The little house stands tall!", "Thank you, mixer truck!"], "stock/house"),
        new(CAR_TYPE.TANK, "stock/balloon", Trouble.TakenAway,
            ["The friends have a big balloon.", "Oh no! A bot grabs the balloon!", "The bot runs off and laughs.", "Which vehicle can get it back?"],
            ["Here comes the tank!", "Pop, pop! Bubbles for the bot!", "The bot gives the balloon back.", "Thank you, tank!"]),
        new(CAR_TYPE.CRANE, "stock/package", Trouble.TurnsUp,
            ["A big box comes for the friends.", "It must go up on the roof.", "It is far too heavy!", "Which machine can lift it?"],
            ["Here comes the crane!", "Up, up, up goes the box.", "The box is on the roof!", "Thank you, crane!"], "stock/package"),
    ];

    public static Plot Of(CAR_TYPE car) => All[(int)car];

    /// <summary>The name of a film: "Police_Quaf_Begin", or for a vehicle whose drivers share one, "Steamroller_All_End".</summary>
    public static string NameOf(CAR_TYPE car, CHARACTER_ENUM driver, bool begin) =>
        $"{Of(car).Word}_{(IsGroup(car) ? "All" : Vehicles.DriverWord(driver))}_{(begin ? "Begin" : "End")}";

    /// <summary>The steamroller's and the garbage truck's drivers share one pair of films, all three in them.</summary>
    public static bool IsGroup(CAR_TYPE car) => car is CAR_TYPE.STEAMROLLER or CAR_TYPE.GARBAGE_TRUCK;

    /// <summary>The storyteller's line: "Story-Police-Begin-2", the same whoever drives.</summary>
    public static string LineSound(CAR_TYPE car, bool begin, int line) => $"Story-{VoiceOf(car, begin)}-{line}";

    /// <summary>The name the storyteller's lines of a film go under: "Police-Begin".</summary>
    public static string VoiceOf(CAR_TYPE car, bool begin) => $"{Of(car).Word}-{(begin ? "Begin" : "End")}";

    static readonly float[] LineTimes = [0.5f, 5.2f, 10.2f, 15.2f];

    static IReadOnlyList<CHARACTER_ENUM> Leads(CAR_TYPE car, CHARACTER_ENUM driver) =>
        IsGroup(car) ? Vehicles.Of(car).Drivers : [driver];

    /// <summary>Shows a film of the pack's on <paramref name="root"/>, drawn <see cref="Zoom"/> times closer.</summary>
    public static Node ShowFilm(this Node root, Story story) => story.Screen(root, story.Film).FramedCloser();

    /// <summary>
    /// Writes the storyteller's words of a vehicle's film on the stories' pill as each line is heard, as under every other
    /// film, the pill kept clear of the pack's home and back buttons in the top left corner.
    /// </summary>
    public static Node Captioned(this Node film, CAR_TYPE car, bool begin) => film.With(new StoryCaption
    {
        film = film.Require<RigView>(),
        caption = film.Add("Caption"),
        order = StoryProjector.VeilOrder - 2,
        story = VoiceOf(car, begin),
        lines = begin ? Of(car).Begin : Of(car).End,
        left = CarsButtons.CaptionLeft,
    });

    /// <summary>
    /// Draws a film's screen <see cref="Zoom"/> times closer, its effects set off where its figures then stand. The story
    /// itself is the same on every screen; its town lays its road under the figures when it is laid.
    /// </summary>
    public static Node FramedCloser(this Node screen)
    {
        var zoom = Zoom;
        screen.LocalScale *= zoom;
        if (screen.Get<StoryProjector>() is { } projector)
            projector.Bursts = [.. projector.Bursts.Select(burst => burst with { At = burst.At * zoom, Size = burst.Size * zoom })];
        return screen;
    }

    /// <summary>The vehicle's own place, laid under the figures of a film drawn <see cref="Zoom"/> times closer.</summary>
    static Node FilmPlace(Node stage, CAR_TYPE car) => stage.Place(car, Zoom);

    /// <summary>The trouble: the driver is happy with the prop, it goes wrong, and the driver asks for help.</summary>
    public static Story Begin(CAR_TYPE car, CHARACTER_ENUM driver)
    {
        var plot = Of(car);
        var leads = Leads(car, driver);
        var story = new Story(NameOf(car, driver, begin: true), Seconds, "Music-Stroll", stage => FilmPlace(stage, car));
        story = Befriended(story, leads);
        story = leads.Count == 1
            ? story.Actor(driver.ToString().ToLowerInvariant(), Vehicles.DriverRig(driver).Flipped(), LeadX, LeadFeet, LeadHeight, Wishing)
            : Leading(story, leads, worried: true, GroupBegin);
        story = Wondering(story, plot.Wish);
        story = plot.Trouble == Trouble.TakenAway
            ? story.Prop("prop", Thing(plot.Prop, BeginPropHeight), 60, LeadFeet + 20,
                    (0.3, Grow(0.5f)), (5.6, Move(Whole, 0, 90, 0.4f, Ease.OutBack)), (6.2, Move(Whole, Wings, 0, 3, Ease.InSine)))
                .Actor("bot", Cast.Bot, Wings, LeadFeet + 10, BeginBotHeight,
                    (3.8, Go(Run, 1.6f, -Wings + 120)), (5.5, Laugh), (6.2, Go(Run, 3, Wings)))
            : story.Prop("prop", Thing(plot.Prop, TroubleHeight), TroubleX, LeadFeet + 30,
                    (5, Grow(0.7f)), (6, Pulse(Whole, 0.06f, 0.8f).For(14)));
        return Told(story.Burst(5.4f, Effect.Smoke, TroubleX, LeadFeet + 200, 0.8f), car, begin: true);
    }

    /// <summary>
    /// The lone lead looks about, wishes for the prop (its bubble), is startled by the trouble, sad and scared, and at the
    /// storyteller's question wonders which vehicle could help, pointing the child to the vehicles that come.
    /// </summary>
    static readonly Beat[] Wishing =
        [(0.3, Wave), (1.5, LookAround), (2.9, Think.For(1.8f)), (5.4, Surprise), (6.4, Point), (7.6, Sad.For(2.4f)),
            (10.6, Scared.For(1.5f)), (12.6, LookAround), (15.2, Think.For(2.6f)), (18.2, Point)];

    /// <summary>
    /// A friend of the leads across the street, who waves back, is startled with them and worries too; the first mascot
    /// that is not among the leads.
    /// </summary>
    static Story Befriended(Story story, IReadOnlyList<CHARACTER_ENUM> leads)
    {
        var friend = Enum.GetValues<CHARACTER_ENUM>().First(one => one != CHARACTER_ENUM.NONE && !leads.Contains(one));
        return story.Actor("friend", Vehicles.DriverRig(friend), FriendX, LeadFeet + 20, FriendHeight,
            (0.8, Wave), (2.6, Laugh), (5.6, Surprise), (7.8, Sad.For(2.2f)), (11, Scared.For(1.4f)), (15.6, Think.For(2.4f)));
    }

    /// <summary>
    /// The thought bubble over the lead: first the wish (the prop, for a trouble that turns up) from the first second
    /// until the trouble comes, then, as the storyteller asks which vehicle can help, a question mark until the end.
    /// </summary>
    static Story Wondering(Story story, string? wish)
    {
        Beat[] bubble = wish is null
            ? [(15, Grow(0.5f)), (15.5, Pulse(Whole, 0.03f, 1.2f).For(5.5f))]
            : [(0.9, Grow(0.5f)), (1.4, Pulse(Whole, 0.03f, 1.2f).For(3.8f)), (5.2, Size(Whole, (0, 1), (0.3, 0, Ease.InBack))),
                (15, Grow(0.5f)), (15.5, Pulse(Whole, 0.03f, 1.2f).For(5.5f))];
        story = story.Prop("thought", Thing("choose/thought", BubbleHeight), BubbleAt.X, BubbleAt.Y, bubble);
        if (wish is not null)
        {
            story = story.Prop("wish", Thing(wish, WishHeight), WishAt.X, WishAt.Y,
                (1.1, Grow(0.5f)), (1.6, Wobble(6, 3.4f)), (5.1, Size(Whole, (0, 1), (0.3, 0, Ease.InBack))));
        }
        return story.Prop("wonder", Thing("choose/wonder", WishHeight), WishAt.X, WishAt.Y, (15.3, Grow(0.5f)), (15.8, Wobble(8, 5)));
    }

    /// <summary>The name of what stands where the trouble was once the vehicle has mended it.</summary>
    public const string MendedName = "mended";

    /// <summary>
    /// The rescue: the vehicle rolls in and mends the trouble, which goes; what the lead wished for stands in its place
    /// (the ball once the fire is out, the scooter on the flattened road), and everybody cheers.
    /// </summary>
    public static Story End(CAR_TYPE car, CHARACTER_ENUM driver)
    {
        var plot = Of(car);
        var story = new Story(NameOf(car, driver, begin: false), Seconds, "Music-Parade", stage => FilmPlace(stage, car));
        story = Leading(story, Leads(car, driver), worried: false, GroupEnd);
        story = story.Actor("vehicle", CarRigs.Of(car), -Wings, TownSetting.RoadY - 40, VehicleHeight,
            (0.4, Go(Drive, 3.6f, Wings + 320) & Face.Happy), (4.1, Brake), (9.5, Animation("Fun")), (15.4, Animation("Fun")));
        story = plot.Trouble == Trouble.TakenAway
            ? story.Actor("bot", Cast.Bot.Flipped(), Wings, LeadFeet + 10, BeginBotHeight, (4.8, Go(Walk, 2.8f, -Wings + 560)), (7.8, Sad.For(2)), (11, Wave))
                .Prop("prop", Thing(plot.Prop, BeginPropHeight), Wings, LeadFeet + 40, (4.8, Move(Whole, -Wings + 520, 0, 2.8f, Ease.OutSine)), (10.4, Move(Whole, -360, 0, 0.8f, Ease.InOutSine)))
            : story.Prop("prop", Thing(plot.Prop, LargePropHeight), 420, Ground + 160,
                    (0, Pulse(Whole, 0.05f, 0.8f).For(6)), (6, Size(Whole, (0, 1), (0.4, 1.25, Ease.OutBack), (1, 0))))
                .Prop(MendedName, Thing(plot.Wish ?? plot.Prop, LargePropHeight), 420, Ground + 160, (10.6, Grow(0.6f)));
        story = story.Burst(6.2f, Effect.Stars, 420, Ground + 220, 1.2f).Burst(15.6f, Effect.Confetti, 0, 150, 1.5f);
        return Told(story, car, begin: false);
    }

    /// <summary>The storyteller's four lines, which every driver's film of the vehicle shares.</summary>
    static Story Told(Story story, CAR_TYPE car, bool begin) =>
        story.Each(LineTimes, (film, at, line) => film.Sound(at, LineSound(car, begin, line + 1)));

    static Motion Animation(string name) => Perform(name);

    /// <summary>
    /// The lead or leads, from the left, large and well forward on the open ground in both films: happy at first, then
    /// worried or cheering as the story goes. A lead alone stands where the begin film's lone lead stands, left of the
    /// vehicle's stop; three stand close together, so that the third is seen on the squarer screen too.
    /// </summary>
    static Story Leading(Story story, IReadOnlyList<CHARACTER_ENUM> drivers, bool worried, (float X, float Step) group) =>
        story.Each(drivers, (film, driver, i) => film.Actor(driver.ToString().ToLowerInvariant(), Vehicles.DriverRig(driver).Flipped(),
            drivers.Count == 1 ? LeadX : group.X - group.Step * i,
            LeadFeet + 14 * i,
            drivers.Count == 1 ? LeadHeight : LeadHeight - 70 - 25 * i,
            worried ? Worried(i) : Cheering(i)));

    static Beat[] Worried(int i) =>
        [(0.6 + 0.3 * i, Wave), (2.4, Laugh), (5.4, Surprise), (7.5, Sad.For(2.5f)), (10.6, Scared.For(1.5f)), (15.4, Think.For(3))];

    static Beat[] Cheering(int i) =>
        [(0.6 + 0.3 * i, Beckon), (4.5, Surprise), (7, Cheer), (10.8, Clap.For(2)), (15.2, Hop), (17, Cheer)];
}
