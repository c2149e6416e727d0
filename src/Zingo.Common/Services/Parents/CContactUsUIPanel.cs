/*
 * Checks a parent's contact form and mails it. A tap on send marks the faulty fields, and the
 * first failed check picks the popup; once the checks pass, the connection is probed, and
 * SendContactFormData then fills the shared mail account, composes the body and hands it to
 * CEmailSender. SendCompletedCallback receives the outcome, frees the button and starts the wait
 * after a success. The fields must be assigned before OnCreated runs, as it listens to them and
 * gives them their plain colours.
 */
using System.ComponentModel;
using System.Security.Cryptography;

namespace Zingo.Common;

/// <summary>The contact form: it checks what a parent has typed, points out the first gap, and mails the rest.</summary>
public sealed class CContactUsUIPanel : CBaseUIPanel
{
    public static readonly Color Default_PlaceHolder_Color = new(0, 0, 0, 0.5f), Warning_PlaceHolder_Color = new(1, 0, 0, 0.5f);
    public static readonly Color Default_LineDecor_Color = Color.FromBytes(50, 50, 50).WithAlpha(0.5f);
    public static readonly Color Warning_LineDecor_Color = new(1, 0, 0, 0.5f);

    public TextField m_ContactNameInputField = null!, m_ContactEmailInputField = null!, m_ContactProblemDesInputField = null!;
    public float m_Problem_Submission_Delay_Duration = 60;
    public Button m_SendButton = null!;

    internal SlidingPart Body = null!, CloseButton = null!;

    /// <summary>
    /// The Time.Now from which a mail may go out again. With the default delay, a success reported
    /// at 100 holds the next mail back until 160.
    /// </summary>
    float nextSubmission;

    // A mail on its way greys the send button, and leaves the form free to be closed meanwhile.
    bool isSending;

    /// <summary>False for a minute after a mail has gone out. A failed one can be tried again at once.</summary>
    public bool Does_Allow_To_Submit_ProblemDes() => Time.Now >= nextSubmission;

    public bool IsContactUsFormValid() => IsContactUsNameValid() && IsContactUs_Email_Valid() && IsContactUs_ProblemDes_Valid();

    /// <summary>
    /// The name is optional: only the field itself must still exist, so a blank name passes and
    /// goes out blank.
    /// </summary>
    public bool IsContactUsNameValid() => m_ContactNameInputField.IsAlive();

    public bool IsContactUs_Email_Valid() => IsContactUs_Email_NotEmpty() && IsContactUs_Email_CorrectFormat();

    public bool IsContactUs_Email_NotEmpty() => m_ContactEmailInputField.Text.Length > 0;

    public bool IsContactUs_Email_CorrectFormat() => Utilities.IsEmailValid(m_ContactEmailInputField.Text);

    public bool IsContactUs_ProblemDes_Valid() => m_ContactProblemDesInputField.Text.Length > 0;

    public void OnEmailValueChanged() => Mark(m_ContactEmailInputField, isWrong: false);

    public void OnProblemDesValueChanged() => Mark(m_ContactProblemDesInputField, isWrong: false);

    public void ChangeFocusToEmail() => m_ContactEmailInputField.Focus();

    public void ChangeFocusToProblemDes() => m_ContactProblemDesInputField.Focus();

    public void OnClickSubmit()
    {
        if (isSending)
            return;
        // Both fields are marked before a popup is chosen, so a parent sees each gap in red while
        // the popup speaks of the first one only.
        Mark(m_ContactEmailInputField, !IsContactUs_Email_Valid());
        Mark(m_ContactProblemDesInputField, !IsContactUs_ProblemDes_Valid());
        var overlay = CZingoUI.Instance;
        // The branches stop at the first failure. By the time IsContactUsFormValid is asked, the
        // email is known to be good, so an empty problem description is what is left to report.
        if (!IsContactUs_Email_NotEmpty())
            overlay.ShowEnterContactEmailPopup(ChangeFocusToEmail);
        else if (!IsContactUs_Email_CorrectFormat())
            overlay.ShowInvalidContactEmailPopup(ChangeFocusToEmail);
        else if (!IsContactUsFormValid())
            overlay.ShowWriteContactProblemDesPopup(ChangeFocusToProblemDes);
        else if (!Does_Allow_To_Submit_ProblemDes())
            overlay.Show_Problem_Submission_Limit_Popup();
        else if (MissingMailSetting() is { } missing)
            OperatorSettings.SayNotSetUp(missing, $"No {missing} is set in {OperatorSettings.FileName}, so the contact form sends nothing.");
        else
            Utilities.HandleConnection(SendContactFormData, Utilities.ShowNoConnection);
    }

    public void OnClickClose()
    {
        // OnClosePanel goes with the body's slide alone, so closing is asked for once although two
        // parts move.
        Body.Animate(entering: false, OnClosePanel);
        CloseButton.Animate(entering: false);
    }

    public void SendCompletedCallback(object? sender, AsyncCompletedEventArgs outcome)
    {
        // Read before it is cleared, since it tells a mail that was on its way from a password
        // that did not decrypt. The latter is reported with isSending still false, and so is not
        // silenced by a form that is no longer active.
        var wasSending = isSending;
        isSending = false;
        if (m_SendButton.IsAlive())
            m_SendButton.IsInteractable = true;
        CZingoUI.Instance.HideLoadingPanel();
        // A form closed meanwhile says nothing more: the parent has moved on, and a failure is in the log.
        if (wasSending && !Node.IsActiveInScene)
            return;
        if (outcome.Cancelled || outcome.Error is not null)
        {
            CZingoUI.Instance.ShowUnableToSendFormPopup();
            return;
        }
        nextSubmission = Time.Now + m_Problem_Submission_Delay_Duration;
        CZingoUI.Instance.ShowSentContactFormSuccessfully();
    }

    protected override void OnCreated()
    {
        // Typing clears that field's warning at once; the text is judged again only at the next
        // tap on send.
        m_ContactEmailInputField.Changed.Listen(OnEmailValueChanged);
        m_ContactProblemDesInputField.Changed.Listen(OnProblemDesValueChanged);
        foreach (var field in Node.AllInChildren<TextField>(includeInactive: true))
            Mark(field, isWrong: false);
    }

    protected override void OnEnabled()
    {
        Body.Animate(entering: true);
        CloseButton.Animate(entering: true);
    }

    // Without a server or a mailbox nothing could be sent, now or later.
    internal static string? MissingMailSetting() =>
        string.IsNullOrWhiteSpace(GlobalDefine.SMTP_Client) ? nameof(GlobalDefine.SMTP_Client)
        : string.IsNullOrWhiteSpace(GlobalDefine.SMTP_Email_To) ? nameof(GlobalDefine.SMTP_Email_To)
        : null;

    /// <summary>
    /// The field needs a placeholder and a LineDecor child with an Image. The email's typed text is
    /// coloured too, at full alpha, because a malformed address is text, which the placeholder's
    /// colour would not mark.
    /// </summary>
    void Mark(TextField field, bool isWrong)
    {
        var color = isWrong ? Warning_PlaceHolder_Color : Default_PlaceHolder_Color;
        field.Placeholder!.Color = color;
        field.Node["LineDecor"].Require<Image>().Color = isWrong ? Warning_LineDecor_Color : Default_LineDecor_Color;
        if (field == m_ContactEmailInputField)
            field.View!.Color = color.WithAlpha(1);
    }

    void SendContactFormData()
    {
        var account = CEmailSender.emailSettings;
        (account.SMTPClient, account.SMTPPort) = (GlobalDefine.SMTP_Client.Trim(), GlobalDefine.SMTP_Port);
        account.UserName = GlobalDefine.SMTP_Email_Username;
        try
        {
            account.UserPass =
                Utilities.Decrypt(GlobalDefine.SMTP_Email_Encrypted_Password, GlobalDefine.SMTP_Email_Password_Encryption_Phrase);
        }
        catch (CryptographicException failure)
        {
            // Reported through the same callback as a mail that failed, before isSending is set
            // and without sending anything.
            CEmailSender.Fail(failure, SendCompletedCallback);
            return;
        }
        var body = $"""
            Name: {m_ContactNameInputField.Text}
            Email: {m_ContactEmailInputField.Text}
            Problem Description: {m_ContactProblemDesInputField.Text}

            """;
        (isSending, m_SendButton.IsInteractable) = (true, false);
        // The flag and the button are set before this call, so that a callback arriving during it
        // is not overwritten afterwards. Send must have taken the password by the time it returns,
        // as the shared account loses it next.
        CEmailSender.Send(GlobalDefine.SMTP_Email_To, GlobalDefine.SMTP_Email_Subject, body, null, SendCompletedCallback);
        account.UserPass = "";
    }
}
