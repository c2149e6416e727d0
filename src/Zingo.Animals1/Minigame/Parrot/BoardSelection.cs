namespace Zingo.Animals1;

/// <summary>
/// One picture board of the parrot's game. A tap that goes down and comes up on it, while it may be chosen and has not been,
/// chooses it: the game's boards and words are cleared, it comes to the front and reads. Reading: it plays its own
/// animation while the other boards go and the hint stops; the parrot reads; its word is heard and shown and its outline
/// erased; once the word has been said and a second more, the reading counts. A chosen board stays chosen.
/// </summary>
public sealed class BoardSelection : Component, IPressHandler, IReleaseHandler
{
    public delegate void OnResetEvent();
    public delegate void OnEnableRandomSound(bool status);
    public delegate void OnEnableTutorial(bool status);
    public delegate void OnEnableBoardSelection(bool status);
    public delegate void OnChangeSpineAnim(string animName, bool isLoop);
    public delegate void OnToggleOutline(OutlineEffect? outLine, bool doErase);
    public delegate void OnPlayBoardAnim(Animator? animator, string animName);
    public delegate void OnPlaySound(SoundClip? voiceClip);
    public delegate void OnPlayText(TextView voiceTextTemplate, ref TextView? mainVoiceText);
    public delegate void OnCheckChangeScene();

    /// <summary>Seconds from the board's own animation to the parrot's reading, and from that to the word.</summary>
    public const float BoardSeconds = 0.83f, ReadSeconds = 0.5f, AfterWordSeconds = 1;

    static readonly Slot<int> order = new();

    public OnResetEvent? onReset;
    public OnEnableRandomSound? onEnableRandomSound;
    public OnEnableTutorial? onEnableTutorial;
    public OnEnableBoardSelection? onEnableBoardSelection;
    public OnChangeSpineAnim? onChangeSpineAnim;
    public OnToggleOutline? onToggleOutline;
    public OnPlayBoardAnim? onPlayBoardAnim;
    public OnPlaySound? onPlaySound;
    public OnPlayText? onPlayText;
    public OnCheckChangeScene? onCheckChangeScene;

    public TextView voiceTextTemplate = null!;
    public SoundClip? voiceClip;
    public string animName = "";
    public bool isSeleted;

    bool canSelect, doMouseDown;
    Collider? boxCollider;
    Animator? animatorController;
    Visual? meshRenderer;
    OutlineEffect? outline;
    TextView? voiceTextMesh;

    /// <summary>The last sorting order handed to a chosen board, shared by all boards for the life of the app.</summary>
    public static int orderValue
    {
        get => order.Value;
        set => order.Value = value;
    }

    /// <summary>Whether taps are taken.</summary>
    public bool CanSelect
    {
        get => canSelect;
        set => canSelect = value;
    }

    /// <summary>The word shown for the board, once it has been read.</summary>
    public TextView? VoiceTextMesh => voiceTextMesh;

    /// <summary>The board's outline, erased once it has been read.</summary>
    public OutlineEffect? Outline => outline;

    protected override void OnCreated() => Init();

    void Init()
    {
        boxCollider = Node.Get<Collider>();
        animatorController = Node.Get<Animator>();
        meshRenderer = Node.Get<Visual>();
        outline = Node.Get<OutlineEffect>();
        (canSelect, doMouseDown) = (true, false);
    }

    protected override void OnFirstFrame() => Refresh();

    /// <summary>A chosen board comes in front of those chosen before it and reads.</summary>
    public void Refresh()
    {
        if (!isSeleted)
            return;
        orderValue++;
        meshRenderer?.Order = orderValue;
        Run(DoActivity());
    }

    /// <summary>The board's word goes.</summary>
    public void Reset() => voiceTextMesh?.Node.IsActive = false;

    public void OnPress(Pointer pointer) => doMouseDown = Inside(pointer);

    public void OnRelease(Pointer pointer)
    {
        if (!doMouseDown || !Inside(pointer) || !canSelect || isSeleted)
            return;
        doMouseDown = false;
        onReset?.Invoke();
        isSeleted = true;
        Refresh();
    }

    bool Inside(Pointer pointer) => boxCollider is { } box && box.Contains(Node.ScreenToWorld(pointer.Position));

    IEnumerable<Wait> DoActivity()
    {
        onEnableRandomSound?.Invoke(false);
        onEnableTutorial?.Invoke(false);
        onPlayBoardAnim?.Invoke(animatorController, animName);
        onEnableBoardSelection?.Invoke(false);
        yield return Wait.Seconds(BoardSeconds);
        onChangeSpineAnim?.Invoke(nameof(ParrotMiniGame.ANIM_NAME.Parrot_Read), false);
        yield return Wait.Seconds(ReadSeconds);
        onPlaySound?.Invoke(voiceClip);
        onToggleOutline?.Invoke(outline, true);
        onPlayText?.Invoke(voiceTextTemplate, ref voiceTextMesh);
        yield return Wait.Seconds((voiceClip?.Length ?? 0) + AfterWordSeconds);
        onCheckChangeScene?.Invoke();
    }
}
