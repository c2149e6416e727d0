/*
 * Opens, closes and queries the overlay's popups by passing each call on to the popup manager.
 * Opening goes through ActivePopups, which first switches the manager's node on, while queries and
 * hiding use the field and leave that node as it is. The ready-made messages go through Tell, for
 * popups without a button, or Ask, for those with one, and both bring the manager to the front
 * first.
 */
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common;

public sealed partial class CZingoUI
{
    CPopupManagerPanel ActivePopups
    {
        get
        {
            ShowPanel(UI_MANAGER_PANEL_TYPE.POPUP_MANAGER_PANEL, true);
            return m_PopupManagerPanel;
        }
    }

    public CPopupBasePanel? ShowPopupNoBtn(POPUP_FUNCTION_TYPE type, Action? close = null) =>
        ActivePopups.ShowPopupNoBtn(type, close);

    public CPopupOneBtnPanel? ShowPopupOneBtn(POPUP_FUNCTION_TYPE type, Action? confirm, Action? close = null) =>
        ActivePopups.ShowPopupOneBtn(type, confirm, close);

    public CPopupTwoBtnPanel? ShowPopupTwoBtn(POPUP_FUNCTION_TYPE type, Action? confirm, Action? cancel, Action? close = null) =>
        ActivePopups.ShowPopupTwoBtn(type, confirm, cancel, close);

    public bool IsShowingPopup(POPUP_FUNCTION_TYPE type) => m_PopupManagerPanel.IsShowingPopup(type);

    public void HidePopup(POPUP_FUNCTION_TYPE type) => m_PopupManagerPanel.HidePopup(type, immediately: true);

    /// <summary>
    /// Walks the values of the enum, not the popups on the screen, so HidePopup is also called for
    /// types that are not showing.
    /// </summary>
    public void HideAllPopup() => Array.ForEach(Enum.GetValues<POPUP_FUNCTION_TYPE>(), HidePopup);

    /// <summary>Says that there is no connection, unless that is being said already.</summary>
    public void ShowNoConnectionPopup(POPUP_FUNCTION_TYPE type, Action? confirm = null, Action? close = null)
    {
        // Either version on the screen blocks both: a call for V2 while V1 is up returns here, and
        // its actions are dropped.
        if (IsShowingPopup(DLC_NO_INTERNET_CONNECTION_V1) || IsShowingPopup(DLC_NO_INTERNET_CONNECTION_V2))
            return;
        // Any type but V1 opens without a button, so confirm is then left unused.
        if (type == DLC_NO_INTERNET_CONNECTION_V1)
            Ask(type, confirm, close);
        else
            Tell(type, close);
    }

    public void HideNoConnectionPopup(bool immediately)
    {
        m_PopupManagerPanel.HidePopup(DLC_NO_INTERNET_CONNECTION_V1, immediately);
        m_PopupManagerPanel.HidePopup(DLC_NO_INTERNET_CONNECTION_V2, immediately);
    }

    public void ShowDownloadCompletePopup(Action? confirm, Sprite? icon = null)
    {
        if (Ask(DLC_DOWNLOAD_COMPLETE, confirm) is { } popup && icon is not null)
            popup.ChangeIcon(icon);
    }

    public void ShowSentContactFormSuccessfully(Action? confirm = null) =>
        Ask(CONTACT_US_SENT_PROBLEM_DESCRIPTION_SUCCESSFULLY, confirm);

    public void ShowEnterContactEmailPopup(Action? close = null) => Tell(CONTACT_US_ENTER_NO_EMAIL_ERROR, close);

    public void ShowInvalidContactEmailPopup(Action? close = null) => Tell(CONTACT_US_INVALID_EMAIL_ADDRESS, close);

    public void ShowWriteContactProblemDesPopup(Action? close = null) =>
        Tell(CONTACT_US_WRITE_NO_PROBLEM_DESCRIPTION_ERROR, close);

    public void Show_Problem_Submission_Limit_Popup(Action? close = null) => Tell(CONTACT_US_SUBMISSION_LIMIT, close);

    public void ShowUnableToSendFormPopup(Action? close = null) => Tell(CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM, close);

    /// <summary>Opens a popup without a button, in front of everything.</summary>
    void Tell(POPUP_FUNCTION_TYPE type, Action? close)
    {
        SetPanelSibling(UI_MANAGER_PANEL_TYPE.POPUP_MANAGER_PANEL);
        ShowPopupNoBtn(type, close);
    }

    /// <summary>Opens a popup in front of everything, whose button confirms and then closes it.</summary>
    CPopupOneBtnPanel? Ask(POPUP_FUNCTION_TYPE type, Action? confirm, Action? close = null)
    {
        SetPanelSibling(UI_MANAGER_PANEL_TYPE.POPUP_MANAGER_PANEL);
        var popup = ShowPopupOneBtn(type, confirm, close);
        // The callback is set again here because closing needs the popup itself, which exists only
        // after the call above. A press runs confirm and then the closing animation; with a null
        // confirm the sum is the closing step alone.
        popup?.SetCallback(confirm + (() => popup.HidePanelWithAnim(forced: false)), close);
        return popup;
    }
}
