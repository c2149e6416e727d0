/*
 * Presses Escape in real scenes and in a small form made for the purpose. The form puts a text
 * field beside a two-tap home button, so that the order in which typing, the exit and the scene
 * get the key can be seen, and its Ear counts the presses that nobody took.
 */
using Zingo.Testing;

namespace Zingo.App.Tests;

// Escape is the desktop's back key: it does what a tap on the scene's exit does, two presses for a two-tap exit.
public class BackKeyTests
{
    [Theory]
    [InlineData(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, 1)]
    [InlineData("Paint", 2)]
    [InlineData("Puzzle", 2)]
    [InlineData("Piano", 2)]
    [InlineData("Submarine", 2)]
    [InlineData("Game_FlappyBot", 2)]
    public void Escape_leaves_a_scene_as_taps_on_its_exit_do(string scene, int presses)
    {
        using var play = Play.Start(scene).UntilReady().Wait(1);
        // Each press but the last must leave the scene standing. With one press the loop does not
        // run at all.
        for (var press = 1; press < presses; press++)
        {
            play.Key(Key.Escape).Wait(0.5f);
            Assert.Equal(scene, play.Scene);
        }
        play.Key(Key.Escape).Until(() => play.Scene != scene, 10, "the scene to be left");
    }

    [Fact]
    public void Escape_while_typing_only_ends_the_typing()
    {
        using var play = Play.Start(new FormScene());
        var (field, home) = (play.Get<TextField>(), play.Get<TwoTapButton>());
        play.Tap("Field");
        Assert.True(field.HasFocus);
        play.Key(Key.Escape);
        // The first press takes the focus away and must not arm the button as well; only the next
        // one reaches it.
        Assert.False(field.HasFocus || home.IsArmed);
        play.Key(Key.Escape);
        Assert.True(home.IsArmed);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_press_that_neither_typing_nor_an_exit_took_is_left_to_the_scene(bool withExit, int unanswered)
    {
        using var play = Play.Start(new FormScene(withExit));
        var ear = play.Get<Ear>();
        play.Tap("Field").Key(Key.Escape);
        // The typing used up this press, so the scene hears nothing yet, with or without an exit.
        Assert.Equal(0, ear.Heard);
        play.Key(Key.Escape);
        Assert.Equal(unanswered, ear.Heard);
    }

    sealed class FormScene(bool withExit = true) : Scene("Form")
    {
        /// <summary>
        /// The home button is built in both cases; without its name in this list, Escape finds no
        /// exit to tap.
        /// </summary>
        public override IReadOnlyList<string> Exit => withExit ? [KitButtons.HomeButtonName] : [];

        protected override void Build(Stage stage)
        {
            stage.HomeButton();
            stage.Canvas("Form").Add("Field").Size(400, 80).Plate(Color.White).With<TextField>().With<Ear>();
        }
    }

    sealed class Ear : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Adds one for each frame in which the press is unanswered, so an expected count of 1 also
        /// means that the flag does not last into a second frame.
        /// </summary>
        protected override void OnUpdate() => Heard += BackKey.Unanswered ? 1 : 0;
    }
}
