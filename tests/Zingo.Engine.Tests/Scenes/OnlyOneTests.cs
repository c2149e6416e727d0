/*
 * Checks how a slot keeps a single holder, and what becomes of those who come second. With Claim
 * the latecomer's node is destroyed, while ClaimIfFree merely leaves the slot as it is. In both
 * cases a dead holder counts as none, so the slot can be filled again.
 */
namespace Zingo.Engine.Tests;

public class OnlyOneTests
{
    sealed class Manager : Component
    {
        /// <summary>
        /// Static, so it outlasts the game; the release in OnDestroyed empties it again.
        /// </summary>
        public static readonly Slot<Manager?> Instance = new();

        protected override void OnCreated() => Instance.Claim(this);

        protected override void OnDestroyed() => Instance.Release(this);
    }

    sealed class Holder : Component;

    [Fact]
    public void A_second_of_a_kind_goes_while_the_first_lives_and_once_it_is_gone_the_next_one_stays()
    {
        using var game = new TestGame();
        var first = game.Stage.Add("First").With<Manager>().Require<Manager>();
        first.Node.KeepAcrossScenes();
        // Created by hand, so that the test still has the component once its node is gone.
        var second = new Manager();
        var node = game.Stage.Add("Second").With(second);
        game.Step();
        Assert.Same(first, Manager.Instance.Value);
        Assert.False(node.IsAlive());

        // One that does not hold the slot leaves it as it is.
        Assert.False(Manager.Instance.Release(second));
        Assert.Same(first, Manager.Instance.Value);
        first.Node.Destroy();
        game.Step();
        Assert.Null(Manager.Instance.Value);
        var third = game.Stage.Add("Third").With<Manager>();
        game.Step();
        Assert.Same(third.Get<Manager>(), Manager.Instance.Value);
        Assert.True(third.IsAlive());
    }

    [Fact]
    public void A_free_slot_is_taken_by_the_first_who_asks_and_found_once_when_nobody_holds_it()
    {
        using var game = new TestGame();
        var slot = new Slot<Holder?>();
        var (first, second) = (new Holder(), new Holder());
        game.Stage.Add("First").With(first);
        game.Stage.Add("Second").With(second);
        slot.ClaimIfFree(first);
        slot.ClaimIfFree(second);
        Assert.Same(first, slot.Value);
        Assert.True(second.Node.IsAlive());

        var finds = 0;
        // The search is not run while the holder lives, so the count stays at zero.
        Assert.Same(first, slot.LiveOr(() => { finds++; return second; }));
        first.Node.Destroy();
        game.Step();
        Assert.Same(second, slot.LiveOr(() => { finds++; return second; }));
        // The call before stored what it found, so this search is not run and its null does not
        // matter.
        Assert.Same(second, slot.LiveOr(() => { finds++; return null; }));
        Assert.Equal(1, finds);
        slot.ClaimIfFree(first);
        Assert.Same(second, slot.Value);
    }
}
