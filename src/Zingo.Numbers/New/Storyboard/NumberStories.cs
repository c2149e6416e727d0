using static Zingo.Engine.Motion;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers;

/// <summary>
/// The hundred films, one for each number, set in the numbers' own land with a corner for each ten and its friends, each
/// in three acts: the number walks in, large, and waves; its friends come one by one while the count rises over them to
/// the number; then all of them jump for joy together under the number's count, and the number waves goodbye.
/// </summary>
/// <remarks>
/// The films of one digit and film 100 raise their counts with "text_" events, which the players write over the friends;
/// the films of two digits carry their counts as digit figures of their own, which pop up over the friends.
/// </remarks>
static class NumberStories
{
    /// <summary>The number's height on its own, half the screen's, and beside a second or third digit.</summary>
    public const float NumberHeight = 560, TwoDigitHeight = 500, ThreeDigitHeight = 340;

    /// <summary>The tallest a friend stands in two rows, a third of the screen's height, and in a row of three or fewer.</summary>
    public const float FriendHeight = 380, FewFriendHeight = 470;

    /// <summary>How long each act lasts: the coming, the counting, the joy.</summary>
    public const float Arrival = 2.4f, Counting = 5, Joy = 4;

    public const float Seconds = Arrival + Counting + Joy;

    /// <summary>Where the number stands, and the middle and width of the friends' place, within every screen.</summary>
    public const float NumberX = -420, FriendsX = 330, FewFriendsX = 220, FriendsWidth = 760;

    /// <summary>The height of a count drawn in digit figures, and where it stands over the friends.</summary>
    public const float CountFigureHeight = 300, CountY = 200;

    /// <summary>The film whose sky is the camera's colour, which turns to night as the starfish shine.</summary>
    public const int NightFilm = 82;

    const string DrumRoll = "Drum-Roll", Raining = "Raining";

    const float FirstFriend = 0.2f, CountEnds = 4.4f, Jump = 0.3f, Goodbye = 2, FrontRow = Ground - 40, BackRow = Ground + 140,
        CountOver = 100, CountLine = 150, HeadShare = 0.85f, RowPitch = 300, Stretch = 1.5f;

    /// <summary>Where a ten plays, who its friends are, what they are called and how they call.</summary>
    public sealed record Ten(NumberLand.Corner Corner, Rig Friend, string Friends, string Where, string Call);

    static NumberLand.Piece P(string name, float x, float y, float scale, bool mirrored = false) => new(name, x, y, scale, mirrored);

    static readonly string[] Rosy = NumberLand.RosySky, Evening = NumberLand.EveningSky;

    public static readonly IReadOnlyList<Ten> Tens =
    [
        new(new(Rosy, "#a6e58a", null, [P("tree-apple", -330, -40, 0.75f), P("sunflower", 420, -70, 0.7f)]), Cast.Chicken, "chicks", "in the meadow", "Call-Chick"),
        new(new(Rosy, "#a6e58a", null, [P("barn", -380, -20, 0.55f), P("haystack", 400, -60, 0.6f)]), Cast.Sheep, "sheep", "on the farm", "Call-Sheep"),
        new(new(Rosy, "#ffe3a3", "#3fb8ea", [P("palm", -330, -30, 0.7f), P("sandcastle", 420, -80, 0.55f)]), Cast.Crab, "crabs", "on the beach", "Bubble-pop"),
        new(new(Rosy, "#8fd873", null, [P("pine", -320, -30, 0.8f), P("oak", 420, -30, 0.65f, true), P("mushrooms", 600, -90, 0.6f)]), Cast.Squirrel, "squirrels", "in the forest", "Call-Squirrel"),
        new(new(Rosy, "#9fe07f", "#3fb8ea", [P("reeds", -360, -60, 0.8f), P("lilypad", 440, -110, 0.7f), P("reeds", 600, -60, 0.6f, true)]), Cast.Duck, "ducks", "by the river", "Call-Duck"),
        new(new(Rosy, "#a6e58a", null, [P("cottage", -360, -20, 0.6f), P("toy-box", 420, -80, 0.6f)]), Cast.Cat, "kittens", "by the house", "Call-Cat"),
        new(new(Evening, "#9fcf78", null, [P("barn", -380, -20, 0.55f), P("haystack", 400, -60, 0.6f)], Evening: true), Cast.Pig, "piglets", "at sunset", "Call-Pig"),
        new(new(Evening, "#9fd37f", null, [P("tree-blossom", -330, -40, 0.75f), P("bluebell", 430, -90, 0.7f)], Evening: true), Cast.Rabbit, "bunnies", "in the evening meadow", "Jump-Fun"),
        new(new(Evening, "#f2d79e", "#6d7fd6", [P("palm", -330, -30, 0.7f), P("sailboat", 460, -40, 0.5f)], Evening: true), Cast.Starfish, "starfish", "by the evening sea", "Sparkle"),
        new(new(Evening, "#86c470", "#5a8fd6", [P("pine", -320, -30, 0.8f), P("lilypad", 440, -110, 0.7f), P("reeds", 600, -60, 0.6f)], Evening: true), Cast.Frog, "frogs", "in the evening forest", "Call-Frog"),
    ];

    /// <summary>The story's name, which its film's rig is named after.</summary>
    public static string NameOf(int number) => $"Number{number}";

    public static Ten TenOf(int number) => Tens[(number - 1) / 10];

    /// <summary>How many friends come on screen: all of them up to ten, then a row of ten while the count goes on.</summary>
    public static int FriendsShown(int number) => Math.Min(number, 10);

    /// <summary>Whether the film's counts are "text_" events for the players to write, rather than figures of its own.</summary>
    public static bool CountsAsText(int number) => number is < 11 or > 99;

    /// <summary>The counts that the film shows as it rises: each of the first ten, then each ten, then each unit.</summary>
    public static IReadOnlyList<int> Counts(int number)
    {
        var counts = Enumerable.Range(1, FriendsShown(number)).ToList();
        for (var tens = 20; tens <= number; tens += 10)
            counts.Add(tens);
        for (var value = number / 10 * 10 + 1; number > 10 && value <= number; value++)
            counts.Add(value);
        return counts;
    }

    /// <summary>Where each friend stands and how tall, the back row first: one row for up to three, else two.</summary>
    public static IReadOnlyList<(float X, float Y, float Height)> FriendPlaces(int shown)
    {
        var rows = shown <= 3 ? 1 : 2;
        var front = (shown + 1) / rows;
        var pitch = MathF.Min(RowPitch, FriendsWidth / front);
        var height = MathF.Min(rows == 1 ? FewFriendHeight : FriendHeight, pitch * Stretch);
        var back = shown - (rows == 1 ? shown : front);
        var middle = rows == 1 ? FewFriendsX : FriendsX;
        List<(float, float, float)> places = [];
        for (var i = 0; i < back; i++)
            places.Add((middle + (i - (back - 1) / 2f) * pitch, BackRow, height * 0.9f));
        for (var i = 0; i < shown - back; i++)
            places.Add((middle + (i - (shown - back - 1) / 2f) * pitch, FrontRow, height));
        return places;
    }

    /// <summary>
    /// Where a friend's count stands: over its head, and over the back row's heads for a friend in front, the back row's
    /// counts a line higher, so that the counts of two rows stand as two lines over them.
    /// </summary>
    static (float X, float Y) LabelOver(IReadOnlyList<(float X, float Y, float Height)> places, int friend)
    {
        var top = places.Max(place => place.Y + place.Height * HeadShare) + CountOver;
        var place = places[friend];
        return (place.X, place.Y == BackRow && places.Any(other => other.Y == FrontRow) ? top + CountLine : top);
    }

    /// <summary>The order in which the friends arrive: the front row from the left, then the back row.</summary>
    static IEnumerable<int> ArrivalOrder(int shown)
    {
        var back = shown <= 3 ? 0 : shown - (shown + 1) / 2;
        return [.. Enumerable.Range(back, shown - back), .. Enumerable.Range(0, back)];
    }

    public static float HeightOf(int number) => NumberFigure.DigitsOf(number).Length switch { 1 => NumberHeight, 2 => TwoDigitHeight, _ => ThreeDigitHeight };

    /// <summary>The story of a number in its three acts, made when its film is first played.</summary>
    public static Story StoryOf(int number)
    {
        var ten = TenOf(number);
        var digits = NumberFigure.DigitsOf(number);
        var (body, _) = NumberColours.Of(digits[0]);
        var hex = $"{(int)(body.R * 255):x2}{(int)(body.G * 255):x2}{(int)(body.B * 255):x2}";
        var height = HeightOf(number);
        var first = -(digits.Length - 1) * NumberFigure.Pitch * height / 2;
        var walk = Wings + NumberX;
        var shown = FriendsShown(number);
        var places = FriendPlaces(shown);
        var order = ArrivalOrder(shown).ToArray();
        var counts = Counts(number);
        var step = (CountEnds - FirstFriend) / Math.Max(1, shown);
        var pitch = (CountEnds + 0.6f - FirstFriend) / counts.Count;
        float CountAt(int i) => FirstFriend + 0.2f + i * pitch;
        var figures = !CountsAsText(number);

        // The coming: the number walks in and waves; its friends are not there yet.
        var corner = number == NightFilm ? ten.Corner with { SkyFromCamera = true } : ten.Corner;
        var story = new Story(NameOf(number), Arrival, "Music-Playtime", stage => PaintSetting(stage, corner));
        if (number == NightFilm)
            story = story.Cue(0, $"change_{NumberFilmPlayer.FirstColourTarget}");
        foreach (var (i, place) in places.Index())
            story = story.Actor($"friend {i + 1}", ten.Friend, place.X, place.Y, place.Height, (0, Hide(Whole).Lasting(0.01f)));
        foreach (var (i, digit) in digits.Index())
            story = story.Actor($"digit {i + 1}", NumberRigs.Of(digit), -Wings + first + i * NumberFigure.Pitch * height, Ground, height,
                (0.2, Go(Walk, 1.6f, walk)), (1.9, Wave));
        if (figures)
            story = CountFigures(story, ten.Corner.Evening ? NumberRigs.RimmedDigits : NumberRigs.Digits);
        if (FilmBackgrounds.HasRain(number))
            story = story.Audio(0, Raining, "loop");

        // The counting: one by one the friends come, each calling, and the count rises over them to the number.
        story = story.ThenAct(Counting, act =>
        {
            foreach (var i in Enumerable.Range(0, digits.Length))
                act = act.Again($"digit {i + 1}", walk, 0, (0.4, Face.Laughing.For(1)), (CountEnds + 0.1, Cheer));
            foreach (var (k, i) in order.Index())
                act = act.Again($"friend {i + 1}", 0, 0, (0, Hide(Whole).Lasting(0.01f)), (FirstFriend + k * step, Fade(Whole, (0, 1)) & Appear))
                    .Audio(FirstFriend + k * step, ten.Call);
            act = act.Audio(FirstFriend, DrumRoll, "loop").Audio(CountEnds, DrumRoll, "stop");
            if (FilmBackgrounds.HasRain(number))
                act = act.Burst(0, Effect.Stars, FilmBackgrounds.RainCloudAt.X, FilmBackgrounds.RainCloudAt.Y, 1.6f).Audio(0, "Magic-Chime");
            if (figures)
                return CountFiguresRise(act, counts, CountAt);
            foreach (var (i, count) in counts.Index())
            {
                var (x, y) = count <= shown ? LabelOver(places, order[count - 1]) : (FriendsX, CountY);
                act = act.Cue(CountAt(i), $"text_{count}_{hex}_{(int)x}.{(int)y}");
            }
            return act;
        });

        // The joy: all of them jump and cheer together, and the number waves goodbye.
        return story.ThenAct(Joy, act =>
        {
            foreach (var i in Enumerable.Range(0, digits.Length))
                act = act.Again($"digit {i + 1}", walk, 0, (Jump, Hop & Face.Laughing), (Jump + 0.7, Cheer), (Goodbye, Wave));
            for (var i = 0; i < shown; i++)
                act = act.Again($"friend {i + 1}", 0, 0, (Jump + 0.05 * i, Hop.Times(2)), (Goodbye + 0.3, Wave));
            if (figures)
                act = CountFiguresStay(act, number);
            if (FilmBackgrounds.HasArch(number))
                act = act.Cue(0.05f, FilmBackgrounds.RiseEvent);
            if (number == NightFilm)
                act = act.Cue(Goodbye - 0.6f, "change_Night").Burst(Goodbye - 0.5f, Effect.Stars, FriendsX, CountY, 1.4f).Audio(Goodbye - 0.6f, "Sparkle");
            return act.Audio(Jump, "Cheering").Burst(Jump + 0.7f, Effect.Stars, NumberX, Ground + height / 2, 1.6f).Audio(Goodbye, "Magic-Chime");
        });
    }

    /// <summary>The ten's corner of the land, with the round mat on which the number comes to stand.</summary>
    static void PaintSetting(Node stage, NumberLand.Corner corner)
    {
        NumberLand.Paint(stage, corner);
        stage.Add(MatName).At(NumberX, Ground - MatDrop).Scaled(MatScale).Sprite("new/tracing/play-mat").Order(Backdrop.NearOrder + 1, Backdrop.SortingLayer);
    }

    public const string MatName = "NumberMat";

    const float MatScale = 0.56f, MatDrop = 6;

    /// <summary>A sound event of the film, "audio_NAME" or "audio_NAME_MODE", which the players' sound grammar reads.</summary>
    static Story Audio(this Story story, float at, string sound, string mode = "") =>
        story.Cue(at, mode.Length == 0 ? $"{NumberFilmPlayer.AudioWord}_{sound}" : $"{NumberFilmPlayer.AudioWord}_{sound}_{mode}");

    // A count of two digits in figures: the tens' figure, the units' figure, and a lone figure for the first nine.
    static string Lone(int digit) => $"count {digit}";

    static string TensOf(int digit) => $"count {digit}0s";

    static string Units(int digit) => $"count x{digit}";

    /// <summary>
    /// Casts the figures a count of two digits is shown with, all hidden in the coming; on the evening sky they are rimmed
    /// with light, so that they stand out from it as they do from the day's.
    /// </summary>
    static Story CountFigures(Story story, IReadOnlyList<Rig> digits)
    {
        var half = NumberFigure.Pitch * CountFigureHeight / 2;
        var hidden = (0, Hide(Whole).Lasting(0.01f));
        for (var digit = 1; digit <= 9; digit++)
            story = story.Actor(Lone(digit), digits[digit], FriendsX, CountY, CountFigureHeight, hidden);
        for (var digit = 1; digit <= 9; digit++)
            story = story.Actor(TensOf(digit), digits[digit], FriendsX - half, CountY, CountFigureHeight, hidden);
        for (var digit = 0; digit <= 9; digit++)
            story = story.Actor(Units(digit), digits[digit], FriendsX + half, CountY, CountFigureHeight, hidden);
        return story;
    }

    /// <summary>Shows each count in its figures while it is the latest, popping up as it comes.</summary>
    static Story CountFiguresRise(Story act, IReadOnlyList<int> counts, Func<int, float> at)
    {
        Dictionary<string, List<Beat>> beats = [];
        void Show(string name, float from, float? until)
        {
            if (!beats.TryGetValue(name, out var list))
                beats[name] = list = [(0, Hide(Whole).Lasting(0.01f))];
            list.Add((from, Fade(Whole, (0, 1)) & Grow(0.25f)));
            if (until is { } end)
                list.Add((end, Hide(Whole).Lasting(0.01f)));
        }
        foreach (var (i, count) in counts.Index())
        {
            var (from, until) = (at(i), i + 1 < counts.Count ? at(i + 1) : (float?)null);
            if (count < 10)
                Show(Lone(count), from, until);
            else
            {
                Show(TensOf(count / 10), from, until);
                Show(Units(count % 10), from, until);
            }
        }
        var names = Enumerable.Range(1, 9).Select(Lone).Concat(Enumerable.Range(1, 9).Select(TensOf)).Concat(Enumerable.Range(0, 10).Select(Units));
        foreach (var name in names)
            act = act.Again(name, 0, 0, [.. beats.GetValueOrDefault(name) ?? [(0, Hide(Whole).Lasting(0.01f))]]);
        return act;
    }

    /// <summary>In the joy only the number's own count stays, hopping with the others.</summary>
    static Story CountFiguresStay(Story act, int number)
    {
        var names = Enumerable.Range(1, 9).Select(Lone).Concat(Enumerable.Range(1, 9).Select(TensOf)).Concat(Enumerable.Range(0, 10).Select(Units));
        foreach (var name in names)
            act = name == TensOf(number / 10) || name == Units(number % 10)
                ? act.Again(name, 0, 0, (Jump, Hop))
                : act.Again(name, 0, 0, (0, Hide(Whole).Lasting(0.01f)));
        return act;
    }
}
