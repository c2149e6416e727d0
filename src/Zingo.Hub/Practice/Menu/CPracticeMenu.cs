/*
 * Runs the practice menu: a tap on a figure loads its scene or makes the octopus tumble, while two
 * countdowns replay the clam's idle motion and move the gate. The scene has to fill the public
 * fields before the first frame, when the timers are armed and the click handlers attached. After
 * that, OnUpdate handles the pointer first and the countdowns second. Leaving for another scene
 * stops both countdowns through timerClam and turns the figures' sounds off.
 */
namespace Zingo.Hub.Practice;

/// <summary>The way into the three practice games: a gate that opens and shuts before a shark, an island and a clam.</summary>
public sealed class CPracticeMenu : Component, IOpensTheCurtain
{
    /// <summary>
    /// The bounds put away objects with this tag and leave others alone, so the scene must give the
    /// same tag to its passing swimmer.
    /// </summary>
    public const string PasserbyTag = "Item";

    /// <summary>
    /// The shark is heard from this long after the gate starts to open until this long after it starts to close.
    /// </summary>
    const float SharkDelay = 0.5f;

    public List<ObjectTrigger2D> bounds = [];
    public SpriteView bgColor = null!;
    public Color firstColor, secondColor;
    /// <summary>
    /// The gate stays open for openGateTime and shut for closeGateTime, both counted from the start
    /// of the move. The first opening also waits for openGateTime.
    /// </summary>
    public float clamSleepTime = 2, openGateTime = 1, closeGateTime = 0.5f;
    public RigView clamBody = null!, clamShell = null!, stoneGate = null!, shark = null!, island = null!,
        octopusAnimation = null!;

    readonly Timer timerClam = new(), timerGate = new();
    /// <summary>
    /// The node under the latest press that met a collider; a press that meets none leaves it as it
    /// was.
    /// </summary>
    Node? hitObject;
    bool isOpening;

    public void OnClickDoor() => Leave(GlobalDefine.ZINGO_SCENE_PRACTICE_SOUND_PICTURE);

    public void OnClickIsland() => Leave(GlobalDefine.ZINGO_SCENE_PRACTICE_SOUND_TEXT);

    public void OnClickClam() => Leave(GlobalDefine.ZINGO_SCENE_PRACTICE_TEXT_PICTURE);

    public void OnClickBack() => Leave(GlobalDefine.ZINGO_SCENE_MAIN_MENU);

    public void OnClickOctopus() => octopusAnimation.Play($"{OCTOPUS_ANIM.Octupus_Tap}", then: $"{OCTOPUS_ANIM.Octupus_Swim}");

    public void OpenGate() => MoveGate(open: true);

    public void CloseGate() => MoveGate(open: false);

    public void ChangeAnimBody(CLAM_ANIM animation, bool loop) => clamBody.Play(animation, loop);

    public void ChangeAnimShell(CLAM_ANIM animation, bool loop) => clamShell.Play(animation, loop);

    public void ChangeAnimGate(GATE_ANIM animation, bool loop) => stoneGate.Play(animation, loop);

    public void TurnOffAllSound()
    {
        foreach (var figure in new[] { shark, island, octopusAnimation, stoneGate })
            SoundsOf(figure).TurnOffAll();
    }

    protected override void OnFirstFrame()
    {
        // The gate starts out shut, so the shark behind it starts out silent.
        SoundsOf(shark).Mute();
        bgColor.Shade(firstColor, secondColor);
        timerClam.SetCountDown(clamSleepTime);
        timerGate.SetCountDown(openGateTime);
        OnClick(clamBody, OnClickClam);
        OnClick(stoneGate, OnClickDoor);
        OnClick(island, OnClickIsland);
        OnClick(octopusAnimation, OnClickOctopus);
        bounds.Deactivate(PasserbyTag);
        // MoveGate unmutes the gate before each slide, and this mutes it again once an animation
        // has run through.
        stoneGate.Completed += _ => SoundsOf(stoneGate).Mute();
        CSceneTransitionManager.Instance.CloseAllTransitions();
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
    }

    protected override void OnUpdate()
    {
        ProcessInput();
        // This timer's flag stands for both countdowns: Leave clears it, and the gate then starts
        // no new move during the transition. Taps are still handled, as they come before the
        // check.
        if (!timerClam.IsEnabled)
            return;
        if (timerClam.Tick())
        {
            timerClam.SetCountDown(clamSleepTime);
            ChangeAnimBody(CLAM_ANIM.Clam_Idle, loop: false);
        }
        if (timerGate.Tick())
        {
            // The flag still holds the move before this one. With times of 2.5 and 3.5 the gate
            // opens at 2.5 seconds, shuts at 5 and opens again at 8.5, a round of 6 seconds.
            timerGate.SetCountDown(isOpening ? closeGateTime : openGateTime);
            MoveGate(!isOpening);
        }
    }

    static AudioController SoundsOf(RigView figure) => figure.Require<AudioController>();

    static void OnClick(RigView figure, Action action) => figure.Require<ObjectClickable>().PointerClickHandler += _ => action();

    void ProcessInput()
    {
        if (Input.Pressed)
            FireRaycast(Camera.Main.ScreenToWorld(Input.Position).XY);
        else if (Input.Released)
            ProcessRaycastResult(Camera.Main.ScreenToWorld(Input.Position).XY);
    }

    void FireRaycast(Vector2 point) => hitObject = Colliders.At(point)?.Node ?? hitObject;

    void ProcessRaycastResult(Vector2 point)
    {
        // The tap effect is left out just when press and release meet the same node and that node
        // has a CMenuItem.
        if (Colliders.At(point)?.Node is not { } hit || hit != hitObject || hit.Get<CMenuItem>() is null)
            EffectTapScreenManager.Instance?.ShowEffect(point.WithZ(0), Vector3.One);
    }

    void MoveGate(bool open)
    {
        isOpening = open;
        SoundsOf(stoneGate).UnMute();
        ChangeAnimGate(open ? GATE_ANIM.Gate_Open : GATE_ANIM.Gate_Close, loop: false);
        // The delay is as long as the door's slide, so a gate that opens at 2.5 seconds lets the
        // shark be heard from 3.
        After(SharkDelay, open ? SoundsOf(shark).UnMute : SoundsOf(shark).Mute);
    }

    void Leave(string scene)
    {
        timerClam.IsEnabled = false;
        TurnOffAllSound();
        Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Flash);
    }
}
