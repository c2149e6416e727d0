/*
 * Drives a ScrollRectSnap_CS ring with simulated time and touch and checks where its buttons come
 * to rest. Start builds the stage, then the tests step, drag or point at the ring and wait for the
 * row to ease before they read positions. The index in m_minItem can change before the row has
 * arrived, so index checks and position checks look at different moments.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The simpler letter ring: 26 buttons 200 apart under a row, with the centre marker at the world's middle.</summary>
public sealed class ScrollRectSnapTests
{
    const float Spacing = 200;

    /// <summary>
    /// The ring is made inside the stage callback and carried out through a captured local. The
    /// caller owns the returned Play and has to dispose it.
    /// </summary>
    static (Play Play, ScrollRectSnap_CS Ring) Start(int first = 4)
    {
        ScrollRectSnap_CS ring = null!;
        var play = Play.Start(stage =>
        {
            stage.Camera().With<Raycaster>();
            var panel = stage.Add("Panel");
            var buttons = Enumerable.Range(0, 26).Select(i =>
            {
                // Index and letter run together, A at 0 and Z at 25, so the default first of 4 is
                // E, laid out at X 800 before the ring brings it to the centre.
                var button = panel.Add(((char)('A' + i)).ToString()).At(i * Spacing, 0);
                button.Add("Lower").Label(((char)('a' + i)).ToString(), new TextStyle { Size = 60, Color = Palette.Ink });
                button.Add("Upper").Box(150, 150).Attach<BoxUtils>();
                return button;
            }).ToList();
            ring = stage.Add("Ring").Box(3000, 400).Attach(new ScrollRectSnap_CS
            {
                p_center = stage.Add("Centre"),
                p_panel = panel,
                p_ListItem = buttons,
                p_IndexShow = first,
            });
        }).Frames(2);
        return (play, ring);
    }

    /// <summary>
    /// The marker stands at zero, so this X is also the button's signed distance from the centre.
    /// </summary>
    static float CentreOf(ScrollRectSnap_CS ring, int index) => ring.p_ListItem[index].XY.X;

    [Fact]
    public void The_ring_starts_on_its_button_grows_it_toward_the_centre_and_eases_to_a_stepped_button_round_either_end()
    {
        var (play, ring) = Start();
        using var _ = play;
        play.Wait(0.5f);
        Assert.Equal(0, CentreOf(ring, 4), 0.5f);
        Assert.Equal(1.1f, ring.p_ListItem[4].LocalScale.X, 0.01f);
        Assert.Equal(0.6f, ring.p_ListItem[5].LocalScale.X, 0.01f);

        // The row eases a fixed share of the way each frame: it is within a unit of its place after two seconds.
        play.Do(ring.NextAction).Wait(2);
        Assert.Equal(0, CentreOf(ring, 5), 0.5f);

        // Back from A lands on Z, which has come round to stand left of A.
        play.Do(() =>
        {
            for (var i = 0; i < 5; i++)
                ring.BackAction();
        }).Wait(2);
        Assert.Equal(0, ring.m_minItem);
        play.Do(ring.BackAction).Wait(2);
        Assert.Equal(25, ring.m_minItem);
        Assert.Equal(0, CentreOf(ring, 25), 0.5f);
        // Z and A were laid out 5000 apart; finding A one spacing to the right of Z shows that the
        // row closes into a ring.
        Assert.Equal(Spacing, CentreOf(ring, 0), 0.5f);
    }

    [Fact]
    public void A_drag_moves_the_row_and_once_let_go_it_settles_on_the_button_nearest_the_centre()
    {
        var (play, ring) = Start();
        using var _ = play;
        play.Wait(0.5f);
        // The finger goes 280 to the left, which would put button 4 at -280, 5 at -80 and 6 at
        // 120, so 5 is the nearest when it lets go.
        play.Drag(new Vector2(300, 0), new Vector2(300 - 1.4f * Spacing, 0), 0.5f).Wait(2);
        Assert.Equal(5, ring.m_minItem);
        Assert.Equal(0, CentreOf(ring, 5), 0.5f);
    }

    [Fact]
    public void The_pointer_over_a_button_beside_the_centre_chooses_it_and_the_ring_steps_to_it_and_elsewhere_chooses_nothing()
    {
        var (play, ring) = Start();
        using var _ = play;
        play.Wait(0.5f);
        Assert.False(ring.CheckUFOInAlpha(new Vector2(0, 400)));
        Assert.Equal(-1, ring.m_IndexPlaying);

        // Button 5 stands at 200, and the point is 20 to the right and 10 above that, well inside
        // its box of 150.
        Assert.True(ring.CheckUFOInAlpha(new Vector2(Spacing + 20, 10)));
        Assert.Equal(5, ring.m_IndexPlaying);
        play.Wait(2);
        Assert.Equal(0, CentreOf(ring, 5), 0.5f);

        Assert.True(ring.CheckUFOInAlpha(new Vector2(-Spacing, 0)));
        Assert.Equal(4, ring.m_IndexPlaying);
        // No time has passed since the choice, so the target index changes at once and the easing
        // follows later.
        Assert.Equal(4, ring.m_minItem);

        Assert.Equal(-1, ring.GetIndexAlphaChoose("nothing"));
        // Choosing null leaves the earlier choice of 4 standing instead of clearing it.
        play.Do(() => ring.ChooseAlphabet(null));
        Assert.Equal(4, ring.m_IndexPlaying);
    }
}
