using static Zingo.Engine.Motion;
using static Zingo.Engine.Tests.Touching;

namespace Zingo.Engine.Tests;

/// <summary>
/// A figure parked at the parking point far below the screen, as a game does with one that waits for its turn: it is neither
/// drawn nor touched there, and goes on playing, so that its animations complete as they would in sight.
/// </summary>
public sealed class RigParkingTests : IDisposable
{
    static readonly Vector3 Parking = new(0, -9999, 0);

    static readonly Rig Waving = Puppet.Rig.Named("waving puppet").Animation("Wave", Turn("body", 0, 20, -20, 0).Lasting(0.5f));

    readonly TestGame game = new(stage => stage.Camera(100, Color.White).With<Raycaster>());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_parked_figure_is_never_drawn_never_tapped_and_keeps_completing_as_one_in_sight()
    {
        var empty = Pixels();
        var (seen, parked) = (Figure("Seen", Vector3.Zero), Figure("Parked", Parking));
        seen.Hidden = true;
        var completions = (Seen: 0, Parked: 0);
        seen.Completed += _ => completions.Seen++;
        parked.Completed += _ => completions.Parked++;
        var taps = 0;
        parked.Node.OnTap(() => taps++);

        for (var frame = 0; frame < 120; frame++)
        {
            var point = new Vector2(frame % 12, frame / 12) / 11 * Screen.Size;
            game.Tap(point);
            Assert.True(parked.IsUnseen, $"the parked figure was posed on frame {frame}");
        }
        Assert.Equal(empty, Pixels());
        Assert.Equal(0, taps);
        Assert.Equal(completions.Seen, completions.Parked);
        Assert.True(completions.Parked >= 3, $"{completions.Parked} completions in four seconds");

        // Back in sight, it is drawn and tapped again.
        parked.Node.Position = Vector3.Zero;
        game.Tap(Middle);
        Assert.Equal(1, taps);
        Assert.NotEqual(empty, Pixels());
    }

    RigView Figure(string name, Vector3 at) =>
        game.Stage.Add(name).At(at.X, at.Y).Rig(Waving, "Wave").Box(80, 80, y: 40).Require<RigView>();

    static Color[] Pixels()
    {
        using var shot = Renderer.Current.Screenshot(200);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }

    [Fact]
    public void A_stopped_figure_is_not_drawn_holds_its_time_and_takes_a_new_animation_that_it_plays_once_started_again()
    {
        var empty = Pixels();
        var figure = Figure("Stopped", Vector3.Zero);
        var completions = new List<string>();
        figure.Completed += play => completions.Add(play.Name);
        figure.Play("Wave", loop: true);
        game.Wait(0.2f);
        figure.IsEnabled = false;
        var held = figure.Current!.Time;
        game.Wait(1);
        Assert.Equal(held, figure.Current!.Time);
        Assert.Equal(empty, Pixels());

        // Skins and animations given meanwhile are taken, and the new one starts from its beginning once it plays again.
        figure.Skin = "Blue";
        figure.Play("Wave");
        game.Wait(1);
        Assert.Equal(("Wave", 0f, "Blue"), (figure.Animation, figure.Current!.Time, figure.Skin));
        Assert.Empty(completions);
        figure.IsEnabled = true;
        game.Wait(0.7f);
        Assert.Equal(["Wave"], completions);
        Assert.NotEqual(empty, Pixels());
    }
}
