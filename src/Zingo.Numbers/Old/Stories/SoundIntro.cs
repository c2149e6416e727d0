namespace Zingo.Numbers.Old;

/// <summary>One timed sound of a sequence: its clip, when it starts, how loud, and when it is cut off, if it is.</summary>
sealed record SfxEntry(string Sound, float At, float Volume = SfxEntry.Effect, float? End = null)
{
    public const float Voice = 1, Effect = 0.8f;
}

/// <summary>
/// The sounds of one introduction or story, timed from its start. A sequence with a background loop, or that starts only
/// once, begins on the first frame after it is shown; any other begins again each time it is shown.
/// </summary>
sealed record SfxSequence(string Name, SfxEntry[] Entries, string? Background = null, bool Once = false);

/// <summary>
/// Plays a sequence's sounds, each by a child "Sfx_intro" that goes when its clip ends (or at its cut-off), and its
/// background loop at 0.2 for as long as it is shown.
/// </summary>
sealed class SoundIntro : Component
{
    const string SoundName = "Sfx_intro";
    const float BackgroundVolume = 0.2f;

    public SfxSequence Sequence = null!;

    bool started;

    protected override void OnEnabled()
    {
        if (Sequence.Background is { } loop)
            PlaySound(loop, BackgroundVolume, isLoop: true);
        if (Sequence.Once && started)
            return;
        started = true;
        foreach (var entry in Sequence.Entries)
            Run(IPlaySound(entry));
    }

    IEnumerable<Wait> IPlaySound(SfxEntry entry)
    {
        yield return Wait.Seconds(entry.At);
        var sound = PlaySound(entry.Sound, entry.Volume, isLoop: false);
        if (entry.End is not { } end)
            yield break;
        yield return Wait.Seconds(end - entry.At);
        sound.Destroy();
    }

    Node PlaySound(string clip, float volume, bool isLoop)
    {
        var source = new SoundSource { Clip = SoundClip.Named(clip), Volume = volume, Loop = isLoop };
        var sound = Node.Add(SoundName).With(source);
        source.Play();
        if (!isLoop && source.Clip is { } played)
            sound.Destroy(played.Length);
        return sound;
    }
}

/// <summary>
/// The timed sounds of the digits' introductions and stories, our own clips on the pack's clocks: the counting voices at
/// 1, the rest a little under.
/// </summary>
static class SfxTables
{
    static SfxEntry Count(int number, float at) => new($"{number}-r", at, SfxEntry.Voice);

    static SfxEntry Sfx(string sound, float at, float volume = SfxEntry.Effect, float? end = null) => new(sound, at, volume, end);

    static SfxEntry Loud(string sound, float at) => new(sound, at, SfxEntry.Voice);

    public static readonly SfxSequence IntroThree = new("SfxIntroNumberThree",
        [Loud("Bounce", 1.1f), Loud("Cheering", 0), Loud("Applause", 2.5f), Loud("Sigh", 1.5f), Loud("Step", 0.5f), Loud("Happy-B", 2.5f)],
        Background: "Birdsong", Once: true);

    public static readonly SfxSequence IntroSix = new("SfxIntroNumberSix",
        [Loud("Boost-Excited", 1), Loud("Cheering", 5.8f), Loud("Thud", 5.6f), Loud("Sigh", 0.2f), Loud("Step", 3), Loud("Whoah-B", 0)],
        Background: "Birdsong", Once: true);

    public static readonly SfxSequence IntroEight = new("SfxIntroNumberEight",
        [Loud("Chew", 2.8f), Loud("Laugh-Hihi-B", 3.8f), Loud("Sad-Cute-B", 2.9f), Loud("Call-Bird", 0), Loud("Slip", 2.5f), Loud("Step", 0.2f)],
        Background: "Birdsong", Once: true);

    public static readonly SfxSequence IntroNine = new("SfxIntroNumberNine",
        [Loud("Laugh-HoHo-B", 3.5f), Loud("Giggle-Cute-B", 1.5f), Loud("Wow-cute-B", 1), Loud("Birdsong", 0), Loud("Flap", 0.2f)],
        Background: "Birdsong", Once: true);

    public static readonly SfxSequence StoryZero = new("SfxStoryNumberZero",
    [
        Count(0, 6.8f), Sfx("Laugh-Hihi-B", 0), Sfx("Birdsong", 0), Sfx("Roll", 4.2f), Sfx("Crowd-Oh", 4.6f), Sfx("Bounce", 0.3f),
        Sfx("Bounce", 0.6f), Sfx("Throw", 2.6f), Sfx("Sigh", 6.6f), Sfx("Dribble", 0, end: 1.5f),
    ]);

    public static readonly SfxSequence StoryTwo = new("SfxStoryNumberTwo", [Sfx("Whistle", 6, SfxEntry.Voice)], Background: "Birdsong", Once: true);

    public static readonly SfxSequence StoryThree = new("SfxStoryNumberThree",
    [
        Count(1, 5), Count(2, 15.4f), Count(3, 26.9f), Sfx("Bonus-Item", 5), Sfx("Bonus-Item", 15.4f), Sfx("Bonus-Item", 26.9f),
        Sfx("Laugh-Hihi-B", 6), Sfx("Laugh-Hihi-B", 16.9f), Sfx("Laugh-Hihi-B", 30), Sfx("Laugh-HoHo-B", 9), Sfx("Laugh-HoHo-B", 19),
        Sfx("Laugh-HoHo-B", 30.9f), Sfx("Cheering", 32), Sfx("Plane-Pass", 0), Sfx("Wind", 1, 0.5f), Sfx("Happy-B", 100),
    ]);

    public static readonly SfxSequence StoryFour = new("SfxStoryNumberFour",
    [
        Count(1, 4.7f), Count(2, 8.5f), Count(3, 13.3f), Count(4, 18), Sfx("Birdsong", 0), Sfx("Sad-Cute-B", 4.5f), Sfx("Sad-Cute-B", 9.5f),
        Sfx("Hum", 3.3f), Sfx("Hum", 8), Sfx("Hum-Low", 13), Sfx("Sigh", 14.5f), Sfx("Run-Steps", 17), Sfx("Boost-Excited", 19),
        Sfx("Bounce", 19.2f), Sfx("Run-Steps", 20.5f),
    ]);

    public static readonly SfxSequence StoryFive = new("SfxStoryNumberFive",
    [
        Count(1, 4.6f), Count(2, 5.1f), Count(3, 5.8f), Count(4, 6.1f), Count(5, 7), Sfx("Boost-Excited", 0),
        Sfx("Firework-Whistle", 4.8f), Sfx("Firework-Whistle", 5.3f), Sfx("Firework-Whistle", 6), Sfx("Firework-Whistle", 6.5f),
        Sfx("Firework-Whistle", 7.2f), Sfx("Petals", 8.2f), Sfx("Petals", 8.5f), Sfx("Petals", 8.8f), Sfx("Petals", 9.1f), Sfx("Petals", 9.4f),
    ], Background: "Birdsong", Once: true);

    public static readonly SfxSequence StorySix = new("SfxStoryNumberSix",
    [
        Count(1, 1.5f), Count(2, 4.5f), Count(3, 8.4f), Count(4, 12.1f), Count(5, 16.2f), Count(6, 20.2f),
        Sfx("Guitar-Strum", 1.4f), Sfx("Guitar-Strum", 4.4f), Sfx("Guitar-Strum", 8.3f), Sfx("Guitar-Strum", 12), Sfx("Guitar-Strum", 16.1f),
        Sfx("Ocean-Wave-Small", 0, 0.5f), Sfx("Wind", 12), Sfx("Violin-Tune", 20), Sfx("Laugh-Hihi-B", 21),
    ]);

    public static readonly SfxSequence StorySeven = new("SfxStoryNumberSeven",
    [
        Count(1, 1.2f), Count(2, 3.5f), Count(3, 5.8f), Count(4, 7.8f), Count(5, 10), Count(6, 11.5f), Count(7, 13.5f),
        Sfx("Laugh-Hihi-B", 0), Sfx("Underwater-Bubbles", 0),
    ]);

    public static readonly SfxSequence StoryEight = new("SfxStoryNumberEight",
    [
        Count(1, 4.7f), Count(2, 6.7f), Count(3, 8.7f), Count(4, 10.8f), Count(5, 13.2f), Count(6, 15.2f), Count(7, 17.2f), Count(8, 19.7f),
        .. new[] { 5.2f, 7.2f, 9.2f, 11.5f, 13.7f, 15.7f, 17.7f, 20.2f }.Select(at => Sfx("Chew", at)),
        .. new[] { 4.7f, 6.7f, 8.7f, 11, 13.2f, 15.2f, 17.2f, 19.7f }.Select(at => Sfx("Scoop", at)),
        Sfx("Bounce", 1.5f), Sfx("Bounce", 2), Sfx("Call-Parrot", 20),
    ]);

    /// <summary>The nine's times are fixed: no story may move them.</summary>
    public static readonly SfxSequence StoryNine = new("SfxStoryNumberNine",
    [
        .. new[] { 2.8f, 3.8f, 4.8f, 5.4f, 6.4f, 7.2f, 8.2f, 9, 9.8f }.Select((at, i) => Count(i + 1, at)),
        Sfx("Birdsong", 0), Sfx("Click", 0.5f), Sfx("Magic", 0.5f), Sfx("Magic-Chime", 1), Sfx("Laugh-HoHo-B", 3.5f),
        .. new[] { 2.6f, 3.6f, 4.6f, 5.2f, 6.2f, 7, 8, 8.8f, 9.6f }.Select(at => Sfx("Bounce", at)),
    ]);

    /// <summary>The sequences of the digits' stories, 0 to 9; 1 has none.</summary>
    public static readonly IReadOnlyList<SfxSequence?> Stories =
        [StoryZero, null, StoryTwo, StoryThree, StoryFour, StoryFive, StorySix, StorySeven, StoryEight, StoryNine];

    /// <summary>The sequences of the digits' introductions, 0 to 9; only 3, 6, 8 and 9 have one.</summary>
    public static readonly IReadOnlyList<SfxSequence?> Intros = [null, null, null, IntroThree, null, null, IntroSix, null, IntroEight, IntroNine];

    /// <summary>Every sound that the sequences play.</summary>
    public static IEnumerable<string> Sounds => Stories.Concat(Intros).OfType<SfxSequence>()
        .SelectMany(sequence => sequence.Entries.Select(entry => entry.Sound).Append(sequence.Background ?? "")).Where(name => name.Length > 0).Distinct();
}
