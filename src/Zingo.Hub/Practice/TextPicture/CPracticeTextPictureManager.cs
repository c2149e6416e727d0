namespace Zingo.Hub.Practice;

/// <summary>
/// Text with picture: a shark knocks the name cards off a row of clams, and the child takes each back to its picture.
/// </summary>
/// <remarks>A wave: the deal, a look at it, the clams shut, the diver and the shark swim by, the cards are put back.</remarks>
public sealed partial class CPracticeTextPictureManager : CPracticeManagerBase<CPracticeTextPictureManager>
{
    public const int FirstCardOrder = 20;

    const int CardOrderStep = 5;

    /// <summary>How many praises climb with right names in a row; past the last the praise is silent until a miss or the end.</summary>
    public const int ComboSounds = 3;
    const float SwimDelay = 0.6f;

    static readonly IReadOnlyDictionary<string, float> m_TopicSpineScaleDic = new Dictionary<string, float>
    {
        ["Form_Animal_Farm_Sheep"] = 1.2f,
        ["Form_Animal_Forest_Bear"] = 1.1f,
        ["Form_Animal_Forest_Hedgehog"] = 0.9f,
        ["Form_Animal_Forest_Kangraroo"] = 1.2f,
        ["Form_Animal_Forest_Zebra"] = 1.1f,
        ["Form_Animal_Forest_Elephant"] = 1.3f,
        ["Form_Animal_River_Hippo"] = 1.3f,
        ["Form_Animal_River_Frog"] = 0.8f,
        ["Form_Animal_River_Alligator"] = 1.2f,
        ["Form_Animal_Sea_Whale"] = 1.1f,
        ["Form_Animal_Sea_Narwhal"] = 1.3f,
        ["Form_Animal_Sea_Octupus"] = 1.2f,
        ["Form_Animal_River_Flamingo"] = 1.2f,
    };

    /// <summary>The tray: a card that is let go inside it stays where it is.</summary>
    public Box2D_Utils dropZone = null!;
    public SpriteView bgColor = null!;
    public Color firstColor, secondColor;
    public List<CPracticeClam> clams = [];
    public List<CPracticeNameCard> nameCards = [];

    /// <summary>The idle seconds before a hint, the look before the clams shut, and the period of the cards' layering.</summary>
    public float waitingTime = 5, breakTime = 2, refreshTime = 0.5f;

    readonly Timer timer = new(), waitTimer = new() { IsEnabled = false };
    List<CTopicContentSO> cacher = [];
    readonly ComboClimb combo = new(ComboSounds, ComboTop.Silent);
    bool enableUpdate, enableCheckFinal;

    // The clam that shook last for a child who stops.
    CPracticeClam? guided;

    protected override int ItemsPerDeal => clams.Count;

    /// <summary>A moment after the clam's shake, so that the hand takes the card of the clam that has just shaken.</summary>
    public override float HintIdleSeconds => waitingTime + 0.1f;

    /// <summary>Every touch of an animal is answered with its voice: a child who keeps at them is shown a card as it lets go.</summary>
    public override float? HintStuckSeconds => StuckSeconds;

    public const float StuckSeconds = 6;

    /// <summary>
    /// The drag of a knocked-off card back onto its clam: that of the clam that shook last if it waits for its card, else
    /// that of the first clam that waits.
    /// </summary>
    public override MoveHint? WaitingMove
    {
        get
        {
            var waiting = clams.FindAll(clam => !clam.Sleeping && CardFor(clam) is not null);
            if (waiting.Count == 0)
                return null;
            var clam = guided is { } shaken && waiting.Contains(shaken) ? shaken : waiting[0];
            return MoveHint.Drag(CardFor(clam)!.Node.XY, clam.nameCardPosition.XY);
        }
    }

    public CPracticeClam? CheckHitClam(Rect area) => clams.Find(clam => clam.boxs.Exists(box => box.Bounds.Overlaps(area)));

    /// <summary>Whether cards were knocked off in this wave and all are back.</summary>
    public bool CheckFinal() => enableCheckFinal && clams.TrueForAll(clam => clam.Sleeping);

    public void CheckFinalAndReset()
    {
        if (CheckFinal() && clams.TrueForAll(clam => clam.FinishAnim))
            ActiveNewWave();
    }

    public void ActiveNewWave()
    {
        InitData();
        OpenAllShell();
        ResetData();
        (enableCheckFinal, waitTimer.IsEnabled) = (false, false);
    }

    public void CloseAllClam() => clams.ForEach(clam => clam.CloseShell());

    public void OpenAllShell() => clams.ForEach(clam => clam.OpenShell());

    /// <summary>Gives this wave's items to the clams in another order.</summary>
    public void SwapItem()
    {
        List<CPracticeClam> free = [.. clams];
        cacher.ForEach(content => Fill(free.Draw(), content, scale: 1));
    }

    public void PlaySoundCombo() => combo.Hit();

    public void PlaySoundFinal()
    {
        AudioManager.Play("Cheering");
        AudioManager.Play("Good-Job-B");
        ResetCombo();
    }

    public void PlaySoundWrong()
    {
        AudioManager.Play(Rand.Value > 0.5f ? "No-B" : "No-oh-Dark-B");
        ResetCombo();
    }

    public void ResetCombo() => combo.Miss();

    protected override void OnFirstFrame()
    {
        bgColor.Shade(firstColor, secondColor);
        timer.SetCountDown(breakTime);
        waitTimer.SetCountDown(waitingTime);
        ui.enableClick = false;
        InitSwimmers();
        LoadData();
        Run(RefreshLayerNameCards());
    }

    protected override void OnLoadBundleCompleted() => InitData();

    protected override void OnUpdate()
    {
        if (AuthoringKey.Deal)
        {
            InitData();
            enableUpdate = false;
        }
        if (Input.Pressed)
            waitTimer.SetCountDown(waitingTime);
        if (waitTimer.IsEnabled && waitTimer.Tick())
        {
            ShowGuide();
            waitTimer.SetCountDown(waitingTime);
        }
        if (enableUpdate && timer.Tick())
        {
            CloseAllClam();
            After(SwimDelay, MoveBot);
            enableUpdate = false;
            timer.SetCountDown(breakTime);
        }
    }

    static void Fill(CPracticeClam clam, CTopicContentSO content, float scale)
    {
        clam.ItemName = content.SpineName;
        clam.SetVoice(content.VoiceClip);
        InitSpine(clam.GetItem(), content, scale);
        clam.UpdateItemPosition();
    }

    void InitData()
    {
        if (nameCards.Count != clams.Count)
        {
            Log.Error("Init Game Failed");
            return;
        }
        List<CPracticeNameCard> cards = [.. nameCards];
        cacher = DrawItems();
        foreach (var (clam, content) in clams.Zip(cacher))
        {
            Fill(clam, content, m_TopicSpineScaleDic.GetValueOrDefault(content.SpineName, 1));
            clam.Sleeping = true;
            var card = cards.Draw();
            (card.TextName, card.voiceClip, card.Dragable, card.Holder) = (content.SpineName, content.VoiceClip, false, clam);
            card.Node.Position = clam.nameCardPosition.Position;
            card.HideBoxLine();
        }
        enableUpdate = cacher.Count > 0;
    }

    void ShowGuide()
    {
        guided = Utilities.Random(clams.FindAll(clam => !clam.IsActiveLight()));
        guided?.ShowGuide();
    }

    CPracticeNameCard? CardFor(CPracticeClam clam) =>
        nameCards.Find(card => card.TextName == clam.ItemName && card is { Dragable: true, IsDraging: false, Holder: null });

    /// <summary>Keeps lower cards in front of higher ones.</summary>
    IEnumerable<Wait> RefreshLayerNameCards()
    {
        while (true)
        {
            yield return Wait.Seconds(refreshTime);
            foreach (var (rank, card) in nameCards.Where(card => !card.IsDraging).OrderByDescending(card => card.Node.Y).Index())
                card.UpdateLayer(FirstCardOrder + rank * CardOrderStep);
        }
    }
}
