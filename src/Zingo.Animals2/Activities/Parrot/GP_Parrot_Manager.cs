namespace Zingo.Animals2;

/// <summary>
/// The parrot's room: one request at a time. A tap on a thing of the room asks the parrot there; it flies to the thing's
/// stand point and plays what belongs to it, while the thing itself is hidden when the parrot's animation shows it. The
/// cup table starts the cup game; the bowl opens the choice of foods, and a tap on the room closes it again.
/// </summary>
/// <remarks>
/// A request is new when it asks for an animation other than the one the parrot plays, or for another place while it idles.
/// It is taken only while the parrot stays where it is and no other request runs; while the parrot finishes another
/// animation, its flight waits for that animation's end. Each one-shot animation of the parrot returns it to its idle.
/// </remarks>
public sealed class GP_Parrot_Manager : Component
{
    /// <summary>How long the parrot's meal lasts before it is free again.</summary>
    public const float EatSeconds = 2.833f;

    /// <summary>How fast it walks to its food, and to a cup.</summary>
    public const float FoodWalkSpeed = 100, PickWalkSpeed = 150;

    public PARROT_GL_STATE_POS m_StatePosNext;
    public bool p_IsMovePlay, p_IsChangeState;

    public Node? m_TransPos_Tree, m_TransPos_Cup, m_TransPos_Nest, m_TransPos_Birdge, m_TransPos_Food, m_TransPos_Nest_Land;

    public GP_Parrot_Controll m_ParrotControll = null!;
    public GP_Parrot_CupControll? m_ParrotCupControll;
    public GP_Parrot_BoardControll? m_ParrotBoardControll;
    public GP_Food_Controll? m_ParrotFoodControll;

    /// <summary>The shelf by the boards, which is drawn in front of the parrot while it plays with its toy there.</summary>
    public SpriteView? m_RdShelf_1;

    /// <summary>The cup table's top and its front, which pass in front of the parrot at its bowl.</summary>
    public List<Visual> m_RdCup = [], m_RdCupUnder = [];

    public AnimalPicture? animalPicture;
    public UIControllerAnimal2? uiController;

    public Node? m_TransActive, m_ItemNew, m_ItemActive, m_ItemOld;
    public Vector3 m_SizeItemOld;

    PARROT_GL_ANIM m_AnimPlay = PARROT_GL_ANIM.Parrot_Idle, m_AnimNew;
    int eatenChoice;

    /// <summary>The animation of the request under way.</summary>
    public PARROT_GL_ANIM p_AnimPLay => m_AnimPlay;

    /// <summary>Whether an exit has been taken.</summary>
    public bool HasLeft => Exits.HasLeft;

    RoomExits Exits => field ??= new(this);

    protected override void OnFirstFrame()
    {
        m_AnimPlay = PARROT_GL_ANIM.Parrot_Idle;
        m_ParrotFoodControll?.ActionFood = ChooseFood;
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    // ---- requests

    /// <summary>
    /// A thing of the room is pressed: the parrot is asked there, to play its animation. Answers false when the parrot is
    /// busy with another request, which the press must wait for.
    /// </summary>
    public bool ChangeState(PARROT_GL_STATE_POS _State_Pos, PARROT_GL_ANIM _AnimPlay, Node? _TransItem)
    {
        var bird = m_ParrotControll;
        var isNew = _AnimPlay != bird.p_AnimActive
            || (bird.p_AnimActive == PARROT_GL_ANIM.Parrot_Idle && _State_Pos != m_StatePosNext);
        if (m_ParrotFoodControll is { IsOpen: true } food && p_IsChangeState && bird.p_StateParrot == PARROT_GL_STATE.Idle)
        {
            food.ActiveChooseFood(false);
            EndRequest();
            if (!isNew || _State_Pos == PARROT_GL_STATE_POS.Food)
                return true;
        }
        else if (!isNew)
        {
            return true;
        }
        if (bird.p_StateParrot != PARROT_GL_STATE.Idle || p_IsChangeState)
            return false;
        bird.RotateRight();
        m_StatePosNext = _State_Pos;
        p_IsMovePlay = false;
        p_IsChangeState = true;
        m_ItemNew = _TransItem;
        SetLayerCup(PARROT_GL_LAYER.Item);
        m_AnimNew = _AnimPlay;
        if (bird.p_AnimActive is PARROT_GL_ANIM.Parrot_Idle or PARROT_GL_ANIM.Parrot_Nest)
            MoveParrot();
        return true;
    }

    /// <summary>The request's flight starts.</summary>
    public void MoveParrot()
    {
        p_IsMovePlay = true;
        m_ItemActive = m_ItemNew;
        m_AnimPlay = m_AnimNew;
        ActiveBoxParrot(true);
        m_TransActive = m_StatePosNext switch
        {
            PARROT_GL_STATE_POS.Tree => m_TransPos_Tree,
            PARROT_GL_STATE_POS.Cup => m_TransPos_Cup,
            PARROT_GL_STATE_POS.Nest => m_TransPos_Nest,
            PARROT_GL_STATE_POS.Bridge => m_TransPos_Birdge,
            _ => m_TransPos_Food,
        };
        if (m_StatePosNext == PARROT_GL_STATE_POS.Tree)
            m_RdShelf_1?.Order = m_AnimPlay == PARROT_GL_ANIM.Parrot_Toy ? 10 : 3;
        ShowItem();
        var target = m_StatePosNext == PARROT_GL_STATE_POS.Nest ? m_TransPos_Nest_Land : m_TransActive;
        if (target is null)
        {
            EndRequest();
            return;
        }
        m_ParrotControll.Fly(target.XY, Arrival(m_StatePosNext), m_ParrotControll.m_Speed);
    }

    Action Arrival(PARROT_GL_STATE_POS place) => place switch
    {
        PARROT_GL_STATE_POS.Tree => AtTree,
        PARROT_GL_STATE_POS.Cup => AtCups,
        PARROT_GL_STATE_POS.Nest => AtNestLanding,
        PARROT_GL_STATE_POS.Bridge => AtBridge,
        _ => AtFood,
    };

    void AtTree()
    {
        if (m_AnimPlay != PARROT_GL_ANIM.Parrot_Read)
            HideItem();
        else
            m_ParrotBoardControll?.ReadPicture();
        m_ParrotControll.ChangeAnimParrot(m_AnimPlay, loop: true);
        EndRequest();
    }

    void AtCups()
    {
        HideItem();
        m_ParrotControll.ChangeAnimParrot(m_AnimPlay, loop: true);
        if (m_ParrotCupControll is { } cups)
            cups.StartConvertCup();
        else
            EndRequest();
    }

    void AtNestLanding()
    {
        m_ParrotControll.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Walk, loop: true);
        After(0.5f, () =>
        {
            if (m_TransPos_Nest is not { } nest)
                return;
            m_ParrotControll.MoveParrot(nest.XY, m_ParrotControll.m_Speed, () =>
            {
                HideItem();
                m_ParrotControll.ChangeAnimParrot(m_AnimPlay, loop: true);
                EndRequest();
            });
        });
    }

    void AtBridge()
    {
        HideItem();
        m_ParrotControll.ChangeAnimParrot(m_AnimPlay, loop: true);
        EndRequest();
    }

    void AtFood()
    {
        m_ParrotControll.RotateLeft();
        SetLayerCup(PARROT_GL_LAYER.Item2);
        if (m_ParrotFoodControll is not { } food)
        {
            EndRequest();
            return;
        }
        food.ActiveChooseFood(true);
        food.RecreateFood();
    }

    /// <summary>The request under way is over: the parrot takes the next.</summary>
    void EndRequest() => p_IsChangeState = false;

    /// <summary>One cycle of the parrot's animation is over: a waiting flight starts, or the parrot idles and its thing is back.</summary>
    internal void OnParrotAnimComplete()
    {
        var bird = m_ParrotControll;
        if (bird.p_StateParrot != PARROT_GL_STATE.Idle)
            return;
        if (p_IsChangeState && !p_IsMovePlay)
        {
            MoveParrot();
        }
        else if (bird.p_AnimActive is not (PARROT_GL_ANIM.Parrot_Idle or PARROT_GL_ANIM.Parrot_Nest))
        {
            ShowItem();
            bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Idle, loop: true);
        }
        if (bird.m_SkleParrot.Animation is nameof(PARROT_GL_ANIM.Parrot_Tap_1) or nameof(PARROT_GL_ANIM.Parrot_Tap_2)
            or nameof(PARROT_GL_ANIM.Parrot_Tap_3))
        {
            EndRequest();
            bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Idle, loop: true);
        }
    }

    // ---- the thing in use

    /// <summary>The thing that the parrot now uses vanishes: its animation shows it in the parrot's claws.</summary>
    public void HideItem()
    {
        if (m_ItemActive is not { } item)
            return;
        m_SizeItemOld = item.LocalScale;
        item.ScaleTo(Vector3.Zero, 0.001f);
        m_ItemOld = item;
    }

    /// <summary>The thing hidden last is back in its place.</summary>
    public void ShowItem()
    {
        if (m_ItemOld is not { } item)
            return;
        item.KillTweens();
        item.LocalScale = m_SizeItemOld;
    }

    public void SetLayerCup(PARROT_GL_LAYER layer)
    {
        foreach (var visual in m_RdCup.Concat(m_RdCupUnder))
            visual.SortingLayer = layer.ToString();
    }

    public void ActiveBoxParrot(bool on)
    {
        if (m_ParrotControll.Get<HitBox>() is { } box)
            box.IsEnabled = on;
    }

    // ---- food

    /// <summary>A food has dropped into the bowl: the parrot walks over and eats it, or turns up its beak at it.</summary>
    public void ChooseFood(int _Index, Node _PosEat)
    {
        eatenChoice = _Index;
        var anim = _Index is 0 or 1 ? PARROT_GL_ANIM.Parrot_Eat_Convert : PARROT_GL_ANIM.Parrot_Eat_Scare_Convert;
        StartParrotFood(_PosEat.XY, anim, null);
    }

    public void StartParrotFood(Vector2 point, PARROT_GL_ANIM anim, Action? callback)
    {
        var bird = m_ParrotControll;
        bird.SetState(PARROT_GL_STATE.Move);
        m_AnimPlay = anim;
        bird.MoveParrot(point, FoodWalkSpeed, () =>
        {
            bird.ChangeAnimParrot(anim, loop: false);
            ParrotEat();
            After(EatSeconds, () =>
            {
                EndRequest();
                callback?.Invoke();
            });
        });
        bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Walk, loop: true);
    }

    /// <summary>The bowl's food goes, eaten; a food the parrot refuses wobbles and fades instead.</summary>
    public void ParrotEat() =>
        m_ParrotFoodControll?.EatFood(eatenChoice is 0 or 1, m_AnimPlay.ToString());

    /// <summary>A tap on the room while the choice of foods is open closes it and frees the parrot.</summary>
    public void HideFoodPanel()
    {
        if (m_ParrotFoodControll is not { IsOpen: true } food || !p_IsChangeState
            || m_ParrotControll.p_StateParrot != PARROT_GL_STATE.Idle)
            return;
        EndRequest();
        food.ActiveChooseFood(false);
    }

    // ---- the cup game's part for the parrot

    /// <summary>The parrot walks up beside the cup over the bean, pecks it, and shows whether the child guessed right.</summary>
    public void StartParrotPick(Vector2 _PosChoose, PARROT_GL_ANIM _AnimEndPick, Action? _CallBack)
    {
        var bird = m_ParrotControll;
        ActiveBoxParrot(false);
        // It stands among the cups to peck, so it is drawn in front of them until the game ends.
        orderBeforePick ??= bird.m_SkleParrot.Order;
        bird.m_SkleParrot.Order = PickOrder;
        bird.SetState(PARROT_GL_STATE.Move);
        bird.MoveParrot(_PosChoose, PickWalkSpeed, () =>
        {
            bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Pick, loop: false);
            After(GP_Parrot_CupControll.PeckSeconds, () =>
            {
                _CallBack?.Invoke();
                After(1, () =>
                {
                    bird.ChangeAnimParrot(_AnimEndPick, loop: false);
                    if (_AnimEndPick == PARROT_GL_ANIM.Parrot_Gameplay_Wrong)
                        After(1.5f, () => bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Gameplay_Wrong, loop: false));
                });
            });
        });
        bird.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Walk, loop: true);
    }

    /// <summary>The cups are shuffled: the parrot looks them over.</summary>
    public void EndConvertCup() => m_ParrotControll.ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Read, loop: false);

    /// <summary>The cup game is over: the parrot takes the next request.</summary>
    public void EndPlayCup()
    {
        if (orderBeforePick is { } order)
            m_ParrotControll.m_SkleParrot.Order = order;
        orderBeforePick = null;
        EndRequest();
    }

    /// <summary>The parrot's draw order while it pecks at the cups: over the cups, whichever of them is lifted.</summary>
    public const int PickOrder = (int)LAYER_CUP.BOTTOM + 1;

    int? orderBeforePick;

    // ---- exits and the lock

    /// <summary>To the parrot's game; while that game has not come yet, a message says so and the room waits behind it.</summary>
    public void ChangeMinigame(Node button)
    {
        var scene = GlobalDefine.MinigameOf(ANIMAL.PARROT);
        if (Catalog.Current.Find<Scene>(scene) is null
            && uiController?.GetPanel<UIDialogNotification>(nameof(UIEnum.PANEL_NAME.DIALOG_MESSAGE)) is { } dialog)
        {
            if (Exits.HasLeft)
                return;
            LockGame();
            dialog.ShowMessage(AnimalActivity.ComingSoon, UnlockGame);
            return;
        }
        Exits.Leave(button, () => Exits.Load(scene));
    }

    /// <summary>To the storyboard, once the parrot has said its name.</summary>
    public void ChangeSceneStoryboard(Node button)
    {
        StoryboardAnimal2Manager.Enviroment = ENVIROMENT.HOUSE;
        StoryboardAnimal2Manager.Animal = ANIMAL.PARROT;
        Exits.Leave(button, () =>
        {
            var clip = AudioManager.Instance.PlayNewSoundV2(GlobalDefine.GetSoundNameAnimal(ANIMAL.PARROT));
            After(clip?.Length ?? 0, () => Exits.Load(GlobalDefine.ANIMAL_2_STORYBOARD));
        });
    }

    /// <summary>A panel covers the room: nothing in it answers, and the parrot's picture shows above the panel.</summary>
    public void LockGame()
    {
        Camera.Main.Node.Get<Raycaster>()?.IsEnabled = false;
        animalPicture?.ShowUIMode();
    }

    public void UnlockGame()
    {
        Camera.Main.Node.Get<Raycaster>()?.IsEnabled = true;
        animalPicture?.ShowDefaultMode();
    }

    public void Reset() { }
}
