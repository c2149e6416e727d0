namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The arrow's minigame: the child drags to aim the arrow's firework rocket at the balloons in the sky and lets go to
/// launch it; a balloon struck bursts in a firework, and after each shot the arrow reloads with its spare rocket. The last
/// balloon ends it with cheering.
/// </summary>
/// <remarks>
/// Order of events: ready ("Arrow_MNG_Idle") → a press away from the arrow aims, its release fires (no touch or hint until
/// the reload is done) → a hit ("Arrow_MNG_Trung") or a miss ("Arrow_MNG_Truot") → the spare is shown
/// ("Arrow_MNG_ThayPhao") → the rocket is re-armed ("Arrow_MNG_ChamNgoi") → ready. The last hit: the final and cheering,
/// then the story. A press on the arrow plays its voice.
/// </remarks>
sealed class MinigameArrowController : ShapeSceneMinigame
{
    public const string CheerSound = "Cheering";

    /// <summary>The arrow's animations.</summary>
    public enum CHAR_ANIM { Arrow_MNG_ChamNgoi, Arrow_MNG_Final, Arrow_MNG_Idle, Arrow_MNG_ThayPhao, Arrow_MNG_Trung, Arrow_MNG_Truot }

    /// <summary>The rocket's animations.</summary>
    public enum ROCKET_ANIM { FireWork_ChamNgoi, FireWork_ChamNgoi_Ban, FireWork_ThayPhao, FireWork_Wait }

    const float FuseSeconds = 0.5f, Hidden = -9999;

    public RigView skeAnimRocket = null!, skeAnimSubRocket = null!;
    public Rocket mainRocket = null!;
    public List<Shaking> fruits = [];

    /// <summary>x: the furthest the rocket leans left; y: the furthest it leans right (negative), in degrees.</summary>
    public Vector2 minMaxRotate = new(70, -70);

    public HitBox characterBox = null!;
    public Vector2 screenSize;
    public Vector3 initRocketPosition;
    public int numFruit, counting;
    public bool isReadyToFire = true, isMouseDown, isLoadingScene;

    protected override string Type => "Arrow";

    protected override IReadOnlyList<Shaking> HintCandidates => [.. fruits.Where(fruit => fruit.Node.IsActive)];

    protected override bool HintPaused => !isReadyToFire;

    protected override string EndSound => CheerSound;

    protected override float PlainEndDelay => 2;

    protected override void SetUp()
    {
        float height = 2 * Camera.Main.SeenHalfHeight;
        screenSize = new(Screen.Width / (float)Screen.Height * height, height);
        numFruit = fruits.Count;
        initRocketPosition = mainRocket.Node.Position;
        mainRocket.Setup();
        HideSubRocket();
        skeAnimCharacter.Completed += OnCharacterDone;
        ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_Idle), loop: true);
    }

    protected override void Play()
    {
        if (!isReadyToFire)
        {
            // While a rocket flies or the arrow reloads, a tap is heard.
            if (PlayTouch.Pressed)
                TapHeard.AtFinger();
            return;
        }
        var finger = Camera.Main.ScreenToWorld(Input.Position).XY;
        if (PlayTouch.Pressed)
        {
            if (characterBox.Bounds.Contains(finger))
                PlayVoice();
            else
                isMouseDown = true;
        }
        if (isMouseDown && Input.Held)
            RotateRocket(finger);
        if (isMouseDown && Input.Released)
        {
            isMouseDown = false;
            RotateRocket(finger);
            FireRocket();
        }
    }

    /// <summary>Points the rocket at the finger, within its limits.</summary>
    /// <remarks>The angle is brought into -180..180 before it is limited: a finger below and right of the rocket once gave
    /// 180 to 270 degrees and leaned the rocket to the left, away from the finger.</remarks>
    public void RotateRocket(Vector2 finger)
    {
        var v = mainRocket.Node.Position.XY - finger;
        if (v.LengthSquared() == 0)
            return;
        v = Vector2.Normalize(v);
        float a = 90 + MathF.Atan2(v.Y, v.X) * 57.29578f;
        if (a > 180)
            a -= 360;
        if (a > 0 && a > minMaxRotate.X)
            a = minMaxRotate.X;
        if (a < 0 && a < minMaxRotate.Y)
            a = minMaxRotate.Y;
        mainRocket.Node.LocalAngle = a;
    }

    public void FireRocket()
    {
        isReadyToFire = false;
        StopShaking();
        Run(mainRocket.Fire(FuseSeconds));
        skeAnimRocket.Clear();
        skeAnimRocket.Play(nameof(ROCKET_ANIM.FireWork_ChamNgoi_Ban));
    }

    public void RemoveFruit() => numFruit--;

    public void ChangeAnimFun()
    {
        if (numFruit > 0)
        {
            ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_Trung), loop: false);
            return;
        }
        Win();
    }

    public void ChangeAnimSad()
    {
        skeAnimCharacter.Clear();
        ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_Truot), loop: false);
    }

    /// <summary>Whether the point lies outside the screen, which is centred on the world's origin.</summary>
    public bool CheckOutScreen(Vector2 point) => MathF.Abs(point.Y) > screenSize.Y / 2 || MathF.Abs(point.X) > screenSize.X / 2;

    public void ShowSubRocket() => skeAnimSubRocket.Node.Position = initRocketPosition;

    public void HideSubRocket() => skeAnimSubRocket.Node.Position = new(0, Hidden, 0);

    void OnCharacterDone(RigPlay play)
    {
        switch (play.Name)
        {
            case nameof(CHAR_ANIM.Arrow_MNG_ChamNgoi):
                ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_Idle), loop: true);
                isReadyToFire = true;
                break;
            case nameof(CHAR_ANIM.Arrow_MNG_ThayPhao):
                ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_ChamNgoi), loop: true);
                mainRocket.Node.Position = skeAnimSubRocket.Node.Position;
                mainRocket.Node.LocalAngle = 0;
                mainRocket.Setup();
                skeAnimRocket.Play(nameof(ROCKET_ANIM.FireWork_ChamNgoi));
                HideSubRocket();
                skeAnimSubRocket.Clear();
                skeAnimSubRocket.TimeScale = 0;
                skeAnimSubRocket.Play(nameof(ROCKET_ANIM.FireWork_ThayPhao));
                break;
            case nameof(CHAR_ANIM.Arrow_MNG_Trung) or nameof(CHAR_ANIM.Arrow_MNG_Truot):
                ChangeAnimCharacter(nameof(CHAR_ANIM.Arrow_MNG_ThayPhao), loop: false);
                ShowSubRocket();
                skeAnimSubRocket.TimeScale = 1;
                break;
            case nameof(CHAR_ANIM.Arrow_MNG_Final) when !isLoadingScene:
                if (counting <= 2)
                {
                    counting++;
                    audioController?.Mute();
                }
                else
                {
                    counting = 0;
                    audioController?.UnMute();
                }
                break;
        }
    }

    /// <summary>The cheering stops, the arrow falls silent, and the story comes.</summary>
    protected override void BeforeLeaving()
    {
        AudioManager.Instance.StopAudioWorker(CheerSound);
        isLoadingScene = true;
    }
}
