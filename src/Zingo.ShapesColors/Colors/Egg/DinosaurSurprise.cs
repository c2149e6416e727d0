using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Egg;

/// <summary>
/// The egg's story: the egg wobbles and cracks and a baby dinosaur of its colour peeps out; six seconds in it calls
/// "Mama!", the word pops up in its colour, and its mother comes running to hug it.
/// </summary>
public sealed class DinosaurSurprise : Component
{
    public const string MamaText = "Mama!";
    const float CallAt = 6, TextSeconds = 0.75f;

    static readonly Vector3 Place = new(-150, -150, 0), EggPlace = new(120, -120, 0);

    public event Action? OnEnd;

    public RigView m_AnimationEgg = null!;
    public TextView m_MamaText = null!;
    public AutoPlaySound m_audioBG = null!;
    public SoundSource m_audioMama = null!;
    public RigView m_Mother = null!;

    protected override void OnFirstFrame()
    {
        Node.Position = Place;
        m_AnimationEgg.Node.LocalPosition = EggPlace;
        m_AnimationEgg.Tint(ObjectColor.TintGroup, ControlColor.GetColor(ControlColor.m_currentColor));
        m_Mother.Tint(ObjectColor.TintGroup, ControlColor.GetColor(ControlColor.m_currentColor));
        m_AnimationEgg.Play(nameof(EGG_ANIM.PombyColor_STB_Egg));
        Run(SayMama());
    }

    IEnumerable<Wait> SayMama()
    {
        m_audioBG.PlaySound(0);
        yield return Wait.Seconds(CallAt);
        m_audioMama.Play();
        m_MamaText.Color = ControlColor.GetColor(ControlColor.m_currentColor);
        m_MamaText.Node.IsActive = true;
        m_MamaText.Node.LocalScale = new(0.3f);
        m_MamaText.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        var names = DinoAnimations.All.First(each => each.Color == ControlColor.m_currentColor);
        m_Mother.Node.IsActive = true;
        m_Mother.Play(names.Story, loop: true);
        m_Mother.Node.MoveTo(new Vector3(m_AnimationEgg.Node.Position.X + 330, m_Mother.Node.Position.Y, 0), 0.8f).Eased(Ease.OutQuad);
        OnEnd?.Invoke();
        yield return Wait.Seconds(TextSeconds);
        m_MamaText.Node.IsActive = false;
    }
}
