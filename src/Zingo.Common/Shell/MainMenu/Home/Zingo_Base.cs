namespace Zingo.Common;

/// <summary>Someone on the home island: idles, answers a tap aloud, and rests unseen while the camera is far away.</summary>
public class Zingo_Base : CMenuItem
{
    const float FirstCheckSeconds = 0.3f, CheckSeconds = 0.2f;

    public ZINGO_ENUM character;
    public float distanceToCamera = 10;

    /// <summary>Whether a tap during the tap animation starts it again.</summary>
    public bool multiTap;

    readonly Timer timer = new();

    /// <summary>Who stands on the home island: the five friends, the palm tree and the bot.</summary>
    public enum ZINGO_ENUM { NONE, YORV, PIRRO, ZUD, WENDRA, QUAF, TREE, BOT }

    public bool PlayingTapAnim { get; private set; }

    public AudioController? Voice => Get<AudioController>();

    protected RigView Figure => Require<RigView>();

    protected virtual string? TapAnimation => character == ZINGO_ENUM.NONE ? null : TapOf(character);

    public static string IdleOf(ZINGO_ENUM character) => $"{NameOf(character)}_Idle";

    public static string TapOf(ZINGO_ENUM character) => $"{NameOf(character)}_Tap";

    public override void OnTouch()
    {
        if (PlayingTapAnim)
            return;
        PlayingTapAnim = !multiTap;
        if (TapAnimation is { } animation)
            ChangeAnim(Figure, animation, loop: false);
        SpeakUp();
    }

    protected override void OnFirstFrame()
    {
        timer.SetCountDown(FirstCheckSeconds);
        Figure.Completed += OnAnimComplete;
    }

    protected override void OnUpdate()
    {
        if (!timer.TickEvery(CheckSeconds))
            return;
        Figure.IsEnabled = Vector3.Distance(Camera.Main.Node.Position, Node.Position) <= distanceToCamera;
    }

    protected virtual void SpeakUp()
    {
        Voice?.StopAll();
        Voice?.UnMute();
    }

    /// <summary>What follows the tap animation.</summary>
    protected virtual void Settle()
    {
        ChangeAnim(Figure, IdleOf(character), loop: true);
        Voice?.Mute();
    }

    public static string NameOf(ZINGO_ENUM character) =>
        character == ZINGO_ENUM.TREE ? "CayDua" : Utilities.GetUpperCaseFirtCharInString(character.ToString());

    void OnAnimComplete(RigPlay finished)
    {
        if (Figure.Animation != TapAnimation)
            return;
        PlayingTapAnim = false;
        Settle();
    }
}
