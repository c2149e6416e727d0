using Zingo.Mechanics.Flyer;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FlyerBuildingTests
{
    [Fact]
    public void A_flyer_stands_centred_on_its_round_trigger_never_turns_and_weighs_what_lifts_it_at_its_flap_speed()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Flyer").At(0, 300).Flyer(Hovering, 340, 7, 105, 620, new Flyer
            {
                m_SpeedFly = 40000, m_PosEnd = stage.Add("End"), m_PosStartFly = stage.Add("Start"), m_PosCheckTop = stage.Add("Top"),
            });
        }).UntilReady();
        var flyer = play.Find("Flyer");
        Assert.Equal(CFlappyBot_CheckReset.PLAYER, flyer.Tag);
        var view = flyer.Require<RigView>();
        Assert.Equal((true, 340f, 7), (view.IsCentered, view.Height, view.Order));
        Assert.True(flyer.Require<Collider>().IsTrigger);
        var body = flyer.Require<Body>();
        Assert.Equal(40000 * Time.PhysicsStep * Time.PhysicsStep / 620, body.Mass, 1e-4f);
        Assert.Equal((0.8f, 0f), (body.Damping, body.GravityScale));
        Assert.NotNull(flyer.Get<SpineControll>());
    }

    static readonly Rig Hovering = Rig.From(Cast.Bot.Name).Named("tests/hovering-flyer").Animation("Idle", Moves.Hop.Lasting(0.6f));

    sealed class Flyer : FlyerControll
    {
        protected override IFlyerGame Game => null!;

        protected override FlyerLooks Looks => new("Idle", "Idle", "Idle", "Idle", "Idle");
    }
}
