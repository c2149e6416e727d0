namespace Zingo.Animals1;

/// <summary>
/// The dog's digging game over three screens of the garden. One hole of each screen, drawn at random, hides a Pomby. A
/// tapped hole sends the dog trotting there; it turns to the hole and digs, with a burst of earth and two scrapes. An
/// empty hole leaves it sad and the hole dug for good; from the right one the Pomby floats up, the dog is happy for two
/// seconds and the camera moves on to the next screen, whose hidden hole is drawn anew. The third find leads to the
/// story. A tap on the waiting dog plays its little hop. A hole tapped while the dog is busy on the same screen sparkles
/// and is kept: the dog trots to it once it waits again.
/// </summary>
/// <remarks>
/// Order of events: tap → walk (physics steps) → arrival, turn, dig → the dig's end: sad, or happy and 2 s later the
/// screen change → the camera's arrival moves the dogs and unlocks the holes. Taps count only while the dog waits.
/// </remarks>
public sealed class MNG_Dog : PackMinigameManager
{
    /// <summary>What the dog plays.</summary>
    public enum DOG_ANIM
    {
        None = 0,
        PombyAnimal_ATV_DoAnCuoiCung = 1,
        PombyAnimal_ATV_Move = 2,
        PombyAnimal_ATV_NguiMui = 3,
        PombyAnimal_ATV_Wait = 4,
        PombyAnimal_ATV_Dig = 5,
        PombyAnimal_ATV_Fun = 6,
        PombyAnimal_ATV_Sad = 7,
        PombyAnimal_ATV_Tap = 8,
    }

    public const string DigSound = "Grab-Soil", FoundSound = "Appear-2";

    /// <summary>Seconds: the second scrape after the first, the wait after an empty dig, the Pomby's rise after a find, the happy spell, the camera's move.</summary>
    public const float SecondScrape = 0.4f, EmptyDigWait = 0.8f, PombyAfter = 0.2f, HappySeconds = 2, CameraSeconds = 0.6f;

    const float Arrived = 1;

    public RigView dogSpineAnimaiton = null!;
    public int randomPombyIndex;
    public Hole? playingSlot;
    public bool isHasItem;

    /// <summary>The dog is walking, digging or reacting: new holes are refused.</summary>
    public bool isMoving;

    public List<Hole> BtnSelectList1 = [], BtnSelectList2 = [], BtnSelectList3 = [];
    public Node dog = null!, subDog = null!, mainCamera = null!, effect2 = null!;
    public Node camPos2 = null!, camPos3 = null!, dogPos1 = null!, dogPos2 = null!;
    public float velocity = 520;
    public MinigameTutorial? minigameTutorial;

    /// <summary>Pombies found so far, which is also the screen shown (0, 1, 2).</summary>
    public int numComplete;

    Vector3 originPos;
    readonly KeptTap kept = new();

    IEnumerable<Hole> AllHoles => [.. BtnSelectList1, .. BtnSelectList2, .. BtnSelectList3];

    List<Hole> CurrentList => numComplete switch
    {
        0 => BtnSelectList1,
        1 => BtnSelectList2,
        _ => BtnSelectList3,
    };

    protected override void SetUp()
    {
        Init();
        base.SetUp();
    }

    public void Init()
    {
        dogSpineAnimaiton = dog.GetInChildren<RigView>()!;
        RandomPomby();
        originPos = dog.Position;
        RegisterEvent();
        SetMirrored(true);
        ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Wait, loop: true);
        dogSpineAnimaiton.Completed += OnDogAnimComplete;
    }

    /// <summary>Seconds the dog waits with no tap before the hand shows a mound: soon, as a small child stops and looks.</summary>
    public const float QuickHintSeconds = 1.5f;

    protected override float HintIdleSeconds => QuickHintSeconds;

    /// <summary>Once the first hole has been tapped, a tap on a hole of this screen not yet dug, whenever the dog waits.</summary>
    protected override MoveHint? WaitingMove =>
        isMoving || minigameTutorial is { IsEnabledTutorial: true } || CurrentList.Find(hole => hole.CanTouch && !hole.IsDug) is not { } hole
            ? null
            : MoveHint.Tap(hole.Node);

    public void RandomPomby() => randomPombyIndex = Rand.Range(0, BtnSelectList1.Count);

    public void RegisterEvent()
    {
        foreach (var hole in AllHoles)
        {
            hole.onEnableTutorial += OnEnableTutorial;
            hole.onEnableRandomSound += _ => { };
            hole.OnTouchHole += MoveToSelectedHole;
        }
    }

    /// <summary>The mound of this screen still to be dug at a point of the world, if any.</summary>
    public Hole? MoundAt(Vector2 point) =>
        CurrentList.Find(hole => hole.Node.IsActiveInScene && !hole.isSeleted && !hole.IsDug && hole.Get<Collider>() is { } box && box.Contains(point));

    /// <summary>
    /// The mound of this screen still to be dug that the dog stands over, hiding it, if a point of the world lies on the
    /// dog's body below its head: a child who taps there means the mound, and one who taps the dog's head, the dog.
    /// </summary>
    public Hole? MoundUnderDog(Vector2 point)
    {
        var body = dogSpineAnimaiton.Bounds;
        var head = dogSpineAnimaiton.Has("head") ? dogSpineAnimaiton.Bone("head").Bounds : Rect.Empty;
        if (!body.Contains(point) || !head.IsEmpty && point.Y > head.Bottom)
            return null;
        return CurrentList.Find(hole => hole.Node.IsActiveInScene && !hole.isSeleted && !hole.IsDug
            && hole.Get<Collider>() is { } box && box.Bounds.Overlaps(body) && box.Bounds.Center.X > body.Left && box.Bounds.Center.X < body.Right);
    }

    public void OnEnableTutorial(bool status) => minigameTutorial?.EnableTutorial(status);

    public void MoveToSelectedHole(Hole hole)
    {
        if (p_IsEndGame)
            return;
        if (isMoving)
        {
            if (!hole.isSeleted && CurrentList.Contains(hole))
                kept.Keep(() => Dig(hole));
            return;
        }
        isMoving = true;
        hole.isSeleted = true;
        playingSlot = hole;
        Run(OnMoveToDestination(hole));
    }

    IEnumerable<Wait> OnMoveToDestination(Hole hole)
    {
        ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Move, loop: true);
        var target = hole.destination.Position;
        CheckDirection(((target - dog.Position) with { Z = 0 }).Direction);
        while (Vector2.Distance(dog.XY, target.XY) >= Arrived)
        {
            var next = Vector2.MoveTowards(dog.XY, target.XY, velocity * Time.PhysicsStep);
            dog.Position = new Vector3(next.X, next.Y, dog.Position.Z);
            yield return Wait.PhysicsStep;
        }
        CheckDirection(((hole.Node.Position - dog.Position) with { Z = 0 }).Direction);
        Run(OnCheckGameProgress(hole, CurrentList));
    }

    IEnumerable<Wait> OnCheckGameProgress(Hole hole, List<Hole> list)
    {
        var found = list.Count > randomPombyIndex && list[randomPombyIndex] == hole;
        isHasItem = found;
        if (found)
            numComplete++;
        dogSpineAnimaiton.Clear();
        ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Dig, loop: false);
        PlayEffectDig(hole.GetCenterPosition());
        hole.ShowDug();
        Run(PlaySoundDig());
        if (!found)
        {
            yield return Wait.Seconds(EmptyDigWait);
            yield break;
        }
        Run(WaitForPlayingPombyAnim(hole));
        LockAllSlot();
    }

    IEnumerable<Wait> WaitForPlayingPombyAnim(Hole hole)
    {
        yield return Wait.Seconds(PombyAfter);
        hole.FloatPomby();
        AudioManager.Play(FoundSound);
    }

    /// <summary>Turns the dog to face along <paramref name="dir"/>: it faces +x while mirrored.</summary>
    public void CheckDirection(Vector3 dir)
    {
        if (dogSpineAnimaiton is null)
            return;
        var facing = IsMirrored ? Vector3.UnitX : -Vector3.UnitX;
        if (Vector3.Dot(facing, dir) < 0)
            SetMirrored(!IsMirrored);
    }

    bool IsMirrored => dogSpineAnimaiton.Node.LocalScale.X < 0;

    void SetMirrored(bool mirrored)
    {
        var scale = dogSpineAnimaiton.Node.LocalScale;
        dogSpineAnimaiton.Node.LocalScale = scale with { X = Math.Abs(scale.X) * (mirrored ? -1 : 1) };
    }

    public void LockAllSlot()
    {
        foreach (var hole in AllHoles)
            hole.CanTouch = false;
    }

    public void UnlockAllSlot()
    {
        foreach (var hole in AllHoles)
            hole.CanTouch = true;
    }

    public void ChangeDogAnim(DOG_ANIM anim, bool loop)
    {
        if (anim != DOG_ANIM.None)
            dogSpineAnimaiton.Play(anim.ToString(), loop);
    }

    /// <summary>The burst of earth at a world point: every child's particles, in order.</summary>
    public void PlayEffectDig(Vector3 position)
    {
        effect2.Position = position with { Z = effect2.Position.Z };
        effect2.IsActive = true;
        foreach (var child in effect2.Children)
            child.Get<Emitter>()?.Play();
    }

    IEnumerable<Wait> PlaySoundDig()
    {
        AudioManager.Play(DigSound, 1);
        yield return Wait.Seconds(SecondScrape);
        AudioManager.Play(DigSound, 1);
    }

    public void PlayAnimTapDog()
    {
        if (!isMoving && !p_IsEndGame)
            ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Tap, loop: false);
    }

    void OnDogAnimComplete(RigPlay play)
    {
        switch (dogSpineAnimaiton.Animation)
        {
            case nameof(DOG_ANIM.PombyAnimal_ATV_NguiMui) or nameof(DOG_ANIM.PombyAnimal_ATV_Tap):
                ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Wait, loop: true);
                break;
            case nameof(DOG_ANIM.PombyAnimal_ATV_Dig) when isHasItem:
                ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Fun, loop: true);
                Run(GameUtils.DelayCallBack(HappySeconds, () =>
                {
                    isMoving = false;
                    ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Wait, loop: true);
                    SetMirrored(false);
                    ChangeScreen();
                }));
                break;
            case nameof(DOG_ANIM.PombyAnimal_ATV_Dig):
                ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Sad, loop: false);
                break;
            case nameof(DOG_ANIM.PombyAnimal_ATV_Sad) or nameof(DOG_ANIM.PombyAnimal_ATV_DoAnCuoiCung):
                isMoving = false;
                ChangeDogAnim(DOG_ANIM.PombyAnimal_ATV_Wait, loop: true);
                if (kept.IsKept)
                    Run(TakeKeptOnceWaiting());
                break;
        }
    }

    /// <summary>A kept hole is dug once the dog waits, in the next frame, if it is still to be dug on this screen.</summary>
    IEnumerable<Wait> TakeKeptOnceWaiting()
    {
        yield return Wait.Frame;
        kept.TakeKept();
    }

    void Dig(Hole hole)
    {
        if (hole.isSeleted || !hole.CanTouch || !CurrentList.Contains(hole))
            return;
        hole.Refresh();
        MoveToSelectedHole(hole);
    }

    void ChangeScreen()
    {
        kept.Forget();
        switch (numComplete)
        {
            case 3:
                OnCheckChangeScene();
                break;
            case 1:
                RandomPomby();
                GameUtils.DeactiveAll(BtnSelectList1);
                GameUtils.ActiveAll(BtnSelectList3);
                MoveCamera(camPos2, () =>
                {
                    dog.Position = dogPos1.Position with { Z = dog.Position.Z };
                    subDog.Position = dogPos2.Position with { Z = subDog.Position.Z };
                    UnlockAllSlot();
                });
                break;
            case 2:
                RandomPomby();
                MoveCamera(camPos3, () =>
                {
                    subDog.Position = originPos with { Z = subDog.Position.Z };
                    dog.Position = dogPos2.Position with { Z = dog.Position.Z };
                    UnlockAllSlot();
                });
                break;
        }
    }

    void MoveCamera(Node place, Action arrived) =>
        mainCamera.MoveTo(place.Position with { Z = mainCamera.Position.Z }, CameraSeconds).Then(arrived);

    /// <summary>The game's end: a Fade to the story.</summary>
    public void OnCheckChangeScene() => FinishGame(0);
}
