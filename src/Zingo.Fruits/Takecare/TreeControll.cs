using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// A fruit's tree in the tree-care scene: it grows in three steps, sways once grown and shakes for joy, and carries the
/// spots for insects, drops and marks, the perches for birds, its zone and its centre, and the fruit's face, whose mood
/// shows how the fruit feels in each round.
/// </summary>
public sealed class TreeControll : Component
{
    public const string NameAnimGeneral = TreeRigs.NameAnimGeneral;

    public Node? m_Shadow1, m_Shadow2;
    public Fruit_Name m_TypeTree;
    public float m_Timer1 = 1, m_Timer2 = 1, m_Timer3 = 1;
    public float m_SizeStart1 = 0.3f, m_SizeStart2 = 0.7f, m_SizeStart3 = 0.9f;
    public float m_SizeEnd1 = 1, m_SizeEnd2 = 1.3f, m_SizeEnd3 = 1;
    public List<Node> m_ListPosBird = [], m_ListPosInsect = [];
    public Node? m_IconFruit, m_TransPosRightT, m_TransPosLeftB, m_TransPosCenter;

    SpineControll? m_AnimControll, m_AnimIconFruitCrl;
    int m_CountCheckPlaySound;
    Action<string>? iconEvent;

    public int m_IndexAnimTreeGrow { get; private set; } = 3;

    public IReadOnlyList<Node> p_ListPosBird => m_ListPosBird;
    public IReadOnlyList<Node> p_ListPosInsect => m_ListPosInsect;
    public Node? p_TransPosRightT => m_TransPosRightT;
    public Node? p_TransPosLeftB => m_TransPosLeftB;
    public Node? p_TransPosCenter => m_TransPosCenter;

    /// <summary>The player of the sounds that the face's moods name.</summary>
    public StbSoundPlayerFruits? m_StbSoundCtr;

    /// <summary>Whether the fruit face's sounds are heard on this loop of its mood.</summary>
    public bool p_IsAutoPlay
    {
        get => m_StbSoundCtr?.p_IsAutoPlay ?? false;
        private set => m_StbSoundCtr?.p_IsAutoPlay = value;
    }

    /// <summary>Grows from a sapling in three swelling steps, then runs the action.</summary>
    public void TreeGrows(Action done)
    {
        ChangeAnim(1);
        Node.LocalScale = new(m_SizeStart1);
        Node.ScaleTo(m_SizeEnd1, m_Timer1).Then(() =>
        {
            m_Shadow1?.IsActive = true;
            Node.LocalScale = new(m_SizeStart2);
            ChangeAnim(2);
            ManagerTakecare.PlayAudioTreeGrows();
            Node.ScaleTo(m_SizeEnd2, m_Timer2).Then(() =>
            {
                m_Shadow1?.IsActive = false;
                m_Shadow2?.IsActive = true;
                Node.LocalScale = new(m_SizeStart3);
                ChangeAnim(3);
                Node.ScaleTo(m_SizeEnd3, m_Timer3).Then(done);
            });
        });
    }

    public void ChangeAnim(int state) => Change($"{NameAnimGeneral}{m_TypeTree}_{state}");

    public void ChangeAnimGrows()
    {
        m_IndexAnimTreeGrow = TreeRigs.IsPatch(m_TypeTree) ? 4 : 3;
        ChangeAnim(m_IndexAnimTreeGrow);
    }

    public void ChangeAnimFun() => Change($"{NameAnimGeneral}{m_TypeTree}_Fun");

    public void ChangeAnimIcon(string name, bool loop)
    {
        (m_CountCheckPlaySound, p_IsAutoPlay) = (0, true);
        m_AnimIconFruitCrl?.ChangeAnim(name, loop);
    }

    public void ActiveIcon(bool on) => m_IconFruit?.IsActive = on;

    /// <summary>Hears the face's sounds on its first loop and then on every Nth, N by the fruit.</summary>
    public void AddSetupAutoPlaySound() => AddEventIcon(_ =>
    {
        m_CountCheckPlaySound++;
        var every = m_TypeTree switch
        {
            Fruit_Name.Banana or Fruit_Name.Cherries or Fruit_Name.Grape => 4,
            Fruit_Name.Mango => 5,
            _ => 3,
        };
        p_IsAutoPlay = m_CountCheckPlaySound % every == 0;
    });

    public void StopAutoSoundAnimIcon() => p_IsAutoPlay = false;

    public void PlayAutoSoundAnimIcon() => p_IsAutoPlay = true;

    public void AddEventIcon(Action<string> action)
    {
        StopEventIcon();
        iconEvent = action;
        m_AnimIconFruitCrl?.p_Action += action;
    }

    public void StopEventIcon()
    {
        if (iconEvent is not null)
            m_AnimIconFruitCrl?.p_Action -= iconEvent;
        iconEvent = null;
    }

    public void RemoveSetupAutoPlaySound()
    {
        StopEventIcon();
        p_IsAutoPlay = true;
    }

    protected override void OnCreated()
    {
        m_AnimControll = Get<SpineControll>();
        var face = m_IconFruit is { Children.Count: > 0 } icon ? icon.Children[0] : m_IconFruit;
        m_AnimIconFruitCrl = face?.Get<SpineControll>();
        m_StbSoundCtr ??= face?.Get<StbSoundPlayerFruits>();
    }

    void Change(string name) => Run(Routine.Call(Wait.EndOfFrame, () =>
    {
        if (m_AnimControll is null)
            return;
        if (!m_AnimControll.CompareAnimationName(name))
        {
            m_AnimControll.p_Skele?.Clear();
            m_AnimControll.ChangeAnim(name, true);
        }
    }));
}
