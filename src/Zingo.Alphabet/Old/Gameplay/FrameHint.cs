using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet.Old;

/// <summary>
/// Shows a child who waits what to drag: after <see cref="IdleSeconds"/> with no touch, as soon as a letter rests off its
/// frame, a hand takes it from where it stands to its frame, again and again, until the child touches the screen; until a
/// letter is placed it comes back <see cref="AgainSeconds"/> after each touch. The hand follows the letter if it is moved
/// meanwhile.
/// </summary>
public sealed class FrameHint : Component
{
    public const float IdleSeconds = 5;

    /// <summary>
    /// How soon the hand comes back, once it has been shown, after a touch that placed no letter: a child who fiddles on is
    /// shown the way again as soon as it stops.
    /// </summary>
    public const float AgainSeconds = 1.5f;

    /// <summary>The letters that may be waiting for the child: those still to place.</summary>
    public Func<IEnumerable<CharacterAnim>> Letters = () => [];

    public CircleDragTutorial? Tutorial;

    /// <summary>The half of the game that the hint belongs to: while it is not shown, no hint shows.</summary>
    public Node? Owner;

    readonly IdleHint idle = new(IdleSeconds);
    CharacterAnim? shown;
    bool due;

    // The hand has been shown since a letter was last placed, and how many were left to place then.
    bool shownOnce;
    int leftWhenShown = -1;

    /// <summary>The letter that the hand shows, while it shows one.</summary>
    public CharacterAnim? Shown => shown;

    /// <summary>The hand shows, or waits for a letter to land so that it can: letters do not wander off meanwhile.</summary>
    public bool IsDue => due || shown is not null;

    /// <summary>Adds the hint for one half of the game under the scene's root, in world units, with the hand over the letters.</summary>
    public static FrameHint AddTo(Node stage, Node owner, Func<IEnumerable<CharacterAnim>> letters)
    {
        var node = stage.Add("FrameHint " + owner.Name);
        var tutorial = node.DragTutorial(Vector2.Zero, Vector2.Zero, 360, 40);
        tutorial.Timing = CircleDragTutorial.Pace.HiddenObjects;
        return node.Attach(new FrameHint { Letters = letters, Tutorial = tutorial, Owner = owner });
    }

    protected override void OnUpdate()
    {
        var left = Letters().Count();
        if (left != leftWhenShown && shownOnce)
        {
            // A letter placed, the child is left to go on alone for the whole idle time again.
            shownOnce = false;
            idle.Restart(IdleSeconds);
        }
        if (Input.Held || Owner is { IsActiveInScene: false })
        {
            idle.Restart(shownOnce ? AgainSeconds : IdleSeconds);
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
        var letters = Letters().ToList();
        if (!due && idle.Tick(Time.Delta, paused: letters.Count == 0))
            due = true;
        var waiting = letters.Where(Resting).ToList();
        if (!due || waiting.Count == 0)
            return;
        due = false;
        shown = waiting.FirstOrDefault(letter => letter.IsMainChar) ?? Rand.Pick(waiting);
        (shownOnce, leftWhenShown) = (true, letters.Count);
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
