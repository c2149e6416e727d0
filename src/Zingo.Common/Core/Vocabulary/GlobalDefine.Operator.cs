/*
 * Reads the mail and link values from OperatorSettings on every access, using each property's own
 * name as its key. Renaming a property therefore also changes the setting it looks up.
 */
namespace Zingo.Common;

// The feedback mail's account and the parents' links, which come from the operator's settings.
public abstract partial class GlobalDefine
{
    /// <summary>
    /// Fixed at compile time, so the operator's settings do not affect it.
    /// </summary>
    public const string SMTP_Email_Subject = "[Zingo] - User Feedback";

    const int SubmissionPort = 587;

    public static string SMTP_Client => OperatorSettings.Get(nameof(SMTP_Client));
    /// <summary>
    /// A missing or non-numeric setting gives 587. Any text that parses as an int is returned
    /// without a range check, so "0" gives 0.
    /// </summary>
    public static int SMTP_Port => int.TryParse(OperatorSettings.Get(nameof(SMTP_Port)), out var port) ? port : SubmissionPort;
    public static string SMTP_Email_Username => OperatorSettings.Get(nameof(SMTP_Email_Username));
    public static string SMTP_Email_Encrypted_Password => OperatorSettings.Get(nameof(SMTP_Email_Encrypted_Password));
    public static string SMTP_Email_To => OperatorSettings.Get(nameof(SMTP_Email_To));

    public static string SMTP_Email_Password_Encryption_Phrase =>
        OperatorSettings.Get(nameof(SMTP_Email_Password_Encryption_Phrase));

    public static string PRIVACY_POLICY_WEB_LINK => OperatorSettings.Get(nameof(PRIVACY_POLICY_WEB_LINK));
    public static string TERMS_OF_USE_WEB_LINK => OperatorSettings.Get(nameof(TERMS_OF_USE_WEB_LINK));
    public static string COMMUNITY_WEB_LINK => OperatorSettings.Get(nameof(COMMUNITY_WEB_LINK));
    public static string DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK => OperatorSettings.Get(nameof(DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK));
}
