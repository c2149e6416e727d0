using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet.Old;

/// <summary>
/// Shows a child who stops what to drag: after <see cref="IdleSeconds"/> with no touch, as soon as a letter rests off its
/// frame, a hand takes it from where it stands to its frame, again and again, until the child touches the screen, and
/// comes back as soon after each touch, or as the finger lifts, until a letter is placed, once the child has gone on for
/// <see cref="StuckSeconds"/> without placing one. It comes sooner than the letters' wander after a touch, and the letter that it
/// shows stays where it is meanwhile, while the others may fly off. The hand follows the letter if it is moved meanwhile.
/// </summary>
public sealed class FrameHint : Component
{
    /// <summary>
    /// How soon after the last touch the hand comes: a child who fiddles on, or who has placed a letter and looks for the
    /// next, is shown the way as soon as it stops, before a letter can fly off from under its eyes.
    /// </summary>
    public const float IdleSeconds = 1.5f;

    /// <summary>
    /// How long a child may go on touching without placing a letter before the hand shows the way all the same, each time
    /// its finger lifts: a child busy with letters that do not go home is shown the one that does.
    /// </summary>
    public const float StuckSeconds = 6;

    /// <summary>The letters that may be waiting for the child: those still to place.</summary>
    public Func<IEnumerable<CharacterAnim>> Letters = () => [];

    public CircleDragTutorial? Tutorial;

    /// <summary>The half of the game that the hint belongs to: while it is not shown, no hint shows.</summary>
    public Node? Owner;

    readonly IdleHint idle = new(IdleSeconds);
    CharacterAnim? shown;
    bool due;

    // How long the letters have waited, draggable, since one was last placed, and how many were left then.
    float stuck;
    int left = -1;

    /// <summary>The letter that the hand shows, while it shows one.</summary>
    public CharacterAnim? Shown => shown;

    /// <summary>The hand waits for a letter to land so that it can show it: letters do not wander off meanwhile.</summary>
    public bool IsDue => due && shown is null;

    /// <summary>
    /// The hand's pace: its circle closes quickly on the letter and the hand comes at once, so that a child who lifts its
    /// finger and looks sees it before it reaches out again.
    /// </summary>
    public static readonly CircleDragTutorial.Pace Pace = CircleDragTutorial.Pace.HiddenObjects with { Closing = 0.3f, Shrinking = 0.3f, BeforeHand = 0.1f };

    /// <summary>Adds the hint for one half of the game under the scene's root, in world units, with the hand over the letters.</summary>
    public static FrameHint AddTo(Node stage, Node owner, Func<IEnumerable<CharacterAnim>> letters)
    {
        var node = stage.Add("FrameHint " + owner.Name);
        var tutorial = node.DragTutorial(Vector2.Zero, Vector2.Zero, 360, 40);
        tutorial.Timing = Pace;
        return node.Attach(new FrameHint { Letters = letters, Tutorial = tutorial, Owner = owner });
    }

    protected override void OnUpdate()
    {
        var letters = Letters().ToList();
        if (letters.Count != left)
            (left, stuck) = (letters.Count, 0);
        else if (letters.Exists(letter => letter.IsDraggable) && Owner is not { IsActiveInScene: false })
            stuck += Time.Delta;
        if (Input.Held || Owner is { IsActiveInScene: false })
        {
            idle.Restart(IdleSeconds);
            due = false;
            Hide();
            return;
        }
        if (shown is not null)
        {
            if (Resting(shown))
                Aim(shown);
            else if (!shown.IsDraggable || shown.m_state != CharacterAnim.State.DRAGnDROP)
                Hide();
            return;
        }
        if (!due && (idle.Tick(Time.Delta, paused: letters.Count == 0) || stuck >= StuckSeconds))
            due = true;
        var waiting = letters.Where(Resting).ToList();
        if (!due || waiting.Count == 0)
            return;
        due = false;
        shown = waiting.FirstOrDefault(letter => letter.IsMainChar) ?? Rand.Pick(waiting);
        Aim(shown);
        Tutorial?.Show();
    }

    static bool Resting(CharacterAnim letter) =>
        letter.Node.IsActiveInScene && letter.IsDraggable && letter.m_state == CharacterAnim.State.DRAGnDROP && !letter.m_isFreeTouch
        && letter is not CharacterDragAnimation { IsTouch: true };

    void Aim(CharacterAnim letter)
    {
        if (Tutorial is null)
            return;
        Tutorial.StartPos = Middle(letter.Node);
        Tutorial.EndPos = Middle(letter.m_CharFrame);
    }

    static Vector2 Middle(Node node) => node.Get<Collider>() is { Bounds.IsEmpty: false } box ? box.Bounds.Center : node.ToWorld(Vector3.Zero).XY;

    void Hide()
    {
        if (shown is null)
            return;
        shown = null;
        Tutorial?.Hide();
    }
}
