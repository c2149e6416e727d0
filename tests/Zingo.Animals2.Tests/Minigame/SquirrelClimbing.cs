using Zingo.Testing;
using Kind = Zingo.Animals2.CSquirrelBranch.BranchType;

namespace Zingo.Animals2.Tests;

/// <summary>A slow child's fingers on the squirrel's tree: the next safe branch up, a tap a little off its middle.</summary>
static class SquirrelClimbing
{
    public const string GameScene = "FennimoAnimal2_Minigame_Squirrel";

    /// <summary>Taps the next safe branch up every three seconds until <paramref name="done"/>, or the top.</summary>
    public static void Climb(Play play, CSquirrelManager game, Func<bool> done, float seconds, bool springs = true)
    {
        var squirrel = game.p_SquirrelController!;
        play.Until(() =>
        {
            Assert.False(squirrel.IsFallingIntoWater, $"squirrel {squirrel.Node.XY} at {squirrel.Node.Angle} ear {squirrel.GetEarPos().Y} water {game.GetWaterController()!.Node.Y} speed {game.GetWaterController()!.p_WaterSpeed} busy {squirrel.IsBusy()} top {game.GetTopBranch(squirrel.CurrentSide)?.Destination_Data.DestinationPos}");
            if (done())
                return true;
            if (NextSafeBranch(game, springs) is { } next)
            {
                SlowTap(play, next).Wait(3);
                return false;
            }
            return !squirrel.IsBusy() && !Branches(game).Any(branch => branch.GetPosition().Y > squirrel.Node.Y + 10
                && branch.Branch_Type is not (Kind.BROKEN or Kind.NEST));
        }, seconds);
    }

    /// <summary>The lowest branch above the squirrel that holds it, or throws it on.</summary>
    public static CSquirrelBranch? NextSafeBranch(CSquirrelManager game, bool springs = true)
    {
        var squirrel = game.p_SquirrelController!;
        if (squirrel.IsBusy())
            return null;
        return Branches(game).Where(branch => branch.Branch_Type is not (Kind.BROKEN or Kind.NEST) && (springs || branch.Branch_Type != Kind.SPRING)
                && branch.Destination_Data.DestinationPos.Y > squirrel.Node.Y + 10)
            .MinBy(branch => branch.GetPosition().Y);
    }

    // A slow finger, a little off the branch's middle, or on what shows of it below the screen's top.
    public static Play SlowTap(Play play, CSquirrelBranch branch)
    {
        var at = branch.GetPosition().XY + new Vector2(branch.GetPosition().X > 0 ? 40 : -40, 30);
        var top = 0f;
        play.Do(() => top = Camera.Main.View.Top);
        return play.Press(at with { Y = Math.Min(at.Y, top - 30) }).Wait(0.2f).Release();
    }

    public static IEnumerable<CSquirrelBranch> Branches(CSquirrelManager game) => game.m_LeftBranchList.Concat(game.m_RightBranchList);

    public static bool OnScreen(Play play, Vector2 point)
    {
        var inside = false;
        play.Do(() => inside = Camera.Main.View.Contains(point));
        return inside;
    }

    /// <summary>Presses a bot where it is, until <paramref name="done"/>.</summary>
    public static Play TapBot(Play play, CSquirrelBot bot, Func<bool> done, float seconds) => play.Until(() =>
    {
        if (OnScreen(play, bot.Node.XY + new Vector2(0, 120)))
            play.Press(bot.Node.XY + new Vector2(10, 110)).Wait(0.15f).Release().Wait(1);
        else
            play.Wait(0.5f);
        return done();
    }, seconds);

    public static CSquirrelManager Manager(Play play) => play.Find("GameManager").Require<CSquirrelManager>();
}
