/*
 * Switches one shape's landscape between day and night and offers its places to the game. Setup
 * finds the named nodes and restores the day, so it must run before the places are read or
 * NightFall is called. Without haveSky, both leave the sky alone.
 */
namespace Zingo.Hub.ShapeUfo;

/// <summary>The landscape of one shape: its sky, the UFO's way in, the animals' places and the zones where they run.</summary>
public sealed class BackgroundShape : Component
{
    const float DuskSeconds = 0.5f, NightAngle = 90;
    static readonly string[] SlotNames = ["Slot 1", "Slot 2", "Slot 3"], ZoneNames = ["Zone 1", "Zone 2"];

    public SHAPE_TYPE shape;
    public Node initUfoPosition = null!, ufoPosition = null!;
    public List<Node> spawnSlots = [];
    public List<Box2D_Utils> activeZones = [];
    public SpriteView skyDay = null!, skyNight = null!, skyCover = null!;
    public Node? sunCircle;
    public Color skyCoverColor;
    public bool haveSky;
    public SoundClip? voiceClip;

    SoundSource? audioSource;

    public void Setup()
    {
        (initUfoPosition, ufoPosition) = (Node.FindDeep("Init Position")!, Node.FindDeep("UFO Position")!);
        spawnSlots = [.. SlotNames.Select(name => Node.FindDeep(name)!)];
        // A missing zone is dropped, so the list may be empty, whereas the slots above are
        // expected to exist.
        activeZones = [.. ZoneNames.Select(name => Node.FindDeep(name)?.Get<Box2D_Utils>()).OfType<Box2D_Utils>()];
        if (!haveSky)
            return;
        // The night is opaque from the start, since NightFall only fades the day away to reveal
        // it.
        skyDay.Node.IsActive = skyNight.Node.IsActive = true;
        skyDay.Alpha = skyNight.Alpha = 1;
        skyCover.Color = skyCoverColor.WithAlpha(0);
        sunCircle?.Angle = 0;
    }

    public void NightFall()
    {
        if (!haveSky)
            return;
        skyDay.FadeTo(0, DuskSeconds);
        skyCover.TintTo(skyCoverColor, DuskSeconds);
        sunCircle?.TurnTo(NightAngle, DuskSeconds);
    }

    /// <summary>
    /// The sound source is attached at the first call and then reused.
    /// </summary>
    public void PlayVoiceClip() => (audioSource ??= Node.Attach<SoundSource>()).Play(voiceClip);
}
