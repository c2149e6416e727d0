namespace Zingo.ShapesColors.Colors;

/// <summary>A scene's player of sounds that belong to its game.</summary>
public abstract class SoundGame : Component;

/// <summary>
/// The scene's one voice that names colours: one source for all the names, so a new one always cuts the last. Given a
/// colour that is not one of the ten, it says again what it said last, or the clip the scene gave it. One per scene: a
/// second destroys itself.
/// </summary>
public sealed class ColorSound : SoundGame
{
    /// <summary>The nice "oh-oh" of a wrong try.</summary>
    public enum TYPESFX
    {
        OH_OH,
    }

    public const string OhOhSound = "Oh-Oh";

    static readonly Slot<ColorSound?> instance = new();

    public SoundClip? m_ClipRed, m_ClipBlue, m_ClipGreen, m_ClipWhite, m_ClipYellow, m_ClipBrown, m_ClipPurple, m_ClipPink,
        m_ClipBlack, m_ClipOrange, m_ClipOhOh;

    public SoundSource m_MainAudioSource = null!;

    /// <summary>The names that a scene with this voice registers.</summary>
    public static IEnumerable<string> Sounds => [.. ControlColor.Taught.Select(VoiceOf), OhOhSound];

    public static ColorSound? Instance => instance.Value;

    /// <summary>The colour's spoken name: "Red".</summary>
    public static string VoiceOf(GAMECOLOR color) => color.ToString()[..1] + color.ToString()[1..].ToLowerInvariant();

    /// <summary>
    /// A voice with the ten names and the oh-oh, on a source of its own whose first clip is red's, or none where a
    /// colour must not be named before the one asked.
    /// </summary>
    public static ColorSound Build(Node node, bool startsSilent = false)
    {
        var source = node.Attach(new SoundSource { Clip = startsSilent ? null : SoundClip.Named(VoiceOf(GAMECOLOR.RED)) });
        return node.Attach(new ColorSound
        {
            m_MainAudioSource = source,
            m_ClipRed = SoundClip.Named("Red"),
            m_ClipBlue = SoundClip.Named("Blue"),
            m_ClipGreen = SoundClip.Named("Green"),
            m_ClipWhite = SoundClip.Named("White"),
            m_ClipYellow = SoundClip.Named("Yellow"),
            m_ClipBrown = SoundClip.Named("Brown"),
            m_ClipPurple = SoundClip.Named("Purple"),
            m_ClipPink = SoundClip.Named("Pink"),
            m_ClipBlack = SoundClip.Named("Black"),
            m_ClipOrange = SoundClip.Named("Orange"),
            m_ClipOhOh = SoundClip.Named(OhOhSound),
        });
    }

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnFirstFrame() => m_MainAudioSource.Stop();

    protected override void OnDestroyed() => instance.Release(this);

    /// <summary>Names a colour; any other value replays the clip the source holds.</summary>
    public void SoundFx(GAMECOLOR color, bool isLoop)
    {
        m_MainAudioSource.Stop();
        if (ClipOf(color) is { } clip)
            m_MainAudioSource.Clip = clip;
        m_MainAudioSource.Loop = isLoop;
        m_MainAudioSource.Play();
    }

    public void SoundFx(TYPESFX type, bool isLoop)
    {
        m_MainAudioSource.Stop();
        m_MainAudioSource.Clip = type == TYPESFX.OH_OH ? m_ClipOhOh : null;
        m_MainAudioSource.Loop = isLoop;
        m_MainAudioSource.Play();
    }

    public void StopPlay() => m_MainAudioSource.Stop();

    /// <summary>Names a colour through the scene's voice, where there is one.</summary>
    public static void Say(GAMECOLOR color) => Instance?.SoundFx(color, false);

    /// <summary>Cuts the scene's voice, where there is one.</summary>
    public static void Hush() => Instance?.StopPlay();

    SoundClip? ClipOf(GAMECOLOR color) => color switch
    {
        GAMECOLOR.RED => m_ClipRed,
        GAMECOLOR.BLUE => m_ClipBlue,
        GAMECOLOR.GREEN => m_ClipGreen,
        GAMECOLOR.ORANGE => m_ClipOrange,
        GAMECOLOR.YELLOW => m_ClipYellow,
        GAMECOLOR.PINK => m_ClipPink,
        GAMECOLOR.PURPLE => m_ClipPurple,
        GAMECOLOR.BROWN => m_ClipBrown,
        GAMECOLOR.WHITE => m_ClipWhite,
        GAMECOLOR.BLACK => m_ClipBlack,
        _ => null,
    };
}
