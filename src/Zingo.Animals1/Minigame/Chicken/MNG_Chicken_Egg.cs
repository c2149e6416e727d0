namespace Zingo.Animals1;

/// <summary>
/// One egg of the hen's. Landed in the nest it counts down and hatches by itself, or sooner after its taps: each tap
/// but the last wobbles it, the last hatches it. Hatching plays the egg's crack, after which the chick stands in its
/// place.
/// </summary>
public sealed class MNG_Chicken_Egg : Component, ITapHandler
{
    const float Wobble = 15, WobbleOut = 0.05f, WobbleAcross = 0.1f;

    public RigView m_SkeletonEgg = null!, m_skeletonChick = null!;
    public int numTap = 3;
    public float waitTime = 6;

    public bool spawnCompleted, enableUpdate, playingAnim;

    readonly Timer hatching = new();

    /// <summary>Whether the chick has come out.</summary>
    public bool IsHatched => m_skeletonChick.Node.IsActive;

    protected override void OnFirstFrame()
    {
        m_skeletonChick.Node.IsActive = false;
        m_SkeletonEgg.Play(ChickenGameRigs.EggHatch);
        m_SkeletonEgg.TimeScale = 0;
    }

    public void SetSpawnComplete()
    {
        (spawnCompleted, enableUpdate) = (true, true);
        hatching.SetCountDown(waitTime);
    }

    public void OnTap(Pointer pointer)
    {
        if (!spawnCompleted || numTap <= 0 || playingAnim)
            return;
        if (numTap-- == 1)
        {
            enableUpdate = false;
            HatchEgg();
            return;
        }
        PlayAnimTap();
    }

    public void HatchEgg()
    {
        m_SkeletonEgg.Play(ChickenGameRigs.EggHatch);
        m_SkeletonEgg.TimeScale = 1;
        m_SkeletonEgg.Completed += OnEggComplete;
    }

    /// <summary>A wobble: 15 degrees one way, across to 15 the other, and back.</summary>
    public void PlayAnimTap()
    {
        playingAnim = true;
        var start = Node.LocalEulerAngles.Z;
        Node.TurnLocalTo(start - Wobble, WobbleOut).Then(() =>
            Node.TurnLocalTo(start + Wobble, WobbleAcross).Then(() =>
                Node.TurnLocalTo(start, WobbleOut).Then(() => playingAnim = false)));
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !spawnCompleted)
            return;
        if (!hatching.Tick())
            return;
        HatchEgg();
        enableUpdate = false;
    }

    void OnEggComplete(RigPlay play)
    {
        if (m_SkeletonEgg.Animation != ChickenGameRigs.EggHatch || !m_SkeletonEgg.Node.IsAlive())
            return;
        m_SkeletonEgg.Node.IsActive = false;
        m_skeletonChick.Node.IsActive = true;
        m_skeletonChick.Play(ChickenGameRigs.ChickHatch, ChickenGameRigs.ChickIdle);
    }
}
