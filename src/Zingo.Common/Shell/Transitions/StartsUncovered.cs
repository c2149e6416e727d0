namespace Zingo.Common;

/// <summary>
/// Holds a figure at the first moment of its animation while a curtain covers the screen, and lets it play from there once
/// the curtain has gone, so that an opening that a scene plays at once is seen from its start.
/// </summary>
public sealed class StartsUncovered : Component
{
    RigView? figure;

    protected override void OnCreated()
    {
        figure = Get<RigView>();
        figure?.TimeScale = 0;
    }

    protected override void OnUpdate()
    {
        if (CSceneTransitionManager.Instance.IsClosed)
            return;
        figure?.TimeScale = 1;
        IsEnabled = false;
    }
}
