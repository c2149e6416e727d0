using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Pencil.PENCIL_GAME;

namespace Zingo.ShapesColors.Colors.Pencil;

/// <summary>
/// A bear cub's head at its little desk, with a pencil that shows when it is needed. A wrong head shakes itself while a
/// pencil of the asked colour pops up, scribbles in the air and drops; the head can be touched again when it has gone.
/// The right head glides with its desk to the middle, draws a scribble of its colour, swells, and its story follows:
/// it colours a flower in, and the colour's name pops up.
/// </summary>
public sealed class TouchPencil : TouchColor
{
    public const string RightSound = "Boost-Feel-Good-2", SlipSound = "Slip", CaptionSound = "Appear-3";

    const float SlipVolume = 0.5f, Pause = 1.5f, Settle = 0.4f;

    public static readonly Vector3 Centre = new(0, -200, 0);

    public RigView m_AnimationAnimalHead = null!, m_AnimationPencil = null!, m_AnimationStory = null!;
    public Node m_Text = null!;
    public float m_delayTime = 3.4f;
    public SoundSource soundGrab = null!, soundBonus = null!, soundFall = null!;
    public AudioController? m_AudioControllerHead;

    /// <summary>The story in each of the ten colours.</summary>
    public IReadOnlyList<Rig> stories = [];

    protected override void Begin()
    {
        m_AudioControllerHead ??= m_AnimationAnimalHead.Node.Get<AudioController>();
        m_AnimationPencil.Node.IsActive = false;
        OnCompleteAnim();
    }

    /// <summary>Draws the head at that order and its pencil just in front.</summary>
    public void SetLayerPencil(int layer)
    {
        m_AnimationAnimalHead.Order = layer;
        m_AnimationPencil.Order = layer + 1;
    }

    public void SetSkinPencil(GAMECOLOR color)
    {
        if (SkinOf(color) is { } skin)
            m_AnimationPencil.Skin = skin.ToString();
    }

    public void OnCompleteAnim()
    {
        m_AnimationAnimalHead.Completed += _ =>
        {
            if (m_AnimationAnimalHead.Animation == nameof(HEAD_ANIM.MNG_Right))
            {
                RaiseFinish();
                Run(DelayStoryBoard());
            }
            else if (m_AnimationAnimalHead.Animation == nameof(HEAD_ANIM.MNG_Wrong))
                m_AnimationAnimalHead.Play(nameof(HEAD_ANIM.MNG_Idle), loop: true);
        };
        m_AnimationPencil.Completed += _ =>
        {
            if (m_AnimationPencil.Animation != nameof(PENCIL_ANIM.MNG_Wrong))
                return;
            m_AnimationPencil.ResetPose();
            m_AnimationPencil.Node.IsActive = false;
            m_isTouchable = true;
        };
    }

    public void ProcessSpineStoryBoard() => m_AnimationStory.Completed += _ => RaiseEnd();

    protected override void OnSignal(int count)
    {
        if (count != 2 && !IsRight)
            Node.IsActive = false;
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        if (IsRight)
        {
            RaiseFinish();
            Run(MoveToCenter());
            ColorSound.Say(Asked);
            AudioManager.Play(RightSound);
            return;
        }
        ColorSound.Hush();
        m_AnimationAnimalHead.Play(nameof(HEAD_ANIM.MNG_Wrong));
        m_AnimationAnimalHead.TimeScale = 1;
        m_AnimationPencil.Node.IsActive = true;
        SetSkinPencil(Asked);
        m_AnimationPencil.Clear();
        m_AnimationPencil.Play(nameof(PENCIL_ANIM.MNG_Wrong));
        AudioManager.Play(SlipSound, SlipVolume);
        Run(SoundEffectWrong());
    }

    IEnumerable<Wait> SoundEffectWrong()
    {
        m_AudioControllerHead?.Mute();
        yield return Wait.Seconds(0.8f);
        soundGrab.Loop = true;
        soundGrab.Play();
        yield return Wait.Seconds(1.3f);
        soundGrab.Stop();
        soundBonus.Play();
        yield return Wait.Seconds(0.85f);
        soundFall.Play();
        m_AudioControllerHead?.UnMute();
    }

    IEnumerable<Wait> MoveToCenter()
    {
        var centre = Node.Parent!.ToWorld(Centre);
        while (Vector3.Distance(Node.Position, centre) >= 2)
        {
            Node.Position = Towards(Node.Position, centre, 800 * PhysicsStep);
            yield return Wait.Frame;
        }
        m_AnimationAnimalHead.Clear();
        m_AnimationAnimalHead.Play(nameof(HEAD_ANIM.MNG_Right));
        m_AnimationAnimalHead.TimeScale = 1;
        m_AnimationPencil.Node.IsActive = true;
        SetSkinPencil(Asked);
        m_AnimationPencil.Play(nameof(PENCIL_ANIM.MNG_Right));
        yield return Wait.Seconds(Settle);
    }

    IEnumerable<Wait> DelayStoryBoard()
    {
        var step = Node.LocalScale / 20;
        ColorSound.Say(Asked);
        for (var i = 0; i < 20; i++)
        {
            Node.LocalScale += i < 10 ? step : -step;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(Pause);
        foreach (var figure in Node.AllInChildren<Visual>())
            figure.IsEnabled = false;
        m_Text.IsActive = false;
        m_AnimationStory.Node.IsActive = true;
        m_AnimationStory.Rig = ColorRigs.Of(stories, Asked);
        m_AnimationStory.Play(ColorRigs.PencilStory);
        ProcessSpineStoryBoard();
        yield return Wait.Seconds(m_delayTime);
        var scale = m_Text.LocalScale;
        m_Text.Require<TextView>().Text = ColorSound.VoiceOf(Asked);
        m_Text.Require<TextView>().Color = ControlColor.GetColor(Asked);
        m_Text.IsActive = true;
        m_Text.LocalScale = Vector3.Zero;
        m_Text.ScaleTo(scale, 0.5f).Eased(Ease.InOutFlash);
        AudioManager.Play(CaptionSound);
        After(0.5f, () => ColorSound.Say(Asked));
    }
}

/// <summary>The pencil game: six heads at their desks in two rows of three, the lower row in front.</summary>
public sealed class PencilGame : MiniGameBase
{
    protected override ITEMCOLOR Item => ITEMCOLOR.PENCIL;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-600, 100), new(0, 100), new(600, 100), new(-600, -425), new(0, -425), new(600, -425)];

    protected override void Layer(ObjectColor candidate, int slot) => candidate.Require<TouchPencil>().SetLayerPencil(slot < 3 ? 0 : 3);
}
