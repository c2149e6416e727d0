/*
 * Plays the concrete mixer minigame through simulated touches and checks that a batch of right
 * items pours, that wrong ones are refused, and which ending follows. Tests start either from the
 * puzzle or through Game, which fixes the driver, since the driver decides the ending. PourByTaps
 * waits for a full batch, taps the right items and checks which load is poured. The slots are read
 * live from the running manager, so a test must wait for a batch before it asks for them.
 */
using Zingo.Testing;
using THAO = Zingo.Cars.AnimCollection.AGITATOR_THAO;

namespace Zingo.Cars.Tests;

public class AgitatorTests
{
    static MinigameAgitator Manager => MinigameAgitator.Instance!;

    /// <summary>
    /// Goes by the type of the item lying in the slot now, so the answer for one slot can change
    /// when the next batch is laid out. The slot must hold an icon, or the lookup throws.
    /// </summary>
    static bool IsWrong(TouchingIcon slot) => AgitatorScene.WrongItems.Contains(slot.IconObject!.Get<Item>()!.p_type);

    /// <summary>
    /// Built anew at each read, so a list taken in the first batch says nothing about the second.
    /// </summary>
    static List<TouchingIcon> Right => [.. Manager.p_icons.Where(slot => !IsWrong(slot))];

    /// <summary>
    /// Car type and driver are set while the menu is open, before the minigame scene starts, so
    /// they are in place when it is set up.
    /// </summary>
    static Play Game(CHARACTER_ENUM driver)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.AGITATOR_TRUCK, driver));
        return play.Open(GlobalDefine.MinigameOf(CAR_TYPE.AGITATOR_TRUCK)!).UntilReady();
    }

    /// <summary>
    /// An idle mixer is not enough: icons that are still growing or shrinking have another scale,
    /// so each must also stand at exactly full size. Fails after 8 seconds.
    /// </summary>
    static void WaitForBatch(Play play) => play.Until(() => !Manager.IsProcess && Manager.p_icons.All(slot => slot.IconObject!.LocalScale == Vector3.One), 8);

    /// <summary>
    /// Serves either batch, with load as the name of the pouring animation expected once the last
    /// right item is in.
    /// </summary>
    static void PourByTaps(Play play, string load)
    {
        WaitForBatch(play);
        // Right is evaluated once here, so the set of slots stays fixed while the taps change the
        // icons.
        foreach (var slot in Right)
            play.Press(slot.Node.Position + new Vector3(15, -20, 0)).Wait(0.2f).Release().Wait(0.3f);
        // The mixer turns busy after the last right item, and the animation is checked after that,
        // when it has been switched.
        play.Until(() => Manager.IsProcess, 2);
        Assert.Equal(load, Manager.p_skeAnimThao.Animation);
    }

    /// <summary>Both batches: the right items tapped into the mixer, twice.</summary>
    internal static void PourTwice(Play play)
    {
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan1));
        // The wait inside PourByTaps holds this call back until the second batch is laid out at
        // full size.
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan2));
    }

    [Fact]
    public void From_the_puzzle_two_right_items_pour_twice_a_wrong_one_is_crossed_or_flies_back_and_the_house_is_built()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.AGITATOR_TRUCK);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.AGITATOR_TRUCK)!, 15).UntilReady();
        Assert.Equal(CHARACTER_ENUM.QUAF, GameManager.Instance.CharacterName);
        WaitForBatch(play);
        Assert.Equal(2, Right.Count);

        // First here and Last below give two different slots as long as the batch has at least two
        // wrong items, so the tap and the drag are tried on separate ones.
        var wrong = Manager.p_icons.First(IsWrong);
        play.Tap(wrong.Node).UntilSound(MinigameAgitator.WrongSound, 1);
        Assert.True(wrong.p_drawX!.Node.IsActive);
        var other = Manager.p_icons.Last(IsWrong);
        // Noted before the drag, as the slot itself is moved by it. The wait after the drag gives
        // it time to fly back to exactly this point.
        var home = other.Node.Position;
        play.Drag(other.Node, Manager.p_boxAgitator.Bounds.Center, 0.6f).Wait(0.8f);
        Assert.Equal(home, other.Node.Position);
        Assert.False(other.ShowingSymbol);
        Assert.False(Manager.IsProcess);

        PourByTaps(play, nameof(THAO.DoVaoThao_Lan1));

        // The second batch: one right item dropped into the mixer shrinks away, the other is tapped.
        WaitForBatch(play);
        // Read after the wait, so these are the second batch's items, and kept in locals so that
        // both stay the same while the first is dropped.
        var (dropped, tapped) = (Right[0], Right[1]);
        play.Drag(dropped.Node, Manager.p_boxAgitator.Bounds.Center + new Vector2(30, -20), 0.7f).Until(() => dropped.IconObject!.LocalScale == Vector3.Zero, 2);
        play.Tap(tapped.Node).Until(() => Manager.IsProcess, 2);
        Assert.Equal(nameof(THAO.DoVaoThao_Lan2), Manager.p_skeAnimThao.Animation);

        // Once poured twice, the game stays busy and its board goes away: nothing can be poured again.
        play.Until(() => Manager.IsFinishing, 5).Wait(0.8f);
        Assert.True(Manager.IsProcess);
        // The board must be more than 100 below the lower edge: on a screen 1000 high, its Y must
        // be under -600.
        Assert.True(Manager.p_panel!.Position.Y < -Screen.Height / 2f - 100);
        play.Tap(Target.Fraction(0.5f, 0.9f)).Wait(0.3f);
        Assert.All(Manager.p_icons, slot => Assert.False(slot.IsClicked || slot.ShowingSymbol));
        play.Until(() => Manager.m_skeAnimFinish!.Animation == nameof(AnimCollection.AGITATOR_ANIM_FINISH.Finish_House), 3);
        // The camera has moved off to the right, towards the building site.
        Assert.True(Manager.p_camera.XY.X > 100);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 15).UntilReady();
    }

    [Fact]
    public void With_Pirro_the_end_storyboard_comes_first_and_then_the_wall_is_built()
    {
        using var play = Game(CHARACTER_ENUM.PIRRO);
        Assert.True(play.Find("Game/Drivers/ZUD").IsActiveInScene);
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan1));
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan2));
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 6);
        // The film plays before the wall is built, so the sound gets up to 60 seconds.
        play.Until(() => play.Heard("Build-Wall"), 60);
        Assert.False(Manager.p_characters.Single(character => character.p_charName == CHARACTER_ENUM.PIRRO).Node.IsActiveInScene);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 15).UntilReady();
    }

    [Fact]
    public void With_Yorv_the_poured_concrete_fills_the_hole_in_the_road()
    {
        using var play = Game(CHARACTER_ENUM.YORV);
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan1));
        PourByTaps(play, nameof(THAO.DoVaoThao_Lan2));
        // The animation is awaited first and the sound after it, which also checks their order.
        play.Until(() => Manager.m_skeAnimFinish!.Animation == nameof(AnimCollection.AGITATOR_ANIM_FINISH.Finish_Hole), 6).UntilSound("Fill-Hole", 6);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 30).UntilReady();
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_right_item()
    {
        using var play = Game(CHARACTER_ENUM.YORV);
        WaitForBatch(play);
        var hand = play.Find(AgitatorScene.HintName).Require<HandTutorial>();
        // The hand counts as shown while it is not done. The limit is the game's own delay plus 4
        // seconds of slack.
        play.Until(() => !hand.IsDone, MinigameAgitator.HintAfter + 4);
        Assert.Contains(Right, slot => Vector2.Distance(slot.Node.XY, hand.Node.XY) < 100);
    }
}
