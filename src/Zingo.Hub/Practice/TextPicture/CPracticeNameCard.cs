namespace Zingo.Hub.Practice;

/// <summary>A card with an item's name. It says its word while it is held, and belongs on the clam with that item.</summary>
public sealed partial class CPracticeNameCard : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    const float ScaleSeconds = 0.25f, OutlineWidth = 0.1f;

    /// <summary>The share of its word after which a held card says it again.</summary>
    const float RepeatShare = 0.9f;

    public TextView textMesh = null!;
    public SpriteView image = null!;
    public SoundClip? voiceClip;
    public float chooseScaleRatio = 1;
    public int dragLayer;
    public bool useTextOutLine;
    public Color textOutlineColor;

    /// <summary>Whether it is flying from the shark.</summary>
    public bool isMoving;

    readonly Timer voiceDuration = new();
    SoundSource audioSource = null!;
    Tween? scaleHandler;
    Vector3 originScale, beginDragPos;
    Vector2 deltaTouch;
    bool enableLoopSound;

    /// <summary>The name of its item; setting it prints the word.</summary>
    public string TextName
    {
        get;
        set
        {
            field = value;
            UpdateText();
        }
    } = "";

    /// <summary>The clam on which it rests.</summary>
    public CPracticeClam? Holder { get; set; }
    public bool Dragable { get; set; }
    public bool IsDraging { get; private set; }

    public void UpdateLayer(int value) => (image.Order, textMesh.Order) = (value, value + 1);

    public void ShowBoxLine() => Holder?.boxLine.IsActive = true;

    public void HideBoxLine() => Holder?.boxLine.IsActive = false;

    public void OnPress(Pointer pointer)
    {
        if (!Dragable)
        {
            // A card that waits for the shark, or flies, is taken in a moment; one back on its clam is done with.
            if (Holder is not { } clam || !clam.IsActiveLight())
                TapHeard.AtFinger();
            return;
        }
        ScaleUpCard();
        enableLoopSound = true;
        PlayVoice();
    }

    public void OnRelease(Pointer pointer)
    {
        if (!Dragable)
            return;
        enableLoopSound = false;
        audioSource.Stop();
        if (!IsDraging)
            ScaleDownCard();
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!Dragable)
            return;
        (deltaTouch, beginDragPos, IsDraging) = (Node.ScreenToWorld(pointer.Position) - Node.XY, Node.Position, true);
        UpdateLayer(dragLayer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Dragable && IsDraging)
            Node.XY = Node.ScreenToWorld(pointer.Position) - deltaTouch;
    }

    protected override void OnFirstFrame()
    {
        (originScale, audioSource) = (Node.LocalScale, Node.Attach<SoundSource>());
        if (useTextOutLine)
            textMesh.Style = textMesh.Style with { OutlineColor = textOutlineColor, OutlineWidth = OutlineWidth };
    }

    protected override void OnUpdate()
    {
        if (enableLoopSound && voiceDuration.Tick())
            PlayVoice();
    }

    void UpdateText()
    {
        textMesh.Text = PracticeHelpers.WordFor(TextName);
        textMesh.Style = textMesh.Style with { Size = textMesh.Text.Length switch { <= 8 => 16, 9 => 14, 10 => 13, _ => 11 } };
    }

    void PlayVoice()
    {
        if (voiceClip is null)
            return;
        voiceDuration.SetCountDown(RepeatShare * voiceClip.Length);
        audioSource.Play(voiceClip);
    }

    void ScaleUpCard() => ScaleCard(chooseScaleRatio);

    void ScaleDownCard() => ScaleCard(1);

    void ScaleCard(float factor)
    {
        scaleHandler?.Kill();
        scaleHandler = Node.ScaleTo(originScale * factor, ScaleSeconds);
    }
}
