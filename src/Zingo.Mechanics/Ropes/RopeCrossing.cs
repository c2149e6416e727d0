using System.Globalization;
using Zingo.Mechanics.Minigames;

namespace Zingo.Mechanics.Ropes;

/// <summary>
/// The crossing of a monkey's rope game, which the game's manager holds and its scene fills: where the game stands, the
/// ropes in the order they hang with their catch boxes named "Point1" on, the monkey's figure and its chatter, the river's
/// stretches of scenery that take turns ahead, the far bank, the boat, and the tutorial's rope, circle and hand. From the
/// third catch on, each catch sends the rope left furthest behind about four ropes ahead under the next number; the rope
/// that would take the <see cref="m_CountFinal"/>th number gives its place to the far bank, and the one after ends the
/// crossing with the game's <see cref="Finale"/>.
/// </summary>
public sealed class RopeCrossing
{
    public const string NAME_POINT = "Point";

    /// <summary>What the hanging monkey says, in turn, every second swing.</summary>
    public static readonly string[] HoldSounds = ["Monkey-Deny", "Monkey"];

    /// <summary>The widest share of the rope step by which a rope moved on falls short, and the rope steps it goes ahead.</summary>
    public const int RecycleSpread = 20, RecycleSteps = 4;

    /// <summary>How much larger the monkey is on a tall phone, as its ropes are.</summary>
    public const float PhoneScale = MN_MonKey_Rope.PhoneScale;

    public MN_MONKEY_STATUS p_Status;
    public DEVICE Device;
    public RopeHand? m_MonkeyControll;
    public SpineControll? m_MonKeyAnimControll;
    public Node? m_TransMonkey;
    public Vector2 m_PosInitMonkey;
    public List<MN_MonKey_Rope> m_Ropes = [];
    public Queue<MN_MonKey_Rope> m_QuereRopes = new();
    public List<HitBox> m_ListBoxPoint = [];
    public float m_DisRope = 928;
    public int m_CountFinal = 6;
    public int m_CountRope;
    public float m_PosXNextRope;
    public List<Node> m_ListBGLoop = [];
    public Queue<Node> m_QuereBGLoop = new();
    public float m_ValueLoopBG;
    public float m_ValueX;
    public Node? m_Land, m_TreeBanana;
    public MN_Monkey_ShipBot? m_BotShipControll;
    public MN_GuideControll? m_MaskTutorial;
    public Node? m_Hand;
    public MN_MonKey_Rope? m_RopeTutorial;
    public bool m_IsTutorial;

    /// <summary>A rope moved on ahead takes up the swing of its new place, for a game whose tutorial holds a rope still.</summary>
    public bool m_SwingsInStep;

    /// <summary>What follows the catch past the last rope, once <see cref="p_Status"/> is <see cref="MN_MONKEY_STATUS.Final"/>.</summary>
    public Action? Finale;

    int swings, voice;

    /// <summary>Readies the crossing before the curtain opens: the monkey, the ropes fitted to the screen, the scenery's turns and the chatter.</summary>
    public void SetUp()
    {
        Device = CameraMultiResolution_2.St_Instance?.p_Device ?? DEVICE.Android;
        InitMonKey();
        InitQuereRopes();
        InitBG();
        SetUpTransWithSceen(Device);
        SetAnimCallback();
    }

    public void InitMonKey() => m_TransMonkey = m_MonKeyAnimControll.OrNull()?.Node;

    public void InitQuereRopes()
    {
        foreach (var rope in m_Ropes)
        {
            rope.SetDataToScreenRatio(Device);
            m_QuereRopes.Enqueue(rope);
        }
        m_CountRope = m_Ropes.Count;
    }

    public void InitBG()
    {
        foreach (var stretch in m_ListBGLoop)
            m_QuereBGLoop.Enqueue(stretch);
        m_ValueX = m_ValueLoopBG;
    }

    /// <summary>On a tall phone the monkey is larger, as its ropes are.</summary>
    public void SetUpTransWithSceen(DEVICE device)
    {
        if (device == DEVICE.IphoneX && m_TransMonkey.IsAlive())
            m_TransMonkey.LocalScale *= new Vector3(PhoneScale, PhoneScale, 1);
    }

    /// <summary>Every second completed swing of the hanging monkey, the next of its two calls.</summary>
    public void SetAnimCallback()
    {
        if (m_MonKeyAnimControll.OrNull()?.p_Skele is not { } skeleton)
            return;
        skeleton.Completed += _ =>
        {
            if (skeleton.Animation != nameof(MN_MONKEY_ANIM.Monkey_MNG_DuDay) || ++swings % 2 != 0)
                return;
            AudioManager.Play(HoldSounds[voice]);
            voice = (voice + 1) % HoldSounds.Length;
        };
    }

    /// <summary>The tutorial's rope stands still.</summary>
    public void HoldTutorialRope() => m_RopeTutorial.OrNull()?.SetSpeed(0);

    /// <summary>The tutorial's hand shows and the monkey's hand reads taps.</summary>
    public void ShowTutorialHand()
    {
        m_Hand?.IsActive = true;
        m_IsTutorial = true;
        m_MonkeyControll.OrNull()?.p_IsTutorial = true;
    }

    /// <summary>At the first tap, hit or miss: the tutorial's rope swings again, the circle widens away, the hand goes.</summary>
    public void StopTutorial()
    {
        if (!m_IsTutorial)
            return;
        m_IsTutorial = false;
        m_RopeTutorial.OrNull()?.SetSpeed(1);
        m_MaskTutorial.OrNull()?.DeActiveGuide();
        m_Hand?.IsActive = false;
    }

    /// <summary>
    /// Once the tutorial is over, while the monkey hangs and taps are read, a tap on the catch point of the rope it reaches
    /// for next; none while it leaps, falls or has crossed.
    /// </summary>
    public MoveHint? WaitingMove =>
        !m_IsTutorial && p_Status == MN_MONKEY_STATUS.Move && m_MonkeyControll.OrNull() is { p_IsTutorial: true } hand && GetBoxNext(hand.m_IndexNext) is { } box
            ? MoveHint.Tap(box.Node.XY)
            : null;

    /// <summary>The first catch box named "Point" followed by <paramref name="number"/>, or none.</summary>
    public HitBox? GetBoxNext(int number)
    {
        var name = NAME_POINT + number.ToString(CultureInfo.InvariantCulture);
        return m_ListBoxPoint.FirstOrDefault(box => box.IsAlive() && box.Node.Name == name);
    }

    /// <summary>The first catch box numbered <paramref name="number"/> that overlaps <paramref name="collider"/>, or none.</summary>
    public Node? CheckConnect(Collider collider, int number)
    {
        var name = NAME_POINT + number.ToString(CultureInfo.InvariantCulture);
        return m_ListBoxPoint.FirstOrDefault(box => box.IsAlive() && box.Bounds.Overlaps(collider.Bounds) && box.Node.Name == name)?.Node;
    }

    public void ChangeAnim(MN_MONKEY_ANIM anim, bool loop) => m_MonKeyAnimControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    /// <summary>
    /// The rope left furthest behind goes ahead by four rope steps, less a little at random, under the next number; that
    /// number's place goes to the far bank instead when it is the last but one, and the number after the last ends the
    /// crossing.
    /// </summary>
    public void ResetRope()
    {
        if (!m_QuereRopes.TryDequeue(out var rope) || !rope.IsAlive())
            return;
        var r = Rand.Range(0, RecycleSpread);
        m_PosXNextRope = rope.Node.X + (m_DisRope - r) * RecycleSteps;
        m_CountRope++;
        if (m_CountRope == m_CountFinal)
        {
            m_TreeBanana?.IsActive = true;
            if (m_Land.IsAlive())
                m_Land.Position = new(m_PosXNextRope, m_Land.Y, 0);
            return;
        }
        rope.Reset(m_PosXNextRope, NAME_POINT + m_CountRope.ToString(CultureInfo.InvariantCulture), m_CountRope);
        if (m_SwingsInStep)
            rope.SwingInStep();
        m_QuereRopes.Enqueue(rope);
        if (m_CountRope == m_CountFinal + 1)
        {
            p_Status = MN_MONKEY_STATUS.Final;
            Finale?.Invoke();
        }
    }

    /// <summary>Once the monkey is past the next stretch's place, the stretch furthest behind goes on ahead.</summary>
    public void CheckAndLoopBG()
    {
        if (!m_TransMonkey.IsAlive() || m_TransMonkey.X <= m_ValueX + 100 || !m_QuereBGLoop.TryDequeue(out var stretch))
            return;
        m_ValueX += m_ValueLoopBG;
        stretch.Position = new(m_ValueX, stretch.Y, 0);
        m_QuereBGLoop.Enqueue(stretch);
    }

    /// <summary>The bot in the boat jumps at a splash; the boat is handed back for the game to give it its mood again.</summary>
    public MN_Monkey_ShipBot? ScareBoat()
    {
        if (m_BotShipControll.OrNull() is not { } ship)
            return null;
        ship.ChangeAnim(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare, false);
        return ship;
    }

    public static float GetCurrentAspectRatio() => Screen.Aspect;

    public static ScreenRatioType GetCurrentRatioType() => RatioFitter.Classify(GetCurrentAspectRatio());

    public static bool IsEqualFloat(float a, float b, float tolerance) => RatioFitter.IsEqualFloat(a, b, tolerance);
}
