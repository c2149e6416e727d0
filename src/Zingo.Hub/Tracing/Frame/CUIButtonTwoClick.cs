namespace Zingo.Hub.Tracing;

/// <summary>Tells its listeners of the confirming tap on its node's two-tap button.</summary>
sealed class CUIButtonTwoClick : Component
{
    public event Action? OnClickComplete;

    protected override void OnCreated() => Require<TwoTapButton>().Confirmed.Listen(() => OnClickComplete?.Invoke());
}
