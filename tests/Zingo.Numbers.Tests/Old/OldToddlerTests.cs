using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>A toddler left alone with the menu, and with every game that its taps open, for a long play.</summary>
public class OldToddlerTests
{
    const int Minutes = 10, SecondsBetweenLooks = 5;

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void Ten_minutes_of_taps_on_the_menu_and_its_games_leave_the_menu_holding_what_it_held_and_a_star_for_each_digit_played()
    {
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.Menu, Ratio = ScreenRatio.Wide, Seed = 1 }).UntilReady();
        var toddler = new Toddler(1);
        List<(int Own, int Stars, int Kept)> looks = [];
        for (var frame = 0; frame < Minutes * 60 * Time.FramesPerSecond; frame++)
        {
            play.Do(toddler.Act).Step();
            if (play.Scene != OldNumbers.Menu)
            {
                toddler.LetGo();
                play.Step().TryUntil(() => play.IsReady, 10);
                play.Open(OldNumbers.Menu);
            }
            else if (frame % (SecondsBetweenLooks * Time.FramesPerSecond) == 0 && play.IsReady)
            {
                var census = play.Game.Census();
                var stars = play.Find("Chain").Descendants().Count(node => node.Name == "Visited");
                looks.Add((census.Components - census.KeptComponents, stars, census.KeptComponents));
            }
        }

        // The play went through the games and the chooser, whose curtains and overlay stay for good.
        Assert.True(looks[^1].Stars >= 5, $"{looks[^1].Stars} digits played");
        Assert.True(looks[^1].Kept > looks[0].Kept + 300, $"kept {looks[0].Kept} then {looks[^1].Kept}");
        // Less a star's sprite and sway for each digit played, the menu holds what it held at first, give or take the gate.
        var own = looks.ConvertAll(look => look.Own - (2 * look.Stars));
        var third = own.Count / 3;
        // Nothing grows: the last third's least is at most the first third's, and falls short of it only by a piece or two
        // that a look catches on its way in or out, as the chain's stars and the sparkles of taps come and go.
        Assert.InRange(own.Skip(own.Count - third).Min(), own.Take(third).Min() - 3, own.Take(third).Min());
        Assert.InRange(own.Max(), own[0], own[0] + 40);
    }
}
