/*
 * Plays the cutting board by polling it: two extension methods loop over NextMove, which looks at
 * what is active, makes one gesture and says whether it found anything to do; when it did not,
 * they wait a moment and ask again. One loop ends when the scene changes, the other when the
 * caller's condition holds, each within a limit of game time. Nothing is remembered between moves,
 * so every move is chosen afresh from the board.
 */
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>A child's hands on the cutting board: whatever waits for a finger, it does, until the board is left.</summary>
static class CuttingWalk
{
    /// <summary>Peels, cuts, picks and pulls as the board asks, until the scene changes.</summary>
    public static Play CutToTheEnd(this Play play, float seconds = 120)
    {
        var end = play.Read(() => Time.Now) + seconds;
        while (play.Scene == GlobalDefine.FRUITS_COOKING && play.Read(() => Time.Now) < end)
        {
            if (!NextMove(play))
                play.Wait(0.3f);
        }
        // The loop also ends when the time runs out, so this tells a finished board from a stuck
        // one.
        Assert.NotEqual(GlobalDefine.FRUITS_COOKING, play.Scene);
        return play;
    }

    /// <summary>Peels, cuts, picks and pulls as the board asks, until something holds.</summary>
    public static Play CutUntil(this Play play, Func<bool> done, float seconds = 60)
    {
        var end = play.Read(() => Time.Now) + seconds;
        while (!play.Read(done))
        {
            // The deadline is checked only after the condition has failed, so a condition that
            // comes true late, during the last gesture, still passes.
            Assert.True(play.Read(() => Time.Now) < end, "the board never got there");
            if (!NextMove(play))
                play.Wait(0.1f);
        }
        return play;
    }

    /// <summary>
    /// Makes at most one gesture, the first that fits in this order: the waiting knife, a line to
    /// trace, a banana peel, something to pick. False means that none was active.
    /// </summary>
    static bool NextMove(Play play)
    {
        if (play.Read(() => CheckCutManager.ST_Instance) is { IsWaiting: true, Dots.Count: > 0, Knife.m_Skin: { IsActiveInScene: true } skin } check)
        {
            var (first, last) = play.Read(() => (check.Dots[0].Position, check.Dots[^1].Position));
            var from = play.Read(() => skin.Position);
            // The drag begins at the knife, not at the first dot, and copies the dots' direction
            // 15% longer: dots from x 0 to 200 with the knife at 50 end the drag at 280.
            play.DragAlong([(Target)from, (Target)(from + (last - first) * 1.15f)], 0.8f).Wait(0.2f);
            return true;
        }
        if (play.All<CheckCutCtr>().FirstOrDefault(line => line.Node.IsActiveInScene && line.Dots.Count > 0) is { } stroke)
        {
            var (first, last) = play.Read(() => (stroke.Dots[0].Position, stroke.Dots[^1].Position));
            play.DragAlong([(Target)first, (Target)last], 0.8f).Wait(0.2f);
            return true;
        }
        if (play.All<CutBananaCtr>().FirstOrDefault() is { m_Skin: { IsActiveInScene: true } peel })
        {
            play.Drag(peel, (Target)(play.Read(() => peel.Position) + new Vector3(0, 250, 0)), 0.6f).Wait(0.3f);
            return true;
        }
        Node? pickable = play.All<PickFruitsContr>().Select(pick => pick.Node).Concat(play.All<PickGrapesCtr>().Select(pick => pick.Node))
            .FirstOrDefault(node => node.IsActiveInScene);
        if (pickable is null)
            return false;
        var at = play.Read(() => pickable.Position);
        // A piece at x -400 is carried to the board; one at x 100 is pulled straight up by 380.
        var to = at.X < -300 ? CuttingTemplates.BoardAt : at + new Vector3(0, 380, 0);
        play.Drag(pickable, (Target)to, 0.6f).Wait(0.6f);
        return true;
    }
}
