/*
 * Taps buttons in small running scenes and checks what they report, show and sound. Two-tap
 * buttons get most of the attention: a first tap arms one, a second confirms while it is still
 * armed, and after five seconds it goes back to rest. The waits between taps are therefore part of
 * what is checked and often fall just short of those five seconds or just past them. Other tests
 * cover the layout of a corner column, bounces that overlap, the breathing play button and the
 * icons' drawings. Two helpers turn a sprite into a small texture to judge its colours.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class ButtonTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 0)]
    public void A_second_tap_confirms_only_in_good_time(float pause, int expected)
    {
        var exits = 0;
        using var play = Play.Start(stage => stage.TwoTapButton("BackBtn", Icon.Back, confirmed: () => exits++));
        // The pauses of 4 and 6 seconds lie on either side of the five for which the button stays
        // armed.
        play.Tap("BackBtn").Wait(pause).Tap("BackBtn");
        Assert.Equal(expected, exits);
        // Armed in both cases, for different reasons: after 4 seconds the second tap confirmed and
        // nothing here disarms the button, after 6 it counted as a first tap and armed it anew.
        Assert.True(play.Get<TwoTapButton>().IsArmed);
    }

    [Theory]
    [InlineData(Corner.BottomRight, 1)]
    [InlineData(Corner.TopLeft, -1)]
    public void A_column_of_buttons_starts_in_its_corner_and_runs_along_the_side_a_clear_gap_apart(Corner corner, int upward)
    {
        using var play = Play.Start(stage =>
        {
            var canvas = stage.Canvas();
            canvas.Add("Corner").InCorner(corner).RoundButton(Icon.Play);
            foreach (var i in Enumerable.Range(0, 3))
                canvas.Add($"Link {i}").InCornerColumn(corner, i).RoundButton(Icon.Star);
        });
        var points = Enumerable.Range(0, 3).Select(i => play.Find($"Link {i}").ScreenPoint()).ToList();
        // Place 0 of a column is the very spot InCorner gives, so a column can take over from a
        // single corner button without a shift.
        Assert.Equal(play.Find("Corner").ScreenPoint(), points[0]);
        foreach (var (lower, higher) in points.Zip(points.Skip(1)))
        {
            Assert.Equal(lower.X, higher.X, 0.5f);
            // Multiplying by upward makes the distance positive for a column that climbs from the
            // bottom as well as one that descends from the top. Measured between centres, a
            // diameter plus 20 leaves a gap of at least 20.
            Assert.InRange((higher.Y - lower.Y) * upward, ButtonPictures.Diameter + 20, ButtonPictures.Diameter * 2);
        }
        var taps = 0;
        play.Find("Link 2").OnTap(() => taps++);
        play.Tap("Link 2");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_two_tap_button_can_refuse_taps_and_goes_back_to_rest_with_a_bounce()
    {
        using var play = Play.Start(stage => { stage.FittedCamera(); stage.TwoTapButton("BackBtn", Icon.Back); });
        var (back, image, isAllowed) = (play.Get<TwoTapButton>(), play.Get<Image>(), false);
        // The lambda reads the local variable at each call, so setting isAllowed further down
        // changes the answer without assigning IsAllowed again.
        back.IsAllowed = () => isAllowed;
        play.Tap(back).Wait(0.1f);
        Assert.Same(back.RestingPicture, image.Sprite);
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "a refused tap sparkles");

        isAllowed = true;
        // 4.9 seconds is just before the button runs out and 0.2 more is just after; a scale above
        // 1 at that moment shows the bounce under way.
        play.Tap(back).Wait(4.9f);
        Assert.Same(back.ArmedPicture, image.Sprite);
        play.Wait(0.2f);
        Assert.True(image.Sprite == back.RestingPicture && back.Node.LocalScale.X > 1);

        back.Confirmed.Listen(back.DisarmAfterFeedback);
        // The first tap arms and the second confirms. The listener does not disarm at once: the
        // button is still armed right after the tap and at rest half a second later.
        play.Wait(1).Tap(back).Wait(1).Tap(back);
        Assert.True(back.IsArmed);
        play.Wait(0.5f);
        Assert.False(back.IsArmed);
    }

    [Fact]
    public void An_armed_exit_chimes_once_and_ripples_in_another_colour_until_it_runs_out()
    {
        using var play = Play.Start(stage => stage.HomeButton());
        var (home, image) = (play.Get<TwoTapButton>(), play.Find(KitButtons.HomeButtonName).Require<Image>());
        var halo = play.Find(KitButtons.HomeButtonName).Find(TwoTapButton.HaloName)!;
        Assert.False(halo.IsActive);

        play.Tap(home);
        Assert.Equal(1, play.Sounds.Count(sound => sound == KitButtons.ArmedSound));
        Assert.NotEqual(Colors(Icon.Home.RestingButton()), Colors(image.Sprite!));
        var ripples = new List<(float Scale, float Alpha)>();
        // Eight steps of 0.6 seconds come to 4.8, still inside the armed time, so the halo has to
        // be active at each reading.
        for (var step = 0; step < 8; step++)
        {
            play.Wait(0.6f);
            Assert.True(halo.IsActive);
            ripples.Add((halo.LocalScale.X, halo.Require<Image>().Color.A));
        }
        // Only the spread between the largest and smallest reading is checked, so it does not
        // matter at which point of a ripple the samples fall.
        Assert.True(ripples.Max(r => r.Scale) - ripples.Min(r => r.Scale) > 0.1f, $"{string.Join(" ", ripples)}");
        Assert.True(ripples.Max(r => r.Alpha) - ripples.Min(r => r.Alpha) > 0.3f, $"{string.Join(" ", ripples)}");

        // This brings the total to 5.1 seconds, past the end of the armed time. The chime is
        // counted again below, as running out must not sound it a second time.
        play.Wait(0.3f);
        Assert.False(home.IsArmed || halo.IsActive);
        Assert.Equal(1, play.Sounds.Count(sound => sound == KitButtons.ArmedSound));
    }

    [Fact]
    public void The_armed_home_shows_the_house_with_its_door_lit_and_the_back_goes_on_one_tap()
    {
        var backs = 0;
        using var play = Play.Start(stage =>
        {
            stage.HomeButton(() => { });
            stage.BackButton(() => backs++, Corner.TopRight);
        });
        var image = play.Find(KitButtons.HomeButtonName).Require<Image>();
        Assert.False(HasLight(image.Sprite!));
        play.Tap(KitButtons.HomeButtonName);
        Assert.True(HasLight(image.Sprite!));
        // A plain home button in leaf green has no lit door either, so the light belongs to the
        // armed picture and not to that colour.
        Assert.False(HasLight(Icon.Home.Button(Palette.Leaf)));

        play.Tap(KitButtons.BackButtonName);
        Assert.Equal(1, backs);
        // Each says which symbol it shows, for a check of what a child sees to hold it to.
        Assert.Equal(Icon.Home, play.Get<AnimationUIButton>(KitButtons.HomeButtonName).Symbol);
        Assert.Equal(Icon.Back, play.Get<AnimationUIButton>(KitButtons.BackButtonName).Symbol);
    }

    // Whether a picture holds the warm yellow of a lit door anywhere.
    static bool HasLight(Sprite sprite)
    {
        var texture = sprite.ToTexture(64, 64);
        // The index runs through the texture row by row: 130 is column 2 of row 2.
        return Enumerable.Range(0, 64 * 64).Select(i => texture.GetPixel(i % 64, i / 64))
            .Any(c => c.A > 0.9f && c.R > 0.95f && c.G > 0.78f && c.B < 0.45f);
    }

    // The middle of a picture, where its face shows, as colours.
    static Color Colors(Sprite sprite)
    {
        var texture = sprite.ToTexture(64, 64);
        return texture.GetPixel(32, 14);
    }

    [Fact]
    public void Overlapping_bounces_each_report_and_end_at_the_button_s_own_scale()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6).With<Raycaster>();
            // A scale other than 1 is needed here, since a bounce that ended at 1 instead of the
            // node's own scale would otherwise go unnoticed.
            stage.Add("Go").Scaled(2).WorldButton(Icon.Play, diameter: 1.5f);
        });
        var ends = 0;
        play.Get<AnimationUIButton>().OnCompleteAnim = () => ends++;
        // The second tap comes 0.1 seconds into the first bounce. Both must report their end, and
        // the second must not take the half-bounced size for the one to return to.
        play.Tap("Go").Wait(0.1f).Tap("Go").Wait(1);
        Assert.Equal((2, new Vector3(2, 2, 1)), (ends, play.Find("Go").LocalScale));
    }

    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(2, 1.2f)]
    public void The_play_button_breathes_and_comes_to_rest(int plays, float lastBreath)
    {
        using var play = Play.Start(stage => stage.Add("Play").With(new CPlayButton
        {
            icon = stage.Add("Icon"),
            cheek = stage.Add("Cheek"),
            scaleRatio = new(0.8f, 1.2f),
            scaleDuration = 1,
            numRotate = plays,
        }));
        // One play is read after 2 seconds, near 0.8, and two plays after 3 seconds, near 1.2, the
        // opposite ends of scaleRatio. A further 1.1 seconds must bring the icon to exactly 1.
        Assert.Equal(lastBreath, play.Wait(1 + plays).Find("Icon").LocalScale.X, 0.02f);
        Assert.Equal(Vector3.One, play.Wait(1.1f).Find("Icon").LocalScale);
    }

    [Fact]
    public void Every_icon_has_its_drawing()
    {
        using var play = Play.Start(stage => { });
        // The icons come from the enum itself, so a newly added one is checked without a change
        // here.
        Assert.All(Enum.GetValues<Icon>(), icon => Assert.Equal(new Vector2(210), icon.Button().Size));
    }
}
