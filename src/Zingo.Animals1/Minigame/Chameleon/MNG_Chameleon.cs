namespace Zingo.Animals1;

/// <summary>
/// The chameleon of the colour game, with its double that changes colour. Sent to a fruit, it walks there (the camera
/// keeping pace at its own speed on the first three walks), eats it, and its double takes its place to change colour:
/// green to red, red to yellow, yellow to blue, blue to light green; then the chameleon stands there again in the new
/// colour. After the green fruit the double plays the many-coloured finale, whose end ends the game.
/// </summary>
/// <remarks>
/// Order of events: a MoveTo → the walk (physics steps) → <see cref="MoveDone"/>, "PombyAnimal_ATV_Eat" → its end: the
/// double's change → its end: the new skin and the wait, or after green the finale → its end: the story.
/// </remarks>
public sealed class MNG_Chameleon : Component
{
    /// <summary>What the chameleon and its double play.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Wait = 0,
        PombyAnimal_ATV_Eat = 1,
        PombyAnimal_ATV_Multi_Final = 2,
        PombyAnimal_ATV_Multi_Move_Yellow = 3,
        PombyAnimal_ATV_Multi_Blue_LightGreen = 4,
        PombyAnimal_ATV_Multi_Green_Red = 5,
        PombyAnimal_ATV_Multi_Red_Yellow = 6,
        PombyAnimal_ATV_Walk = 7,
    }

    /// <summary>The chameleon's colours.</summary>
    public enum SKIN_NAME
    {
        Blue = 0,
        Green = 1,
        Multi = 2,
        Red = 3,
        Yellow = 4,
    }

    /// <summary>The walking speed, and the camera's on the red, yellow and blue walks.</summary>
    public const float Speed = 500, RedCamera = 250, YellowCamera = 500, BlueCamera = 700, Near = 10;

    /// <summary>How long the old colour takes to wash away in a change.</summary>
    public const float WashSeconds = 1.3f;

    public RigView m_SkeletonAnim = null!, m_subSkeletonAnim = null!;
    public Node RedPoint = null!, YellowPoint = null!, BluePoint = null!, GreenPoint = null!;
    public Node? mainCamera;

    RigView m_meshSkeleton = null!, m_meshSubSkeleton = null!;
    AudioController? m_mainAudio, m_subAudio;
    int positionIndex;

    public event Action? MoveDone;

    /// <summary>Where the chameleon last arrived: 1 red, 2 yellow, 3 blue, 4 green.</summary>
    public int PositionIndex => positionIndex;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnim.Completed += OnWalkerComplete;
        m_subSkeletonAnim.Completed += OnChangeComplete;
        (m_meshSkeleton, m_meshSubSkeleton) = (m_SkeletonAnim, m_subSkeletonAnim);
        m_mainAudio = m_SkeletonAnim.Node.Get<AudioController>();
        m_subAudio = m_subSkeletonAnim.Node.Get<AudioController>();
        m_meshSubSkeleton.IsEnabled = false;
        m_subAudio?.Mute();
        mainCamera ??= Camera.Main?.Node;
    }

    public void MoveToRed() => Run(Walk(RedPoint, 1, RedCamera));

    public void MoveToYellow() => Run(Walk(YellowPoint, 2, YellowCamera));

    public void MoveToBlue() => Run(Walk(BluePoint, 3, BlueCamera));

    public void MoveToGreen() => Run(Walk(GreenPoint, 4, null));

    IEnumerable<Wait> Walk(Node point, int index, float? cameraSpeed)
    {
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Walk), loop: true);
        var target = point.Position with { Z = Node.Position.Z };
        Vector3? cameraTarget = mainCamera is { } camera && cameraSpeed is not null
            ? new Vector3(camera.Position.X - Node.Position.X + target.X, 0, camera.Position.Z) : null;
        while (Vector3.Distance(Node.Position, target) >= Near)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, target, Speed * Time.PhysicsStep);
            if (cameraTarget is { } to && mainCamera is { } moving)
                moving.Position = Vector3.MoveTowards(moving.Position, to, cameraSpeed!.Value * Time.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
        positionIndex = index;
        MoveDone?.Invoke();
        m_SkeletonAnim.Clear();
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Eat), loop: false);
    }

    public void ChangeAnim(string animName, bool loop) => m_SkeletonAnim.Play(animName, loop);

    public void ChangeSubAnim(string animName, bool loop)
    {
        m_subSkeletonAnim.Play(animName, loop);
        m_subSkeletonAnim.TimeScale = 1;
    }

    /// <summary>Puts a colour on the chameleon, from its setup pose.</summary>
    public void ChangeSkin(string skinName)
    {
        m_SkeletonAnim.Skin = skinName;
        m_SkeletonAnim.Clear();
    }

    public void ActiveMainChar()
    {
        (m_meshSkeleton.IsEnabled, m_meshSubSkeleton.IsEnabled) = (true, false);
        m_mainAudio?.UnMute();
        m_subAudio?.Mute();
    }

    public void ActiveSubChar()
    {
        (m_meshSkeleton.IsEnabled, m_meshSubSkeleton.IsEnabled) = (false, true);
        m_mainAudio?.Mute();
        m_subAudio?.UnMute();
    }

    void OnWalkerComplete(RigPlay play)
    {
        if (m_SkeletonAnim.Animation != nameof(ANIM_NAME.PombyAnimal_ATV_Eat))
            return;
        ActiveSubChar();
        var (change, to) = positionIndex switch
        {
            1 => (ANIM_NAME.PombyAnimal_ATV_Multi_Green_Red, SKIN_NAME.Red),
            2 => (ANIM_NAME.PombyAnimal_ATV_Multi_Red_Yellow, SKIN_NAME.Yellow),
            3 => (ANIM_NAME.PombyAnimal_ATV_Multi_Move_Yellow, SKIN_NAME.Blue),
            _ => (ANIM_NAME.PombyAnimal_ATV_Multi_Blue_LightGreen, SKIN_NAME.Green),
        };
        Wash(m_SkeletonAnim.Skin, to.ToString());
        ChangeSubAnim(change.ToString(), loop: false);
    }

    /// <summary>The double takes the new colour, which washes in over the old.</summary>
    void Wash(string? from, string to)
    {
        m_subSkeletonAnim.Skin = to;
        m_subSkeletonAnim.FigureTint = ChameleonGameRigs.ColourOf(from);
        m_subSkeletonAnim.TintFigureTo(ChameleonGameRigs.ColourOf(from).WithAlpha(0), WashSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>The finale: the double runs through every colour.</summary>
    void Rainbow()
    {
        Effect.Confetti.Play(Node.XY + new Vector2(0, 300));
        TintStep(0);
    }

    void TintStep(int step)
    {
        if (!Node.IsAlive())
            return;
        var colours = ChameleonGameRigs.Rainbow;
        if (step < colours.Count)
            m_subSkeletonAnim.TintFigureTo(colours[step], ChameleonGameRigs.RainbowStep).Then(() => TintStep(step + 1));
        else
            m_subSkeletonAnim.TintFigureTo(colours[^1].WithAlpha(0), ChameleonGameRigs.RainbowStep);
    }

    void OnChangeComplete(RigPlay play)
    {
        switch (m_subSkeletonAnim.Animation)
        {
            case nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Green_Red) or nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Red_Yellow)
                or nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Move_Yellow):
                ActiveMainChar();
                ChangeSkin((positionIndex switch { 1 => SKIN_NAME.Red, 2 => SKIN_NAME.Yellow, _ => SKIN_NAME.Blue }).ToString());
                ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
                Ctrler_Mng_Chameleon.isMoving = false;
                break;
            case nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Blue_LightGreen):
                ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Final), loop: false);
                Rainbow();
                break;
            case nameof(ANIM_NAME.PombyAnimal_ATV_Multi_Final):
                Run(GameUtils.WaitForOneFrameCallback(ChangeScene));
                break;
        }
    }

    /// <summary>The game's end: a Fade to the story.</summary>
    public void ChangeScene() => (MinigameManager.Current as PackMinigameManager)?.ChangeScene();
}
