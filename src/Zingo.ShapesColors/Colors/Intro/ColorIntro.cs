using Zingo.ShapesColors.Colors.Menu;

namespace Zingo.ShapesColors.Colors.Intro;

/// <summary>
/// The colours pack's intro: its film plays with its sound, then the play button shows and fades to the colour menu. A
/// child who has opened the menu before may skip the film with a tap. Two presses of the back key leave the app.
/// </summary>
public sealed class ColorIntro : Component, IOpensTheCurtain
{
    public ButtonSys m_PlayButton = null!;
    public Node m_gPlayButton = null!;
    public SoundSource m_gButtonSound = null!;
    public RigView m_SpineAnimation = null!;
    public bool m_isCanNextIntro;
    public int m_nCountEscaepe;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        m_SpineAnimation.Completed += _ => (m_gPlayButton.IsActive, m_isCanNextIntro) = (true, false);
        m_PlayButton.OnClick += ClickPlay;
        m_isCanNextIntro = PlayerSave.Get(PlayerSave.S_PLAYER.PLAYED_ONCE);
        m_gPlayButton.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && ++m_nCountEscaepe == 2)
        {
            m_nCountEscaepe = 0;
            Game.Current.Platform.Quit();
        }
        if (m_isCanNextIntro && Input.Pressed)
        {
            m_isCanNextIntro = false;
            m_SpineAnimation.Seek(m_SpineAnimation.DurationOf(m_SpineAnimation.Animation!));
            foreach (var source in m_SpineAnimation.Node.AllInChildren<SoundSource>())
                source.Mute = true;
        }
    }

    public void ClickPlay()
    {
        m_gButtonSound.Play();
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCOLOR_MENU), SceneTransitionType.Fade);
    }
}
