/*
 * Runs an animal through two ways of becoming a shape. A tap goes from OnTouch to SurpriseAttack,
 * which waits for the UFO's attack to end; a bolt calls TurnIntoShape, which works by timers. Both
 * then show the shape, play its voice and walk off. ResetValue restores the starting state, in
 * which taps count and bolts do not, and OpenAnimalBox swaps the two. The fields isScaring,
 * invulnerable and playingShape decide which animation or hit is accepted next.
 */
using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.ShapeUfo;

/// <summary>An animal that the UFO turns into its shape: by lightning when it is tapped, or by a bolt while it flees.</summary>
public abstract partial class AnimalShapeBase(AnimalKind kind) : CMenuItem
{
    public const string ZapSound = "Electric-01";
    const int QuietLoops = 4;

    public SHAPE_TYPE playingShape;
    public DIRECTION position = DIRECTION.CENTER;
    public RigView skeAnimAnimal = null!, skeAnimShapeAnimal = null!, skeAnimEffectHit = null!;
    public HitBox touchBox = null!;

    /// <summary>Bolts pass the animal while it stands higher than this.</summary>
    public Node untouchable = null!;

    public SoundClip? voiceClip;
    public List<ShapeType> shadows = [];
    public float turningTime = 0.5f;
    public bool isScaring, isTouchable = true, invulnerable;

    ShapeUFO? ufo;
    HitBox box2DAnimal = null!;
    SoundSource? audioSource;
    AudioController? audioAnimalController;
    int counting;

    public AnimalKind Kind => kind;

    public SHAPE_TYPE Shape => playingShape;

    static ShapeUFOController? Controller => ShapeUFOController.Instance;

    float VoiceLength => voiceClip?.Length ?? 0;

    public override void OnTouch()
    {
        if (!isTouchable)
            return;
        UpdateUFO();
        // Passes only when there is a UFO and it is not attacking already.
        if (ufo is not { isAttacking: false })
            return;
        // Must come before Attack: SurpriseAttack registers its follow-up only while the UFO is
        // not yet attacking.
        foreach (var animal in ufo.enableAttackAll ? Controller?.GetActiveAnimals() ?? [] : [this])
            animal.SurpriseAttack();
        ufo.Attack(position);
    }

    /// <summary>
    /// Keeps the last known UFO when no active one is found.
    /// </summary>
    public void UpdateUFO() => ufo = Controller?.FindActiveUFO() ?? ufo;

    public void ResetValue()
    {
        // Stopped first, so that an unfinished walk does not go on after the reset.
        movement.Stop();
        (playingShape, invulnerable, isScaring, isTouchable) = (SHAPE_TYPE.None, false, false, true);
        box2DAnimal = skeAnimAnimal.Require<HitBox>();
        (box2DAnimal.IsEnabled, touchBox.IsEnabled) = (false, true);
        skeAnimAnimal.Node.IsActive = true;
        GameUtils.DeactiveAll([skeAnimShapeAnimal, skeAnimEffectHit, .. shadows]);
        spineAnimAnimal.FlipFace(SpineObject.FACE_DIRECTION.RIGHT);
    }

    /// <summary>Lets bolts hit the animal, and no longer takes taps.</summary>
    public void OpenAnimalBox() => (box2DAnimal.IsEnabled, touchBox.IsEnabled) = (true, false);

    /// <summary>Shivers in the lightning, and is a shape when that ends.</summary>
    public void SurpriseAttack()
    {
        UpdateUFO();
        if (ufo is not { } striker)
            return;
        ShowEffectHit();
        AudioManager.Play(ZapSound);
        // During a running attack the animal gets only the flash and the sound, with no second
        // follow-up.
        if (striker.isAttacking)
            return;
        // An animal that is already a shape shivers as that shape.
        if (playingShape == SHAPE_TYPE.None)
            ChangeAnim(skeAnimAnimal, kind.Scare, loop: true);
        else
            ChangeAnim(skeAnimShapeAnimal, kind.ShapeScare, loop: true);
        audioAnimalController?.UnMute();
        // The UFO's shape is read when the attack ends, not when it starts. Without a voice clip
        // the delay is 0 and the animal walks off at once.
        striker.AddEventAttackDone(() =>
        {
            playingShape = striker.shape;
            Controller?.NoteTurned();
            ShowAndSayShape();
            Delay(VoiceLength, WalkOff);
        });
    }

    /// <summary>Stops, hit by a bolt, and is a shape a moment later. The last one to turn ends the screen.</summary>
    public void TurnIntoShape()
    {
        UpdateUFO();
        if (ufo is null)
            return;
        (invulnerable, playingShape) = (true, ufo.shape);
        ChangeAnim(skeAnimAnimal, kind.Scare, loop: false);
        movement.Stop();
        ShowEffectHit();
        // Asked once, before this animal is counted as turned, and kept for the later step. If it
        // is the last, touches on the UFO are blocked right away.
        bool isLast = Controller?.CheckSpawnCondition() ?? false;
        if (isLast)
            Controller?.BlockTouchUFO();
        Delay(turningTime, () =>
        {
            Controller?.NoteTurned();
            ShowAndSayShape();
        });
        // With a turningTime of 0.5 and a voice of 1.2 seconds this runs after 1.7 seconds, when
        // the voice has had its time.
        Delay(turningTime + VoiceLength, () =>
        {
            WalkOff();
            if (isLast)
                Controller?.Final(this);
        });
        counting = 0;
        audioAnimalController?.UnMute();
    }

    public void SetAnimIdle() => Loop(kind.Idle, kind.ShapeWait);

    public void SetAnimWalk() => Loop(kind.Walk, kind.ShapeWalk);

    public void SetAnimRun() => Loop(kind.Run, null);

    public void SetAnimScare()
    {
        // Played once, not looped, because its completion is what starts the run in
        // OnAnimationComplete. Any other position plays nothing.
        string? fright = position switch
        {
            DIRECTION.CENTER => kind.Scare,
            DIRECTION.LEFT => kind.ScareLeft,
            DIRECTION.RIGHT => kind.ScareRight,
            _ => null,
        };
        if (fright is not null)
            ChangeAnim(skeAnimAnimal, fright, loop: false);
    }

    public void ShowEffectHit()
    {
        // One order above the animal, so the flash is drawn over it.
        UpdateEffectLayer(skeAnimAnimal.Order + 1);
        skeAnimEffectHit.Node.IsActive = true;
    }

    public void UpdateEffectLayer(int value) => skeAnimEffectHit.Order = value;

    public void ShowShape()
    {
        GameUtils.DeactiveAll([skeAnimEffectHit, skeAnimAnimal]);
        skeAnimShapeAnimal.Node.IsActive = true;
        skeAnimShapeAnimal.Skin = playingShape.ToString();
        skeAnimShapeAnimal.ResetPose();
        // Comes after the views are switched, since Loop animates only active ones; here that
        // leaves the shape's waiting loop.
        SetAnimIdle();
        ShowShadow(playingShape);
    }

    /// <summary>
    /// Turns on the matching shadows but hides no others; ResetValue does that.
    /// </summary>
    public void ShowShadow(SHAPE_TYPE type) => GameUtils.ActiveAll(shadows.Where(shadow => shadow.type == type));

    public void PlayVoice(float delayTime)
    {
        audioSource?.Clip = voiceClip;
        audioSource?.PlayDelayed(delayTime);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ResetValue();
    }

    protected override void OnFirstFrame()
    {
        audioSource = Node.Attach<SoundSource>();
        audioAnimalController = skeAnimAnimal.Get<AudioController>();
        skeAnimAnimal.Completed += play => OnAnimationComplete(play.Name);
    }

    void OnAnimationComplete(string name)
    {
        // The same fright also plays while the animal is being turned, so isScaring must be false
        // by then, as ElectricAmmo sees to, or it would run off again.
        if (isScaring && (name == kind.Scare || name == kind.ScareLeft || name == kind.ScareRight))
        {
            SetAnimRun();
            MoveAroundMap();
        }
        else if (name == kind.Run || (kind.CallsWhenIdle && name == kind.Idle))
        {
            // Counts 1, 2, 3, 4, 0: four loops are muted and the fifth is heard.
            counting = (counting + 1) % (QuietLoops + 1);
            if (counting == 0)
                audioAnimalController?.UnMute();
            else
                audioAnimalController?.Mute();
        }
    }

    void ShowAndSayShape()
    {
        ShowShape();
        PlayVoice(0);
    }

    void Loop(string asAnimal, string? asShape)
    {
        if (skeAnimAnimal.Node.IsActive)
            ChangeAnim(skeAnimAnimal, asAnimal, loop: true);
        if (asShape is not null && skeAnimShapeAnimal.Node.IsActive)
            ChangeAnim(skeAnimShapeAnimal, asShape, loop: true);
    }
}
