using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class SceneryRestTests
{
    /// <summary>
    /// A swaying tree, a drifting cloud, a kite whose rig flaps and a heaving buoy, all scenery, and a figure flying on the
    /// spot: a film that plays on by itself, or a calm scene that waits for a child.
    /// </summary>
    sealed class Film(bool calm = false) : Scene("Film")
    {
        public override string Area => "hub";

        public override bool IsCalmAtRest => calm;

        protected override void Build(Stage stage)
        {
            stage.FittedCamera();
            stage.Prop("tree", -300, -200, 1).Sway(6, 4);
            stage.Prop("cloud-long", 0, 250, 1).Drift(80, 600);
            stage.Add("Flier").At(300, 0).Rig(Cast.Pirro, "Fly", height: 300);
            stage.Add("Kite").At(-300, 250).Rig(Cast.Pirro, "Fly", height: 200).RestsWithScenery();
            stage.Strip("wave-near", -150, speed: 30);
            var buoy = stage.Add("Buoy").At(0, -250);
            buoy.RestsWithScenery(buoy.MoveLocalBy(new(0, 40), 2).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth));
        }
    }

    // How the tree leans, where the cloud is, how wide the flier and the kite spread, how high the buoy is and how far the
    // waves have rolled, frame by frame.
    readonly record struct Seen(float Lean, float Cloud, float Spread, float Kite, float Buoy, float Waves);

    static List<Seen> Watch(Play play, float seconds)
    {
        var (tree, cloud, flier) = (play.Find("tree"), play.Find("cloud-long"), play.Find("Flier").Require<RigView>());
        var (kite, buoy, waves) = (play.Find("Kite").Require<RigView>(), play.Find("Buoy"), play.Find("wave-near").Require<SpriteView>());
        List<Seen> seen = [];
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            play.Frames(1);
            seen.Add(new(Maths.DeltaAngle(0, tree.Angle), cloud.X, flier.LocalBounds.Width, kite.LocalBounds.Width, buoy.LocalPosition.Y, waves.TileOffset.X));
        }
        return seen;
    }

    static float Range(IEnumerable<float> values) => values.Max() - values.Min();

    // Swaying in full, the tree turns at most 6 degrees times 2 pi over 4 seconds' 240 frames; as it eases out or in, at
    // most twice that. The cloud drifts 80 a second at most, but for coming round again.
    const float MostTurn = 2 * 6 * 2 * MathF.PI / 240, MostDrift = 80f / 60 * 1.01f;

    // The buoy heaves 40 over two seconds, at most 40 pi / 4 a second, and takes up its full pace again at once: a touch
    // runs a few frames before the next is watched.
    const float MostHeave = 40 * MathF.PI / 4 / 60 * 1.01f;
    const int FramesOfATap = 5;

    static void AssertSmooth(List<Seen> seen, int firstFrames = 1)
    {
        for (var i = 1; i < seen.Count; i++)
        {
            Assert.InRange(MathF.Abs(seen[i].Lean - seen[i - 1].Lean), 0, MostTurn);
            var drift = MathF.Abs(seen[i].Cloud - seen[i - 1].Cloud);
            Assert.True(drift <= MostDrift || drift > 1000, $"The cloud jumped {drift} in frame {i}.");
            var heave = MathF.Abs(seen[i].Buoy - seen[i - 1].Buoy);
            Assert.True(heave <= MostHeave * (i == 1 ? firstFrames : 1), $"The buoy jumped {heave} in frame {i}.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_scene_nobody_touches_the_scenery_eases_still_while_the_figures_play_on_and_a_touch_sets_it_going_again(
        bool calm)
    {
        using var play = Play.Start(new Film(calm));
        play.Game.Idle.LetsSceneryRest = true;

        // Until nobody has touched it for as long as anything is followed, the scenery moves in full.
        var watched = Watch(play, IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond - 1);
        var early = watched[^(5 * Time.FramesPerSecond)..];
        Assert.InRange(early.Max(seen => seen.Lean) - early.Min(seen => seen.Lean), 11, 12.1f);
        Assert.True(early[^1].Cloud != early[^2].Cloud);
        Assert.True(Range(early.Select(seen => seen.Kite)) > 5 && Range(early.Select(seen => seen.Buoy)) > 30);
        Assert.True(early[^1].Waves != early[^2].Waves);

        // Then it eases still within a second or so, without a jump, and stays so; the flier flaps on.
        watched.AddRange(Watch(play, 6));
        AssertSmooth(watched);
        Assert.Equal(calm, play.Game.Idle.IsIdling);
        var still = watched[^(4 * Time.FramesPerSecond)..];
        Assert.All(still, seen => Assert.Equal((still[0].Lean, still[0].Cloud, still[0].Kite, still[0].Buoy, still[0].Waves), (seen.Lean, seen.Cloud, seen.Kite, seen.Buoy, seen.Waves)));
        Assert.InRange(MathF.Abs(still[0].Lean), 0, 0.01f);
        Assert.True(still.Max(seen => seen.Spread) - still.Min(seen => seen.Spread) > 5, "The flier stopped flapping.");

        // A touch sets the scenery going again from where it stands.
        play.Tap(new Vector2(0, -300));
        var again = Watch(play, 5);
        AssertSmooth([still[^1], .. again], FramesOfATap);
        Assert.InRange(again.Max(seen => seen.Lean) - again.Min(seen => seen.Lean), 8, 12.1f);
        Assert.True(again[^1].Cloud != again[^2].Cloud);
        Assert.True(Range(again.Select(seen => seen.Kite)) > 5 && Range(again.Select(seen => seen.Buoy)) > 30);
        Assert.True(again[^1].Waves != again[^2].Waves);
    }

    [Fact]
    public void A_game_left_to_itself_keeps_its_scenery_moving_in_a_film_nobody_touches()
    {
        using var play = Play.Start(new Film());
        play.Wait(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond + 2);
        var late = Watch(play, 4);
        Assert.True(play.Game.Idle.IsFilmUntouched);
        Assert.InRange(late.Max(seen => seen.Lean) - late.Min(seen => seen.Lean), 11, 12.1f);
    }
}
