using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Alphabet;

/// <summary>
/// The letter on the egg, traced stroke by stroke: dots lead along the stroke from its start, where a bright pen waits, and
/// the finger colours the stroke as it follows them. A stroke let go before its end runs back to its start; one let go
/// near its end finishes itself. Once it has waited at its start for a while without a finger on the letter, counted over
/// the child's touches rather than from the last of them, the pen traces the stroke's first stretch by itself and runs
/// back, again after each while, and at once as the finger lifts when a touch broke it off; a child who traces that stretch to its end keeps it, and the pen, waiting
/// there, shows the next stretch from there. A child who stops is also shown the rest of the stroke by the kit's hand, a
/// second and a half after it stopped. Touches count only once tracing has begun. With an
/// item icon, the word's picture waits at the end of each stroke and plays its effect when the stroke is traced; the next
/// stroke comes when that effect ends.
/// </summary>
public sealed class TracingAlphabet : ControllTracing, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float Spacing = 36, Reach = 150, LookAhead = 7, IdleSeconds = 3, AutoFinish = 0.85f, LineWidth = 118;

    /// <summary>
    /// How far short of the end of the pen's run ahead, in fingertips, a child may let go and keep what it traced: a small
    /// finger that copies the run stops a little short of where the pen turned back.
    /// </summary>
    public const float ShortOfShown = 1.5f;

    /// <summary>A fingertip, in pixels of a screen 1280 wide.</summary>
    public const float FingertipPixels = 40;

    /// <summary>How many of the stroke's points lie along so many fingertips on the screen.</summary>
    int FingertipsOfPoints(float fingertips)
    {
        if (Camera.FindMain() is not { } camera)
            return 0;
        var tip = camera.ScreenToWorld(new Vector2(FingertipPixels * Screen.Width / 1280, 0)).XY - camera.ScreenToWorld(Vector2.Zero).XY;
        var local = Vector2.Distance(Node.ToLocal(Node.XY + tip), Node.ToLocal(Node.XY));
        return (int)(fingertips * local / Spacing);
    }

    /// <summary>How long a stroke left half traced waits for the finger before it runs back to its start.</summary>
    public const float ReturnAfter = 1;

    /// <summary>How many points of a stroke the pen traces by itself at most, and how long it takes a point.</summary>
    public int m_CountPointAuto = 30;
    public const float AutoPointSeconds = 0.04f;

    /// <summary>The round's tracing, while it lives.</summary>
    public static TracingAlphabet? ST_Instance => m_Instance.Value;

    static readonly Slot<TracingAlphabet?> m_Instance = new();

    /// <summary>How far from its stroke a finger may stray and still trace; the round's egg falls in strides of it.</summary>
    public float p_Ratio = Reach;

    public Color p_AfterTC_Color = Palette.Orange, p_DotTC_Color = Palette.Cream, p_FrontTC_Color = Palette.Sun;

    /// <summary>Runs when the last stroke is done.</summary>
    public Action? p_OnComplete;

    /// <summary>The item icon at the end of each stroke, and the drifts round the letter; a bare letter has neither.</summary>
    public ItemControll? m_ClassItemControll;
    public EffectTracingManager? p_EffectTracingManager;

    TraceFigure figure = null!;
    readonly List<List<Vector2>> strokes = [];
    readonly List<LineView> lines = [];
    readonly List<Node> dots = [];
    Node pen = null!, body = null!;
    Tween? runBack, demonstration;
    int stroke, reached;

    // Where the pen waits on the current stroke: its start, or the end of the last stretch the pen ran ahead along, once
    // the child has traced that far after it. The next run ahead starts there, and a stroke let go early runs back to it.
    int rest;

    // The end of the stretch the pen last ran ahead along, while the child has not yet traced to it.
    int shownTo = int.MaxValue;
    bool m_IsInit, holding, done, waitingForItem;
    int pressedAt;

    // A touch stopped the pen's run ahead before the child had traced it: the pen runs ahead again as the finger lifts.
    bool interrupted;
    readonly Timer idle = new(IdleSeconds);

    public bool IsTracing => m_IsInit && !done && !waitingForItem;
    public bool IsDone => done;
    public int StrokeIndex => stroke;
    public int StrokeCount => strokes.Count;

    /// <summary>Whether the pen is tracing the stroke's start by itself, or running back from it.</summary>
    public bool IsDemonstrating => demonstration is not null;

    /// <summary>The points of each stroke in the world, for tests.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Strokes => strokes;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>Builds the letter's body, lines, dots and pen below this node, at this scale of the figure.</summary>
    public void Init(TraceFigure letter, float scale)
    {
        figure = letter;
        body = Node.Add("Body").Sprite(figure.Body(TraceFigure.StrokeWidth * 1.25f)).Scaled(scale).Tint(Palette.Cream).Order(40);
        Node.Add("Edge").Sprite(figure.Body(TraceFigure.StrokeWidth * 1.45f)).Scaled(scale).Tint(Palette.Ink.WithAlpha(0.3f)).Order(39);
        foreach (var (i, line) in figure.Strokes.Index())
        {
            strokes.Add([.. line.Points(Spacing / scale).Select(point => point * scale)]);
            lines.Add(Node.Add($"Line {i + 1}").Line(LineWidth * scale, []).Order(42).Require<LineView>());
            lines[^1].Color = p_FrontTC_Color;
        }
        pen = Node.Add("Pen").Sprite(Sprite.Disc(60)).Tint(Palette.Red).Order(45).Pulse(0.15f, 0.8f).Inactive();
        pen.Add("Ring").Sprite(Sprite.Disc(80)).Tint(Color.White).Order(44);
        Node.Box(TraceFigure.Height * scale * 1.1f, TraceFigure.Height * scale * 1.1f);
    }

    /// <summary>Hands the round's picture to the item icon.</summary>
    public void LoadSkinIcon(Sprite? sprite) => m_ClassItemControll?.SetSkinIcon(sprite);

    /// <summary>Tracing begins with the first stroke's dots and pen.</summary>
    public void Begin()
    {
        m_IsInit = true;
        ShowStroke();
    }

    void ShowStroke()
    {
        dots.ForEach(static dot => dot.Destroy());
        dots.Clear();
        reached = rest = 0;
        shownTo = int.MaxValue;
        interrupted = false;
        var points = strokes[stroke];
        // The item icon stands in place of the stroke's last dots.
        var end = m_ClassItemControll is null ? points.Count : points.Count - 2;
        for (var i = 2; i < end; i += 2)
            dots.Add(Node.Add($"Dot {i}").At(points[i]).Sprite(Sprite.Disc(22)).Tint(p_DotTC_Color).Order(43));
        pen.IsActive = true;
        pen.LocalXY = points[0];
        m_ClassItemControll?.ShowAt(points[^1]);
        p_EffectTracingManager?.StopEffect();
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!IsTracing)
            return;
        holding = true;
        pressedAt = reached;
        // The pen stops where it is, and the finger takes the stroke on from there.
        interrupted |= IsDemonstrating;
        StopDemonstration();
        StopRunningBack();
        p_EffectTracingManager?.StopEffect();
        GameManagerTcAndDg.ST_Instance?.PlayAudioTC();
        Follow(pointer);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsTracing && holding)
            Follow(pointer);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (!IsTracing || !holding)
            return;
        holding = false;
        GameManagerTcAndDg.ST_Instance?.StopAudioTC();
        var points = strokes[stroke];
        if (reached >= (points.Count - 1) * AutoFinish)
            FinishStroke();
        else if (reached > pressedAt && reached >= shownTo - FingertipsOfPoints(ShortOfShown))
        {
            // The child has traced as far as the pen ran ahead, or nearly, stopping a little short as a small finger does:
            // the pen waits where it was let go, and the next run ahead goes on from there.
            rest = reached;
            shownTo = int.MaxValue;
            interrupted = false;
            idle.Restart();
        }
        else if (interrupted)
        {
            // A child who broke off the pen's run ahead, and has not traced it, is shown it again as soon as it lets go.
            interrupted = false;
            AutoMoveStart();
        }
        else if (reached != rest)
            RunBack();
    }

    void Follow(Pointer pointer)
    {
        var finger = Node.ToLocal(Node.ScreenToWorld(pointer.Position));
        var points = strokes[stroke];
        var last = Math.Min(points.Count - 1, reached + (int)LookAhead);
        var nearest = GetIndexPath(finger, points, reached, last);
        if (nearest <= reached || Vector2.Distance(points[nearest], finger) > p_Ratio)
            return;
        reached = nearest;
        Draw();
        if (reached >= points.Count - 1)
        {
            holding = false;
            GameManagerTcAndDg.ST_Instance?.StopAudioTC();
            FinishStroke();
        }
    }

    void Draw()
    {
        var points = strokes[stroke];
        lines[stroke].Points.Clear();
        lines[stroke].Points.AddRange(points.Take(reached + 1));
        pen.LocalXY = points[reached];
        foreach (var dot in dots)
            dot.IsActive = int.Parse(dot.Name.AsSpan(4)) > reached;
    }

    void RunBack()
    {
        var from = reached;
        runBack = Tween.Value(from, rest, 0.35f, now =>
        {
            reached = (int)MathF.Round(now);
            Draw();
        }).Eased(Ease.InQuad).Delayed(ReturnAfter).Then(() => runBack = null).For(this);
    }

    /// <summary>A finger that comes down again takes the stroke where its running back has brought it.</summary>
    void StopRunningBack()
    {
        runBack?.Kill();
        runBack = null;
    }

    void FinishStroke()
    {
        StopRunningBack();
        reached = strokes[stroke].Count - 1;
        Draw();
        dots.ForEach(static dot => dot.IsActive = false);
        if (m_ClassItemControll is { } item)
        {
            waitingForItem = true;
            item.StartAnim(SetUpLine);
            return;
        }
        GameManagerTcAndDg.ST_Instance?.PlayAudioCompleteTC1Line();
        Effect.Sparkle.Play(Node.ToWorld(strokes[stroke][^1]));
        SetUpLine();
    }

    /// <summary>The next stroke, or the letter's end when none is left.</summary>
    void SetUpLine()
    {
        waitingForItem = false;
        if (++stroke < strokes.Count)
        {
            ShowStroke();
            return;
        }
        done = true;
        pen.IsActive = false;
        dots.ForEach(static dot => dot.Destroy());
        lines.ForEach(line => line.Color = p_AfterTC_Color);
        body.Tint(p_AfterTC_Color.Lighter(0.35f));
        Node.PunchScale(new Vector3(0.12f), 0.6f, 6).For(Node);
        p_OnComplete?.Invoke();
    }

    protected override void OnUpdate()
    {
        GuideHand();
        if (!IsTracing || holding)
            return;
        // The wait counts whenever no finger is on the letter, a stroke left half traced or running back too.
        if (demonstration is not null)
            return;
        idle.Update(Time.Delta);
        if (!idle.IsDone())
            return;
        StopRunningBack();
        AutoMoveStart();
    }

    /// <summary>
    /// The kit's hand traces the rest of the stroke, from where the pen waits to its end, a second and a half after the child
    /// stops, and again after as long: a child who copies it traces the stroke. It waits while the pen runs ahead or back. A
    /// child who never stops that long is shown it as its finger lifts, once the hand has stayed away a while
    /// (<see cref="StrokeHand.StuckSeconds"/>), in place of the pen's run ahead.
    /// </summary>
    void GuideHand()
    {
        if (IsTracing && !holding && Input.Released && hand is { IsStuck: true } stuck)
        {
            StopDemonstration();
            interrupted = false;
            stuck.ShowNow([.. strokes[stroke].Skip(reached).Select(Node.ToWorld)]);
            return;
        }
        if (!IsTracing || holding || demonstration is not null || Input.Pressed || Input.Held)
        {
            hand?.Hide();
            return;
        }
        hand ??= new StrokeHand(Node);
        if (runBack is null)
            hand.Wait(() => [.. strokes[stroke].Skip(reached).Select(Node.ToWorld)]);
    }

    StrokeHand? hand;

    /// <summary>
    /// From where it waits, the pen traces the smaller of half the stroke and <see cref="m_CountPointAuto"/> points by itself,
    /// no further than the stroke's end, the line growing and the dots going as for a finger, then runs back to where it
    /// waits; after another while alone it does so again. It is the round's hint: a drag along that stretch, the way the
    /// stroke goes, and a child who traces it to its end keeps it.
    /// </summary>
    void AutoMoveStart()
    {
        var points = strokes[stroke];
        var target = Math.Min(rest + Math.Min(m_CountPointAuto, points.Count / 2), points.Count - 1);
        if (target <= rest)
            return;
        shownTo = target;
        // A stroke left half traced goes back to where the pen waits, from where it runs ahead.
        if (reached != rest)
            Show(rest);
        HintLog.NoteAlong(Node, [.. points.Skip(rest).Take(target - rest + 1).Select(Node.ToWorld)]);
        var seconds = (target - rest) * AutoPointSeconds;
        demonstration = Tween.Sequence(Tween.Value(rest, target, seconds, Show).Linear())
            .Append(Tween.Value(target, rest, seconds, Show).Linear())
            .Then(() =>
            {
                demonstration = null;
                idle.Restart();
            }).For(this);
    }

    void Show(float now)
    {
        var point = (int)MathF.Round(now);
        if (point == reached)
            return;
        reached = point;
        Draw();
    }

    void StopDemonstration()
    {
        demonstration?.Kill();
        demonstration = null;
    }
}
