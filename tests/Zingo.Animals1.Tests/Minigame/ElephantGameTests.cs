/*
 * Plays the elephant's watering game in one continuous session, from the first idle seconds to the
 * return to the menu scene. A tapped plant sets off a chain of suck, walk, spray and growth, and
 * the test checks each link by its sound, its animation or the plant's scale. Since nothing is
 * reset on the way, each step relies on the state that the one before it left behind.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class ElephantGameTests
{
    const string Game = "PombyAnimal_MiniGame_Elephant";

    static Vector2 Shoot(Play play, int plant) => play.Find($"Plants/Plant {plant}").XY + new Vector2(0, 80);

    [Fact]
    public void A_tapped_shoot_is_watered_from_the_bucket_and_grows_a_second_into_the_spray_and_the_fourth_ends_the_game()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<ElephantManager>();
        var water = play.Get<SpriteView>("Bucket/Water");
        var plant = play.Find("Plants/Plant 2");
        var small = plant.LocalScale;

        // The bucket takes no taps; the hand comes after three seconds.
        play.Tap(play.Find("Bucket").XY + new Vector2(0, 100)).Wait(1);
        Assert.Equal(ElephantManager.STATUS_ELEPHANT.Idle, game.m_StatusElaphant);
        play.Until(() => play.Has("HandGuide/Finger"), 3, "the hand");

        play.Tap(Shoot(play, 2)).UntilSound(ElephantGameRigs.SuckSound, 2);
        Assert.False(play.Has("HandGuide/Finger"));
        Assert.False(water.IsEnabled);
        // The elephant is already busy with plant 2, so this tap must be dropped and not queued;
        // the check on Plant 3's IsGrown below proves it.
        play.Tap(Shoot(play, 3));
        play.Until(() => play.Get<RigView>("Elephant/Figure").Animation == nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Walk), 5, "the walk");
        play.Frames(2);
        Assert.True(water.IsEnabled);
        play.Until(() => play.Get<RigView>("Elephant/Figure").Animation == nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_PhunNuoc), 5, "the spray");
        Assert.Equal(play.Find("Plant 2 Stand").Position, play.Find("Elephant").Position);
        // Growth has to begin between 0.9 and 1.2 seconds into the spray: the scale is unchanged
        // at the first check and different at the second.
        play.Wait(0.9f);
        Assert.Equal(small, plant.LocalScale);
        play.Wait(0.3f);
        Assert.NotEqual(small, plant.LocalScale);
        play.Wait(2);
        Assert.Equal(new Vector3(ElephantGameScene.GrownScale), plant.LocalScale, new ToleranceComparer(0.07f));
        Assert.Equal(1, game.m_CountSugercaneGrow);
        Assert.False(play.Get<ElephantItemControl>("Plants/Plant 3").IsGrown, "a tap while the elephant was busy is lost");

        // Plant 2 is grown already, so these three bring the count to four. The half second after
        // each tap gives the status time to leave Idle; without it the next wait could accept the
        // old Idle.
        foreach (var next in new[] { 1, 2, 3, 4 }.Where(plant => plant != 2))
        {
            play.Until(() => game.m_StatusElaphant == ElephantManager.STATUS_ELEPHANT.Idle, 15, "the elephant ready");
            play.Tap(Shoot(play, next)).Wait(0.5f);
        }
        play.Until(() => game.statusGame == AnimalManager.STATUS_GAME.End, 15, "the fourth growth");
        Assert.Equal(4, game.m_CountSugercaneGrow);
        play.Wait(1.1f);
        Assert.Equal(nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Fun), play.Get<RigView>("Elephant/Figure").Animation);
        play.UntilSound(ElephantGameRigs.CallSound, 1).UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two vectors that Equals accepts must share a hash code, and with a tolerance only a
        /// constant can promise that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
