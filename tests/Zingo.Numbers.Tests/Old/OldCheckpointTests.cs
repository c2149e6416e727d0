/*
 * Drags a finger along the first stroke of each digit's tracing game and checks that the scene
 * answers in that digit's own way. A table holds one description and one test per digit, and each
 * test judges a snapshot of the play, the sounds heard and whether any followers moved. The theory
 * waits for the child's turn, confirms that the answer is not yet showing, then takes a snapshot
 * after each step of the drag. One snapshot that satisfies the digit's test is enough to pass.
 */
using System.Globalization;
using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>How each digit's marks answer the child's finger along its first stroke, digit by digit.</summary>
public class OldCheckpointTests
{
    /// <summary>What the child sees and hears at one moment of the drag.</summary>
    sealed record Moment(Play Play, IReadOnlyList<string> Heard, bool FollowersMoved)
    {
        public IEnumerable<T> Marks<T>() where T : ColliderBase => Play.All<T>();

        /// <summary>
        /// Whole names are compared, ignoring case, so "star" matches "Star" but "Star-3" does not.
        /// Numbered sounds must be listed one by one.
        /// </summary>
        public bool HeardAny(params string[] names) => Heard.Any(sound => names.Contains(sound, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The index is the digit, so the order must stay 0 to 9 and a new entry cannot be slipped in
    /// between. Most entries join a visible change to a sound. For 9, two star notes heard one
    /// after the other must climb by one, as "Star-3" then "Star-4" do, while "Star-3" then
    /// "Star-5" do not.
    /// </summary>
    static readonly (string Answer, Func<Moment, bool> Shows)[] Answers =
    [
        ("a heart rises from each mark, with a star's sound",
            moment => moment.Play.Find("Hearts").Children.Any(heart => heart.IsActiveInScene) && moment.HeardAny("Star")),
        ("a bulb lights up, with a star's sound",
            moment => moment.Marks<ColliderOne>().Any(Passed) && moment.HeardAny("Star-1", "Star-3", "Star-5", "Star-8")),
        ("the ducklings swim after their mother", moment => moment.FollowersMoved),
        ("a clam opens, with a pop", moment => moment.Marks<ColliderThree>().Any(Passed) && moment.HeardAny("Bubble-pop")),
        ("a cone turns over as the jeep passes, with a bounce",
            moment => moment.Marks<ColliderFour>().Any(mark => MathF.Abs(mark.Node.Angle - 260) < 0.5f) && moment.HeardAny("Bounce")),
        ("the gardener waters and flowers come up",
            moment => moment.Play.Get<PlayerFive>().p_SkeAnim?.Animation == "Watering" && moment.Marks<ColliderFive>().Any(Shown)),
        ("the dog runs and leaves paw prints, with a pop",
            moment => moment.Play.Get<PlayerSix>().p_SkeAnim?.Animation == "Run" && moment.Marks<ColliderSix>().Any(Shown) && moment.HeardAny("Pop")),
        ("the little fish swim after the clownfish", moment => moment.FollowersMoved),
        ("an acorn is eaten as the squirrel passes, with its chatter",
            moment => moment.Marks<ColliderEight>().Any(mark => !Shown(mark)) && moment.HeardAny("Call-Squirrel", "Chew")),
        ("notes appear on a rising scale",
            moment => moment.Marks<ColliderNine>().Any(Shown) && Notes(moment.Heard).Zip(Notes(moment.Heard).Skip(1)).Any(step => step.Second == step.First + 1)),
    ];

    /// <summary>The notes of the scale heard, in turn: "Star-3" is 3.</summary>
    static IEnumerable<int> Notes(IEnumerable<string> heard) =>
        heard.Where(sound => sound.StartsWith("Star-", StringComparison.Ordinal)).Select(sound => int.Parse(sound[5..], CultureInfo.InvariantCulture));

    static bool Shown(ColliderBase mark) => !mark.GetSpriteRenderer.Hidden;

    /// <summary>
    /// A mark counts as passed once its renderer shows the second of its sprites, so the test reads
    /// the picture on screen and no separate flag.
    /// </summary>
    static bool Passed(ChangingCollider mark) => mark.GetSpriteRenderer.Sprite == mark.m_Sprite_2;

    public static TheoryData<int> Digits => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Digits))]
    public void Along_the_first_stroke_the_marks_answer_the_finger_in_the_digits_own_way(int digit)
    {
        using var play = Play.Start(OldNumbers.SceneOf(digit)).UntilReady();
        // The tracing game appears only after the introduction, hence the wait for its object
        // before it is fetched.
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();

        // The marks that the demonstration passed take their first look again before the child's turn.
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 60).Wait(3);
        // An answer already on show would let the drag pass without the finger doing anything. No
        // sounds or movement are handed in, so this looks at the scene's own marks and animations.
        Assert.False(Answers[digit].Shows(new(play, [], FollowersMoved: false)));

        // Digits without a leading player give an empty list, and then the movement test below is
        // simply false.
        var followers = play.All<LeadingPlayer>().SelectMany(leader => leader.m_FollowObject).ToList();
        var starts = followers.Select(follower => follower.Position).ToList();
        // Sounds from the introduction and the demonstration are skipped by this count, leaving
        // those made since the finger went down.
        var heardBefore = play.Sounds.Count;
        var points = game.GetListPath;
        play.Press(points[0]);
        var shown = false;
        // A quick finger, so that the marks of 9 come close enough together to climb its scale.
        foreach (var point in points.Skip(1).Take(points.Count * 2 / 3))
        {
            play.Move(point, 0.02f);
            // Followers are paired with their places before the press. More than 30 units is asked
            // for, so a small sway in place does not count as following.
            var moved = followers.Zip(starts).Any(pair => Vector3.Distance(pair.First.Position, pair.Second) > 30);
            // The result is gathered at each point because an animation or a rising heart may be
            // over by the end of the stroke. The sounds build up from the press, so one heard
            // earlier still counts beside a mark that changes later.
            shown |= Answers[digit].Shows(new(play, [.. play.Sounds.Skip(heardBefore)], moved));
        }
        play.Release();
        Assert.True(shown, $"Along the first stroke of {digit} {Answers[digit].Answer}: not seen.");
    }
}
