namespace Zingo.Animals2;

// The bombs, the webs, the key, the mole, and the way back to the start.
public sealed partial class MN_Dog_Manager
{
    public const float ScoldSeconds = 2.167f;

    const int BurningOrder = -5, BlastOrder = 10, RestingOrder = 5;

    /// <summary>The carried key is drawn just over the dog, so that it shows held in its mouth.</summary>
    const int CarriedKeyOrder = DogDigScene.DogOrder + 1;
    const float CameraBackSeconds = 0.7f, KeySpinSeconds = 1.7f, KeyGrowSeconds = 0.5f, KeyFlySeconds = 0.7f;

    public SpineControll? m_BoomControll_1;
    public SpineControll? m_BoomControll_2;
    public Node? m_Spider1;
    public Node? m_Spider2;

    /// <summary>The key, which follows the dog's mouth once it has it.</summary>
    public UpdateFollowBone? m_KeyControll;

    public Node? m_TransKey;
    public Node? m_TransKeyChild;
    public SpriteView? m_RDKey;
    public Vector3 m_SizeKeyConnectDog = new(0.16f);

    Vector3 m_PosKeyStart;
    Vector3 m_RotateKeyStart;
    Vector3 m_SizeKeyStart = Vector3.One;

    public void StartBoom1() => StartBoom(m_BoomControll_1);

    public void StartBoom2() => StartBoom(m_BoomControll_2);

    public void ResetBoom1() => ResetBoom(m_BoomControll_1);

    public void ResetBoom2() => ResetBoom(m_BoomControll_2);

    public void StartSpider() => m_Spider1?.IsActive = false;

    public void StartSpider2() => m_Spider2?.IsActive = false;

    public void ResetSpider() => m_Spider1?.IsActive = true;

    public void ResetSpider2() => m_Spider2?.IsActive = true;

    public void InitKey()
    {
        if (m_KeyControll is null)
            return;
        m_TransKey = m_KeyControll.Node;
        m_TransKeyChild = m_TransKey.Children is [var first, ..] ? first : null;
        m_RDKey = m_TransKeyChild?.Get<SpriteView>();
        m_PosKeyStart = m_TransKey.Position;
        m_RotateKeyStart = m_TransKey.LocalEulerAngles;
        m_SizeKeyStart = m_TransKeyChild?.LocalScale ?? Vector3.One;
    }

    /// <summary>The key spins up out of its square and flies into the dog's mouth.</summary>
    public void StartKey(Action? onDone)
    {
        if (m_KeyControll is not { } follower || m_TransKey is not { } key || m_TransKeyChild is not { } child)
        {
            onDone?.Invoke();
            return;
        }
        var target = follower.GetPosBone();
        child.TurnBy(-1620, KeySpinSeconds).Linear();
        child.ScaleTo(m_SizeKeyStart * 1.2f, KeyGrowSeconds).Then(() =>
        {
            key.MoveTo(target.XY, KeyFlySeconds);
            child.ScaleTo(m_SizeKeyStart * m_SizeKeyConnectDog, KeyFlySeconds).Then(() =>
            {
                follower.p_IsFollowerBone = true;
                p_IsHaveKey = true;
                ShowThinkCoffer();
                m_RDKey?.Order = CarriedKeyOrder;
                onDone?.Invoke();
            });
        });
    }

    public void ReSetKey()
    {
        if (m_TransKey is not { } key)
            return;
        m_KeyControll!.p_IsFollowerBone = false;
        key.Position = m_PosKeyStart;
        key.LocalEulerAngles = m_RotateKeyStart;
        m_TransKeyChild?.LocalScale = m_SizeKeyStart;
        m_RDKey?.Order = RestingOrder;
    }

    /// <summary>The mole scolds the dog, fills the square in again and goes back to sleep.</summary>
    public void StartBotMouse(Node square, Action? onDone) =>
        m_BotMouseControll.ScoldAndRefill(m_DogControll, square, ScoldSeconds, this, onDone);

    public void ResetBotMouse()
    {
    }

    /// <summary>The dog is back at its start at once, and the camera follows it there.</summary>
    public void ResetDog(Action? onDone)
    {
        m_DogControll.Node.Position = m_PosStartDog;
        Camera.Main.Node.MoveTo(m_PosStartCamera, CameraBackSeconds).Then(onDone);
    }

    void StartBoom(SpineControll? bomb)
    {
        if (bomb is null)
            return;
        bomb.SetSpeed(DogDigRigs.FuseSpeed);
        bomb.Node.Order(BurningOrder);
        After(DogDigRigs.FuseSeconds, () =>
        {
            bomb.Node.Order(BlastOrder);
            bomb.SetSpeed(1);
        });
    }

    static void ResetBoom(SpineControll? bomb)
    {
        if (bomb is null)
            return;
        bomb.ChangeAnim(nameof(MN_DOG_NAME_ANIM_BOOM.Mini_Boom), loop: false);
        bomb.SetSpeed(0);
        bomb.Node.Order(RestingOrder);
    }
}

/// <summary>Keeps its node on a bone of a figure while it follows.</summary>
public sealed class UpdateFollowBone : Component
{
    public RigView? skeletonRenderer;
    public string boneName = "";
    public bool p_IsFollowerBone;
    public bool m_followBoneRotation;

    public RigView? SkeletonRenderer
    {
        get => skeletonRenderer;
        set => skeletonRenderer = value;
    }

    /// <summary>Where the bone is now; the node's own place while there is no bone.</summary>
    public Vector3 GetPosBone() =>
        skeletonRenderer is { } view && view.Node.IsAlive() && boneName.Length > 0 && view.Has(boneName)
            ? view.Bone(boneName).Position.WithZ(0)
            : Node.Position;

    protected override void OnLateUpdate()
    {
        if (!p_IsFollowerBone)
            return;
        Node.Position = GetPosBone();
        if (m_followBoneRotation && skeletonRenderer is { } view)
            Node.LocalEulerAngles = view.Node.LocalEulerAngles.WithZ(0);
    }
}
