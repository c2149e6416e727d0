/*
 * Checks that a rope builds itself from a link template, hangs a weight on its end and breaks
 * where it is touched. The rope joins each link to the body above by a hinge, so the tests read
 * the hinges' connected bodies to follow the chain, and then cut it with a press.
 */
using Zingo.Testing;
using Zingo.Undersea.Tests.Effects;

namespace Zingo.Undersea.Tests.Scenery;

public class RopeTests
{
    /// <summary>A link a unit long, pinned at its top to whatever it hangs from.</summary>
    static readonly Template Link = new("Link", link => link.Tagged(RopeCutter.LinkTag).Box(0.3f, 1).Body().With(new Hinge { Anchor = new(0, 0.5f) }));

    [Fact]
    public void A_rope_hangs_link_from_link_with_its_weight_and_a_touched_link_breaks_so_that_the_rest_falls()
    {
        using var play = Play.Start(new SeaTest(stage =>
        {
            var hook = stage.Add("Hook").At(0, 6).Body(BodyKind.Static);
            var weight = stage.Add("Weight").At(0, -1.6f).Circle(0.4f).Body().With<Weight>();
            stage.Add("Rope").At(0, 5.5f).With(new Rope { hook = hook.Require<Body>(), linkPrefab = Link, weigth = weight.Require<Weight>() });
            stage.Add("Cutter").With<RopeCutter>();
        }));
        play.Wait(2);
        var rope = play.Get<Rope>();
        // The stage sets no number of links, so seven is the rope's own default.
        Assert.Equal(7, rope.Links.Count);
        Assert.Same(play.Find("Hook").Require<Body>(), rope.Links[0].Require<Hinge>().ConnectedBody);
        Assert.Same(rope.Links[5].Require<Body>(), rope.Links[6].Require<Hinge>().ConnectedBody);
        var weight = play.Find("Weight");
        Assert.Same(rope.Links[6].Require<Body>(), weight.Require<Hinge>().ConnectedBody);
        // Seven links a unit long below a hook at 6 end near -1, and the range leaves room for
        // stretch and swing.
        Assert.InRange(weight.Y, -2.5f, -0.8f);

        var fifth = rope.Links[4];
        // The press goes to the fifth link's place in the world. The fourth must remain, while the
        // weight, now cut off from the hook, falls below -4 within a second.
        play.Press(Target.World(fifth.X, fifth.Y)).Frames(2).Release();
        Assert.True(fifth.IsDestroyed);
        Assert.False(rope.Links[3].IsDestroyed);
        play.Wait(1);
        Assert.True(weight.Y < -4, $"{weight.Y}");
    }

    [Fact]
    public void A_rope_of_no_links_makes_nothing_and_never_hangs_its_weight()
    {
        using var play = Play.Start(new SeaTest(stage =>
        {
            var weight = stage.Add("Weight").Circle(0.4f).Body().With<Weight>();
            stage.Add("Rope").With(new Rope { linkPrefab = Link, links = 0, weigth = weight.Require<Weight>() });
        }));
        play.Wait(0.5f);
        Assert.Empty(play.Get<Rope>().Links);
        // With no last link to hang from, the weight must not be given a hinge at all.
        Assert.Null(play.Find("Weight").Get<Hinge>());
    }
}
