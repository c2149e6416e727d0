using System.Globalization;

namespace Zingo.Common;

/// <summary>Writes the text of a key, in the chosen language, into its node's words.</summary>
public sealed class CLocalizationText : Component
{
    public TEXT_MODE m_TextMode;
    public TEXT_POSTFIX m_TextPostFix;

    /// <summary>The case in which a text is shown.</summary>
    public enum TEXT_MODE { DEFAULT, UPPERCASE, LOWERCASE }

    /// <summary>What follows a text.</summary>
    public enum TEXT_POSTFIX { NONE, COLON }

    public string DefaultTextKey { get; set; } = "";

    public TextView TMP => Require<TextView>();

    /// <summary>Shows a text; with none, what is shown stays.</summary>
    public void UpdateTMP(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        TMP.Text = ProceedTextMode(text.Replace(@"\n", "\n"));
        if (CLocalizationManager.Existing?.Typeface is { } typeface)
            TMP.Style = TMP.Style with { Font = typeface };
    }

    /// <summary>Shows a text with its numbered placeholders filled.</summary>
    public void UpdateTMP(string text, params object?[]? arguments) =>
        UpdateTMP(string.Format(CultureInfo.InvariantCulture, text, arguments ?? []));

    public string ProceedTextMode(string text) => m_TextMode switch
    {
        TEXT_MODE.UPPERCASE => text.ToUpperInvariant(),
        TEXT_MODE.LOWERCASE => text.ToLowerInvariant(),
        _ => text,
    } + (m_TextPostFix == TEXT_POSTFIX.COLON ? ":" : "");

    protected override void OnCreated() => CLocalizationManager.RegisterLocalizedText(this);

    protected override void OnEnabled() => CLocalizationManager.Instance.UpdateLocalization(this);

    protected override void OnDestroyed() => CLocalizationManager.UnregisterLocalizedText(this);
}

/// <summary>The word with which a scene makes a text follow the language.</summary>
public static class LocalizedBuilding
{
    /// <summary>Lets the node's words show a key of content/common/config/localization.</summary>
    public static Node Localized(this Node node, string key) => node.With(new CLocalizationText { DefaultTextKey = key });
}
