/*
 * Traces each figure at a slow and a brisk pace through its three stages, with one Hand kept
 * across the scene changes, and checks which figure follows.
 */
using Zingo.Hub.Tracing;
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

public sealed class EveryFigureTests
{
    const string Scene = "TracingZingo";

    public static IEnumerable<object[]> FiguresAndPaces =>
        from figure in Figures.All from speed in (float[])[Hand.Slow, Hand.Brisk] select new object[] { figure.Name, speed };

    [Theory]
    [MemberData(nameof(FiguresAndPaces))]
    public void A_wobbling_hand_gets_through_all_stages_to_the_next_figure(string name, float speed)
    {
        var figure = Figures.Named(name);
        var family = Figures.Of(figure.Family).ToList();
        // The seed differs by place and pace: the third of a family gets 402 when slow and 2402
        // when brisk.
        using var play = Play.Start($"{Scene}:{name}", seed: family.IndexOf(figure) + (int)speed);
        var hand = new Hand(play, speed);

        hand.TraceGuided(figure, TYPE_TC.One);
        if (figure.Family == TraceItemTitle.Tracing_Form_Alphabet)
            hand.TraceGuided(figure, TYPE_TC.Two);
        else
            hand.TraceOwnScene(figure);
        hand.TraceThemed(figure);

        play.UntilSound("Cheering").UntilObject("TracingGeneral");
        // The remainder makes the family a ring, so its last figure leads back to its first.
        Assert.Equal(family[(family.IndexOf(figure) + 1) % family.Count], play.Get<TracingZingoManager>().Item);
    }
}
