namespace Zingo.Mechanics.Ropes;

/// <summary>
/// One swinging rope of a rope-swing game: a figure that swings by itself in a loop, with a catch box on its grip that a
/// hand grabs. The game freezes and frees it, fits it to the screen, and moves it ahead under a new number.
/// </summary>
public sealed class MN_MonKey_Rope : Component
{
    /// <summary>Where a rope hangs from on a tall phone, whatever its height in the scene.</summary>
    public const float PhoneTop = 500;

    /// <summary>How much larger a rope is on a tall phone.</summary>
    public const float PhoneScale = 1.15f;

    /// <summary>The rope swings gently, and never slips from a reaching hand.</summary>
    public bool p_IsStartAnimWait;

    public int m_Index;
    public HitBox? m_BoxPoint;
    public SpineControll? m_SpineControll;
    public float m_Timer;

    /// <summary>
    /// The seconds into its swing at which the rope starts: neighbours half a swing apart come toward each other and part
    /// again, so that a child sees the next rope coming near.
    /// </summary>
    public float m_Phase;

    // When the swing started, by the scene's clock.
    float startedAt;

    protected override void OnCreated() => m_SpineControll = Get<SpineControll>();

    protected override void OnFirstFrame()
    {
        m_Timer = 0;
        startedAt = Time.SinceSceneLoad;
        ChangeAnim(p_IsStartAnimWait ? MN_MONKEY_ANIM_ROPE.Day_2 : MN_MONKEY_ANIM_ROPE.Day, true);
        SwingInStep();
    }

    /// <summary>
    /// Puts the swing where its phase has it by now, as though it had never stood still: a rope held up for a while and
    /// then moved on ahead, out of sight, swings with the ropes around it again.
    /// </summary>
    public void SwingInStep()
    {
        if (m_SpineControll.OrNull()?.m_TrackEntry is { } swing)
            swing.Time = m_Phase + Time.SinceSceneLoad - startedAt;
    }

    /// <summary>The seconds into the swing's current loop; 0 without a figure.</summary>
    public float GetTimeAnim() => m_SpineControll.OrNull()?.GetTime() ?? 0;

    /// <summary>How fast the rope swings; 0 holds it where it is.</summary>
    public void SetSpeed(float speed) => m_SpineControll.OrNull()?.SetSpeed(speed);

    public void PauseLeft() => SetSpeed(0);

    /// <summary>Now and then a rope swings a shade slower than the rest.</summary>
    public void SetSpeedRD() => SetSpeed(Rand.Range(0, 3) == 1 ? Rand.Range(0.96f, 1f) : 1);

    public void ChangeAnim(MN_MONKEY_ANIM_ROPE anim, bool loop) => m_SpineControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    /// <summary>On a tall phone the rope is larger and hangs from a fixed height.</summary>
    public void SetDataToScreenRatio(DEVICE device)
    {
        if (device != DEVICE.IphoneX)
            return;
        Node.LocalScale *= PhoneScale;
        Node.LocalPosition = new(Node.LocalPosition.X, PhoneTop, 0);
    }

    /// <summary>Moves the rope ahead to <paramref name="x"/> with its catch box switched on and named anew.</summary>
    public void Reset(float x, string name, int index)
    {
        if (m_BoxPoint.IsAlive())
        {
            m_BoxPoint.IsEnabled = true;
            m_BoxPoint.Node.Name = name;
        }
        Node.Position = new(x, Node.Position.Y, 0);
        m_Index = index;
    }

    /// <summary>A finger on the rope: the game reaches on any tap, so a rope takes none of its own.</summary>
    public void ClickRope()
    {
    }
}

/// <summary>The catch box on a rope's grip, which hands a finger on it to its rope.</summary>
public sealed class MN_Monkey_BoxRope : Component, IPressHandler
{
    public MN_MonKey_Rope? m_RopeControll;

    public void OnPress(Pointer pointer) => m_RopeControll.OrNull()?.ClickRope();
}
