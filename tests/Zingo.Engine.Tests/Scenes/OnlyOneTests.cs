namespace Zingo.Engine.Tests;

public class OnlyOneTests
{
    sealed class Manager : Component
    {
        public static readonly Slot<Manager?> Instance = new();

        protected override void OnCreated() => Instance.Claim(this);

        protected override void OnDestroyed() => Instance.Release(this);
    }

    [Fact]
    public void A_second_of_a_kind_goes_while_the_first_lives_and_once_it_is_gone_the_next_one_stays()
    {
        using var game = new TestGame();
        var first = game.Stage.Add("First").With<Manager>().Require<Manager>();
        first.Node.KeepAcrossScenes();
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
}
