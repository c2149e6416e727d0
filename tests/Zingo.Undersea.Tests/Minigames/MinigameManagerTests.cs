/*
 * Checks the life of a minigame, stepped by hand through UpdateManually, and of the manager that
 * holds one slot for each MinigameName. Counting records which state methods run; the manager test
 * calls Init, then Load until IsLoaded, then DestroyOnExit.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Minigames;

public class MinigameManagerTests
{
    sealed class Counting() : CMinigameBase(MinigameName.SlotMachineMinigame)
    {
        public int Entered, Updated, Exited;

        public override void EnterState()
        {
            base.EnterState();
            Entered++;
        }

        public override void UpdateState()
        {
            if (++Updated == 2)
                SetLogicState(LogicState.Exit);
        }

        public override void ExitState() => Exited++;
    }

    [Fact]
    public void A_minigame_enters_updates_until_it_exits_and_enters_again_after_a_reset()
    {
        var minigame = new Counting();
        for (var i = 0; i < 5; i++)
            minigame.UpdateManually();
        // The counts add up to the five calls: one enter, two updates and two exits. ExitState is
        // thus run again after the first exit, and an override has to bear being repeated.
        Assert.Equal((1, 2, 2, true), (minigame.Entered, minigame.Updated, minigame.Exited, minigame.IsComplete()));
        minigame.Reset();
        minigame.UpdateManually();
        Assert.Equal((2, false), (minigame.Entered, minigame.IsComplete()));
    }

    [Fact]
    public void The_manager_loads_one_slot_a_name_keeps_the_first_of_two_and_counts_a_missing_minigame_as_ended()
    {
        using var play = Play.Start(stage => stage.Camera(10));
        play.Do(() =>
        {
            var manager = new CMinigameManager();
            manager.Init();
            var second = new CMinigameManager();
            second.Init();
            Assert.Same(manager, CMinigameManager.Instance);
            Assert.Null(manager.FindMinigame(MinigameName.ShopHatMinigame));
            var loads = 0;
            // Loading may take several calls; the cap of 100 turns a load that does not end into a
            // failed assertion.
            while (!manager.IsLoaded && loads < 100)
            {
                manager.Load();
                loads++;
            }
            Assert.True(manager.IsLoaded);
            Assert.Equal(Enum.GetValues<MinigameName>().Length, manager.CreatedMinigames.Count);
            Assert.True(manager.IsMinigameComplete((MinigameName)99));
            // Instance is static and would outlive this test, so it is cleared here.
            manager.DestroyOnExit();
            Assert.Null(CMinigameManager.Instance);
        });
    }
}
