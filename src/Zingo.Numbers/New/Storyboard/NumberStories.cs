using static Zingo.Engine.Motion;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers;

/// <summary>
/// The hundred films, one for each number, made from the setting and the friends of its ten: the number walks in and
/// waves, its friends come one by one while the count rises over them to the number, all of them jump for joy together,
/// and the number waves goodbye.
/// </summary>
static class NumberStories
{
    public const float Seconds = 11, FriendHeight = 150, NumberHeight = 300;

    const float FirstFriend = 2.2f, CountEnds = 6.6f, Jump = 7.4f, Goodbye = 9.2f, RowLeft = -230, RowPitch = 125;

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

    /// <summary>The story of a number, made when its film is first played.</summary>
    public static Story StoryOf(int number)
    {
        var ten = TenOf(number);
        var (body, _) = NumberColours.Of(NumberFigure.DigitsOf(number)[0]);
        var hex = $"{(int)(body.R * 255):x2}{(int)(body.G * 255):x2}{(int)(body.B * 255):x2}";
        var story = new Story(NameOf(number), Seconds, "Music-Playtime", ten.Paint);
        var digits = NumberFigure.DigitsOf(number);
        var first = -(digits.Length - 1) * NumberFigure.Pitch * NumberHeight / 2;
        foreach (var (i, digit) in digits.Index())
            story = story.Actor($"digit {i + 1}", NumberRigs.Of(digit), -Wings + first + i * NumberFigure.Pitch * NumberHeight, Ground, NumberHeight,
                (0.2, Go(Walk, 1.6f, Wings - 640)), (1.9, Wave), (Jump, Hop & Face.Laughing), (Jump + 0.7, Cheer), (Goodbye, Wave));
        var shown = FriendsShown(number);
        var step = (CountEnds - FirstFriend) / Math.Max(1, shown);
        for (var i = 0; i < shown; i++)
        {
            var at = FirstFriend + i * step;
            var x = RowLeft + i * RowPitch;
            story = story.Actor($"friend {i + 1}", ten.Friend, x, Ground - 30 * (i % 2), FriendHeight,
                (0, Hide(Whole).Lasting(0.01f)), (at, Fade(Whole, (0, 1)) & Appear, ten.Call), (Jump + 0.05 * i, Hop.Times(2)), (Goodbye + 0.3, Wave));
        }
        var counts = Counts(number);
        var pitch = (CountEnds + 0.6f - FirstFriend) / counts.Count;
        foreach (var (i, count) in counts.Index())
        {
            var x = count <= 10 ? RowLeft + (count - 1) * RowPitch : RowLeft + 4.5f * RowPitch;
            story = story.Cue(FirstFriend + 0.2f + i * pitch, $"text_{count}_{hex}_{(int)x}.{(int)(Ground + 260)}");
        }
        return story.Sound(Jump, "Cheering").Burst(Jump + 0.7f, Effect.Stars, -640, Ground + 200, 1.3f).Sound(Goodbye, "Magic-Chime");
    }
}
