namespace Zingo.Mechanics.OldPacks;

/// <summary>Gives a button its click sound, played through the scene's <see cref="ButtonSfxPlay"/> once the scene starts.</summary>
public sealed class ButtonSfx : Component
{
    /// <summary>The button whose clicks sound; by default the node's own.</summary>
    public Button? m_ThisButton;

    public string m_Sfx = "";

    ButtonSfxPlay? m_BtnSfxPlay;

    protected override void OnFirstFrame()
    {
        m_BtnSfxPlay = ButtonSfxPlay.Find();
        (m_ThisButton ?? Node.Get<Button>())?.Clicked.Listen(Clicked);
    }

    public void Clicked() => m_BtnSfxPlay?.PlaySfx(m_Sfx);
}
