namespace Zingo.Hub.Piano;

/// <summary>A note that floats up from its parent, swaying a unit to each side, and then hides.</summary>
public sealed class CPianoMusicNote : Component
{
    const float RiseSeconds = 0.9f, SwayRate = 6;

    /// <summary>How far it rises above the place where the scene put it.</summary>
    public float m_DesLocalPosYOffset;

    Tween? m_MoveTweener;
    Vector3 m_DefaultLocalPos;
    bool m_IsMoving;

    public void Init() => (m_DefaultLocalPos, m_IsMoving) = (Node.LocalPosition, false);

    public void SetData(CPianoDataManager.CMusicNoteData? data)
    {
        if (data is not null)
            Require<SpriteView>().Sprite = data.p_NoteSpr;
    }

    public void Move()
    {
        m_MoveTweener?.Kill();
        m_IsMoving = true;
        ResetData();
        m_MoveTweener = Node.MoveLocalYTo(m_DefaultLocalPos.Y + m_DesLocalPosYOffset, RiseSeconds).Eased(Ease.OutSine).Then(() =>
        {
            m_IsMoving = false;
            EnableGO(false);
        });
    }

    public void EnableGO(bool show) => Node.IsActive = show;

    public void SetLocalPosition(Vector3 position) => Node.LocalPosition = position;

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void ResetData() => SetLocalPosition(Vector3.Zero);

    protected override void OnEnabled() => ResetData();

    protected override void OnUpdate()
    {
        if (m_IsMoving)
            SetLocalPosition(Node.LocalPosition.WithX(MathF.Sin(SwayRate * Time.Now)));
    }
}
