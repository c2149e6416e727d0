namespace Zingo.Fruits;

/// <summary>What the ice-pop corner's figures do once the animation they were just given has played out.</summary>
static class AfterAnimation
{
    /// <summary>Calls back once the animation just started has played to its end; not if another replaces it first.</summary>
    public static void Then(this Component owner, SpineControll? spine, Action done)
    {
        if (spine?.m_TrackEntry is { } play)
            owner.Run(Routine.Call(Wait.Until(() => play.IsDone), () =>
            {
                if (play.IsComplete)
                    done();
            }));
    }
}
