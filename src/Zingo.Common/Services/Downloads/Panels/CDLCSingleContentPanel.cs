/*
 * Shows one of its children for each state and hides the others, and moves to its item again in
 * every late update.
 */
namespace Zingo.Common;

/// <summary>The badge that follows a menu item: a ring that empties, then a tick, or a mark for an error.</summary>
public sealed class CDLCSingleContentPanel : CDLCBaseContentPanel
{
    public Node m_DoneCheckGO = null!, m_ErrorGO = null!;
    public TextView m_ErrorTxt = null!;

    protected override void OnLateUpdate() => UpdateWorldPos();

    protected override void HandleNone() => ShowOnly(null);

    protected override void HandleDisplayProgressUI()
    {
        // Shows the ring and calls back at once, so the menu handler need not wait. The callback
        // given to the bar here is replaced when PREPARE_TO_LOAD is shown.
        HandlePrepareToLoadUI();
        Callback?.Invoke();
    }

    protected override void HandlePrepareToLoadUI()
    {
        base.HandlePrepareToLoadUI();
        ShowOnly(m_FillBar.Node);
    }

    protected override void HandleDownloadErrorUI()
    {
        ShowOnly(m_ErrorGO);
        m_ErrorTxt.Text = ShownError == ASSET_DELIVERY_ERROR_TYPE.NONE
            ? ""
            : CLocalizationManager.Instance.Translate($"status.{ShownError}");
    }

    protected override void HandlePreDone() => ShowOnly(m_DoneCheckGO);

    void ShowOnly(Node? shown)
    {
        // Null hides them all. Only direct children are compared, so the ring, tick and error mark
        // must sit right under this node.
        foreach (var part in Node.Children)
            part.IsActive = part == shown;
    }
}
