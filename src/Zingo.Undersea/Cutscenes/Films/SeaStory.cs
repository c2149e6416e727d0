using Zingo.Mechanics.Films;

namespace Zingo.Undersea;

/// <summary>
/// The script of one of the sea's films, acted by the character and the place where it stands: what the character does
/// (its beats become its animation "Activity/" + the name) and where it swims, what the place's figure plays, the sounds,
/// bubbles, water and camera, and where the film waits. It becomes one <see cref="Timeline"/> on the crew's tracks
/// (<see cref="FilmCrew"/>). Every place is in world units from where the character starts, and every time in seconds.
/// </summary>
/// <remarks>
/// The character swims away from its start and always comes back to it by the end, where the film's settings put it.
/// At the end the character waits, the place goes back to its idle (or to the rest its film leaves it in) and the camera
/// is handed back to the game.
/// </remarks>
public sealed class SeaStory(string name, float seconds)
{
    public const string ActingPrefix = "Activity/";

    readonly List<(string Track, TimelineMarker Marker)> markers = [];
    readonly Dictionary<(string Track, string Property), List<ClipKey<float>>> keys = [];
    readonly List<(float At, List<Motion> Beats)> parts = [(0, [])];
    readonly List<string> sounds = [];
    string placeRest = PlaceRigs.Idle;
    Timeline? timeline;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The name of the character's first animation in this film; those after a wait add their number.</summary>
    public string Acting => ActingPrefix + name;

    /// <summary>The character's animations, one for each part of the film: breathing throughout, and its beats.</summary>
    public IEnumerable<(string Name, Motion Motion)> ActingParts => parts.Select((part, k) =>
    {
        float length = (k + 1 < parts.Count ? parts[k + 1].At : seconds) - part.At;
        return (PartName(k), Motion.Together([Moves.Idle.For(length), .. part.Beats]).Lasting(length));
    });

    string PartName(int k) => k == 0 ? Acting : $"{Acting}_{k + 1}";

    public IReadOnlyList<string> Sounds => sounds;

    /// <summary>What the character does, and when, from the start of the film's present part.</summary>
    public SeaStory Gubbly(params Beat[] beats)
    {
        parts[^1].Beats.AddRange(beats.Select(beat => beat.Motion));
        return this;
    }

    /// <summary>A new part of the character's acting, from this time on, as after a wait; its beats count from here.</summary>
    public SeaStory GubblyFrom(double at, params Beat[] beats)
    {
        parts.Add(((float)at, []));
        return Gubbly(beats);
    }

    /// <summary>Where the character swims, from its start: each point is reached at its time, softly.</summary>
    public SeaStory Swims(params (double At, float X, float Y)[] path) => Path(FilmCrew.Gubbly, path);

    /// <summary>Where the camera looks, from where it stood: each point is reached at its time.</summary>
    public SeaStory Looks(params (double At, float X, float Y)[] path) => Path(FilmCrew.Camera, path);

    /// <summary>How near the camera comes at each time: 1 as in the game, 2 twice as large.</summary>
    public SeaStory Zooms(params (double At, float Zoom)[] zooms) => Keys(FilmCrew.Camera, "Zoom", zooms, rest: 1);

    /// <summary>
    /// The camera comes near to a point of its view, so that what happens there reads large: from <paramref name="from"/>
    /// everything grows about that point, which stays where it was on the screen, holds, and is back as it was at
    /// <paramref name="to"/>. The point is in world units from the middle of the view, and the near view never shows
    /// anything that the far one did not. With <paramref name="room"/>, what stands that far either side of the point stays in
    /// the near view on every screen, the camera turning further towards it if the squarest screen is too narrow for that;
    /// a film is made once for every screen, so it is fitted to the squarest.
    /// </summary>
    public SeaStory CloseUp(double from, double to, float x, float y, float zoom = CloseUpZoom, float room = 0)
    {
        double settled = Math.Min(from + CloseUpGlide, (from + to) / 2), leaving = Math.Max(to - CloseUpGlide, settled);
        float share = 1 - 1 / zoom, halfWidth = ViewHalfHeight * SquarestAspect / zoom;
        float lookX = MathF.CopySign(MathF.Max(MathF.Abs(x) * share, MathF.Abs(x) + room - halfWidth), x);
        return Looks((from, 0, 0), (settled, lookX, y * share), (leaving, lookX, y * share), (to, 0, 0))
            .Zooms((from, 1), (settled, zoom), (leaving, zoom), (to, 1));
    }

    /// <summary>How near a close-up comes, and how long its glides in and out take.</summary>
    const float CloseUpZoom = 1.3f, CloseUpGlide = 0.7f;

    /// <summary>Half the height of the sea's view, and the width over the height of the squarest screen it is shown on.</summary>
    const float ViewHalfHeight = 7.5f, SquarestAspect = 4f / 3;

    /// <summary>The character's tilt, in degrees, at each time.</summary>
    public SeaStory Tilts(params (double At, float Degrees)[] turns) => Keys(FilmCrew.Gubbly, "Turn", turns);

    /// <summary>The place's figure plays one of its animations, and goes back to waiting at the end.</summary>
    public SeaStory Place(double at, string animation, string? sound = null, bool loop = false, bool randomSkin = false)
    {
        Mark(FilmCrew.PlaceFigure, new CSpineAnimMarker { Time = (float)at, _animName = animation, _isLoop = loop, _isRandomSkin = randomSkin });
        return sound is null ? this : Sound(at, sound);
    }

    /// <summary>What the place's figure plays once the film is over, in place of its idle: the open chest, say.</summary>
    public SeaStory PlaceRestsOn(string animation)
    {
        placeRest = animation;
        return this;
    }

    /// <summary>The place's figure puts on another of its skins, without repeats until it has worn them all.</summary>
    public SeaStory NewSkin(double at) => Mark(FilmCrew.PlaceFigure, new CSpineAnimMarker { Time = (float)at, _isRandomSkin = true });

    public SeaStory Sound(double at, string sound, float volume = 1)
    {
        if (!sounds.Contains(sound))
            sounds.Add(sound);
        return Mark(Timeline.OwnTrack, new CPlayAudioMarker { Time = (float)at, _soundName = sound, _volume = volume });
    }

    /// <summary>Sets off one of the sea's effects so far from the place's foot.</summary>
    public SeaStory Effect(double at, EffectType effect, float x, float y) =>
        Mark(FilmCrew.Place, new CSpawnEffectMarker { Time = (float)at, _effectType = effect, _positionToSpawn = new(x, y, 0), _isLocalSpawnPosition = true });

    /// <summary>A puff of ink from the character's tail, in the octopus's colour.</summary>
    public SeaStory Ink(double at) => Mark(FilmCrew.Gubbly, new COctopusPoisonEffectMarker { Time = (float)at });

    public SeaStory Water(double at, WaterState state) => Mark(Timeline.OwnTrack, new CWaterSimulationStateMarker { Time = (float)at, _waterState = state });

    /// <summary>
    /// The film waits here for its cutscene to resume it: for a tap, a spin or a journey. Meanwhile the character waits,
    /// breathing; its acting goes on with the next part.
    /// </summary>
    public SeaStory Waits(double at) =>
        Mark(FilmCrew.Gubbly, new CSpineAnimMarker { Time = (float)at, _animName = GubblyRigs.Wait, _isLoop = true })
        .Mark(Timeline.OwnTrack, new CTimelineStateMarker { Time = (float)at, _timeLineState = TimelineState.Paused });

    /// <summary>Asks the slot machine for a spin, all alike or not.</summary>
    public SeaStory Spin(double at, bool allAlike) =>
        Mark(FilmCrew.SlotMachine, new CSpinSignalMarker { Time = (float)at, _isAllSimilar = allAlike });

    /// <summary>A signal to the place itself, such as switching its show on or off.</summary>
    public SeaStory Signal(double at, string signal, bool on) =>
        Mark(FilmCrew.Place, new CSignalMarker { Time = (float)at, _signal = signal, _on = on });

    /// <summary>A marker of the film's own, at its time, on one of the crew's tracks.</summary>
    public SeaStory Mark(string track, TimelineMarker marker)
    {
        if (timeline is not null)
            throw new InvalidOperationException($"The film {name} is already made.");
        markers.Add((track, marker));
        return this;
    }

    /// <summary>The film's timeline, made once.</summary>
    public Timeline Timeline => timeline ??= Make();

    Timeline Make()
    {
        var made = new Timeline(name, seconds);
        foreach (var (k, part) in parts.Index())
            made.Mark(FilmCrew.Gubbly, new CSpineAnimMarker { Time = part.At, _animName = PartName(k), _setToSetupPose = true, retroactive = k == 0 });
        foreach (var (track, marker) in markers.OrderBy(marker => marker.Marker.Time))
            made.Mark(track, marker);
        made.Mark(FilmCrew.Gubbly, new CSpineAnimMarker { Time = seconds, _animName = GubblyRigs.Wait, _isLoop = true, _setToSetupPose = true });
        if (markers.Any(marker => marker.Track == FilmCrew.PlaceFigure && marker.Marker is CSpineAnimMarker { AnimName: not null }))
            made.Mark(FilmCrew.PlaceFigure, new CSpineAnimMarker { Time = seconds, _animName = placeRest, _isLoop = true });
        if (keys.Keys.Any(key => key.Track == FilmCrew.Camera))
            made.Mark(Timeline.OwnTrack, new CCameraMarker { Time = seconds, _convertToGameplayCameraAfterCutscene = true });
        foreach (var track in keys.Keys.Select(key => key.Track).Distinct())
        {
            var clip = new KeyClip(seconds);
            foreach (var ((_, property), list) in keys.Where(entry => entry.Key.Track == track))
                Write(clip, property, [.. list.OrderBy(key => key.Time)]);
            made.Track(track, clip);
        }
        return made;
    }

    static void Write(KeyClip clip, string property, ClipKey<float>[] list)
    {
        _ = property switch
        {
            "X" => clip.X("", list),
            "Y" => clip.Y("", list),
            "Turn" => clip.Turn("", list),
            "ScaleX" => clip.ScaleX("", list),
            "ScaleY" => clip.ScaleY("", list),
            "Zoom" => clip.Zoom("", list),
            _ => throw new ArgumentOutOfRangeException(nameof(property), property, null),
        };
    }

    SeaStory Path(string track, (double At, float X, float Y)[] path) =>
        Keys(track, "X", [.. path.Select(point => (point.At, point.X))]).Keys(track, "Y", [.. path.Select(point => (point.At, point.Y))]);

    /// <summary>Keys of a property from its rest at the film's start to its rest again at its end.</summary>
    SeaStory Keys(string track, string property, (double At, float Value)[] values, float rest = 0)
    {
        if (!keys.TryGetValue((track, property), out var list))
            keys[(track, property)] = list = [new(0, rest), new(seconds, rest)];
        foreach (var (at, value) in values)
        {
            list.RemoveAll(key => Math.Abs(key.Time - at) < 1e-4);
            list.Add(new((float)at, value));
        }
        return this;
    }
}
