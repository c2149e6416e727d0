using static Zingo.Engine.Motion;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers;

/// <summary>
/// The hundred films, one for each number, made from the setting and the friends of its ten, each in three acts: the
/// number walks in and waves; its friends come one by one while the count rises over them to the number; then all of
/// them jump for joy together, and the number waves goodbye.
/// </summary>
static class NumberStories
{
    public const float FriendHeight = 150, NumberHeight = 300;

    /// <summary>How long each act lasts: the coming, the counting, the joy.</summary>
    public const float Arrival = 2.4f, Counting = 5, Joy = 4;

    public const float Seconds = Arrival + Counting + Joy;

    const float FirstFriend = 0.2f, CountEnds = 4.4f, Jump = 0.3f, Goodbye = 2, RowLeft = -230, RowPitch = 125;
    /// <summary>Where a ten plays, who its friends are, what they are called and how they call.</summary>
    public sealed record Ten(Action<Node> Paint, Rig Friend, string Friends, string Where, string Call);

    public static readonly IReadOnlyList<Ten> Tens =
    [
        new(stage => stage.Meadow(), Cast.Chicken, "chicks", "in the meadow", "Call-Chick"),
        new(stage => stage.Farm(), Cast.Sheep, "sheep", "on the farm", "Call-Sheep"),
        new(stage => stage.Beach(), Cast.Crab, "crabs", "on the beach", "Bubble-pop"),
        new(stage => stage.Forest(), Cast.Squirrel, "squirrels", "in the forest", "Call-Squirrel"),
        new(stage => stage.RiverBank(), Cast.Duck, "ducks", "by the river", "Call-Duck"),
        new(stage => stage.Room(), Cast.Cat, "kittens", "in the house", "Call-Cat"),
        new(stage => stage.Farm(time: Daytime.Sunset), Cast.Pig, "piglets", "at sunset", "Call-Pig"),
        new(stage => stage.Meadow(time: Daytime.Sunset), Cast.Rabbit, "bunnies", "in the evening meadow", "Jump-Fun"),
        new(stage => stage.Beach(time: Daytime.Sunset), Cast.Starfish, "starfish", "by the evening sea", "Sparkle"),
        new(stage => stage.Forest(time: Daytime.Sunset), Cast.Frog, "frogs", "in the evening forest", "Call-Frog"),
    ];

    /// <summary>The story's name, which its film's rig is named after.</summary>
    public static string NameOf(int number) => $"Number{number}";

    public static Ten TenOf(int number) => Tens[(number - 1) / 10];

    /// <summary>How many friends come on screen: all of them up to ten, then a row of ten while the count goes on.</summary>
    public static int FriendsShown(int number) => Math.Min(number, 10);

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

    /// <summary>The story of a number in its three acts, made when its film is first played.</summary>
    public static Story StoryOf(int number)
    {
        var ten = TenOf(number);
        var (body, _) = NumberColours.Of(NumberFigure.DigitsOf(number)[0]);
        var hex = $"{(int)(body.R * 255):x2}{(int)(body.G * 255):x2}{(int)(body.B * 255):x2}";
        var digits = NumberFigure.DigitsOf(number);
        var first = -(digits.Length - 1) * NumberFigure.Pitch * NumberHeight / 2;
        var walk = Wings - 640;
        var shown = FriendsShown(number);

        // The coming: the number walks in and waves; its friends are not there yet.
        var story = new Story(NameOf(number), Arrival, "Music-Playtime", ten.Paint);
        foreach (var (i, digit) in digits.Index())
            story = story.Actor($"digit {i + 1}", NumberRigs.Of(digit), -Wings + first + i * NumberFigure.Pitch * NumberHeight, Ground, NumberHeight,
                (0.2, Go(Walk, 1.6f, walk)), (1.9, Wave));
        for (var i = 0; i < shown; i++)
            story = story.Actor($"friend {i + 1}", ten.Friend, RowLeft + i * RowPitch, Ground - 30 * (i % 2), FriendHeight, (0, Hide(Whole).Lasting(0.01f)));

        // The counting: one by one the friends come, each calling, and the count rises over them to the number.
        story = story.ThenAct(Counting, act =>
        {
            foreach (var i in Enumerable.Range(0, digits.Length))
                act = act.Again($"digit {i + 1}", walk, 0, (0.4, Face.Laughing.For(1)));
            var step = (CountEnds - FirstFriend) / Math.Max(1, shown);
            for (var i = 0; i < shown; i++)
                act = act.Again($"friend {i + 1}", 0, 0, (0, Hide(Whole).Lasting(0.01f)), (FirstFriend + i * step, Fade(Whole, (0, 1)) & Appear, ten.Call));
            var counts = Counts(number);
            var pitch = (CountEnds + 0.6f - FirstFriend) / counts.Count;
            foreach (var (i, count) in counts.Index())
            {
                var x = count <= 10 ? RowLeft + (count - 1) * RowPitch : RowLeft + 4.5f * RowPitch;
                act = act.Cue(FirstFriend + 0.2f + i * pitch, $"text_{count}_{hex}_{(int)x}.{(int)(Ground + 260)}");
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
            return act.Sound(Jump, "Cheering").Burst(Jump + 0.7f, Effect.Stars, -640, Ground + 200, 1.3f).Sound(Goodbye, "Magic-Chime");
        });
    }
}
