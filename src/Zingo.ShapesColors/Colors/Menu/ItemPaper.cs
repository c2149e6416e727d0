namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The picture of an item on the paper, dressed in a colour's skin: it pops up with a magic chime 0.9 s into its play, and
/// says when its animation completes.
/// </summary>
public sealed class ItemPaper : Paper
{
    public new const string Appear = "Item_Appear";

    public const string ChimeSound = "Magic-Chime";

    const float ChimeDelay = 0.9f;

    /// <summary>The skins of the pictures, by colour name.</summary>
    public enum SKIN_COLOR
    {
        Black,
        Blue,
        Brown,
        Green,
        Orange,
        Pink,
        Purple,
        Red,
        White,
        Yellow,
    }

    public ITEMCOLOR item;

    public override void PlayAnimation(Action? callback)
    {
        if (animNames.Count == 0)
            return;
        onPlayComplete = callback;
        skeAnim.Clear();
        skeAnim.Play(animNames[0]);
        After(ChimeDelay, () => AudioManager.Play(ChimeSound));
    }

    /// <summary>Dresses the picture in a colour, at once.</summary>
    public void ChangeSkin(SKIN_COLOR skin)
    {
        skeAnim.Skin = skin.ToString();
        skeAnim.ResetBones();
    }

    /// <summary>The skin of a taught colour, or none for any other.</summary>
    public static SKIN_COLOR? SkinOf(GAMECOLOR color) =>
        ControlColor.IsTaught(color) ? Enum.Parse<SKIN_COLOR>(ColorSound.VoiceOf(color)) : null;
}
