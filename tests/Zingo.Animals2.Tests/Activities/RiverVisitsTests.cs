using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>Ten minutes in each river room and in the fish bowl: the visitors and what the rooms send along keep coming.</summary>
public class RiverVisitsTests
{
    /// <summary>What comes and goes by itself in these rooms: visitors, floating things, fliers, babies and bubbles.</summary>
    static readonly Type[] Comers =
    [
        typeof(RiverWave), typeof(ItemRiver), typeof(WaterLeaf), typeof(FlyMovement), typeof(Duckweed), typeof(FrogBaby),
        typeof(TurtleBaby), typeof(BeaverBaby), typeof(BotTravel_Beaver), typeof(Bot_Beaver), typeof(BotTravel_Hippo),
        typeof(BotFly_Hippo), typeof(BotTravel_Flamingo), typeof(BotRaft_Flamingo), typeof(NestWalker), typeof(AlligatorVisitor),
        typeof(WaterBubble), typeof(BotCat), typeof(BotDiver),
    ];

    const int Minutes = 10, Window = 3;

    static int Distinct(HashSet<Component>[] minutes) => minutes.SelectMany(minute => minute).Distinct().Count();

    static int MinutesSeen(HashSet<Component>[] minutes) => minutes.Count(minute => minute.Count > 0);

    [Trait("Run", SideBySide.Long)]
    [Theory]
    [InlineData("Beaver", "")]
    [InlineData("Hippo", "")]
    [InlineData("Turtle", "Nest")]
    [InlineData("Flamingo", "")]
    [InlineData("Alligator", "")]
    [InlineData("Frog", "")]
    [InlineData("Fish", "")]
    public void Ten_minutes_with_a_few_rough_taps_leave_every_visitor_and_pool_coming_as_at_first(string animal, string tapped)
    {
        var scene = "FennimoAnimal2_Activity_" + animal;
        using var play = Play.Start(scene).UntilReady();
        // For each kind of comer and each minute, which of them came into view or moved in it.
        var seen = new Dictionary<string, HashSet<Component>[]>();
        var last = new Dictionary<Component, (bool Shown, Vector3 At)>();
        for (var second = 0; second < Minutes * 60; second++)
        {
            if (second % 60 == 30)
                play.Tap(tapped != "" && second % 120 == 30 ? tapped : new Vector2(second % 240 < 120 ? -150 : 200, 0));
            play.Wait(1);
            Assert.Equal(scene, play.Scene);
            foreach (var comer in play.All<Component>(includeInactive: true).Where(one => Comers.Any(type => type.IsInstanceOfType(one))))
            {
                var now = (comer.Node.IsActiveInScene, comer.Node.Position);
                if (last.TryGetValue(comer, out var before) && now.IsActiveInScene
                    && (!before.Shown || Vector3.Distance(before.At, now.Position) > 1))
                {
                    var kind = comer.GetType().Name;
                    if (!seen.TryGetValue(kind, out var perMinute))
                        seen[kind] = perMinute = [.. Enumerable.Range(0, Minutes).Select(_ => new HashSet<Component>())];
                    perMinute[second / 60].Add(comer);
                }
                last[comer] = now;
            }
        }
        Assert.NotEmpty(seen);
        Assert.All(seen, kind =>
        {
            var (first, late) = (kind.Value[..Window], kind.Value[^Window..]);
            // No pool shrinks: as many of them come in the last minutes as in the first; and they come about as often.
            Assert.True(Distinct(late) >= Distinct(first) && MinutesSeen(late) >= MinutesSeen(first) - 1,
                $"{kind.Key}: {string.Join(" ", kind.Value.Select(minute => minute.Count))} a minute");
        });
    }
}
