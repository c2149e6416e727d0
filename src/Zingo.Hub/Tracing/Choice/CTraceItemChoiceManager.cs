namespace Zingo.Hub.Tracing.Choice;

/// <summary>Opens the scene in which a child picks what to trace.</summary>
sealed class CTraceItemChoiceManager : CGenericSingleton<CTraceItemChoiceManager>, IOpensTheCurtain
{
    protected override void OnCreated()
    {
        base.OnCreated();
        CZingoUI.Instance.ResetUI();
        EffectTapScreenManager.Instance?.TurnOnAutoInit();
    }

    protected override void OnFirstFrame() => CSceneTransitionManager.Instance.CloseAllTransitions();
}
