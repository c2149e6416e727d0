/*
 * Runs one part of a story from its first animation to the report that it has ended.
 * FruitStoryFilms fills in the film's control, the animations and the captions before it adds the
 * component to its node, since creation reads the film to listen for its cues. STBManager then
 * sets the end callback and calls ActiveSTB. From there two chains run side by side: completed
 * animations start their successors by name, and text cues reveal captions by a running index. The
 * generic subclass ties the names to a fruit's enumeration, and the sealed classes supply those
 * enumerations.
 */
namespace Zingo.Fruits;

/// <summary>
/// One part of a fruit's story: its film plays its listed animations one after another, a caption pops up at each "Text"
/// event of the film, and the end of its last animation ends the part.
/// </summary>
public abstract class STBFruitControll : Component
{
    public SpineControll m_SpineControll = null!;
    public string m_NameEventText = FruitStory.TextCue;
    public List<Node> m_ListText = [];

    Action? m_OnCallEndSTB;
    RigView? m_RdMesh;
    /// <summary>
    /// Index of the next caption to show. It only goes up and is not rewound by hiding the
    /// captions, so each caption is shown by at most one cue.
    /// </summary>
    int m_IndexText;
    string m_NameAnimEnd = "";

    /// <summary>
    /// Assigning replaces the earlier callback instead of adding to it, so a part reports its end
    /// to one receiver.
    /// </summary>
    public Action p_OnCallEndSTB { set => m_OnCallEndSTB = value; }

    /// <summary>The part's animations in playing order, by name.</summary>
    public abstract IReadOnlyList<string> AnimationNames { get; }

    /// <summary>Sets the part's animations from their names.</summary>
    public abstract void SetAnimations(IEnumerable<string> names);

    /// <summary>Starts the part: it shows, its first animation plays, and each completed one hands over to the next.</summary>
    public virtual void ActiveSTB()
    {
        Node.IsActive = true;
        // The film stays hidden until the end of the frame, the moment to which ChangeAnim also
        // defers the first animation.
        ActiveRender(false);
        Run(Routine.Call(Wait.EndOfFrame, () => ActiveRender(true)));
        var names = AnimationNames;
        // An empty list leaves no end handler attached, so such a part does not report its end by
        // itself.
        if (names.Count == 0)
            return;
        ChangeAnim(names[0], false);
        if (names.Count > 1 && m_RdMesh is { } film)
        {
            // Subscribes anew on each call, as AddActionEndAnim below does, so a part is meant to
            // be started once; a second start would double the handovers and the end report.
            film.Completed += _ =>
            {
                // The position is found by name, so names must not repeat: in A, B, A, C the
                // second A would be found at 0 and lead to B again. After the last name, at + 1
                // equals the count and nothing follows.
                var at = names.ToList().IndexOf(film.Animation ?? "");
                if (at >= 0 && at + 1 < names.Count)
                {
                    film.Clear();
                    ChangeAnim(names[at + 1], false);
                }
            };
        }
        m_NameAnimEnd = names[^1];
        AddActionEndAnim(EndAllAnim);
    }

    /// <summary>Shows the next caption, if there is one left.</summary>
    public virtual void ActiveText()
    {
        // Cues beyond the last caption are ignored. The film cues one text per shot, so the third
        // cue shows index 2, and the captions must stand in shot order.
        if (m_IndexText >= m_ListText.Count)
            return;
        m_ListText[m_IndexText++].IsActive = true;
    }

    public void ChangeAnim(string name, bool loop) => Run(Routine.Call(Wait.EndOfFrame, () => m_SpineControll.ChangeAnim(name, loop)));

    public void AddAnim(string name, bool loop) => Run(Routine.Call(Wait.EndOfFrame, () => m_SpineControll.AddAnim(name, loop)));

    public void AddActionEndAnim(Action<string> action) => m_SpineControll.p_Action += action;

    public void ActiveRender(bool on) => m_RdMesh?.Hidden = !on;

    public void SeActiveAllObjText() => m_ListText.ForEach(static caption => caption.IsActive = false);

    public void EndSTB() => m_OnCallEndSTB?.Invoke();

    protected override void OnCreated()
    {
        m_RdMesh = m_SpineControll.Get<RigView>();
        m_RdMesh?.Cued += cue =>
        {
            // The film's sound cues arrive here too and are passed over by name.
            if (cue.Name == m_NameEventText)
                ActiveText();
        };
    }

    void EndAllAnim(string name)
    {
        // Only the last animation's name ends the part; an end reported for an earlier one is
        // ignored.
        if (name.Length > 0 && name == m_NameAnimEnd)
            m_OnCallEndSTB?.Invoke();
    }
}

/// <summary>A story part whose animations are the members of its fruit's enumeration.</summary>
public abstract class STBFruitControll<TAnim> : STBFruitControll where TAnim : struct, Enum
{
    public List<TAnim> m_ListAnimActive = [];

    public override IReadOnlyList<string> AnimationNames => [.. m_ListAnimActive.Select(static anim => anim.ToString())];

    /// <summary>
    /// Parsing is case-sensitive and throws on a name the enumeration lacks, so each shot's
    /// animation must be spelled exactly as a member.
    /// </summary>
    public override void SetAnimations(IEnumerable<string> names) => m_ListAnimActive = [.. names.Select(Enum.Parse<TAnim>)];
}

public sealed class STBAppleControll : STBFruitControll<STBAppleControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Apple_Sc1, PombyFruits_STB_Apple_Sc2, PombyFruits_STB_Apple_Sc3, PombyFruits_STB_Apple_Sc4_1,
        PombyFruits_STB_Apple_Sc4_2, PombyFruits_STB_Apple_Sc5,
    }
}

public sealed class STBBananaControll : STBFruitControll<STBBananaControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Banana_Sc1, PombyFruits_STB_Banana_Sc2, PombyFruits_STB_Banana_Sc3, PombyFruits_STB_Banana_Sc4,
        PombyFruits_STB_Banana_Sc5,
    }
}

public sealed class STBCherriesControll : STBFruitControll<STBCherriesControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Cherries_Sc1, PombyFruits_STB_Cherries_Sc2, PombyFruits_STB_Cherries_Sc3_1,
        PombyFruits_STB_Cherries_Sc3_2, PombyFruits_STB_Cherries_Sc4, PombyFruits_STB_Cherries_Sc5,
    }
}

public sealed class STBGrapesControll : STBFruitControll<STBGrapesControll.ANIM_FRUIT>
{
    /// <summary>
    /// Playing order comes from the story's shots, not from the order of declaration here.
    /// </summary>
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Grape_Sc1, PombyFruits_STB_Grape_Sc6, PombyFruits_STB_Grape_Sc2, PombyFruits_STB_Grape_Sc3,
        PombyFruits_STB_Grape_Sc4_1, PombyFruits_STB_Grape_Sc4_2, PombyFruits_STB_Grape_Sc5,
    }
}

public sealed class STBMangoControll : STBFruitControll<STBMangoControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Mango_Sc1_1, PombyFruits_STB_Mango_Sc1_2, PombyFruits_STB_Mango_Sc2_1, PombyFruits_STB_Mango_Sc2_2,
        PombyFruits_STB_Mango_Sc3, PombyFruits_STB_Mango_Sc4, PombyFruits_STB_Mango_Sc5,
    }
}

public sealed class STBOrangeControll : STBFruitControll<STBOrangeControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT { PombyFruits_STB_Orange_Sc1, PombyFruits_STB_Orange_Sc2, PombyFruits_STB_Orange_Sc3, PombyFruits_STB_Orange_Sc4 }
}

public sealed class STBPineappleControll : STBFruitControll<STBPineappleControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Pineapple_Sc1, PombyFruits_STB_Pineapple_Sc2, PombyFruits_STB_Pineapple_Sc3, PombyFruits_STB_Pineapple_Sc4,
        PombyFruits_STB_Pineapple_Sc5, PombyFruits_STB_Pineapple_Sc6,
    }
}

public sealed class STBStrawberryControll : STBFruitControll<STBStrawberryControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Strawberry_Sc1, PombyFruits_STB_Strawberry_Sc2, PombyFruits_STB_Strawberry_Sc3, PombyFruits_STB_Strawberry_Sc4_5,
    }
}

/// <summary>
/// FruitStoryFilms.NewPart also falls back to this class for a fruit without a case of its own,
/// whose animation names would then fail to parse.
/// </summary>
public sealed class STBWatermelonControll : STBFruitControll<STBWatermelonControll.ANIM_FRUIT>
{
    public enum ANIM_FRUIT
    {
        PombyFruits_STB_Watermelon_Sc1_1, PombyFruits_STB_Watermelon_Sc1_2, PombyFruits_STB_Watermelon_Sc2,
        PombyFruits_STB_Watermelon_Sc3, PombyFruits_STB_Watermelon_Sc4, PombyFruits_STB_Watermelon_Sc5,
    }
}
