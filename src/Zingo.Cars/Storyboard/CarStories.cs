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
        new(CAR_TYPE.JEEP, "kit/scenery/tent", Trouble.TurnsUp,
            ["The friends want to go camping.", "The camp is over the bumpy hills.", "It is too far to walk!", "Which car can climb the hills?"],
            ["Vroom! Here comes the jeep!", "Up the bumpy hills it goes.", "Here is the camp!", "Thank you, jeep!"], "kit/scenery/tent"),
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
    /// Writes the storyteller's words of a vehicle's film as each line is heard, on a banner only as wide as the line, in the
    /// middle of the top and clear of the pack's home and back buttons in the top left corner, so that the town's roofs and
    /// sky stay in sight around it.
    /// </summary>
    public static Node Captioned(this Node film, CAR_TYPE car, bool begin) => film.With(new StoryCaption
    {
        film = film.Require<RigView>(),
        caption = film.Add("Caption"),
        order = StoryProjector.VeilOrder - 2,
        story = VoiceOf(car, begin),
        lines = begin ? Of(car).Begin : Of(car).End,
        left = UIScreenMain.CaptionLeft,
        fitted = true,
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

    /// <summary>
    /// The trouble: the driver is happy with the prop, it goes wrong, and the driver asks for help. Three leads stand side
    /// by side across the near side of the meadow, where they stand in the end film, with no friend across the way, and the
    /// trouble turns up on the far side over their heads, where the vehicle will mend it.
    /// </summary>
    public static Story Begin(CAR_TYPE car, CHARACTER_ENUM driver)
    {
        var plot = Of(car);
        var leads = Leads(car, driver);
        if (leads.Count > 1)
            return GroupBegin(car, plot, leads);
        var story = new Story(NameOf(car, driver, begin: true), Seconds, "Music-Stroll", stage => FilmPlace(stage, car));
        story = Befriended(story, leads);
        story = story.Actor(driver.ToString().ToLowerInvariant(), Vehicles.DriverRig(driver).Flipped(), LeadX, LeadFeet, LeadHeight, Wishing);
        story = Wondering(story, plot.Wish, BubbleAt, WishAt);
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
    /// The begin film that three drivers share, in the end film's place: the leads where they stand at the end, the wish's
    /// bubble beside the head of the vehicle's driver at their right, and the trouble on the far side where the vehicle
    /// stops to mend it, as large as it is drawn there.
    /// </summary>
    static Story GroupBegin(CAR_TYPE car, Plot plot, IReadOnlyList<CHARACTER_ENUM> leads)
    {
        var places = EndPlaces.Of(car, leads);
        var (left, right) = places.Beyond;
        var story = new Story(NameOf(car, leads[0], begin: true), Seconds, "Music-Stroll",
            stage => stage.FarPlace(car, Zoom, EndPlaces.FarHorizon, places.ThingFoot, left, right));
        var standing = EndPlaces.SideBySide(leads, [GroupBeginFirst, .. leads.Skip(1).Select(_ => GroupBeginOthers)], GroupBeginReach, out _);
        story = Leading(story, leads, worried: true, standing, places.LeadsFeet);
        // The bubble over the driver's head, just right of the far side's trouble.
        var height = standing[0].Height;
        var x = places.ThingX + EndPlaces.BreadthOf(plot.Prop) * places.ThingHeight / 2 + GroupBubbleAside + ThoughtBreadth * BubbleHeight / 2;
        var bubble = new Vector2(x, places.LeadsFeet + height + GroupBubbleOverHead);
        story = Wondering(story, plot.Wish, bubble, bubble + (WishAt - BubbleAt));
        story = story.Prop("prop", Thing(plot.Prop, places.ThingHeight), places.ThingX, places.ThingFoot,
            (5, Grow(0.7f)), (6, Pulse(Whole, 0.06f, 0.8f).For(14)));
        return Told(story.Burst(5.4f, Effect.Smoke, places.ThingX, places.ThingFoot + 60, 0.6f), car, begin: true);
    }

    /// <summary>
    /// How tall the shared begin film's leads stand, the vehicle's driver a little taller, and how much more room than they
    /// stand in each takes as it waves, shrugs and throws up its arms; how far right of the far side's trouble the
    /// driver's bubble stands, and how far over its head, under the words; how wide the bubble is drawn for its height.
    /// </summary>
    const float GroupBeginFirst = 430, GroupBeginOthers = 405, GroupBeginReach = 1.24f, GroupBubbleAside = 40, GroupBubbleOverHead = 10,
        ThoughtBreadth = 1.27f;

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
    static Story Wondering(Story story, string? wish, Vector2 bubbleAt, Vector2 wishAt)
    {
        Beat[] bubble = wish is null
            ? [(15, Grow(0.5f)), (15.5, Pulse(Whole, 0.03f, 1.2f).For(5.5f))]
            : [(0.9, Grow(0.5f)), (1.4, Pulse(Whole, 0.03f, 1.2f).For(3.8f)), (5.2, Size(Whole, (0, 1), (0.3, 0, Ease.InBack))),
                (15, Grow(0.5f)), (15.5, Pulse(Whole, 0.03f, 1.2f).For(5.5f))];
        story = story.Prop("thought", Thing("choose/thought", BubbleHeight), bubbleAt.X, bubbleAt.Y, bubble);
        if (wish is not null)
        {
            story = story.Prop("wish", Thing(wish, WishHeight), wishAt.X, wishAt.Y,
                (1.1, Grow(0.5f)), (1.6, Wobble(6, 3.4f)), (5.1, Size(Whole, (0, 1), (0.3, 0, Ease.InBack))));
        }
        return story.Prop("wonder", Thing("choose/wonder", WishHeight), wishAt.X, wishAt.Y, (15.3, Grow(0.5f)), (15.8, Wobble(8, 5)));
    }

    /// <summary>The name of what stands where the trouble was once the vehicle has mended it.</summary>
    public const string MendedName = "mended";

    /// <summary>
    /// The rescue: the vehicle rolls in behind the leads and mends the trouble, which goes; what the lead wished for stands
    /// in its place (the ball once the fire is out, the scooter on the flattened road), and everybody cheers. A bot that made
    /// off with something walks back in with it from the right and sets it down beside itself. Each stands in a place of
    /// its own across what the screen shows of the film (<see cref="EndPlaces"/>).
    /// </summary>
    public static Story End(CAR_TYPE car, CHARACTER_ENUM driver)
    {
        var plot = Of(car);
        var leads = Leads(car, driver);
        var places = EndPlaces.Of(car, leads);
        // Where three leads stand, the vehicle and the thing stand on the far side of a wider meadow, beyond them.
        Action<Node> place = places.Beyond is var (left, right) && right > left
            ? stage => stage.FarPlace(car, Zoom, EndPlaces.FarHorizon, places.ThingFoot, left, right)
            : stage => FilmPlace(stage, car);
        var story = new Story(NameOf(car, driver, begin: false), Seconds, "Music-Parade", place);
        // The vehicle stops on the road, further off than the leads on the pavement: it is drawn behind them.
        story = story.Actor("vehicle", CarRigs.Of(car), -Wings, TownSetting.RoadY - 40 + places.VehicleRise, places.VehicleHeight,
            (0.4, Go(Drive, 3.6f, places.VehicleX + Wings) & Face.Happy), (4.1, Brake), (9.5, Animation("Fun")), (15.4, Animation("Fun")));
        story = plot.Trouble == Trouble.TakenAway
            ? story.Actor("bot", Cast.Bot.Flipped(), Wings, LeadFeet + 10, BeginBotHeight, (4.8, Go(Walk, 2.8f, places.BotX - Wings)), (7.8, Sad.For(2)), (11, Wave))
                .Prop("prop", Thing(plot.Prop, places.ThingHeight), Wings, LeadFeet + 40, (4.8, Move(Whole, places.ThingX - Wings, 0, 2.8f, Ease.OutSine)))
            : story.Prop("prop", Thing(plot.Prop, places.ThingHeight), places.ThingX, places.ThingFoot,
                    (0, Pulse(Whole, 0.05f, 0.8f).For(6)), (6, Size(Whole, (0, 1), (0.4, 1.25, Ease.OutBack), (1, 0))))
                .Prop(MendedName, Thing(plot.Wish ?? plot.Prop, places.ThingHeight), places.ThingX, places.ThingFoot, (10.6, Grow(0.6f)));
        // The leads stand nearest, on the pavement, in front of all.
        story = Leading(story, leads, worried: false, places.Leads, places.LeadsFeet);
        story = story.Burst(6.2f, Effect.Stars, places.ThingX, places.ThingFoot + 60, 1.2f).Burst(15.6f, Effect.Confetti, 0, 150, 1.5f);
        return Told(story, car, begin: false);
    }

    /// <summary>
    /// Where the end film's figures stand, from the left across what the screen shows of the film: the lead side by side
    /// with the vehicle at its stop, and at the right the trouble and what stands in its place once it is mended (or the
    /// bot with what it brings back, held in front of it), each whole and apart from the others. The lead keeps its size;
    /// to make room the vehicle is drawn lower, then the thing smaller, down to <see cref="LeastThing"/>, then the vehicle
    /// lower again, down to <see cref="LeastVehicle"/>. Three leads fill the near side of the road from edge to edge: they
    /// stand a little nearer, and the vehicle stops on the far side, behind and above their heads, with the trouble it
    /// mends beside it, both whole over the leads and under the storyteller's words.
    /// </summary>
    public sealed record EndPlaces((float X, float Height)[] Leads, float VehicleX, float VehicleHeight, float ThingX, float ThingHeight, float BotX)
    {
        /// <summary>How far up the road the vehicle stops: for three leads, on the far side, seen over their heads.</summary>
        public float VehicleRise { get; init; }

        /// <summary>Where the trouble and what replaces it stand, at their feet.</summary>
        public float ThingFoot { get; init; } = Ground + 160;

        /// <summary>Where the first lead's feet stand; each further lead a little further back.</summary>
        public float LeadsFeet { get; init; } = LeadFeet;

        /// <summary>From where to where the vehicle and the thing stand on the far side, beyond three leads; none for one.</summary>
        public (float Left, float Right) Beyond { get; init; }

        /// <summary>Where the hills' line lies behind three leads: higher, the meadow reaching further back to the vehicle.</summary>
        public const float FarHorizon = 100;

        /// <summary>
        /// How much of a film the squarer screen shows either side of its middle, in the film's units: its width over
        /// <see cref="Zoom"/>. A story is told once for every screen (a film is made before it is known on which it is
        /// shown), so its figures are placed for the narrowest view; the wider screens show more of the place round them.
        /// </summary>
        const float Shown = 2048 / 2 / (4f / 3);

        /// <summary>The room kept at each side of the screen, between two figures, and between two leads, who clap and hop.</summary>
        const float Edge = 20, Gap = 30, LeadGap = 40;

        /// <summary>How tall the three leads stand: the vehicle's driver a little taller than the two others.</summary>
        const float GroupFirst = 445, GroupOthers = 400;

        /// <summary>The heights that the vehicle and the thing are drawn down to, to make room.</summary>
        const float LowerVehicle = 400, LeastVehicle = 280, LeastThing = 300;

        /// <summary>
        /// How much nearer three leads stand than one, and the room between their heads and the wheels on the far side of
        /// the road; how tall the vehicle and the thing stand there, under half the leads' height, as far off they are, and
        /// how high they may reach, under the storyteller's words at the top of the film.
        /// </summary>
        const float GroupNearer = 60, OverHeads = 60, FarVehicle = 180, FarThing = 180, FarTop = 270;

        public static EndPlaces Of(CAR_TYPE car, IReadOnlyList<CHARACTER_ENUM> drivers)
        {
            var plot = CarStories.Of(car);
            var half = Shown - Edge;
            var heights = drivers.Count == 1 ? [LeadHeight] : drivers.Select((_, i) => i == 0 ? GroupFirst : GroupOthers).ToArray();
            var leads = SideBySide(drivers, heights, 1, out var left);
            // At the right edge the thing (both the trouble and what replaces it), or the bot holding what it brought back.
            var taken = plot.Trouble == Trouble.TakenAway;
            string[] drawings = taken ? [plot.Prop] : [plot.Prop, plot.Wish ?? plot.Prop];
            var thingBreadth = drawings.Max(BreadthOf);
            if (drivers.Count > 1)
                return FarSide(car, leads, heights, thingBreadth);
            var botWidth = taken ? BotBreadth * BeginBotHeight : 0;
            float RightWidth(float height) => Math.Max(thingBreadth * height, botWidth);
            float VehicleWidth(float height) => BreadthOf(car) * height;
            var thingHeight = taken ? BeginPropHeight : LargePropHeight;
            float Room() => half - left - RightWidth(thingHeight) - Gap;
            var vehicleHeight = CarStories.VehicleHeight;
            while (vehicleHeight > LowerVehicle && VehicleWidth(vehicleHeight) > Room())
                vehicleHeight -= 10;
            while (thingHeight > LeastThing && VehicleWidth(vehicleHeight) > Room())
                thingHeight -= 10;
            while (vehicleHeight > LeastVehicle && VehicleWidth(vehicleHeight) > Room())
                vehicleHeight -= 10;
            var right = half - RightWidth(thingHeight);
            var thingX = right + RightWidth(thingHeight) / 2;
            var vehicleX = Math.Min((left + right - Gap) / 2, right - Gap - VehicleWidth(vehicleHeight) / 2);
            return new(leads, vehicleX, vehicleHeight, thingX, thingHeight, thingX);
        }

        /// <summary>
        /// The leads side by side from the left edge, the first at the right of them, nearest the vehicle; each takes its
        /// breadth at its height times <paramref name="reach"/>, and <paramref name="right"/> is where the room after them begins.
        /// </summary>
        public static (float X, float Height)[] SideBySide(IReadOnlyList<CHARACTER_ENUM> drivers, IReadOnlyList<float> heights, float reach, out float right)
        {
            var leads = new (float X, float Height)[drivers.Count];
            var left = -(Shown - Edge);
            for (var i = drivers.Count - 1; i >= 0; i--)
            {
                var width = BreadthOf(drivers[i]) * heights[i] * reach;
                leads[i] = (left + width / 2, heights[i]);
                left += width + (i == 0 ? Gap : LeadGap);
            }
            right = left;
            return leads;
        }

        /// <summary>
        /// The three leads a little nearer, and over their heads, on the far side of the road, the vehicle and at its right
        /// the thing, the two together in the middle of the film.
        /// </summary>
        static EndPlaces FarSide(CAR_TYPE car, (float X, float Height)[] leads, float[] heights, float thingBreadth)
        {
            var feet = LeadFeet - GroupNearer;
            var foot = leads.Select((_, i) => feet + 14 * i + heights[i]).Max() + OverHeads;
            var vehicleHeight = Math.Min(FarVehicle, FarTop - foot);
            var thingHeight = Math.Min(FarThing, FarTop - foot);
            var (vehicleWidth, thingWidth) = (BreadthOf(car) * vehicleHeight, thingBreadth * thingHeight);
            var left = -(vehicleWidth + Gap * 2 + thingWidth) / 2;
            var vehicleX = left + vehicleWidth / 2;
            var thingX = left + vehicleWidth + Gap * 2 + thingWidth / 2;
            return new(leads, vehicleX, vehicleHeight, thingX, thingHeight, thingX)
            {
                VehicleRise = foot - (TownSetting.RoadY - 40),
                ThingFoot = foot,
                LeadsFeet = feet,
                Beyond = (left, left + vehicleWidth + Gap * 2 + thingWidth),
            };
        }

        /// <summary>
        /// How wide each figure of the end films stands for its height, each drawn about its middle; the story is told
        /// before any drawing is read, so these are written down, and a test holds them to the drawings.
        /// </summary>
        public static float BreadthOf(CHARACTER_ENUM driver) => driver switch
        {
            CHARACTER_ENUM.QUAF => 0.917f,
            CHARACTER_ENUM.PIRRO => 0.815f,
            CHARACTER_ENUM.WENDRA => 0.864f,
            CHARACTER_ENUM.ZUD => 1.045f,
            _ => 0.915f,
        };

        /// <inheritdoc cref="BreadthOf(CHARACTER_ENUM)"/>
        public static float BreadthOf(CAR_TYPE car) => car switch
        {
            CAR_TYPE.POLICE_CAR => 1.444f,
            CAR_TYPE.FOOD_TRUCK => 1.156f,
            CAR_TYPE.SCHOOL_BUS => 1.554f,
            CAR_TYPE.FIRE_TRUCK => 1.351f,
            CAR_TYPE.JEEP => 1.340f,
            CAR_TYPE.STEAMROLLER => 1.227f,
            CAR_TYPE.GARBAGE_TRUCK => 1.556f,
            CAR_TYPE.AMBULANCE => 1.401f,
            CAR_TYPE.EXCAVATOR => 1.270f,
            CAR_TYPE.AGITATOR_TRUCK => 1.574f,
            CAR_TYPE.TANK => 1.234f,
            _ => 0.990f,
        };

        /// <inheritdoc cref="BreadthOf(CHARACTER_ENUM)"/>
        public static float BreadthOf(string thing) => thing switch
        {
            "stock/bicycle" => 1.333f,
            "stock/hamburger" => 1.242f,
            "stock/backpack" => 0.792f,
            "stock/fire" => 0.750f,
            "stock/kick-scooter" => 1.120f,
            "stock/tulip" => 0.646f,
            "stock/hospital" => 0.821f,
            "stock/house" => 1.037f,
            "stock/balloon" => 0.716f,
            "stock/package" => 0.847f,
            "kit/scenery/tent" => 1.206f,
            _ => 1.007f,
        };

        /// <inheritdoc cref="BreadthOf(CHARACTER_ENUM)"/>
        public const float BotBreadth = 0.645f;
    }

    /// <summary>The storyteller's four lines, which every driver's film of the vehicle shares.</summary>
    static Story Told(Story story, CAR_TYPE car, bool begin) =>
        story.Each(LineTimes, (film, at, line) => film.Sound(at, LineSound(car, begin, line + 1)));

    static Motion Animation(string name) => Perform(name);

    /// <summary>
    /// The lead or leads, from the left, large and well forward on the open ground in both films: happy at first, then
    /// worried or cheering as the story goes. A lead alone stands where the begin film's lone lead stands, left of the
    /// vehicle's stop; three stand side by side from the left edge of what the squarer screen shows, where
    /// <see cref="EndPlaces"/> puts them.
    /// </summary>
    static Story Leading(Story story, IReadOnlyList<CHARACTER_ENUM> drivers, bool worried, (float X, float Height)[] places, float feet = LeadFeet) =>
        story.Each(drivers, (film, driver, i) => film.Actor(driver.ToString().ToLowerInvariant(), Vehicles.DriverRig(driver).Flipped(),
            places[i].X, feet + 14 * i, places[i].Height, worried ? Worried(i) : Cheering(i)));

    static Beat[] Worried(int i) =>
        [(0.6 + 0.3 * i, Wave), (2.4, Laugh), (5.4, Surprise), (7.5, Sad.For(2.5f)), (10.6, Scared.For(1.5f)), (15.4, Think.For(3))];

    static Beat[] Cheering(int i) =>
        [(0.6 + 0.3 * i, Beckon), (4.5, Surprise), (7, Cheer), (10.8, Clap.For(2)), (15.2, Hop), (17, Cheer)];
}
