/*
 * Runs the mixer game from the first batch of items to the move to the decoration. SetUp picks the
 * driver's scenery, subscribes to the rigs and freezes the opening poses; after that, taps and
 * drops lower m_numItem until CheckFinish starts a pour. The end of the mixer's pour animation
 * deals the next batch and, after the second pour, starts BeginFinish. From there the job's own
 * animation carries the game on, and its completion leads to the decoration. IsProcess and
 * finishing record how far this has gone, and m_cacheAnimName tells the two pours apart.
 */
using AGITATOR = Zingo.Cars.AnimCollection.AGITATOR;
using FINISH = Zingo.Cars.AnimCollection.AGITATOR_ANIM_FINISH;
using THAO = Zingo.Cars.AnimCollection.AGITATOR_THAO;

namespace Zingo.Cars;

/// <summary>
/// The mixer's game: the panel offers items, two of each batch right for concrete and the rest wrong. A right item
/// tapped is ticked, or dropped into the mixer it shrinks away; a wrong one tapped wobbles under a cross, or dropped
/// flies back and wobbles. Two right ones make the mixer pour into the mould, the friends gasp and a new batch comes;
/// after the second pour the concrete builds the driver's job: Quaf's house, Yorv's filled hole, or, after the end
/// storyboard, Pirro's wall; then the decoration.
/// </summary>
/// <remarks>
/// From the second pour on the game stays busy: the batch shown under the finish cannot be poured again. The play is
/// recorded as the finish begins, for every driver.
/// </remarks>
public sealed class MinigameAgitator : CarMinigame<MinigameAgitator>
{
    public const string RightSound = "Success-Cute", WrongSound = "fall";
    public const float HintAfter = 4;

    public RigView p_skeAnimAgitator = null!, p_skeAnimThao = null!;
    public Node? p_hole, p_wall, p_house;
    public HitBox p_boxAgitator = null!;
    public List<CharacterAgitator> p_characters = [];
    public List<TouchingIcon> p_icons = [];
    public List<ITEM_TYPE> p_wrongItems = new(4);
    public List<Item> p_prefabItems = [];
    public Node? p_BgPirro, p_BgYorv, p_BgQuaf;
    public Node p_camera = null!;
    public Node? p_wallPosition, p_holePosition, p_housePosition;

    /// <summary>The board of slots, which goes away while the concrete builds.</summary>
    public Node? p_panel;

    public RigView? m_skeAnimFinish;
    /// <summary>
    /// The first is the number of right items in a batch, the second how many are still to be
    /// chosen; CheckFinish refills it as each pour starts.
    /// </summary>
    public int m_numItemRight = 2, m_numItem;
    /// <summary>
    /// The mould animation last played, which serves as the pour counter: empty before the first
    /// pour, then DoVaoThao_Lan1, then DoVaoThao_Lan2.
    /// </summary>
    public string m_cacheAnimName = "";

    bool finishing;

    /// <summary>
    /// True from the start of a pour until the new items have grown; taps are ignored and no hint
    /// is given meanwhile. After the last pour it stays true.
    /// </summary>
    public bool IsProcess { get; set; }

    /// <summary>Whether the concrete's job is being built.</summary>
    public bool IsFinishing => finishing;

    static CHARACTER_ENUM Driver => GameManager.Instance.CharacterName;

    protected override void OnRegistered() => GameManager.Instance.CarType = CAR_TYPE.AGITATOR_TRUCK;

    protected override void SetUp()
    {
        // The order matters: Init finds the job's rig, which the next two calls need. With no rig
        // they pass over the job.
        Init();
        SetEventComplete();
        SetupStartAnimStatus();
    }

    void Init()
    {
        // The scene builds the scenery of all drivers, so everything is switched off before the
        // one set is switched on.
        foreach (var node in new[] { p_BgPirro, p_BgYorv, p_BgQuaf, p_hole, p_wall, p_house })
            node?.IsActive = false;
        foreach (var character in p_characters)
            character.Node.IsActive = false;
        var (background, finish) = Driver switch
        {
            CHARACTER_ENUM.QUAF => (p_BgQuaf, p_house),
            CHARACTER_ENUM.YORV => (p_BgYorv, p_hole),
            _ => (p_BgPirro, p_wall),
        };
        background?.IsActive = true;
        finish?.IsActive = true;
        m_skeAnimFinish = finish?.Get<RigView>();
        ShowCharacter();
        m_numItem = m_numItemRight;
        ShowItemMaterials();
    }

    void ShowCharacter()
    {
        foreach (var character in p_characters)
        {
            // Pirro and Zud appear as a pair whichever of them drives; the others watch alone.
            var shown = Driver switch
            {
                CHARACTER_ENUM.QUAF => character.p_charName == CHARACTER_ENUM.QUAF,
                CHARACTER_ENUM.PIRRO or CHARACTER_ENUM.ZUD => character.p_charName is CHARACTER_ENUM.PIRRO or CHARACTER_ENUM.ZUD,
                CHARACTER_ENUM.YORV => character.p_charName == CHARACTER_ENUM.YORV,
                _ => false,
            };
            character.Node.IsActive = shown;
            if (shown)
                character.ChangeAnimIdle();
        }
    }

    IEnumerable<CharacterAgitator> Shown => p_characters.Where(character => character.Node.IsActive);

    void SetEventComplete()
    {
        p_skeAnimAgitator.Completed += OnMixerCompleted;
        if (m_skeAnimFinish is { } finish)
        {
            finish.Started += OnFinishStarted;
            finish.Completed += OnFinishCompleted;
        }
    }

    void SetupStartAnimStatus()
    {
        p_skeAnimAgitator.Play(nameof(AGITATOR.Idle), loop: true);
        p_skeAnimThao.Play(nameof(THAO.DoVaoThao_Lan1));
        // Holds the mould on the first frame of its first filling until CheckFinish sets the speed
        // back to 1.
        p_skeAnimThao.TimeScale = 0;
        if (m_skeAnimFinish is { } finish)
        {
            finish.Play(Driver switch
            {
                CHARACTER_ENUM.QUAF => nameof(FINISH.Finish_House_Wait),
                CHARACTER_ENUM.YORV => nameof(FINISH.Finish_Hole_Wait),
                _ => nameof(FINISH.Finish_Wall),
            });
            finish.TimeScale = 0;
        }
    }

    /// <summary>One batch: every slot gets an item, two right ones and wrong ones in the rest, each in a slot drawn at random.</summary>
    void ShowItemMaterials()
    {
        // The previous batch switched off the items it did not draw, so all must be on again
        // before the new draw.
        foreach (var item in p_prefabItems)
            item.Node.IsActive = true;
        var right = p_prefabItems.Where(item => !CheckContainItem(item.p_type, p_wrongItems)).ToList();
        var wrong = p_prefabItems.Where(item => CheckContainItem(item.p_type, p_wrongItems)).ToList();
        var free = p_icons.ToList();
        // With 4 slots and 2 right items this loop fills 2 slots and the next fills the other 2.
        // The right and wrong lists must be long enough, as only the free slots are checked for
        // running out.
        for (var i = 0; i < m_numItemRight && free.Count > 0; i++)
            Place(Draw(right), Draw(free));
        for (var i = 0; i < p_icons.Count - m_numItemRight && free.Count > 0; i++)
            Place(Draw(wrong), Draw(free));
        // Drawn items have left these lists, so only the leftovers are hidden. Their zero scale
        // lets them grow like the rest when a later batch draws them.
        foreach (var item in right.Concat(wrong))
        {
            item.Node.IsActive = false;
            item.Node.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// Takes the entry out of the list, so no item or slot is used twice in a batch. The list must
    /// not be empty.
    /// </summary>
    static T Draw<T>(List<T> from)
    {
        var chosen = from[Rand.Range(0, from.Count)];
        from.Remove(chosen);
        return chosen;
    }

    static void Place(Item item, TouchingIcon slot)
    {
        if (slot.Get<CacheItems>()?.SeachItemPosition(item) is { } anchor)
        {
            // The position is set before the change of parent; as the world pose is kept, the item
            // stays exactly on its anchor.
            item.Node.Position = anchor.Position;
            item.Node.SetParent(anchor, keepWorldPose: true);
        }
        slot.IconObject = item.Node;
        slot.SaveMesh(item.p_skeAnim);
        slot.IsClicked = false;
    }

    public static bool CheckContainItem(ITEM_TYPE type, IReadOnlyList<ITEM_TYPE> list) => list.Contains(type);

    protected override float HintSeconds => HintAfter;

    /// <summary>A right item still on the panel, while the mixer waits.</summary>
    protected override Vector3? HintAt => IsProcess || finishing ? null
        : p_icons.FirstOrDefault(slot => !slot.IsClicked && slot.IconObject?.Get<Item>() is { } item && !CheckContainItem(item.p_type, p_wrongItems) && item.Node.LocalScale.X > 0.9f)?.Node.Position;

    public void OnClickItemIcon(ITEM_TYPE type, TouchingIcon slot)
    {
        if (IsProcess)
            return;
        if (CheckContainItem(type, p_wrongItems))
        {
            AudioManager.Play(WrongSound);
            // A repeated tap while a mark is showing still gives the sound, but does not start the
            // wobble and cross again.
            if (slot.ShowingSymbol)
                return;
            slot.IconObject?.Get<Item>()?.SetAnimWrong();
            slot.ShowX();
            return;
        }
        AudioManager.Play(RightSound);
        slot.IsClicked = true;
        m_numItem--;
        if (!slot.ShowingSymbol)
            slot.ShowV(m_numItem < 1 ? CheckFinish : null);
    }

    public void OnDropItemIcon(ITEM_TYPE type, TouchingIcon slot)
    {
        if (CheckContainItem(type, p_wrongItems))
        {
            // The wobble is passed as a callback, so it starts once the item is back on its slot.
            slot.ReturnPosition(() => slot.IconObject?.Get<Item>()?.SetAnimWrong());
            return;
        }
        slot.IsClicked = true;
        m_numItem--;
        // The item goes back to its slot only after shrinking to nothing, so the return is not
        // seen. CheckFinish is called after each right drop and decides for itself whether the
        // batch is complete.
        slot.ScaleObject(Vector3.Zero, 0.5f, () =>
        {
            slot.ReturnPosition();
            CheckFinish();
        });
    }

    /// <summary>The pour, once both right items of the batch are in.</summary>
    public void CheckFinish()
    {
        // Several callbacks can arrive for one batch. With right items dropped at 0 s and 0.2 s,
        // the first callback at 0.5 s finds 0 left and pours; the second at 0.7 s finds the
        // refilled count of 2 and stops here.
        if (m_numItem > 0)
            return;
        IsProcess = true;
        StopHint();
        p_skeAnimAgitator.TimeScale = 1;
        p_skeAnimThao.TimeScale = 1;
        m_numItem = m_numItemRight;
        // An empty name gives Lan1, Lan1 gives Lan2. OnMixerCompleted reads the stored name to
        // know whether this was the last pour.
        var load = m_cacheAnimName == nameof(THAO.DoVaoThao_Lan1) ? nameof(THAO.DoVaoThao_Lan2) : nameof(THAO.DoVaoThao_Lan1);
        p_skeAnimThao.Play(load);
        p_skeAnimAgitator.Play(nameof(AGITATOR.DoXiMang));
        m_cacheAnimName = load;
        foreach (var character in Shown)
            character.ChangeAnimSurprise();
        ScaleHideIcons();
        foreach (var slot in p_icons)
            slot.ResetValue();
    }

    void ScaleHideIcons()
    {
        // Only items at full size are shrunk; one dropped into the mixer is already at zero.
        foreach (var slot in p_icons.Where(slot => slot.IconObject?.LocalScale == Vector3.One))
            slot.ScaleObject(Vector3.Zero, 0.5f);
    }

    void OnMixerCompleted(RigPlay play)
    {
        // The idle loop raises this event too, so anything but the pour is ignored.
        if (p_skeAnimAgitator.Animation != nameof(AGITATOR.DoXiMang))
            return;
        p_skeAnimAgitator.Play(nameof(AGITATOR.Idle), loop: true);
        var last = m_cacheAnimName == nameof(THAO.DoVaoThao_Lan2);
        ShowItemMaterials();
        foreach (var slot in p_icons)
        {
            // After the last pour the items are dealt but not grown, so they keep the scale that
            // hiding gave them and no callback reopens the game.
            if (slot.IconObject is not { } item || last)
                continue;
            item.IsActive = true;
            // Taps are accepted again only once an item has grown, half a second later. The value
            // is read at that moment, so a finish begun meanwhile would keep the game busy.
            item.ScaleTo(Vector3.One, 0.5f).Then(() => IsProcess = finishing);
        }
        foreach (var character in Shown)
            character.ChangeAnimIdle();
        if (last)
            BeginFinish();
        else
            RestartHint();
    }

    /// <summary>After the second pour: the concrete builds the driver's job, and the game stays busy till the decoration.</summary>
    void BeginFinish()
    {
        // Must be set before any job animation is played, because OnFinishStarted and
        // OnFinishCompleted ignore the rig until then.
        finishing = true;
        IsProcess = true;
        GameManager.Instance.SaveGame();
        if (p_panel is { } panel)
        {
            // Takes 0.6 s, so the board is gone before the camera's slide of 1 s ends.
            panel.MoveTo(panel.Position - new Vector3(0, 500, 0), 0.6f).Eased(Ease.InBack);
        }
        switch (Driver)
        {
            case CHARACTER_ENUM.QUAF or CHARACTER_ENUM.YORV:
                var target = Driver == CHARACTER_ENUM.QUAF ? p_housePosition : p_holePosition;
                if (target is null)
                {
                    LoadSceneDecor();
                    return;
                }
                // Only X changes. Mould and figures stay in view during the slide and vanish when
                // it ends, just as the building starts.
                p_camera.MoveTo(p_camera.Position with { X = target.Position.X }, 1).Then(() =>
                {
                    p_skeAnimThao.Node.IsActive = false;
                    foreach (var character in p_characters)
                        character.Node.IsActive = false;
                    Build(Driver == CHARACTER_ENUM.QUAF ? nameof(FINISH.Finish_House) : nameof(FINISH.Finish_Hole));
                });
                break;
            case CHARACTER_ENUM.PIRRO:
                if (p_wallPosition is null)
                {
                    LoadSceneDecor();
                    return;
                }
                var point = p_camera.Position with { X = p_wallPosition.Position.X };
                if (p_sLoader is not { } loader)
                {
                    BuildWall(point);
                    return;
                }
                // The end storyboard comes before the wall. Its callback switches the minigame
                // back on and the storyboard off, so that the wall is built in view.
                loader.PlayFinal(() =>
                {
                    loader.p_minigame?.IsActive = true;
                    loader.P_final?.Node.IsActive = false;
                    BuildWall(point);
                }, false);
                break;
        }
    }

    /// <summary>
    /// The camera jumps to the wall here instead of sliding, and the mixer is hidden along with the
    /// mould. Pirro and Zud are also muted, so their voices do not run on over the building.
    /// </summary>
    void BuildWall(Vector3 point)
    {
        p_skeAnimAgitator.Node.IsActive = false;
        p_skeAnimThao.Node.IsActive = false;
        p_camera.Position = point;
        Build(nameof(FINISH.Finish_Wall));
        foreach (var character in p_characters.Where(character => character.p_charName is CHARACTER_ENUM.PIRRO or CHARACTER_ENUM.ZUD))
        {
            character.Node.IsActive = false;
            character.p_soundHolder_1?.Mute();
            character.p_soundHolder_2?.Mute();
        }
    }

    /// <summary>
    /// The speed must return to 1, as SetupStartAnimStatus froze this rig. Once the animation
    /// completes, OnFinishCompleted takes the game to the decoration.
    /// </summary>
    void Build(string animation)
    {
        if (m_skeAnimFinish is not { } finish)
            return;
        finish.Node.Get<AudioHolder>()?.PlayRandomSounds(forcePlay: true);
        finish.TimeScale = 1;
        finish.Play(animation);
    }

    void OnFinishStarted(RigPlay play)
    {
        if (!finishing || m_skeAnimFinish is not { } finish || !IsFinishAnimation(finish.Animation))
            return;
        var holder = finish.Node.Get<AudioHolder>();
        // Ends the building sound a little before the picture: for an animation of 5 s it stops at
        // 4.4 s. OnFinishCompleted stops it again at the end.
        After(0.88f * finish.DurationOf(finish.Animation!), () => holder?.Stop());
    }

    void OnFinishCompleted(RigPlay play)
    {
        if (!finishing || m_skeAnimFinish is not { } finish || !IsFinishAnimation(finish.Animation))
            return;
        finish.Node.Get<AudioHolder>()?.Stop();
        ChangeSceneDecor();
    }

    static bool IsFinishAnimation(string? name) => name is nameof(FINISH.Finish_Hole) or nameof(FINISH.Finish_House) or nameof(FINISH.Finish_Wall);

    /// <summary>The fallback: the end storyboard when there is one, then the decoration.</summary>
    public void LoadSceneDecor()
    {
        // Records the play here as well, so a caller that has not gone through BeginFinish is also
        // covered.
        GameManager.Instance.SaveGame();
        if (p_sLoader is { } loader)
            loader.PlayFinal(ChangeSceneDecor, true);
        else
            ChangeSceneDecor();
    }
}
