/*
 * Carries one player at a time: SetupChar takes its figures in under this node, Move slides the
 * whole slot, and ReturnToPool, run as the callback of the slide out, gives them back. Init must
 * come first, as SetupChar shows the ground through the renderer that it finds.
 */
namespace Zingo.Hub.Piano;

/// <summary>One of the two slots in which a player slides on and off the piano, with the ground that it stands on.</summary>
public sealed class CPianoCharTemplate : Component
{
    SpriteView m_ItemRenderer = null!;
    Tween? m_MoveTweener;

    public CPianoDataManager.CCharsSpineData? TemplateData { get; private set; }

    public void Init() => m_ItemRenderer = Node["Item"].Require<SpriteView>();

    public void SetupChar(CPianoDataManager.CCharsSpineData player)
    {
        TemplateData = player;
        player.p_CharGO.SetParent(Node, keepWorldPose: false);
        player.p_CharGO.IsActive = true;
        m_ItemRenderer.Sprite = player.p_ItemSpr;
        m_ItemRenderer.Node.IsActive = player.p_ItemSpr is not null;
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void Move(Vector3 position, float duration, Action? callback)
    {
        // Stops a slide still under way, so that two do not pull the slot to different places.
        m_MoveTweener?.Kill();
        m_MoveTweener = Node.MoveTo(position, duration).Eased(Ease.OutQuint).Then(callback);
    }

    public void ReturnToPool()
    {
        if (TemplateData?.p_CharGO is not { } character)
            return;
        character.IsActive = false;
        CPianoManager.Instance.DataManager.ReturnToCharPool(character);
        ResetCharData();
    }

    /// <summary>
    /// Inactive figures are included because ReturnToPool has already switched the character off
    /// when it calls this.
    /// </summary>
    public void ResetCharData() => TemplateData?.p_CharGO.AllInChildren<CPianoCharController>(includeInactive: true)
        .ForEach(static figure => figure.ResetData());
}
