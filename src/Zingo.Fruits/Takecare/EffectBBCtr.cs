using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// One celebration balloon. It rests out of sight; on its first path it flies up across the screen with a trail of glitter
/// behind it and can be popped once, and on its second it only crosses; whichever way, it comes back to rest at the end.
/// A press pops it where it is: the body goes, the pop bursts, and three seconds later it is back at rest.
/// </summary>
public sealed class EffectBBCtr : Component, IPressHandler
{
    public const float BackAfterPop = 3;

    public Node? m_Skin;
    public SpineControll? m_AnimBBFruitCtr;
    public Emitter? m_ParticleEffectFall;
    public Node? m_EffectClick;
    public PointStartEnd? m_Point1, m_Point2;
    public EffectBBManager? m_Manager;

    /// <summary>The colour of this balloon's rubber, which its skeleton keeps whatever fruit it is dressed as.</summary>
    public Color m_Rubber = Color.White;

    Vector3 m_PosStart;
    bool m_playable = true;

    public bool IsPlayable => m_playable;

    /// <summary>The skin of the balloon skeleton that carries a fruit: "Balloon_Apple".</summary>
    public static string SkinOf(Fruit_Name fruit) => $"Balloon_{fruit}";

    /// <summary>The cherries and the grape fly balloons of their own shape, a child of the body named "CherriesBB" or "GrapeBB".</summary>
    public static bool HasOwnShape(Fruit_Name fruit) => fruit is Fruit_Name.Cherries or Fruit_Name.Grape;

    public const string RubberTint = "rubber";

    public static string OwnShapeName(Fruit_Name fruit) => $"{fruit}BB";

    protected override void OnCreated() => m_PosStart = Node.Position;

    /// <summary>Dresses the balloon as the fruit.</summary>
    public void Init(Fruit_Name fruit)
    {
        if (!HasOwnShape(fruit))
        {
            m_AnimBBFruitCtr?.ChangeSkin(SkinOf(fruit));
            m_AnimBBFruitCtr?.Node.Get<RigView>()?.Tint(RubberTint, m_Rubber);
            return;
        }
        m_AnimBBFruitCtr?.Node.IsActive = false;
        m_Skin?.Find(OwnShapeName(fruit))?.IsActive = true;
    }

    /// <summary>Flies up the first path in so many seconds, poppable and trailing glitter.</summary>
    public void ActiveEffect1(float seconds)
    {
        StartEffectFall();
        if (m_Point1 is not { } path)
            return;
        Node.Position = path.Start;
        Node.MoveTo(path.End, seconds).For(this).Then(ResetBB);
    }

    /// <summary>Crosses along the second path in so many seconds, evenly, without becoming poppable or trailing.</summary>
    public void ActiveEffect2(float seconds)
    {
        Node.IsActive = true;
        if (m_Point2 is not { } path)
            return;
        Node.Position = path.Start;
        Node.MoveTo(path.End, seconds).Linear().For(this).Then(ResetBB);
    }

    public void OnPress(Pointer pointer)
    {
        if (!m_playable)
            return;
        m_playable = false;
        ClickBB();
    }

    /// <summary>Pops the balloon where it is.</summary>
    public void ClickBB()
    {
        m_Skin?.IsActive = false;
        m_EffectClick?.IsActive = true;
        ManagerTakecare.PlayAudioBubble();
        StopEffectFall();
        this.KillTweens();
        if (m_Manager is { } manager)
            manager.After(BackAfterPop, ResetBB);
        else
            After(BackAfterPop, ResetBB);
    }

    /// <summary>Back at rest: whole, no pop, no trail.</summary>
    public void ResetBB()
    {
        m_Skin?.IsActive = true;
        m_EffectClick?.IsActive = false;
        StopEffectFall();
        Node.Position = m_PosStart;
    }

    public void StartEffectFall()
    {
        m_playable = true;
        m_ParticleEffectFall?.Play();
    }

    public void StopEffectFall() => m_ParticleEffectFall?.Stop();
}
