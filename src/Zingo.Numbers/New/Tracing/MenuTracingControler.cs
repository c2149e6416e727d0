namespace Zingo.Numbers;

/// <summary>
/// The tracing menu: the ten digit characters in a row that a finger slides and that always comes to rest with one in
/// the middle, which waits while the others idle. A tap on the middle one makes it grow, say its name and open its
/// tracing; a tap on another brings it to the middle.
/// </summary>
public sealed class MenuTracingControler : Component
{
    const float Grow = 1.2f, GrowSeconds = 0.4f;

    public List<SpineNumber> numbers = [];
    public bool isChangingScene;

    protected override void OnFirstFrame() => CSceneTransitionManager.Instance.CloseAllTransitions(0);

    public void ChangeAllNumberToIdle() => numbers.ForEach(number => number.ChangeStateIdle());

    public void ChangeAllNumberToWait() => numbers.ForEach(number => number.ChangeStateWait());

    public void ChangeNumberToWait(int index)
    {
        if (index >= 0 && index < numbers.Count)
            numbers[index].ChangeStateWait();
    }

    /// <summary>The choice of the digit at this place: it grows, says its name, and when the voice ends its tracing opens.</summary>
    public void ChangeScene(int number)
    {
        if (isChangingScene || number < 0 || number >= numbers.Count)
            return;
        isChangingScene = true;
        SceneTracingManager.p_idPrefabPlaying = number;
        ChangeAllNumberToIdle();
        var parent = numbers[number].Node.Parent!;
        var scale = parent.LocalScale;
        parent.ScaleTo(scale * Grow, GrowSeconds).Then(() =>
        {
            var voice = AudioManager.Play(numbers[number].voice);
            parent.ScaleTo(scale, GrowSeconds);
            After(voice?.Clip?.Length ?? 0, () =>
            {
                isChangingScene = false;
                Scheduler.Kill(GameUtils.CanBeKilled);
                CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_SCENE_TRACING),
                    SceneTransitionType.Fade);
            });
        });
    }
}

/// <summary>A digit character of the tracing menu: it idles, or waits in the middle by waving, and knows its spoken name.</summary>
public sealed class SpineNumber : Component
{
    /// <summary>The digits, one to nine and then zero.</summary>
    public enum NUMBER_TYPE { ONE, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, ZERO }

    public string voice = "";

    public NUMBER_TYPE number;

    public RigView skeAnim => Require<RigView>();

    /// <summary>The digit a character shows, as the menu knows it.</summary>
    public static NUMBER_TYPE TypeOf(int digit) => digit == 0 ? NUMBER_TYPE.ZERO : (NUMBER_TYPE)(digit - 1);

    /// <summary>The clips of each digit's figure in the menu: its idling, its cheer once traced and its wave while it waits.</summary>
    public enum ANIM_ONE { Tracing_1, Tracing_1_Final, Tracing_1_Wait }

    public enum ANIM_TWO { Tracing_2, Tracing_2_Final, Tracing_2_Wait }

    public enum ANIM_THREE { Tracing_3, Tracing_3_Final, Tracing_3_Wait }

    public enum ANIM_FOUR { Tracing_4, Tracing_4_Final, Tracing_4_Wait }

    public enum ANIM_FIVE { Tracing_5, Tracing_5_Final, Tracing_5_Wait }

    public enum ANIM_SIX { Tracing_6, Tracing_6_Final, Tracing_6_Wait }

    public enum ANIM_SEVEN { Tracing_7, Tracing_7_Final, Tracing_7_Wait }

    public enum ANIM_EIGHT { Tracing_8, Tracing_8_Final, Tracing_8_Wait }

    public enum ANIM_NINE { Tracing_9, Tracing_9_Final, Tracing_9_Wait }

    public enum ANIM_ZERO { Tracing_0, Tracing_0_Final, Tracing_0_Wait }

    /// <summary>The clip of this character's digit at a place of its enumeration: 0 idling, 1 the cheer, 2 the wave.</summary>
    string? ClipOf(int place) => number switch
    {
        NUMBER_TYPE.ONE => ((ANIM_ONE)place).ToString(),
        NUMBER_TYPE.TWO => ((ANIM_TWO)place).ToString(),
        NUMBER_TYPE.THREE => ((ANIM_THREE)place).ToString(),
        NUMBER_TYPE.FOUR => ((ANIM_FOUR)place).ToString(),
        NUMBER_TYPE.FIVE => ((ANIM_FIVE)place).ToString(),
        NUMBER_TYPE.SIX => ((ANIM_SIX)place).ToString(),
        NUMBER_TYPE.SEVEN => ((ANIM_SEVEN)place).ToString(),
        NUMBER_TYPE.EIGHT => ((ANIM_EIGHT)place).ToString(),
        NUMBER_TYPE.NINE => ((ANIM_NINE)place).ToString(),
        NUMBER_TYPE.ZERO => ((ANIM_ZERO)place).ToString(),
        _ => null,
    };

    /// <summary>Idles, as "Tracing_7"; a character that shows no digit does nothing.</summary>
    public void ChangeStateIdle()
    {
        if (ClipOf(0) is { } clip)
            ChangeAnim(clip, loop: true);
    }

    /// <summary>Waves, waiting to be chosen, as "Tracing_7_Wait"; a character that shows no digit does nothing.</summary>
    public void ChangeStateWait()
    {
        if (ClipOf(2) is { } clip)
            ChangeAnim(clip, loop: true);
    }

    /// <summary>Plays the animation in place of what it plays now.</summary>
    public void ChangeAnim(string animation, bool loop) => skeAnim.Play(animation, loop);
}

/// <summary>
/// The row that snaps: a finger drags it, a fling carries it on and slows, and it glides to rest with an item in the
/// middle; when another item comes there the menu is told. It has no end: past the last digit comes the first again. A tap on the middle item chooses it; on another, steps the row
/// one item towards it.
/// A tapped figure swells and shrinks back once, unless it was the last one to do so.
/// </summary>
public sealed class ScrollRectSnap_CSPomby123_New : Component, IPressHandler, IDragHandler, ITapHandler
{
    const float Settle = 10, Friction = 3, LeastSpeed = 0.3f;

    /// <summary>What the row says when a finger lets go of it after dragging it.</summary>
    public const string SlideSound = "Slide";

    public MenuTracingControler menu = null!;
    public List<Node> items = [];
    public float pitch = 420;
    public float p_ValueZoomAlphaChoose = 0.3f, p_TimerZoomAlphaChoose = 0.5f;

    string m_NameChooseCurrent = "";
    Vector2 m_ScaleOldAlphaChoose;

    float offset, speed, lastX;
    int middle = -1;
    int? target;
    bool dragging, dragged;

    /// <summary>Where the row stands, in items from the first, from 0 up to the count; the middle item is the nearest whole one.</summary>
    public float Offset => offset;

    public int Middle => (int)Wrap(MathF.Round(offset)) % items.Count;

    /// <summary>A place on the row, brought into 0 up to the count.</summary>
    float Wrap(float at) => (at % items.Count + items.Count) % items.Count;

    /// <summary>The shorter way round from one place of the row to another, in items, either side.</summary>
    float Between(float from, float to)
    {
        var way = Wrap(to - from);
        return way > items.Count / 2f ? way - items.Count : way;
    }

    protected override void OnFirstFrame()
    {
        offset = Math.Clamp(SceneTracingManager.p_idPrefabPlaying, 0, items.Count - 1);
        Place();
    }

    public void OnPress(Pointer pointer) => (dragging, dragged, speed, lastX) = (true, false, 0, Node.ScreenToWorld(pointer.Position).X);

    public void OnDrag(Pointer pointer)
    {
        var x = Node.ScreenToWorld(pointer.Position).X;
        var step = (lastX - x) / pitch;
        offset = Wrap(offset + step);
        speed = step / Math.Max(Time.Delta, 1e-3f);
        lastX = x;
        dragged |= pointer.IsDragging;
        Place();
    }

    public void OnTap(Pointer pointer)
    {
        dragging = false;
        if (pointer.IsDragging)
            return;
        var x = Node.ToLocal(Node.ScreenToWorld(pointer.Position)).X;
        var tapped = (int)Wrap(MathF.Round(offset + x / pitch)) % items.Count;
        Pulse(items[tapped]);
        if (tapped == Middle && Math.Abs(Between(Middle, offset)) < 0.05f)
            menu.ChangeScene(tapped);
        else
            (speed, target) = (0, (int)Wrap(Middle + Math.Sign(Between(Middle, tapped))));
    }

    protected override void OnUpdate()
    {
        if (Input.Released)
        {
            dragging = false;
            if (dragged)
                AudioManager.Play(SlideSound);
            dragged = false;
        }
        if (dragging)
            return;
        if (Math.Abs(speed) > LeastSpeed)
        {
            offset = Wrap(offset + speed * Time.Delta);
            speed -= speed * Math.Min(1, Friction * Time.Delta);
            target = null;
        }
        else
        {
            var rest = target ?? Middle;
            var way = Between(offset, rest);
            offset = Wrap(offset + way * Math.Min(1, Settle * Time.Delta));
            if (Math.Abs(way) < 0.002f)
                (offset, target) = (rest, null);
        }
        Place();
    }

    /// <summary>The figure of the tapped item swells by a third and back; its item's own scale stays the row's.</summary>
    void Pulse(Node item)
    {
        if (item.Name == m_NameChooseCurrent || item.Children.Count == 0)
            return;
        var figure = item.Children[0];
        m_NameChooseCurrent = item.Name;
        m_ScaleOldAlphaChoose = figure.LocalScale.XY;
        var grown = m_ScaleOldAlphaChoose + new Vector2(p_ValueZoomAlphaChoose);
        Tween.KillAllOf(figure, complete: true);
        Tween.Sequence(
            figure.ScaleTo(new Vector3(grown, 1), p_TimerZoomAlphaChoose),
            figure.ScaleTo(new Vector3(m_ScaleOldAlphaChoose, 1), p_TimerZoomAlphaChoose)).For(figure);
    }

    void Place()
    {
        foreach (var (i, item) in items.Index())
        {
            var away = Between(offset, i);
            item.LocalXY = new(away * pitch, -Math.Abs(away) * 30);
            var scale = 1 - Math.Min(1, Math.Abs(away)) * 0.3f;
            item.LocalScale = new(scale, scale, 1);
        }
        if (Middle == middle)
            return;
        middle = Middle;
        menu.ChangeAllNumberToIdle();
        menu.ChangeNumberToWait(middle);
    }
}
