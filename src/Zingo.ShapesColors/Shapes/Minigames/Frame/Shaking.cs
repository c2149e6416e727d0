using Zingo.Mechanics.Minigames;
using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The hint of the shape minigames: jitters its object about the place where it began, with a prompt unless it is the
/// first hint, or swings it toward the finger for a while.
/// </summary>
sealed class Shaking : Component
{
    public const string IdlePrompt = "SFX_Are_You_There_1", ComePrompt = AudioManager2.CommonSound;

    public int ShakeRadius = 3;
    public float MoveRange = 30, MoveSpeed = 15;
    public Vector3 MoveVector = Vector3.UnitY;

    /// <summary>Shakes without a prompt, always.</summary>
    public bool EffectSound;

    /// <summary>What a child taps to do what the shake asks, where that is not the shaking object itself.</summary>
    public Node? TapOn;

    public Vector3 OriginPos;
    public bool isShakingTutorial, isShaking;

    /// <summary>Shakes; a child who is idle hears "are you there", one who went wrong hears "come on".</summary>
    public void StartShake(bool isNoTouch, bool firstTime)
    {
        StartShake();
        if (EffectSound || firstTime || AudioManager2.Instance is not { } voices)
            return;
        if (!isNoTouch)
            voices.StopAllSfxSound();
        voices.PlaySoundRandom(isLoop: false, isNoTouch ? IdlePrompt : ComePrompt);
    }

    public void StartShake()
    {
        (OriginPos, isShaking) = (Node.LocalPosition, true);
        HintLog.NoteTapOn(TapOn ?? Node);
        TapHand(TapOn ?? Node);
    }

    public const string HandName = "ShakeHand";

    /// <summary>
    /// The kit's hand taps twice where the shake asks for a tap, in a game that has no hand of its own to show the next move.
    /// </summary>
    static void TapHand(Node on)
    {
        if (World.Find<IdleHand>() is not null)
            return;
        var tapper = World.Stage.Find(HandName)?.GetInChildren<HandTutorial>();
        if (tapper is null)
            World.Stage.Add(HandName).TappingHand(out tapper);
        tapper.TouchScreen(on.ToWorld(Vector2.Zero).WithZ(0));
    }

    /// <summary>Stops where the last jitter left it.</summary>
    public void StopShake() => isShaking = false;

    public void ReturnOirgin() => Node.LocalPosition = OriginPos;

    public bool IsShaking() => isShaking;

    /// <summary>After <paramref name="timeDelay"/> real seconds, swings toward the finger for <paramref name="timeRun"/>.</summary>
    public void ShakingTutorial(float timeRun, float timeDelay) => Run(Swing(timeRun, timeDelay));

    IEnumerable<Wait> Swing(float timeRun, float timeDelay)
    {
        yield return Wait.RealSeconds(timeDelay);
        var finger = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        MoveVector = Vector3.Normalize(finger - OriginPos);
        (OriginPos, isShakingTutorial) = (Node.LocalPosition, true);
        HintLog.NoteTapOn(TapOn ?? Node);
        if (AudioManager2.Instance is { } voices)
        {
            voices.StopAllSfxSound();
            voices.PlaySoundRandom(isLoop: false, ComePrompt);
        }
        yield return Wait.RealSeconds(timeRun);
        (isShakingTutorial, ShakeRadius) = (false, 3);
    }

    protected override void OnUpdate()
    {
        if (isShaking)
        {
            var r = Rand.InUnitCircle;
            Node.LocalPosition = new(OriginPos.X + r.X * ShakeRadius, OriginPos.Y + r.Y * ShakeRadius, 0);
        }
        if (isShakingTutorial)
            Node.LocalPosition = OriginPos + MoveVector * (MoveRange * MathF.Sin(Time.UnscaledNow * MoveSpeed));
    }
}
