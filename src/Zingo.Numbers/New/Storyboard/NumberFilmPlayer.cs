using System.Globalization;

namespace Zingo.Numbers;

/// <summary>
/// What the pack's three film players share: a number's film is loaded from its template, its animations play one after
/// another in their stored order, and its events speak a small grammar: "move_" slides its background picture in,
/// "text_" raises a count over it, "change_" turns film 82's sky, and any other event plays, loops or stops one of its
/// sounds. When the last animation ends its veil is lifted and the player's own closing follows.
/// </summary>
/// <remarks>
/// Order of events: <see cref="InitStb"/> takes the number's background record, sets the camera's colour from the
/// colours file, puts the film under the player's node and starts its first animation; each completed animation stops
/// the film's sounds, hides the background after its animation, and asks for the next animation on the following frame;
/// after the last, <see cref="OnFilmEnd"/> runs once. Backgrounds and counts hang under the film's own node, so that they
/// go with the film when it is replaced, and what the scene held for a film is let go when the next one loads. Film 65 ends
/// after its third animation.
/// </remarks>
public abstract class NumberFilmPlayer : Component
{
    public const string FilmPath = "Prefabs/Storyboard/Storyboard_";

    /// <summary>The film's closing veil, lifted at its end so that what follows stands over its last picture.</summary>
    const string VeilName = "Veil";

    /// <summary>The target of film 82's change events that gives its first colour; any other gives the second.</summary>
    public const string FirstColourTarget = "STB-BG";

    const float CountSeconds = 0.5f, CountSize = 260, CountOutline = 0.06f, CountDepth = -5, CountSpeed = 0.7f, CountRest = 0.45f,
        CountHold = 0.1f;
    /// <summary>The first word of the films' sound events.</summary>
    public const string AudioWord = "audio";

    const int CountOrder = 30, ShortFilm = 65, TwoColourFilm = 82;

    /// <summary>The films whose every count reuses one text.</summary>
    static readonly int[] OneTextFilms = [8, 100];

    public Node? m_MainStoryBoard;
    public RigView? m_SkelAnim;
    public int m_nCurrentNumberPlayed;

    /// <summary>The film's animations in the order they play.</summary>
    public List<string> m_SpineAnimList = [];

    /// <summary>The scene's background records; the films' own unless a scene sets others.</summary>
    public List<StoryBoard.BGInfo> p_BGInfoList = FilmBackgrounds.Records();

    /// <summary>The camera whose background the colours set; the scene's main camera unless set.</summary>
    public Camera? m_MainCam;

    public StoryBoard.BGInfo? m_CurBGInfo;
    public Color[] m_colorBG = [];

    /// <summary>The one count of films 8 and 100, made hidden with the film.</summary>
    public TextView? m_TMPOneText;

    internal AudioController_Pomby123_New? m_AudioController;

    readonly List<Node> m_listTextNumber = [];

    /// <summary>Where what the film playing first asked for begins in what the scene holds, which goes once it has ended.</summary>
    PictureMark? filmPictures;

    bool m_isChangeAnim, m_isOver;
    int m_nNextAnim;

    public bool IsFilmOver => m_isOver;

    /// <summary>
    /// Whether the film's figures stand in the camera's view, more of them than a hand's edge at its side; a film opens on
    /// its bare field while its number walks in.
    /// </summary>
    public bool ShowsAFigure => m_SkelAnim is { } film && (m_MainCam ?? Camera.FindMain()) is { } camera
        && film.Bounds.Intersection(camera.View) is { IsEmpty: false } seen
        && seen.Width * seen.Height >= LeastFigureShare * camera.View.Width * camera.View.Height;

    /// <summary>The least share of the view that the figures fill to be seen.</summary>
    const float LeastFigureShare = 0.01f;

    /// <summary>The counts the film has raised, in order.</summary>
    public IReadOnlyList<Node> Counts => m_listTextNumber;

    /// <summary>
    /// Shows what stands under the node as if the camera stood nearer on a screen taller than a wide one, the ground where
    /// it was, so that the number and its friends take as large a share of the height there, as far as they still fit the
    /// width.
    /// </summary>
    public static Node SeenNearer(Node holder)
    {
        var nearer = Math.Clamp(Screen.Height / Screen.SizeOf(ScreenRatio.Wide).Y, 1, MostNearer);
        return holder.At(0, Story.Ground * (1 - nearer)).Scaled(nearer);
    }

    const float MostNearer = 1.15f;

    public static string SentenceOf(int number) => $"STB-{number}";

    /// <summary>The next number, 1 after 100.</summary>
    public static int Increase(int number) => number % 100 + 1;

    /// <summary>The number before, 100 before 1.</summary>
    public static int Decrease(int number) => (number + 98) % 100 + 1;

    /// <summary>Loads the number's film under the node given, or the player's own, and starts it; false without a film.</summary>
    public bool InitStb(int number, Node? parent = null)
    {
        // The film before has ended: its template, rig and pictures go with it, as far as nothing shows them, so that a
        // screen left to play film after film holds only the one it plays.
        if (filmPictures is { } before)
            Scenes.LetGoOfPicturesSince(before);
        filmPictures = Scenes.MarkPictures();
        TakeBackground(number);
        m_nCurrentNumberPlayed = number;
        m_listTextNumber.Clear();
        if (!TakeColours(number))
            return false;
        if (Template.Load(FilmPath + number) is not { } template)
            return false;
        var film = template.Create();
        (parent ?? Node).Add(film);
        Play(film);
        return true;
    }

    /// <summary>Starts a film that stands in the scene already.</summary>
    public void Play(Node film)
    {
        (m_MainStoryBoard, m_isOver, m_isChangeAnim, m_TMPOneText) = (film, false, false, null);
        if (m_CurBGInfo is null || m_CurBGInfo.p_StoryboardIndex != m_nCurrentNumberPlayed)
            TakeBackground(m_nCurrentNumberPlayed);
        if (m_colorBG.Length == 0)
            TakeColours(m_nCurrentNumberPlayed);
        m_SkelAnim = film.Get<RigView>() ?? film.AllInChildren<RigView>()[0];
        m_SpineAnimList = [.. m_SkelAnim.Rig?.AnimationNames ?? []];
        m_AudioController = SoundsOf(film, m_SkelAnim);
        if (m_CurBGInfo is { p_IsSpineEvent: false } shown)
            ShowBackground(shown, $"BG_{m_nCurrentNumberPlayed}");
        if (OneTextFilms.Contains(m_nCurrentNumberPlayed))
            m_TMPOneText = MakeCount(film, "Count").Inactive().Require<TextView>();
        m_SkelAnim.Cued += cue => ProcessEventSpine(cue.Name);
        m_SkelAnim.Completed += OnCompleted;
        if (m_SpineAnimList is [var first, ..])
        {
            m_SkelAnim.Clear();
            m_SkelAnim.Play(first);
        }
    }

    /// <summary>Takes the film off the screen, and its background and counts with it.</summary>
    public void DestroyFilm()
    {
        m_MainStoryBoard?.Destroy();
        (m_MainStoryBoard, m_SkelAnim, m_AudioController, m_TMPOneText) = (null, null, null, null);
        m_listTextNumber.Clear();
    }

    /// <summary>
    /// The first record for the number becomes the current one. With none, the film has no background: the one before
    /// would show the last film's picture in this one.
    /// </summary>
    void TakeBackground(int number)
    {
        m_CurBGInfo = p_BGInfoList.Find(record => record.p_StoryboardIndex == number);
        if (m_CurBGInfo is { } record)
            record.p_BGSprite ??= Sprite.Named(record.p_BGTextAsset);
    }

    /// <summary>The film's colours from the file, the first on the camera; false when the file has no entry for it.</summary>
    bool TakeColours(int number)
    {
        if (ParseJsonBGColor(number) is not { Length: > 0 } colours)
        {
            Log.Error($"The films' colours have no entry for {number}.");
            m_colorBG = [];
            return false;
        }
        m_colorBG = colours;
        (m_MainCam ?? Camera.FindMain())?.Background = colours[0];
        return true;
    }

    public static Color[]? ParseJsonBGColor(int number) => FilmColours.Current.Of(number);

    /// <summary>
    /// A sound source on the film for every sound that its "audio_" events name, under that name; an event that names no
    /// source, such as the projector's own, is heard as nothing.
    /// </summary>
    static AudioController_Pomby123_New SoundsOf(Node film, RigView view)
    {
        var controller = film.GetOrAttach<AudioController_Pomby123_New>();
        controller.Init();
        var authored = (view.Rig?.CueNames ?? []).Where(cue => cue.StartsWith(AudioWord + "_", StringComparison.OrdinalIgnoreCase));
        foreach (var name in authored.Select(cue => SoundEventOf(cue.Split('_'))?.Name).OfType<string>().Distinct())
        {
            if (controller.m_audioNameList!.Contains(name))
                continue;
            controller.AddAudioInfo(film.Attach(new SoundSource { Clip = SoundClip.Named(name) }), name);
        }
        return controller;
    }

    void OnCompleted(RigPlay play)
    {
        var index = m_SpineAnimList.IndexOf(play.Name);
        var goesOn = m_nCurrentNumberPlayed == ShortFilm ? index <= 1 : index < m_SpineAnimList.Count - 1;
        if (goesOn && index + 1 < m_SpineAnimList.Count)
        {
            m_AudioController?.Reset();
            if (m_CurBGInfo is { } background && index == background.p_ActiveInAnimIndex && background.p_SpriteRenderComponent.OrNull() is { } shown)
                shown.Node.IsActive = false;
            (m_isChangeAnim, m_nNextAnim) = (true, index + 1);
            return;
        }
        if (m_isOver)
            return;
        m_isOver = true;
        if (m_TMPOneText.OrNull() is { } one)
            one.Alpha = 0;
        m_AudioController?.StopAll();
        m_MainStoryBoard?.Find(VeilName)?.IsActive = false;
        OnFilmEnd();
    }

    protected override void OnUpdate()
    {
        if (!m_isChangeAnim || m_SkelAnim is null)
            return;
        m_isChangeAnim = false;
        m_SkelAnim.Clear();
        m_SkelAnim.Play(m_SpineAnimList[m_nNextAnim]);
    }

    /// <summary>What the player does when the film's last animation has ended.</summary>
    protected abstract void OnFilmEnd();

    /// <summary>A film's event, by its first word: a background's slide, a count, film 82's sky, or else a sound.</summary>
    public void ProcessEventSpine(string name)
    {
        var parts = name.Split('_');
        switch (parts[0].ToLowerInvariant())
        {
            case "move":
                ProcessEventMove(parts);
                break;
            case "text":
                ProcessEventText(parts);
                break;
            case "change":
                ProcessEventChangeBG(parts);
                break;
            default:
                ProcessEventAudio(parts);
                break;
        }
    }

    /// <summary>"move_NAME_FRAMES_FROM_TO": the current background, when it is NAME, slides from one place to the other.</summary>
    public void ProcessEventMove(string[] parts)
    {
        if (parts.Length < 5 || m_CurBGInfo is not { } background || parts[1] != background.PictureName
            || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out var frames) || PlaceOf(parts[3]) is not { } from || PlaceOf(parts[4]) is not { } to)
            return;
        var shown = ShowBackground(background, parts[1]);
        Scheduler.Run(Slide(shown.Node, frames, from, to));
    }

    /// <summary>The background's object, made anew under the film, drawn at its record's order and scale.</summary>
    SpriteView ShowBackground(StoryBoard.BGInfo background, string name)
    {
        var holder = m_MainStoryBoard ?? Node;
        var shown = holder.Add(name).Scaled(background.p_Scale.X, background.p_Scale.Y).Sprite(background.p_BGSprite).Order(background.p_BGSortingOrder, Backdrop.SortingLayer)
            .Require<SpriteView>();
        background.p_SpriteRenderComponent = shown;
        if (background.p_BGTextAsset == FilmBackgrounds.RainCloud)
            FilmBackgrounds.AddThunder(shown.Node);
        return shown;
    }

    /// <summary>Moves the object towards its end by an even share a frame, and stops within a unit of it.</summary>
    public static IEnumerable<Wait> Slide(Node node, int frames, Vector2 from, Vector2 to)
    {
        var distance = Vector2.Distance(from, to);
        var speed = frames <= 0 ? distance : distance / frames;
        node.Position = new(from, 0);
        while (distance > 1)
        {
            var at = Vector2.MoveTowards(node.Position.XY, to, speed);
            node.Position = new(at, 0);
            distance = Vector2.Distance(at, to);
            yield return Wait.Frame;
        }
    }

    /// <summary>"text_TEXT_COLOUR_X.Y": a count, except in the films of two digits, which carry their own.</summary>
    public void ProcessEventText(string[] parts)
    {
        if (m_nCurrentNumberPlayed is >= 11 and <= 99 || parts.Length < 4 || PlaceOf(parts[3]) is not { } at
            || !Color.TryParseHtml("#" + parts[2], out var colour) || m_MainStoryBoard is not { IsDestroyed: false } film)
            return;
        var text = parts[1];
        if (m_TMPOneText.OrNull() is { } one)
        {
            one.Node.Position = new(at, CountDepth);
            one.Node.IsActive = true;
            (one.Text, one.Color, one.Alpha) = (text, colour, 1);
            return;
        }
        var count = MakeCount(film, $"Count {text}");
        count.Position = new(at, CountDepth);
        var view = count.Require<TextView>();
        (view.Text, view.Color) = (text, colour);
        m_listTextNumber.Add(count);
        if (text != $"{m_nCurrentNumberPlayed}")
            Pop(count, CountSpeed);
    }

    /// <summary>A count's own little animation: it pops up, holds, and settles small over its friend.</summary>
    static void Pop(Node count, float speed)
    {
        count.LocalScale = new(0.3f, 0.3f, 1);
        count.ScaleTo(Vector3.One, CountSeconds / speed).Eased(Ease.OutBack);
        count.ScaleTo(new Vector3(CountRest, CountRest, 1), CountSeconds / speed).Delayed((CountSeconds + CountHold) / speed);
    }

    static Node MakeCount(Node film, string name)
    {
        var count = film.Add(name).Label("", new TextStyle { Size = CountSize, Color = Palette.Ink, OutlineColor = Palette.Cream, OutlineWidth = CountOutline });
        count.Require<TextView>().Order = CountOrder;
        return count;
    }

    /// <summary>"change_TARGET", in film 82 only: the camera's first colour for "STB-BG", its second for any other.</summary>
    public void ProcessEventChangeBG(string[] parts)
    {
        if (m_nCurrentNumberPlayed != TwoColourFilm || parts.Length < 2)
            return;
        var index = parts[1] == FirstColourTarget ? 0 : 1;
        if (index < m_colorBG.Length)
            (m_MainCam ?? Camera.FindMain())?.Background = m_colorBG[index];
    }

    /// <summary>NAME, NAME_MODE, audio_NAME or audio_NAME_MODE: "stop" stops the sound, "loop" loops it, else it plays once.</summary>
    public void ProcessEventAudio(string[] parts)
    {
        if (m_AudioController is not { } controller || SoundEventOf(parts) is not var (name, mode))
            return;
        switch (mode)
        {
            case "stop":
                controller.Stop(name);
                break;
            default:
                controller.PlayAudioName(name, mode == "loop", 1);
                break;
        }
    }

    /// <summary>The sound an event names and its mode, as the grammar reads any event that is no move, count or change.</summary>
    public static (string Name, string Mode)? SoundEventOf(string[] parts)
    {
        if (parts.Length == 0)
            return null;
        var name = parts[0].Equals(AudioWord, StringComparison.OrdinalIgnoreCase) && parts.Length >= 2 ? parts[1] : parts[0];
        var mode = parts.Length >= 2 ? parts[^1].ToLowerInvariant() : "";
        return name.Length == 0 ? null : (name, mode);
    }

    /// <summary>"X.Y" as two whole numbers, x before the point and y after it.</summary>
    static Vector2? PlaceOf(string text) =>
        text.Split('.') is [var x, var y] && int.TryParse(x, CultureInfo.InvariantCulture, out var atX) && int.TryParse(y, CultureInfo.InvariantCulture, out var atY)
            ? new(atX, atY) : null;
}
