namespace Zingo.Fruits;

/// <summary>
/// The tray of ice-pop moulds: once the mix is ready the blender's cup brought over it pours into the moulds; when the
/// refrigerator is open the child carries it, and let go anywhere it glides onto the refrigerator's shelf. It holds the
/// finished ice pop, hidden until the end.
/// </summary>
/// <remarks>Status None → Click (the mix is ready) → None while pouring → DragAndClick (the refrigerator is open) → None on
/// release, gliding in.</remarks>
public sealed class ShelfPopsicleCtr : Component
{
    public enum Status
    {
        None,
        Click,
        DragAndClick,
        End,
    }

    public enum NameAnim
    {
        PombyFruits_MNG_Popsicle_Casting,
        PombyFruits_MNG_Popsicle_Wait,
    }

    /// <summary>How fast the tray glides onto the shelf, in world units a second.</summary>
    public const float GlideSpeed = 900;

    /// <summary>How large the tray is on the refrigerator's shelf, which is narrower than the counter.</summary>
    public const float InFridge = 0.72f, AppearSeconds = 0.4f;

    public ClickEvent? m_ClickEvent;
    public SpineControll? m_SpineCtrCasting;
    public Node? m_InitDecor;

    Node? m_Decor;
    Vector3 m_PosStart;
    Collider? m_Box2d;

    public Status p_Status { get; set; }

    public Node? p_Decor => m_Decor;

    public void ChangeAnim(NameAnim animation, bool loop) => m_SpineCtrCasting?.ChangeAnim(animation.ToString(), loop);

    public void ChangeSkin(string skin) => m_SpineCtrCasting?.ChangeSkin(skin);

    /// <summary>The tray comes out onto the counter, ready for the mix.</summary>
    public void ActiveShelfPopsicle()
    {
        if (Node.LocalScale.X == 0)
            Node.ScaleTo(Vector3.One, AppearSeconds).Eased(Ease.OutBack);
        m_Box2d?.IsEnabled = true;
        p_Status = Status.Click;
    }

    /// <summary>A collider came over the tray.</summary>
    public void Entered(Collider other)
    {
        if (p_Status != Status.Click || other.Node.Name != PopsicleBlenderManager.MachineName)
            return;
        p_Status = Status.None;
        if (other.Node.Get<ItemDragCtr>() is { } cup)
        {
            // The cup pours from here on, drawn by the tray: its handle goes with the blender, so nothing unseen can be carried.
            cup.p_IsComplete = true;
            cup.Node.IsActive = false;
        }
        PopsicleBlenderManager.ST_Instance?.JuicePouring();
        TutorialCtr.ST_Instance?.DeActiveHand();
        JuicePouring();
    }

    public void JuicePouring()
    {
        m_SpineCtrCasting?.Get<RigView>()?.Clear();
        ChangeAnim(NameAnim.PombyFruits_MNG_Popsicle_Casting, false);
        m_SpineCtrCasting?.m_TrackEntry?.OnComplete = _ =>
        {
            PopsicleBlenderManager.ST_Instance?.EndJuicePouring();
            p_Status = Status.None;
        };
    }

    public void Down()
    {
        if (p_Status != Status.DragAndClick)
            return;
        PopsicleBlenderManager.ST_Instance?.PlayAudioTake();
        TutorialCtr.ST_Instance?.DeActiveHand();
    }

    public void Drag(Vector3 at)
    {
        if (p_Status == Status.DragAndClick)
            Node.Position = at with { Z = Node.Position.Z };
    }

    public void Up()
    {
        if (p_Status != Status.DragAndClick)
            return;
        p_Status = Status.None;
        m_Box2d?.IsEnabled = false;
        PopsicleBlenderManager.ST_Instance?.PutInTheCupboard();
    }

    public void PutInTheCupboard(Vector3 target, Action done)
    {
        var to = target with { Z = Node.Position.Z };
        Node.ScaleTo(Vector3.One * InFridge, Vector3.Distance(Node.Position, to) / GlideSpeed);
        Node.MoveTo(to, GlideSpeed).BySpeed().Then(done);
    }

    public void LoadDecor(Node decor)
    {
        m_Decor = decor;
        decor.SetParent(m_InitDecor ?? Node);
        decor.LocalPosition = Vector3.Zero;
        decor.IsActive = false;
        decor.GetInChildren<RigView>(includeInactive: true)?.TimeScale = 0;
    }

    /// <summary>The ice pop comes out, wakes and grows to the front, and says its name each time its show comes round.</summary>
    public void StartAnimDecor()
    {
        if (m_Decor is not { } decor)
            return;
        decor.IsActive = true;
        if (decor.GetInChildren<RigView>() is { } figure)
        {
            figure.TimeScale = 1;
            figure.Completed += _ => AudioManager.Instance.PlayNewSoundV1("Voice-Popsicle");
        }
        decor.ScaleTo(Vector3.One * PopsicleBlenderManager.DecorGrowth, PopsicleBlenderManager.DecorGrowSeconds);
    }

    public void Reset() => Node.Position = m_PosStart;

    protected override void OnCreated() => m_Box2d = Get<Collider>();

    protected override void OnFirstFrame()
    {
        m_PosStart = Node.Position;
        if (m_ClickEvent is { } click)
            (click.Down, click.Drag, click.Up) = (Down, Drag, Up);
    }
}
