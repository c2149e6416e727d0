namespace Zingo.Cars;

/// <summary>
/// The steamroller game's intro: on the cliff top a naughty bot stamps, and at each of its three stamps the ground jolts
/// and a boulder tumbles onto the new road. When the rockfall is over the camera pans back along the road to its start.
/// </summary>
public sealed class STBMG_Steamroller : Component
{
    public const float ShakeSize = 60, ShakeStepSeconds = 0.1f, PanSeconds = 4;

    static readonly Slot<Tween?> sequence = new();

    /// <summary>What moves the camera now: its jolts, then its pan.</summary>
    public static Tween? ST_SequenceCamera { get => sequence.Value; set => sequence.Value = value; }

    public Node p_PositionStopCamera1 = null!;
    public bool m_IsChangeAnim;
    public float m_PositonCameraY;

    RigView m_SkeletonAnimation = null!;
    Node camera = null!;

    protected override void OnCreated() => m_SkeletonAnimation = Node.Require<RigView>();

    protected override void OnFirstFrame()
    {
        m_IsChangeAnim = false;
        camera = Camera.Main.Node;
        ST_SequenceCamera = null;
        m_PositonCameraY = camera.LocalPosition.Y;
        m_SkeletonAnimation.Completed += OnAnimationCompleted;
        Run(Shakes());
    }

    IEnumerable<Wait> Shakes()
    {
        var after = 0f;
        foreach (var at in SteamrollerRigs.Stamps)
        {
            yield return Wait.Seconds(at - after);
            after = at;
            EarthQuake(ShakeSize);
        }
    }

    /// <summary>The camera jolts down by <paramref name="_Size"/> and back, four times over.</summary>
    public void EarthQuake(float _Size)
    {
        ST_SequenceCamera?.Kill();
        ST_SequenceCamera = Tween.Sequence()
            .Append(camera.MoveLocalYTo(m_PositonCameraY - _Size, ShakeStepSeconds))
            .Append(camera.MoveLocalYTo(m_PositonCameraY, ShakeStepSeconds))
            .Looped(4, LoopKind.BackAndForth);
    }

    void OnAnimationCompleted(RigPlay play)
    {
        if (m_IsChangeAnim)
            return;
        m_IsChangeAnim = true;
        ST_SequenceCamera?.Kill();
        camera.LocalPosition = camera.LocalPosition with { Y = m_PositonCameraY };
        ST_SequenceCamera = Tween.Sequence().Append(camera.MoveXTo(p_PositionStopCamera1.X, PanSeconds).Eased(Ease.InOutSine));
    }

    protected override void OnDestroyed()
    {
        ST_SequenceCamera?.Kill();
        ST_SequenceCamera = null;
    }
}
