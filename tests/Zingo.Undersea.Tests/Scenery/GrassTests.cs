/*
 * Checks how grass bends, from the bare spring up to a blade in a running stage. The first test
 * steps a spring by hand. The others share a meadow with a blade, a character to its left and a
 * fish high above, and differ in whether wind is on. Moving the character or the fish through the
 * blade sets off the rustle, and the bend is read frame by frame.
 */
using Zingo.Testing;
using Zingo.Undersea.Tests.Effects;

namespace Zingo.Undersea.Tests.Scenery;

public class GrassTests
{
    [Fact]
    public void A_spring_moves_by_its_old_velocity_first_and_settles_with_shrinking_swings()
    {
        var spring = new Spring();
        spring.applyForceStartingAtPosition(0, 1);
        Assert.Equal(1, spring.simulate());
        // The first step moves by the whole starting velocity of 1; the second adds the velocity
        // left after it, -0.015, giving 0.985.
        Assert.Equal(0.985f, spring.simulate(), 1e-6f);
        // The peak over 60 steps is taken because a single position may be near zero in the middle
        // of a swing.
        float early = Enumerable.Range(0, 60).Max(_ => Math.Abs(spring.simulate()));
        for (int step = 0; step < 300; step++)
            spring.simulate();
        float late = Enumerable.Range(0, 60).Max(_ => Math.Abs(spring.simulate()));
        Assert.True(late < early / 4, $"{early} then {late}");

        var pushed = new Spring();
        pushed.applyAdditiveForce(0.5f);
        pushed.applyAdditiveForce(0.5f);
        Assert.Equal(1, pushed.simulate());
    }

    /// <summary>
    /// The caller receives the running play and has to dispose of it.
    /// </summary>
    static (Play Play, CGrassEntity Grass, Node Player) Meadow(bool wind)
    {
        var play = Play.Start(new SeaTest(stage =>
        {
            GrassSway.Blade(stage.Add("Grass").At(0, 0).Scaled(0.8f, 4), "undersea/scenery/grass-blade")
                .With(new CGrassEntity { _isWindEnabled = wind });
            var player = stage.Add(EffectCharacter.PlayerName).At(-6, 0).With<CCharacterEntity>();
            player.Add(CCharacterEntity.EffectTriggerName).With(new TriggerBox { Size = new(2, 2, 2) });
            stage.Add("Fish").At(0, 30).Box(1, 1).Body(BodyKind.Kinematic);
            // Makers are matched to manager kinds by their position in the list; all but the
            // entity manager's are replaced by ones that return null.
            stage.Add("Game").With(new CGameManager
            {
                managerMakers = [.. new CGameManager().managerMakers.Select(static (make, kind) =>
                    kind == (int)CGameManager.ManagerKind.Entity ? make : static () => null)],
            });
        }));
        play.Until(() => CGameManager.Instance.AllowUpdatingInput(), 5);
        return (play, play.Get<CGrassEntity>(), play.Find(EffectCharacter.PlayerName));
    }

    [Fact]
    public void The_character_bends_the_blade_away_as_it_swims_through_and_the_blade_springs_back_after_it()
    {
        var (play, grass, player) = Meadow(wind: false);
        using var _ = play;
        Assert.Equal(0, grass.Bend);
        // The character's trigger is 2 wide, so here its right edge reaches -0.3 and touches the
        // blade from the left.
        player.X = -1.3f;
        play.Frames(2);
        Assert.True(play.Heard(CAudioNameCache.hayStep));
        Assert.True(grass.IsBending);
        float entering = grass.Bend;
        player.X = 0.5f;
        play.Frames(2);
        Assert.True(grass.Bend > entering + 0.2f, $"{entering} then {grass.Bend}");
        player.X = -6;
        play.Frames(2);
        Assert.True(grass.IsRebounding);
        play.Wait(30);
        Assert.False(grass.IsRebounding);
        Assert.Equal(0, grass.Bend);
    }

    [Fact]
    public void Another_thing_rustles_the_grass_without_bending_it_and_the_current_sways_it_gently()
    {
        var (play, grass, _) = Meadow(wind: true);
        using var __ = play;
        // From a height of 30 at 30 units a second, the fish reaches the blade after 1 second,
        // within the wait of 1.2.
        play.Find("Fish").Require<Body>().Velocity = new(0, -30);
        play.Wait(1.2f);
        Assert.True(play.Heard(CAudioNameCache.hayStep));
        Assert.False(grass.IsBending);
        float least = 1, most = -1;
        for (int i = 0; i < 300; i++)
        {
            play.Frames(1);
            (least, most) = (Math.Min(least, grass.Bend), Math.Max(most, grass.Bend));
        }
        Assert.True(most - least > 0.05f && most < 1.2f && least > -0.5f, $"{least} to {most}");
    }
}
