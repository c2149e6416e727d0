namespace Zingo.Engine;

/// <summary>What last kept a game from idling.</summary>
public enum Stir
{
    None,

    /// <summary>A touch, a key or the mouse.</summary>
    Input,

    /// <summary>A scene was asked for or has just come.</summary>
    SceneChange,

    /// <summary>A sound began.</summary>
    Sound,

    /// <summary>Something moved that will come to an end: a tween, a one-shot of a rig or an animator, a timeline, a body in flight.</summary>
    Motion,
}

/// <summary>
/// Tells a host when the game has been only idling: a calm scene, nothing touched for a while, and nothing moving but what
/// moves for ever, such as looping tweens and rigs that loop. A host may then draw fewer pictures; logic frames are not its
/// to skip.
/// </summary>
public sealed class IdleWatch
{
    /// <summary>How long after the last touch the game may idle.</summary>
    public const int FramesAfterInput = 3 * Time.FramesPerSecond;

    /// <summary>How long after a new scene the game may idle: it is still settling in.</summary>
    public const int FramesAfterSceneChange = 3 * Time.FramesPerSecond;

    /// <summary>How long after a sound began, or after motion with an end stopped, the game may idle.</summary>
    public const int FramesAfterMotion = Time.FramesPerSecond / 2;

    /// <summary>
    /// The longest that what a touch or a new scene sets going, a throw, a walk across, a celebration, is followed to its
    /// end: what still moves or sounds by itself after that with nobody touching is idle motion, however it ends.
    /// </summary>
    public const int MostFramesFollowed = 20 * Time.FramesPerSecond;

    int frame;
    int busyUntil = FramesAfterSceneChange;

    // The last frame in which a touch or a new scene came, and the last in which a touch came, or the game began.
    int lastStirred, lastTouched;

    /// <summary>True when the frame just run only idled, and so did the ones before it for long enough, in a calm scene.</summary>
    public bool IsIdling => IsCalm && frame >= busyUntil && !(PlaysOn && isPlayed);

    /// <summary>
    /// Whether what the last touch, a new scene or a scene turning calm set going is still followed: until then a sound or
    /// motion with an end keeps the game awake, and after it only idle motion is left.
    /// </summary>
    public bool IsFollowing => frame - lastStirred <= MostFramesFollowed;

    /// <summary>
    /// Whether a film plays with nobody there: a scene that is not calm, untouched for as long as anything is followed. A
    /// film that goes on to the next by itself counts from the last touch, not from the scene it opened.
    /// </summary>
    public bool IsFilmUntouched => !IsCalm && frame - lastTouched > MostFramesFollowed;

    /// <summary>
    /// Whether the host lets the scenery rest in a scene that nobody touches. At rest a picture should cost what changed in
    /// it, the blink and the breathing figure, not the whole screen: a screen of swaying trees, drifting clouds and turning
    /// rays changes all over in every picture and costs as much again as the figures. So, for a scene to keep within a
    /// thirtieth of a core with nobody there, the props' own idle motion eases still once the scene has been left untouched
    /// for as long as anything is followed: a calm scene that only idles (<see cref="IsIdling"/> and no longer
    /// <see cref="IsFollowing"/>, when the window also draws its slowest pictures), or a film that plays on
    /// (<see cref="IsFilmUntouched"/>). The kept backdrop then holds the still props after a few pictures, while the figures
    /// breathe, blink and play on in full. A touch brings the props' motion back at once, from where they stand. The window
    /// sets it; a game left to itself keeps its scenery moving.
    /// </summary>
    public bool LetsSceneryRest { get; set; }

    /// <summary>Whether the props' own idle motion eases still now: see <see cref="LetsSceneryRest"/>.</summary>
    public bool SceneryRests => LetsSceneryRest && (IsFilmUntouched || IsIdling && !IsFollowing);

    /// <summary>How long a prop's idle motion takes to ease still, or back to its full swing.</summary>
    public const float SceneryEaseSeconds = 1;

    /// <summary>
    /// Moves a prop's liveliness, 1 at its full swing and 0 still, on by so many seconds towards what the scenery now asks.
    /// </summary>
    /// <returns>The new liveliness; <see cref="Ease"/> it for the share of its swing to show, which starts and stops gently.</returns>
    public float Liven(float liveliness, float seconds) =>
        Math.Clamp(liveliness + (SceneryRests ? -seconds : seconds) / SceneryEaseSeconds, 0, 1);

    /// <summary>The share of its swing that a prop of this liveliness shows: it leaves and reaches either end at rest.</summary>
    public static float Ease(float liveliness) => liveliness * liveliness * (3 - 2 * liveliness);

    /// <summary>Whether every open scene <see cref="Scene.IsCalmNow"/>: elsewhere what moves by itself may be play.</summary>
    public bool IsCalm { get; internal set; }

    /// <summary>
    /// Notes whether the open scenes are calm in this frame. Scenes that turn calm, as a film gives way to a choice, are
    /// followed from here as a new scene is: what they set going now is not idle motion.
    /// </summary>
    internal void Calm(bool calm)
    {
        if (calm && !IsCalm)
        {
            lastStirred = frame;
            if (frame + FramesAfterSceneChange >= busyUntil)
                (busyUntil, LastStir) = (frame + FramesAfterSceneChange, Stir.SceneChange);
        }
        IsCalm = calm;
    }

    /// <summary>Whether an open scene <see cref="Scene.PlaysOnByItself"/> once it has been touched.</summary>
    internal bool PlaysOn { get; set; }

    // Whether a finger or a key has come down in the open scenes since they came.
    bool isPlayed;

    /// <summary>What last held the game awake, for the log and for tests.</summary>
    public Stir LastStir { get; private set; } = Stir.SceneChange;

    /// <summary>True while idle motion sets something off, such as the cue of a looping animation: a sound that it starts wakes nothing.</summary>
    internal bool IsInIdleMotion { get; set; }

    /// <summary>Keeps the game awake from this frame on, for as long as <paramref name="stir"/> asks.</summary>
    public void Wake(Stir stir)
    {
        if (stir is Stir.Input or Stir.SceneChange)
            (isPlayed, lastStirred) = (isPlayed && stir is Stir.Input, frame);
        if (stir is Stir.Input)
            lastTouched = frame;

        // Until a game that plays on by itself is begun, whatever moves or sounds in it only invites a child to begin.
        else if (PlaysOn && !isPlayed || frame - lastStirred > MostFramesFollowed)
            return;
        var hold = stir switch
        {
            Stir.Input => FramesAfterInput,
            Stir.SceneChange => FramesAfterSceneChange,
            Stir.None => 0,
            _ => FramesAfterMotion,
        };
        if (frame + hold >= busyUntil)
        {
            busyUntil = frame + hold;
            LastStir = stir;
        }
    }

    /// <summary>Notes that a finger or a key has come down, which begins a game that plays on by itself.</summary>
    internal void Begin() => isPlayed = true;

    /// <summary>Counts one frame that has been run, after all that stirred in it.</summary>
    internal void EndFrame() => frame++;
}
