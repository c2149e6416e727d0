/*
 * Takes one hider from its hiding place to its icon and back, driven by taps and by its figure's
 * animation events. InitHide claims a free place and lets OnUpdate start peeking. ShowClick then
 * steps m_CountClick from 0 (hidden) to 1 (found) to 2 (caught), and OnCompleteFind reports the
 * catch once the flight into the icon is over. EndGame and StartAnimIConFinal play the finale
 * through the icon kept from the catch. InitHide has to come after the first frame, because
 * OnFirstFrame saves the resting size and sets m_IsClick back to true.
 */
namespace Zingo.Animals2;

/// <summary>
/// A hider of the lion's game: takes a free place, peeks out now and then, springs up and freezes when it is found,
/// jumps into its icon when it is caught, and at the end comes out of it and back to where it stood.
/// </summary>
public sealed class MN_Lion_AnimalsControll : Component
{
    public Action? OnCompleteFind;
    public MN_LION_ANIM_NAME_ANIMALS m_NameAnim;
    public MN_LION_ANIM_ANIMALS m_NameAnimTap = MN_LION_ANIM_ANIMALS.Tap;
    public List<MN_Lion_AlnimalData> m_Datas = [];
    public int m_LayerInIcon = 200;
    /// <summary>
    /// An index of -1 means that no place has been taken yet; m_IDLayer is the drawing order of the
    /// place, from which the found hider is raised.
    /// </summary>
    public int m_Index = -1, m_IDLayer;
    public MN_Lion_AlnimalData? m_DataActive;
    public MN_Lion_IconConTroll? m_IconControll;
    /// <summary>
    /// m_Size is the scale that peeking and the tap work from, and turns negative in X when the
    /// hider is mirrored; m_SizeStart and m_PosStart keep how it stood before hiding, for the
    /// finale.
    /// </summary>
    public Vector2 m_Size, m_SizeStart, m_PosStart;
    /// <summary>
    /// While m_IsClick is true the hider does not peek: before it has a place, and again from the
    /// first tap on.
    /// </summary>
    public bool m_IsClick = true, m_IsShow;
    public float m_Timer;
    public int m_TimerRd = 2, m_CountClick;

    SpineControll? m_Spine;
    RigView? m_Figure;
    Action? m_Freeze;
    int m_IdleRounds, m_IdleSound;

    /// <summary>The hider's two idle calls, one every fourth round of its idle; the bear keeps quiet.</summary>
    static readonly Dictionary<MN_LION_ANIM_NAME_ANIMALS, string[]> IdleSounds = new()
    {
        [MN_LION_ANIM_NAME_ANIMALS.Ele] = ["Elephant"],
        [MN_LION_ANIM_NAME_ANIMALS.Monkey] = ["Monkey-sound-cut-1", "Monkey-sound-cut-3"],
        [MN_LION_ANIM_NAME_ANIMALS.Squirrel] = ["Squirrel-Chirp", "Squirrel-Chirp-1"],
        [MN_LION_ANIM_NAME_ANIMALS.WoodPK] = ["Woodpecker-Chirp-Short", "Woodpecker-Squeak-3"],
    };

    public static IEnumerable<string> AllIdleSounds => IdleSounds.Values.SelectMany(names => names);

    public string AnimName(MN_LION_ANIM_ANIMALS value) => m_NameAnim + "_" + value;

    protected override void OnCreated()
    {
        // The node's own control wins over one further down. The figure is read from it only here,
        // so p_Skele must be set before this runs; without a figure there are no idle calls, no
        // layer changes and no freeze after the tap.
        m_Spine = Node.Get<SpineControll>() ?? Node.Descendants().Select(node => node.Get<SpineControll>()).FirstOrDefault(found => found is not null);
        m_Figure = m_Spine?.p_Skele;
    }

    protected override void OnFirstFrame()
    {
        (m_Timer, m_CountClick, m_TimerRd, m_IsClick, m_IsShow) = (0, 0, 2, true, false);
        m_SizeStart = Node.LocalScale.XY;
        m_Figure?.Completed += OnAnimationCompleted;
    }

    void OnAnimationCompleted(RigPlay play)
    {
        if (play.Name != AnimName(MN_LION_ANIM_ANIMALS.Idle) || !IdleSounds.TryGetValue(m_NameAnim, out var sounds))
            return;
        // Counts 1, 2, 3, 0, so a call sounds on the fourth, eighth and twelfth idle round.
        // m_IdleSound moves on only when a call is played: the monkey alternates its two, while
        // the elephant's single name gives index 0 each time.
        m_IdleRounds = (m_IdleRounds + 1) % 4;
        if (m_IdleRounds != 0)
            return;
        AudioManager.Play(sounds[m_IdleSound % sounds.Length]);
        m_IdleSound++;
    }

    public void ChangeAnim(MN_LION_ANIM_ANIMALS value, bool loop) => m_Spine?.ChangeAnim(AnimName(value), loop);

    public void InitHide(List<int> taken, List<int> layers)
    {
        m_PosStart = Node.XY;
        // Checked before the draw, because the loop below ends only when at least one of this
        // hider's places is free.
        if (m_Datas.Count == 0 || m_Datas.All(data => taken.Contains(data.Index)))
            return;
        MN_Lion_AlnimalData data;
        do
            data = m_Datas[Rand.Range(0, m_Datas.Count)];
        while (taken.Contains(data.Index));
        // The list is shared: the claim keeps the hiders placed after this one, and the bots, from
        // choosing the same place.
        taken.Add(data.Index);
        (m_DataActive, m_Index) = (data, data.Index);
        if (data.Index == MN_Lion_AlnimalData.TreeHole && MN_Lion_Manager.ST_instance is { } manager)
            manager.p_ObjInTreeHole = Node;
        Node.Position = new Vector3(data.Pos, 0);
        m_Size = data.Size;
        Node.LocalScale = new Vector3(m_Size, 1);
        m_IDLayer = MN_Lion_AnimalsGeneControll.LayerOf(layers, data.Index);
        SetLayer(m_IDLayer);
        Node.IsActive = true;
        m_IsClick = false;
    }

    protected override void OnUpdate()
    {
        // Without a place there is no size to peek with, and after the first tap a peek would
        // fight the found animation.
        if (m_IsClick || m_DataActive is null)
            return;
        if (Peeking.Turns(Node, ref m_Timer, m_TimerRd, ref m_IsShow, m_Size, m_DataActive.Peeks))
            m_TimerRd = Rand.Range(3, 6);
    }

    public void ShowClick()
    {
        if (m_CountClick == 0)
            ClickChoose();
        else if (m_CountClick == 1)
            ClickCatch();
    }

    /// <summary>
    /// First tap: brings the hider out in front of its cover, plays its reaction and freezes it
    /// when that animation completes.
    /// </summary>
    void ClickChoose()
    {
        if (m_DataActive is not { } data)
            return;
        (m_IsClick, m_CountClick) = (true, 1);
        // A peek may be halfway through, so its tween is stopped and the place's full size and
        // position are restored before the new scaling starts.
        Node.KillTweens();
        Node.LocalScale = new Vector3(data.Size, 1);
        Node.Position = new Vector3(data.Pos, 0);
        // The scene draws cover three above the place's layer, so six puts the hider in front: at
        // place 0 the hider is at 30, the bush at 33 and the found hider at 36.
        SetLayer(m_IDLayer + 6);
        // Mirrored when its way out lies to the right: place 1 at about x 800 with its end at 1500
        // gives -1, so a size of (1, 1) becomes (-1, 1).
        var direction = Node.X < data.PosEnd.X ? -1 : 1;
        m_Size = new Vector2(Math.Abs(data.Size.X) * direction, data.Size.Y);
        Node.LocalScale = new Vector3(m_Size, 1);
        Node.ScaleTo(m_Size * 1.15f, 0.2f).Then(() => Node.ScaleTo(m_Size * 1.1f, 0.3f));
        ChangeAnim(m_NameAnimTap, false);
        m_Freeze = () =>
        {
            m_Spine?.SetSpeed(0);
            var now = Node.LocalScale.XY;
            Node.ScaleTo(now * 1.06f, 0.5f).Linear().Forever(LoopKind.BackAndForth);
        };
        var freeze = m_Freeze;
        var tap = AnimName(m_NameAnimTap);
        void Once(RigPlay play)
        {
            if (play.Name != tap)
                return;
            m_Figure!.Completed -= Once;
            // A second tap before the reaction ends clears m_Freeze and sets the count to 2; this
            // test then keeps the late event from stopping the animation and pulsing the scale in
            // mid-flight.
            if (m_Freeze == freeze && m_CountClick == 1)
                freeze();
        }
        if (m_Figure is not null)
            m_Figure.Completed += Once;
    }

    void ClickCatch()
    {
        // The freeze may have set the speed to 0 and left an endless pulse running, so both are
        // undone before the jump.
        m_Spine?.SetSpeed(1);
        m_Freeze = null;
        Node.KillTweens();
        // Set before the icon is looked up, so further taps do nothing even when no icon is found.
        m_CountClick = 2;
        if (MN_Lion_Manager.ST_instance?.GetIconFind(Node.Name) is not { } icon)
            return;
        m_IconControll = icon;
        if (MN_Lion_Manager.ST_instance?.p_ObjInTreeHole == Node)
            MN_Lion_Manager.ST_instance.p_ObjInTreeHole = null;
        AudioManager.Play("Throw");
        SetLayer(m_LayerInIcon);
        Node.JumpTo(icon.Node.Position with { Z = 0 }, 500, 0.5f).Linear();
        // Keeps a mirrored hider mirrored while it shrinks: a scale of -1.1 goes to -0.7. A scale
        // of exactly 0 counts as positive.
        var sign = Math.Sign(Node.LocalScale.X) is 0 ? 1 : Math.Sign(Node.LocalScale.X);
        // The shrinking takes 0.45 and 0.2 seconds, 0.65 in all, so the icon appears and the catch
        // is counted after the half-second jump has landed.
        Node.ScaleTo(new Vector2(0.7f * sign, 0.7f), 0.45f).Then(() => Node.ScaleTo(Vector2.Zero, 0.2f).Then(() =>
        {
            icon.ShowIcon();
            OnCompleteFind?.Invoke();
        }));
    }

    public void EndGame(int i)
    {
        if (m_IconControll is not { } icon)
            return;
        // Gives each returning hider its own order, 200, 201 and 202 for i of 0, 1 and 2, so that
        // later ones draw over earlier ones.
        m_LayerInIcon += i;
        icon.StartAnimGetAnimals(StartAnimAnimalFinal);
    }

    void StartAnimAnimalFinal()
    {
        ChangeAnim(MN_LION_ANIM_ANIMALS.Fun, true);
        // The catch left the scale at zero, so the hider grows back to its first size before it
        // jumps to the spot it left in InitHide.
        Node.ScaleTo(m_SizeStart, 0.2f).Linear().Then(() =>
        {
            SetLayer(m_LayerInIcon);
            Node.JumpTo(new Vector3(m_PosStart, 0), 700, 0.6f).Linear();
        });
    }

    public void StartAnimIConFinal() => m_IconControll?.StartAnimEnd();

    void SetLayer(int order)
    {
        if (m_Figure is not null)
            m_Figure.Order = order;
    }
}

/// <summary>How the hiders in the long grass, animals and bots alike, peek out and duck back.</summary>
static class Peeking
{
    /// <summary>
    /// Counts a frame of a hider's peeking: once <paramref name="timer"/> reaches <paramref name="due"/> it starts again, the
    /// hider turns between shown and hidden and, where its place lets it peek, its scale goes to 0.7 of its size over a
    /// second, or back. True on a turn, when the hider draws its next wait.
    /// </summary>
    public static bool Turns(Node node, ref float timer, float due, ref bool shown, Vector2 size, bool peeks)
    {
        // The timer restarts from zero and drops any overshoot. With a due time of 2, the first
        // turn comes after two seconds and shrinks a hider of size 1 to 0.7; the next brings it
        // back to 1. Where peeks is false the turns still pass, but the scale stays.
        timer += Time.Delta;
        if (timer < due)
            return false;
        timer = 0;
        shown = !shown;
        if (peeks)
            node.ScaleTo(shown ? size * 0.7f : size, 1);
        return true;
    }
}
