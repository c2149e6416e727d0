using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing.Choice;

/// <summary>A card in the endless list of figures. Tapped, it pulses, says its figure and opens the tracing.</summary>
sealed class CTraceScrollIndex : Component, IListCell
{
    /// <summary>The most of the card's width that its picture takes.</summary>
    const float PictureShare = 0.7f;

    const float PulseScale = 1.15f, PulseSeconds = 0.25f;

    public Image m_ContentImg = null!;
    public TextView m_TextUITMP = null!;

    int m_ItemIndex;
    CTraceUISO? item;

    public void ShowIndex(int index)
    {
        m_ItemIndex = index;
        UpdateContent();
    }

    public void UpdateContent()
    {
        if (CTraceItemChoiceDataManager.Instance.ItemAt(m_ItemIndex) is not { } shown)
            return;
        (item, Node.Name, Require<Image>().Color) = (shown, shown.ShapeName, shown.ShapeBGColor);
        (m_ContentImg.Sprite, m_TextUITMP.Text) = (shown.ShapeSpr, shown.TextContent);
        (m_ContentImg.Node.IsActive, m_TextUITMP.Node.IsActive) = (shown.ShapeSpr is not null, shown.ShapeSpr is null);
        if (shown.ShapeSpr is { Size: var size })
            m_ContentImg.Node.Size(size * Math.Min(1, PictureShare * Node.Ui.Size.X / Math.Max(size.X, size.Y)));
    }

    /// <summary>Blanks the card until its next item arrives.</summary>
    public void RefreshUI() => (item, m_ContentImg.Node.IsActive, m_TextUITMP.Node.IsActive) = (null, false, false);

    public void EnableInput(bool enable) => Require<Button>().IsInteractable = enable;

    protected override void OnCreated() => Require<Button>().Clicked.Listen(OnClickItem);

    static void LoadSceneWithTransition() =>
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING, SceneTransitionType.Flash);

    void OnClickItem()
    {
        if (item is null)
            return;
        Require<SoundSource>().Play(item.VoiceClip);
        Node.KillTweens();
        Node.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Looped(2, LoopKind.BackAndForth);
        if (UserCache.GetTraceItemChoiceScene() != nameof(TraceItemChoiceScene.Character))
            return;
        TracingZingoManager.SaveItemName(Figures.Named(item.ShapeName));

        // A figure that was left half-way must not make this one skip its first stages.
        TracingZingoManager.SaveStage(TYPE_TC.One);
        After(item.VoiceClip?.Length ?? 0, LoadSceneWithTransition);
    }
}
