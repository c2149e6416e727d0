namespace Zingo.Mechanics.Bars;

/// <summary>
/// A message with one button over a scene: shown with its words and what to do after, put away by its button with a "Pop",
/// which then does it.
/// </summary>
public abstract class MessageDialog : UIBase
{
    public TextView? p_txt;
    public Action? OnClick;

    string m_message = "";

    /// <summary>The words shown; setting them writes them into <see cref="p_txt"/>.</summary>
    public string Message
    {
        get => m_message;
        set
        {
            m_message = value;
            p_txt?.Text = value;
        }
    }

    public void ShowMessage(string message, Action? onClick)
    {
        Node.IsActive = true;
        Message = message;
        OnClick = onClick;
    }

    public void OnClickButton()
    {
        Node.IsActive = false;
        AudioManager.Play("Pop");
        OnClick?.Invoke();
    }
}
