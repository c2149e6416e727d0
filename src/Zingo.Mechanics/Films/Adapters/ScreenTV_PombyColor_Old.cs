/*
 * Recolours a figure by swapping its rig's skin, and brings up a caption and a voice for the same
 * colour once a delay has passed. SetSkin and SetText both record the colour that the first frame
 * reads, so one of them has to run before that frame; with neither, white is announced. NameOf
 * turns the colour into the single name that serves as skin, caption and voice.
 */
namespace Zingo.Mechanics.Films;

/// <summary>Dresses a colour film in its colour, and after a while writes and says the colour's name.</summary>
public sealed class ScreenTV_PombyColor_Old : Component
{
    const string _RED_ = "#FF1800", _ORANGE_ = "#FF5F00", _PINK_ = "#FF54D4", _PURPLE_ = "#B349FE", _BLUE_ = "#009FFF";
    const string _GREEN_ = "#00FF3F", _BROWN_ = "#7C3200", _YELLOW_ = "#FFE705", _BLACK_ = "#1C1C1C";

    public TextView? textColor;
    public float delayShowText = 4.1f;

    COLOR_TYPE _colorType = COLOR_TYPE.WHITE;

    /// <summary>Each colour's skin, caption and voice.</summary>
    public enum SkinColorName { Black, Blue, Brown, Green, Orange, Pink, Purple, Red, White, Yellow }

    /// <summary>The name of a colour's skin, caption and voice; null for what is no colour.</summary>
    public static string? NameOf(COLOR_TYPE color) =>
        Enum.IsDefined(color) ? Enum.Parse<SkinColorName>($"{color}", ignoreCase: true).ToString() : null;

    public static void PlayVoiceColor(COLOR_TYPE color)
    {
        if (NameOf(color) is { } name)
            AudioManager.Play(name);
    }

    public void SetSkin(COLOR_TYPE color)
    {
        _colorType = color;
        if (NameOf(color) is { } name)
            ChangeSkin(name);
    }

    public void ChangeSkin(string skin)
    {
        var skeAnim = Require<RigView>();
        skeAnim.SetSkin(skin);
        skeAnim.ResetPose();
    }

    public void SetText(COLOR_TYPE color)
    {
        _colorType = color;
        // A value without a name leaves the old text standing, while the style set next still
        // turns white.
        textColor?.Text = NameOf(color) ?? textColor.Text;
        textColor?.Style = Captions.Style(textColor.Style.Size, CaptionColorOf(color));
    }

    /// <summary>
    /// The colour is fixed when the delay starts: a later SetText changes what is written, but not
    /// the voice.
    /// </summary>
    public void ShowText(COLOR_TYPE color) => After(delayShowText, () =>
    {
        // Tested when the delay is over; without a caption the voice stays silent too.
        if (textColor is null)
            return;
        PlayVoiceColor(color);
        Captions.Grow(textColor.Node, textColor.Node.LocalScale);
    });

    protected override void OnCreated() => textColor?.Node.IsActive = false;

    protected override void OnFirstFrame() => ShowText(_colorType);

    static Color CaptionColorOf(COLOR_TYPE color) => color switch
    {
        COLOR_TYPE.ORANGE => Color.Hex(_ORANGE_),
        COLOR_TYPE.RED => Color.Hex(_RED_),
        COLOR_TYPE.BLACK => Color.Hex(_BLACK_),
        COLOR_TYPE.PURPLE => Color.Hex(_PURPLE_),
        COLOR_TYPE.GREEN => Color.Hex(_GREEN_),
        COLOR_TYPE.YELLOW => Color.Hex(_YELLOW_),
        COLOR_TYPE.BLUE => Color.Hex(_BLUE_),
        COLOR_TYPE.BROWN => Color.Hex(_BROWN_),
        COLOR_TYPE.PINK => Color.Hex(_PINK_),
        _ => Color.White,
    };
}
