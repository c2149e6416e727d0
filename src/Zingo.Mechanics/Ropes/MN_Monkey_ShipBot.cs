namespace Zingo.Mechanics.Ropes;

/// <summary>
/// The bot rowing a little boat on the river below the ropes: it keeps pace a way ahead of its target, laughs as it rows,
/// cheers each time it has caught up, and stops for good at the mark named <see cref="NAME_POS_STOP"/>.
/// </summary>
public sealed class MN_Monkey_ShipBot : Component
{
    public const string NAME_POS_STOP = "PosStopShip";

    /// <summary>The laughs of every second stroke, in turn, and the cheers of catching up, one at random.</summary>
    public static readonly string[] RowingSounds = ["Laugh-Hihi-B", "Laugh-HoHo-B"];

    public static readonly string[] FunSounds = ["Laugh-Interested-B", "Whoah-B", "Wow-cute-B"];

    public SpineControll? m_AnimControll;
    public Node? m_TransTarget;

    /// <summary>How far ahead of the target the boat aims.</summary>
    public float m_ValueDisTarget = 500;

    /// <summary>The share of its lag that the boat makes up in a second; never less than a hundred units' worth.</summary>
    public float m_SpeedShip = 0.8f;

    public Node? m_TransStop;
    public MN_MONKEY_ANIM_SHIPBOT m_Status = MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo;
    public Camera? m_CameraMain;
    public bool m_IsChangeAnim;

    /// <summary>The furthest the boat may lag behind the middle of the view: half the virtual screen's width, and 500.</summary>
    public int m_ValueResset;

    public bool m_IsUpdate;

    int strokes, laugh;

    protected override void OnCreated() => m_CameraMain = Camera.FindMain();

    protected override void OnFirstFrame()
    {
        m_Status = MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo;
        m_IsUpdate = true;
        m_ValueResset = Screen.Width / 2 + 500;
        if (m_AnimControll.OrNull() is { p_Skele: { } skeleton })
            skeleton.Completed += _ => OnStroke();
    }

    // Every second rowing loop, the next laugh.
    void OnStroke()
    {
        if (m_AnimControll.OrNull()?.CompareAnimationName(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo)) != true)
            return;
        strokes = 1 - strokes;
        if (strokes != 0)
            return;
        AudioManager.Play(RowingSounds[laugh]);
        laugh = (laugh + 1) % RowingSounds.Length;
    }

    protected override void OnUpdate()
    {
        if (!m_IsUpdate || !m_TransTarget.IsAlive())
            return;
        var aim = m_TransTarget.X + m_ValueDisTarget;
        if (Node.X < aim)
        {
            if (!m_IsChangeAnim)
            {
                m_IsChangeAnim = true;
                if (m_Status != MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo)
                {
                    m_Status = MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo;
                    ChangeAnim(m_Status, true);
                }
            }
            var lag = aim - Node.X;
            var x = Math.Min(aim, Node.X + m_SpeedShip * Math.Max(lag, 100) * Time.Delta);
            if (m_CameraMain.IsAlive() && x < m_CameraMain.Node.X - m_ValueResset)
                x = m_CameraMain.Node.X - m_ValueResset;
            Node.Position = new(x, Node.Y, 0);
        }
        else if (m_IsChangeAnim)
        {
            m_IsChangeAnim = false;
            Cheer();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != NAME_POS_STOP)
            return;
        m_IsUpdate = false;
        Cheer();
    }

    void Cheer()
    {
        if (m_Status == MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun)
            return;
        m_Status = MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun;
        ChangeAnim(m_Status, true);
        PlaySoundFun();
    }

    public void ChangeAnim(MN_MONKEY_ANIM_SHIPBOT anim, bool loop) => m_AnimControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    public void ResetAnim() => ChangeAnim(m_Status, true);

    /// <summary>A cheer, one of three at random.</summary>
    public void PlaySoundFun()
    {
        var draw = Rand.Value;
        AudioManager.Play(draw > 0.66f ? FunSounds[0] : draw > 0.33f ? FunSounds[1] : FunSounds[2]);
    }
}
