using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

/// <summary>The rival bot's voice: every so many loops of its run it laughs, and every so many of its waiting it mocks.</summary>
public sealed class MNG_Horse_Bot : Component
{
    public RigView skeAnimBot = null!;
    public int numRun, numCompleteRun, numWait = 1, numCompleteWait;

    protected override void OnFirstFrame() => skeAnimBot.Completed += OnLoop;

    void OnLoop(RigPlay play)
    {
        if (skeAnimBot.TimeScale == 0)
            return;
        if (play.Name == nameof(BOT_MINIGAME_ANIMS.Mini_Bot_Run) && --numRun <= 0)
        {
            numRun = numCompleteRun;
            AudioManager.Play(Rand.Value < 0.5f ? "Laugh-Hihi-B" : "Laugh-HoHo-B");
        }
        else if (play.Name == nameof(BOT_MINIGAME_ANIMS.Mini_Bot_ChocQue_Wait) && --numWait <= 0)
        {
            numWait = numCompleteWait;
            AudioManager.Play(Rand.Value < 0.5f ? "Laugh-Proud-B" : "Mock-whoa-whoa-whoa-B");
        }
    }
}
