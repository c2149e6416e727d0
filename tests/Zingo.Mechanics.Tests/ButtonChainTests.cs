/*
 * Flings and taps a chain of ten jointed buttons on a stage and checks its spacing, its centred
 * index and the button it chooses. Chain() builds the chain, centres button 3 and waits until it
 * has settled, so both tests start from the same rest. TestChain supplies the sizes and records
 * what Arrive is given, and each Link leads back to its chain through Owner.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>A menu's endless chain of jointed buttons, as a child flings and taps it.</summary>
public class ButtonChainTests
{
    const float Spacing = 500, Half = 180;

    sealed class Link : ChainButton
    {
        public TestChain Owner = null!;

        public override ButtonChain Chain => Owner;
    }

    sealed class TestChain : ButtonChain
    {
        public ChainButton? Chosen;

        protected override float ButtonSpacing => Spacing;

        protected override float ButtonHalfWidth => Half;

        public void Centre(int index) => LayOut(index, 0);

        public override void Arrive(ChainButton button)
        {
            // Physics goes from all the buttons, not just the chosen one, so the chain stands
            // still after a choice; the tap test relies on this.
            foreach (var each in m_listButton)
                each.RemovePhysics();
            Chosen = button;
        }
    }

    static (Play Play, TestChain Chain) Chain()
    {
        var chain = new TestChain();
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var node = stage.Add("Chain");
            for (var i = 0; i < 10; i++)
                chain.Buttons.Add(node.Add($"Button {i}").Sprite(Sprite.Disc(2 * Half)).Box(2 * Half, 2 * Half));
            node.With(chain);
            // Owner is set as the link is made, so Chain already answers when the link is
            // attached.
            chain.Build(stage, (button, _, _, _) => button.Attach(new Link { Owner = chain }));
            chain.Centre(3);
        });
        return (play.Until(() => chain.IsSettled, 5), chain);
    }

    static void Even(TestChain chain)
    {
        // Sorted by place, not by index, because after a wrap button 0 may stand to the right of
        // button 9.
        var places = chain.Buttons.Select(button => button.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(Spacing, pair.Second - pair.First, 2f));
    }

    [Fact]
    public void Flings_carry_the_chain_round_and_round_past_its_walls_without_a_gap_and_the_spring_settles_a_button_in_the_middle()
    {
        var (play, chain) = Chain();
        // A tuple cannot be declared with using, so this second name is what disposes the play.
        using var _ = play;
        Assert.Equal(3, chain.CentredIndex);
        foreach (var way in new[] { -1, 1 })
        {
            // The chain never ends: flung one way it brings the buttons round past the first again.
            var (travelled, last) = (0, chain.CentredIndex);
            // The loop ends after 12 flings at the latest, so a chain that stops moving fails the
            // last assertion instead of looping on.
            for (var fling = 0; fling < 12 && travelled < 12; fling++)
            {
                play.Press(new Vector2(0, 0)).Move(new Vector2(way * 900, 0), 0.25f).Release().Wait(0.3f);
                // Checked once soon after release and again at rest, so that a gap opened by a
                // wrap during the glide is seen too.
                Even(chain);
                play.Until(() => chain.IsSettled, 10);
                Even(chain);
                Assert.True(MathF.Abs(chain.Buttons[chain.CentredIndex].Position.X) < 1.5f);
                // Counts the steps in the fling's direction, modulo the ten buttons. Flung left
                // (way -1) from 9 to 1: (1 - 9) * 1 + 10 = 2. Flung right from 1 to 9: 8 * -1 + 10
                // = 2. A full lap in one fling would count as 0.
                travelled += ((chain.CentredIndex - last) * -way + 10) % 10;
                last = chain.CentredIndex;
            }
            // Twelve steps are more than the ten buttons, so passing this means that the chain
            // went beyond a whole round.
            Assert.True(travelled >= 12, $"flung {(way < 0 ? "left" : "right")}, the chain went only {travelled} buttons round");
        }
    }

    [Fact]
    public void A_tapped_side_button_glides_to_the_middle_and_a_tapped_middle_one_creeps_there_and_is_chosen()
    {
        var (play, chain) = Chain();
        using var _ = play;
        // Button 3 is in the middle, so the place one spacing to the right holds button 4.
        play.Tap(new Vector2(Spacing, 0)).Until(() => chain.IsSettled, 5);
        Assert.Equal(4, chain.CentredIndex);
        Even(chain);
        // A pull of 40 is far less than the half width of 180, so the finger lifts over the same
        // button, now off the middle; it is not yet chosen.
        play.Press(new Vector2(0, 0)).Move(new Vector2(-40, 0), 0.1f).Release().Wait(0.1f);
        Assert.Null(chain.Chosen);

        play.Until(() => chain.IsSettled, 5).Tap(new Vector2(0, 0)).Until(() => chain.Chosen is not null, 3);
        Assert.Same(chain.m_listButton[4], chain.Chosen);
        Assert.True(MathF.Abs(chain.Buttons[4].Position.X) < ChainButton.Arrived);
        Assert.All(chain.Buttons, button => Assert.Null(button.Get<Body>()));
        // After the choice a tap on a side button must no longer move the chain.
        play.Tap(new Vector2(Spacing, 0)).Wait(0.5f);
        Assert.Equal(4, chain.CentredIndex);
    }
}
