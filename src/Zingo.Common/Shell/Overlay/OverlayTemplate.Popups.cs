/*
 * Builds the overlay's popups from one table. Popups gives each row an inactive node named after
 * its type, holding a box, a text, a button if the row has one, and the bot as messenger. The
 * button key decides the panel's class and the box's height, and the good-news flag decides the
 * rosette's colour and the bot's animations. Box also serves the gate, which passes a greater
 * width.
 */
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common;

sealed partial class OverlayTemplate
{
    const float PopupWidth = 1120;

    /// <summary>
    /// Each popup's picture, the key of its text, the key of its button if it has one, and whether it is good news.
    /// </summary>
    static readonly (POPUP_FUNCTION_TYPE Type, string Icon, string Text, string? Button, bool IsGood)[] PopupTable =
    [
        (DLC_DOWNLOAD_COMPLETE, "stock/wrapped-gift", "popup.download_complete", "button.ok", true),
        (DLC_NO_INTERNET_CONNECTION_V1, Folder + "no_signal", "popup.no_connection", "button.ok", false),
        (DLC_NO_INTERNET_CONNECTION_V2, Folder + "no_signal", "popup.download_waits", null, false),
        (CONTACT_US_ENTER_NO_EMAIL_ERROR, "stock/e-mail", "popup.no_email", null, false),
        (CONTACT_US_INVALID_EMAIL_ADDRESS, "stock/magnifying-glass-tilted-left", "popup.invalid_email", null, false),
        (CONTACT_US_WRITE_NO_PROBLEM_DESCRIPTION_ERROR, "stock/memo", "popup.no_description", null, false),
        (CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM, "stock/closed-mailbox-with-lowered-flag", "popup.not_sent", null, false),
        (CONTACT_US_SENT_PROBLEM_DESCRIPTION_SUCCESSFULLY, "stock/love-letter", "popup.sent", "button.ok", true),
        (CONTACT_US_SUBMISSION_LIMIT, "stock/hourglass-not-done", "popup.submission_limit", null, false),
    ];

    static void Popups(Node manager)
    {
        foreach (var (type, icon, text, button, isGood) in PopupTable)
        {
            // The class has to fit the way CZingoUI opens the type: rows without a button are
            // opened by Tell, and rows with one by Ask.
            CPopupBasePanel popup = button is null ? new CPopupNoBtnPanel() : new CPopupOneBtnPanel();
            popup.m_PopupFunctionType = type;
            var content = manager.Add($"{type}").Inactive().Dim().With(popup).Add("MainContent");
            var box = Box(content.Add("ParentPanel").At(0, -70), button is null ? 560 : 680, icon,
                isGood ? Palette.Sun : Palette.Sky);
            // The last inset leaves room for the button: the text gets 560 - 210 - 80 = 270 in
            // height without one, and 680 - 210 - 220 = 250 with one.
            box.Add("Description").Stretch(new Insets(130, 210, 130, button is null ? 80 : 220)).Words("", 56).Localized(text);
            if (button is not null)
                box.Add("MainBtn").Anchor(Corner.Bottom, 0, 135).WordButton("", Palette.Leaf, 420)["Text"].Localized(button);
            AddMessenger(box, isGood);
        }
    }

    /// <summary>A cream box with a picture on a rosette at its top, and a close button.</summary>
    static Node Box(Node box, float height, string icon, Color color, float width = PopupWidth)
    {
        box.Panel(width, height);
        // Rosette, disc and icon share one point and shrink from 380 to 284 to 200, so they are
        // added from back to front; in another order the larger would cover the smaller.
        box.Add("Rosette").Anchor(Corner.Top).Size(380, 380).Image(Folder + "rosette").Tint(color);
        box.Add("Disc").Anchor(Corner.Top).Size(284, 284).Plate(Color.White, float.PositiveInfinity);
        box.Add("Icon").Anchor(Corner.Top).Size(200, 200).Image(icon);
        // The gate finds this button by its name to attach its own closing action.
        box.Add("CloseBtn").Anchor(Corner.TopRight, -36, -36).RoundButton(Icon.Close, 150);
        return box;
    }

    static void AddMessenger(Node box, bool isGood) => box.Add("Messenger").Anchor(Corner.BottomLeft, -10, -30)
        .Rig(Cast.Bot, "Idle", height: 400)
        .With(new CPopupSpineAnimation
        {
            m_StartAnimName = "Appear",
            m_LoopAnimName = isGood ? "Dance" : "Idle",
            m_EndAnimName = isGood ? "Cheer" : "LookAround",
        });
}
