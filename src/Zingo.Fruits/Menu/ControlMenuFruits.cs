/*
 * Turns a ring of fruit pages and carries a chosen fruit on to the step menu. Each update,
 * DragStep handles the pointer while no page is turning, and a release hands over to PageStep,
 * which moves the middle page until it settles; ArrowTurn starts the same movement without a drag.
 * The two sides meet in m_isAutoScroll, m_fDeltaPos and m_nScrollDir, and PlaceNeighbours keeps
 * the adjoining pages beside the middle one. ClickBoxEvent checks the state flags here before an
 * introduction, then calls ClickChooseFruit, ShowBackground_1, HideBG and EndMenuChooseFruits in
 * that order.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruit menu: a ring of pages of fruit boxes that a drag or an arrow turns one page at a time, round and round. A
/// fruit tapped introduces itself; then it is stored, its steps are cleared and the step menu comes. The page in the
/// middle is remembered for as long as the app runs.
/// </summary>
/// <remarks>
/// Each frame runs the drag step and then the page step. A drag of more than <see cref="DragThreshold"/> moves the pages
/// with the finger; on release a page dragged past <see cref="m_fDeltaScroll"/> turns to its neighbour with the slide
/// sound, and one dragged less snaps back in silence.
/// </remarks>
public sealed class ControlMenuFruits : Component
{
    public const float DragThreshold = 10, TurnSpeed = 5000, SnapSpeed = 3000, ArrowsBack = 0.2f, PhysicsStep = 0.02f;

    static readonly Slot<ControlMenuFruits?> _instance = new();
    /// <summary>
    /// Index of the middle page in m_listScrollObj. It is static, so a rebuilt menu opens on the
    /// page last left in the middle.
    /// </summary>
    static readonly Slot<int> m_nMainObject = new();

    public float m_fDistance = 2800, m_fDeltaScroll = 160;
    public List<MenuChildFruits> m_listScrollObj = [];
    public List<Node> m_backgrounds = [];
    public List<Button> m_buttons = [];
    public Node? m_BGMenu;

    int m_nNextObj, m_nPrevObj;
    bool m_onMouseDown, m_isHoldMouseDown, m_isAutoScroll, m_IsCheckPLaySoundScroll;
    Vector3 m_v3TouchPosition;
    /// <summary>
    /// Where the middle page stood at release; its size decides between turning and snapping back,
    /// and its sign gives m_nScrollDir.
    /// </summary>
    float m_fDeltaPos;
    /// <summary>
    /// 1 moves the pages right and brings in the previous one, -1 moves them left and brings in the
    /// next, and 0 follows a release without movement.
    /// </summary>
    int m_nScrollDir;

    public static ControlMenuFruits? Instance => _instance.Value;

    public bool IsBlockTouch { get; set; }

    public bool IsScrolling { get; private set; }

    /// <summary>Whether a page moves on its own, turning after a release or an arrow, or snapping back.</summary>
    public bool IsTurning => m_isAutoScroll;

    public static int MainObject => m_nMainObject.Value;

    public MenuChildFruits GetMainObject() => m_listScrollObj[m_nMainObject.Value];

    public static Color ColorOf(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => Rgb(255, 199, 211),
        Fruit_Name.Banana => Rgb(255, 241, 225),
        Fruit_Name.Grape => Rgb(207, 229, 255),
        Fruit_Name.Mango => Rgb(255, 240, 179),
        Fruit_Name.Orange => Rgb(203, 255, 197),
        Fruit_Name.Pineapple => Rgb(244, 238, 135),
        Fruit_Name.Watermelon => Rgb(202, 254, 255),
        _ => Rgb(255, 222, 222),
    };

    public void OnClickNext() => ArrowTurn(-1);

    public void OnClickPrevious() => ArrowTurn(1);

    public void ClickChooseFruit(Fruit_Name fruit)
    {
        // Stops DragStep from taking new input and makes ClickBoxEvent ignore further taps during
        // the introduction.
        IsBlockTouch = true;
        AudioMNFruit.Instance.PlayAudioSetting(FruitSounds.TapVoice(fruit));
    }

    public void ShowBackground_1(int fruit)
    {
        if (m_backgrounds.Count == 0)
            return;
        m_backgrounds[0].IsActive = true;
        // A number outside the range still shows the backdrop but leaves its colour alone.
        if (fruit is >= 0 and <= (int)Fruit_Name.Watermelon && m_backgrounds[0].Get<SpriteView>() is { } picture)
            picture.Color = ColorOf((Fruit_Name)fruit);
    }

    public void HideBG()
    {
        m_BGMenu?.IsActive = false;
        // The neighbour indices are worked out afresh because they are both 0 until a press,
        // release or arrow has set them, which could hide the middle page itself.
        Neighbours();
        m_listScrollObj[m_nNextObj].Node.IsActive = false;
        m_listScrollObj[m_nPrevObj].Node.IsActive = false;
    }

    public static void PlayAudioIntro(Fruit_Name fruit)
    {
        if (FruitSounds.IntroVoice(fruit) is { Length: > 0 } voice)
            AudioMNFruit.Instance.PlayAudioSetting(voice);
    }

    public void EndMenuChooseFruits(Fruit_Name fruit)
    {
        DataCtr.ST_Instance.SaveNameFruit(fruit);
        DataCtr.ResetStatus();
        UIControllFruits.Instance?.ActiveGroupBtnGL();
    }

    /// <summary>Home from the menu: the pack's layer and data go, and the island opens behind the flash.</summary>
    public static void LoadZingoMainMenu()
    {
        UIControllFruits.Instance?.FreeMemory();
        DataCtr.ST_Instance.FreeMemory();
        Utilities.FreeMemory();
        CSceneTransitionManager.Instance.DeloyTransition(
            () => Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_MAIN_MENU), SceneTransitionType.Flash);
    }

    public static void LoadSceneIntro() => DataCtr.FadeTo(GlobalDefine.POMBYFRUITS_INTRO);

    public static void LoadSceneSTB(Fruit_Name fruit)
    {
        DataCtr.ST_Instance.SaveNameFruit(fruit);
        DataCtr.FadeTo(GlobalDefine.FRUITS_STORYBOARD);
    }

    public static void LoadSceneTakecare(Fruit_Name fruit)
    {
        DataCtr.ST_Instance.SaveNameFruit(fruit);
        DataCtr.FadeTo(GlobalDefine.FRUITS_TAKECARE);
    }

    public static void LoadSceneTakecareTest() => DataCtr.FadeTo(GlobalDefine.FRUITS_TAKECARE);

    /// <summary>
    /// Resets the buttons and silences the sounds, but unlike OnFirstFrame it neither places the
    /// pages nor starts the music.
    /// </summary>
    public void Init()
    {
        ConfigureUi();
        AudioMNFruit.Instance.StopAllAudioST();
    }

    public static void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    public static void StopMusicBG() => AudioMNFruit.Instance.StopMusicBG();

    public static void StopAllSoundST() => AudioMNFruit.Instance.StopAllAudioST();

    public void EnableButton(bool on) => m_buttons.ForEach(button => button.IsInteractable = on);

    protected override void OnCreated() => _instance.ClaimIfFree(this);

    protected override void OnDestroyed() => _instance.Release(this);

    protected override void OnFirstFrame()
    {
        _ = DataCtr.ST_Instance;
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        // The remembered index may lie past the end of this menu's list, and GetMainObject would
        // then throw.
        if (m_nMainObject.Value >= m_listScrollObj.Count)
            m_nMainObject.Value = 0;
        for (var i = 0; i < m_listScrollObj.Count; i++)
        {
            // Lays the pages in a row with the remembered one at 0. With three pages and index 2
            // they stand at -5600, -2800 and 0; PlaceNeighbours later brings page 0 round to 2800.
            m_listScrollObj[i].Node.Position = new(m_fDistance * (i - m_nMainObject.Value), 0, 0);
            m_listScrollObj[i].Node.IsActive = true;
        }
        ConfigureUi();
        AudioMNFruit.Instance.StopAllAudioST();
        AudioMNFruit.Instance.PlayMusicBGRD();
    }

    protected override void OnUpdate()
    {
        CheckMouseStatus();
        // The drag comes first so that a release is acted on by PageStep in the same frame. A
        // plain tap thus settles at once, and IsTurning is false again when the update ends.
        DragStep();
        PageStep();
    }

    /// <summary>Notes a page that settled while the finger still holds on.</summary>
    public void CheckMouseStatus()
    {
        // Lifting the pointer clears the hold that Settled noted, and the arrows answer again.
        if (!Input.Held)
            m_isHoldMouseDown = false;
    }

    static void ConfigureUi()
    {
        if (UIControllFruits.Instance is not { } ui)
            return;
        ui.ActiveHome(LoadZingoMainMenu);
        ui.DeActiveGroupBtnGL();
        ui.DeActiveBtnReset();
    }

    void DragStep()
    {
        // A press made during a turn is not recorded, so a finger already down when the page
        // settles must press anew to drag.
        if (m_isAutoScroll || IsBlockTouch)
            return;
        var centre = GetMainObject().Node;
        if (Input.Pressed)
        {
            (m_onMouseDown, m_isHoldMouseDown) = (true, false);
            m_v3TouchPosition = PointerWorld();
            PlaceNeighbours();
            return;
        }
        if (Input.Held && m_onMouseDown)
        {
            // Measured from the last position acted on, not from the first press, so a slow drag
            // moves the page in steps of just over the threshold.
            var delta = PointerWorld().X - m_v3TouchPosition.X;
            if (MathF.Abs(delta) <= DragThreshold)
                return;
            var before = centre.Position;
            centre.Position = before + new Vector3(delta, 0, 0);
            PlaceNeighbours();
            if (centre.Position != before)
                IsScrolling = true;
            // Without this the same distance would be added again on the next frame.
            m_v3TouchPosition = PointerWorld();
            return;
        }
        if (Input.Released && m_onMouseDown)
        {
            Neighbours();
            (m_isAutoScroll, m_IsCheckPLaySoundScroll, m_onMouseDown) = (true, true, false);
            // With the default threshold of 160, a page released at 200 turns with direction 1,
            // while one released at 100 snaps back.
            m_fDeltaPos = centre.Position.X;
            m_nScrollDir = MathF.Sign(m_fDeltaPos);
        }
    }

    void PageStep()
    {
        if (!m_isAutoScroll)
            return;
        var centre = GetMainObject().Node;
        var x = centre.Position.X;
        if (MathF.Abs(m_fDeltaPos) >= m_fDeltaScroll)
        {
            var end = new Vector3(m_fDistance * m_nScrollDir, 0, 0);
            // Multiplying by the direction lets one test serve both ways: -2800 times -1 also
            // reaches 2800.
            if (x * m_nScrollDir >= m_fDistance)
            {
                centre.Position = end;
                m_isAutoScroll = false;
                var count = m_listScrollObj.Count;
                // Moving right steps back in the list, hence the minus. Adding count keeps the
                // remainder from going negative: with three pages, index 0 and direction 1 give
                // (-1 + 3) % 3 = 2.
                m_nMainObject.Value = ((m_nMainObject.Value - m_nScrollDir) % count + count) % count;
                // Putting the new middle page exactly at 0 drops any overshoot from a long drag
                // before the neighbours are placed around it.
                GetMainObject().Node.Position = Vector3.Zero;
                PlaceNeighbours();
                Settled();
                return;
            }
            // The flag is set by a release and cleared here, so the sound plays once per turn.
            // ArrowTurn plays it itself and leaves the flag off.
            if (m_IsCheckPLaySoundScroll)
            {
                m_IsCheckPLaySoundScroll = false;
                AudioMNFruit.Instance.PlayAudioSetting(FruitSounds.Slide);
            }
            centre.Position = Vector3.MoveTowards(centre.Position, end, TurnSpeed * Time.Delta);
        }
        else
        {
            // Also true when the direction is 0, so a release without movement ends here straight
            // away.
            if (x * m_nScrollDir <= 0.1f)
            {
                centre.Position = Vector3.Zero;
                m_isAutoScroll = false;
                Settled();
                return;
            }
            // Moves 60 units per frame, whatever the frame time.
            centre.Position = Vector3.MoveTowards(centre.Position, Vector3.Zero, SnapSpeed * PhysicsStep);
        }
        PlaceNeighbours();
    }

    void Settled()
    {
        IsScrolling = false;
        // A finger still down blocks the arrows until CheckMouseStatus sees it lifted.
        if (Input.Held)
            m_isHoldMouseDown = true;
        // Gives back the buttons that ArrowTurn disabled, after a short pause.
        After(ArrowsBack, () => EnableButton(true));
    }

    void ArrowTurn(int direction)
    {
        if (m_isHoldMouseDown || (IsBlockTouch && m_isAutoScroll && IsScrolling))
            return;
        AudioMNFruit.Instance.PlayAudioSetting(FruitSounds.Slide);
        EnableButton(false);
        Neighbours();
        PlaceNeighbours();
        (m_nScrollDir, m_isAutoScroll, m_onMouseDown, m_IsCheckPLaySoundScroll) = (direction, true, false, false);
        // Twice the threshold makes PageStep take its turning branch, as if the page had been
        // dragged far enough.
        m_fDeltaPos = 2 * m_fDeltaScroll;
    }

    void Neighbours()
    {
        var (count, centre) = (m_listScrollObj.Count, m_nMainObject.Value);
        // The ring closes at both ends: with three pages, the next after 2 is 0 and the one before
        // 0 is 2.
        m_nNextObj = centre + 1 == count ? 0 : centre + 1;
        m_nPrevObj = centre == 0 ? count - 1 : centre - 1;
    }

    void PlaceNeighbours()
    {
        Neighbours();
        // Both neighbours are placed relative to the middle page, so moving that page and calling
        // this moves all three together.
        var at = GetMainObject().Node.Position;
        m_listScrollObj[m_nNextObj].Node.Position = at + new Vector3(m_fDistance, 0, 0);
        m_listScrollObj[m_nPrevObj].Node.Position = at - new Vector3(m_fDistance, 0, 0);
    }

    static Vector3 PointerWorld() => Camera.Main.ScreenToWorld(Input.Position);

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);
}
