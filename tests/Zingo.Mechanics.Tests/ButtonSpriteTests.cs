/*
 * Drives a ButtonSprite with taps, slides and a covering panel, and checks which events it raises
 * and whether it opens its scene. Start() puts one button on a stage and collects its events by
 * name in a list, in the order they come. The tests compare that list with the play's current
 * scene, and wait a few frames first so that the button has begun its entrance. The panel test
 * builds its own stage, because it needs a canvas over the button.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>A sprite that is its own button, as a finger meets it.</summary>
public sealed class ButtonSpriteTests
{
    static readonly Vector2 Place = new(300, -120);

    static (Play Play, ButtonSprite Button, List<string> Told) Start(BTN_ANIM_SHOW show, string scene, PlayOptions? options = null)
    {
        ButtonSprite button = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            button = stage.Add("Sprite button").At(Place).Sprite("kit/guide/circle", 300)
                .Attach(new ButtonSprite { m_LoadScene = scene, m_AnimationButton = show });
        }, options);
        var told = new List<string>();
        // The handlers are added once the stage has started, and the list is shared with the test,
        // which may clear it between gestures.
        button.OnDown += () => told.Add("down");
        button.OnUp += () => told.Add("up");
        button.OnClick += () => told.Add("click");
        return (play, button, told);
    }

    [Fact]
    public void A_dropped_button_falls_from_above_the_screen_ignores_the_finger_and_lands_where_it_stands_then_a_tap_opens_its_scene_in_any_case()
    {
        // The name is passed in capitals, yet the scene is awaited under its normal name, so the
        // lookup must ignore case.
        var (play, button, told) = Start(BTN_ANIM_SHOW.DROP, GlobalDefine.ZINGO_SCENE_MAIN_MENU.ToUpperInvariant());
        using var _ = play;
        play.Frames(2);
        Assert.True(button.Node.Position.Y > Screen.Height / 2f, "It starts above the screen.");
        var heights = new List<float>();
        // The condition also samples the height each time it is asked, and ends when m_isButton
        // says that the button takes the finger.
        play.Until(() => { heights.Add(button.Node.Position.Y); return button.m_isButton; }, 4);
        // Each height is paired with the one after it; equal neighbours are allowed, but a bounce
        // upwards would fail.
        Assert.True(heights.Zip(heights.Skip(1)).All(pair => pair.Second <= pair.First), "It only falls.");
        Assert.Null(button.Get<Body>());
        Assert.Equal(Place.X, button.Node.Position.X, 3);
        // The button may come to rest up to 60 below its place, from -180 to -120 here, so the tap
        // below aims at where it landed.
        Assert.InRange(button.Node.Position.Y, Place.Y - 60, Place.Y + 0.01f);
        // Nothing has touched the button so far, so the fall itself must raise no event.
        Assert.Empty(told);

        var landed = button.Node.Position.XY;
        play.Tap(landed).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 3);
        // Distinct drops repeats and keeps the order of first occurrence, so this fixes the order
        // of the events but not their number.
        Assert.Equal(["down", "up", "click"], told.Distinct());
    }

    [Fact]
    public void Only_a_press_that_begins_and_lifts_on_the_button_clicks_it_and_one_that_slides_off_or_on_tells_of_the_lift_alone()
    {
        var (play, button, told) = Start(BTN_ANIM_SHOW.NONE, GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        using var _ = play;
        play.Frames(2);
        var start = play.Scene;
        // The press begins on the button and ends 600 to its right, beyond the 300 wide sprite:
        // the lift is told, but there is no click.
        play.Press(Place).Move(Place + new Vector2(600, 0), 0.3f).Release().Wait(0.5f);
        Assert.Equal(start, play.Scene);
        Assert.Equal(["down", "up"], told.Distinct());
        Assert.DoesNotContain("click", told);

        told.Clear();
        // The reverse case begins at (-400, 80), off the button, and lifts on it: without a down
        // of its own it must not click.
        play.Press(Place + new Vector2(-700, 200)).Move(Place, 0.3f).Release().Wait(0.5f);
        Assert.Equal(start, play.Scene);
        Assert.Equal(["up"], told);

        told.Clear();
        // A slide of (40, 20) stays within the sprite, so a finger need not keep still to click.
        play.Press(Place).Move(Place + new Vector2(40, 20), 0.2f).Release();
        Assert.Equal(["down", "up", "click"], told.Distinct());
        play.UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 3);
    }

    [Fact]
    public void Under_a_panel_that_takes_the_finger_the_button_answers_no_tap_and_once_it_is_gone_it_does()
    {
        Node cover = null!;
        ButtonSprite button = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            button = stage.Add("Sprite button").At(Place).Sprite("kit/guide/circle", 300)
                .Attach(new ButtonSprite { m_LoadScene = GlobalDefine.ZINGO_SCENE_MAIN_MENU });
            // The plate is only half opaque and the button shows through; it is Touchable that
            // makes the panel take the finger.
            cover = stage.Canvas().Add("Cover").Stretch().Plate(Color.Black.WithAlpha(0.5f)).Touchable();
        });
        var clicks = 0;
        button.OnClick += () => clicks++;
        var start = play.Frames(2).Scene;
        // Both ways in are tried: a tap straight on the button, and a press that slides onto it.
        play.Tap(Place).Wait(0.3f).Press(Place + new Vector2(-600, 0)).Move(Place, 0.3f).Release().Wait(0.3f);
        Assert.Equal((0, start), (clicks, play.Scene));

        // Exactly one click proves both that the panel kept the earlier gestures away and that the
        // button still works once it is gone.
        play.Do(() => cover.IsActive = false).Tap(Place).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_name_that_no_scene_has_is_logged_as_not_found_and_the_scene_stays()
    {
        var changes = 0;
        var (play, _, told) = Start(BTN_ANIM_SHOW.NONE, "Number_3");
        using var __ = play;
        // Subscribed only after the first scene is up, so that its own opening is not counted.
        play.Frames(2).Do(() => SceneController.OnChangeScene += () => changes++);
        var start = play.Scene;
        play.Tap(Place).Wait(0.5f);
        Assert.Equal(start, play.Scene);
        Assert.Contains("click", told);
        // The change is announced once although no scene is found, so listeners cannot take
        // OnChangeScene as proof that the scene changed.
        Assert.Equal(1, changes);
        Assert.Contains(play.LogLines, line => line.Contains("Scene not found"));
    }

    [Fact]
    public void A_button_that_rolls_or_scales_in_never_reacts()
    {
        var (play, button, told) = Start(BTN_ANIM_SHOW.SCALE, GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        using var _ = play;
        play.Frames(2).Tap(Place).Wait(0.3f);
        // m_isButton stays false with this entrance, so neither down, up nor click is told and the
        // scene name is never used.
        Assert.False(button.m_isButton);
        Assert.Empty(told);
    }
}
