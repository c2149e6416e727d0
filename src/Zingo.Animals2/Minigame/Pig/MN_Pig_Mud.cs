namespace Zingo.Animals2;

/// <summary>A patch of mud on the pig: each scrub fades it a little, and at 0.3 it is clean, faintly there still.</summary>
public sealed class MN_Pig_Mud : MN_OpacityControll
{
    public MN_Pig_Mud() => (m_ValueWipetA, m_TargetA) = (0.02f, 0.3f);

    /// <summary>One scrub; the one that cleans it tells the manager.</summary>
    public void Wipe() => Reduction(() =>
    {
        MN_Pig_Manager.ST_Instance?.CheckEndWipeMud();
        Effect.Sparkle.Play(Node.XY, 0.8f);
    });
}
