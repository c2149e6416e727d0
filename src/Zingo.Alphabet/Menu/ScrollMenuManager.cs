namespace Zingo.Alphabet;

/// <summary>
/// The endless ring of 26 letter eggs: it follows a finger, glides on and settles with one egg in the middle, larger than
/// the rest. A tap beside the middle turns it a step that way; a tap in the middle takes the letter.
/// </summary>
public sealed class ScrollMenuManager : Component, IDragHandler, ITapHandler
{
    public const int Count = 26;
    public const float CentreGrowth = 0.4f, SnapSeconds = 0.35f, TapSlack = 10;

    /// <summary>How far apart the eggs beside the middle stand: further on a squarer screen, whose eggs are larger.</summary>
    public static float Spacing => Screen.Pick(420f, 330f, 330f);

    public List<Node> m_ListItem = [];

    /// <summary>The small and the capital letter of one egg of the ring.</summary>
    public sealed class CEggBtnData(TextView? lower, TextView? upper)
    {
        readonly TextView? m_LowerTresk = lower, m_UpperTresk = upper;

        public TextView? LowerTresk => m_LowerTresk;

        public TextView? UpperTresk => m_UpperTresk;
    }

    readonly List<CEggBtnData> m_EggBtn_Data_List = [];

    public IReadOnlyList<CEggBtnData> EggBtnData => m_EggBtn_Data_List;

    float offset, velocity;
    bool dragging, dragged;
    Tween? glide;

    /// <summary>The index of the egg in the middle: 0 is A.</summary>
    public int p_IndexShow => Wrap((int)MathF.Round(offset));

    /// <summary>Whether the ring is at rest with an egg in the middle.</summary>
    public bool IsSettled => !dragging && glide is not { IsPlaying: true } && offset == MathF.Round(offset);

    public Node CentreEgg => m_ListItem[p_IndexShow];

    static int Wrap(int i) => (i % Count + Count) % Count;

    protected override void OnCreated()
    {
        foreach (var egg in m_ListItem)
            m_EggBtn_Data_List.Add(new(egg.Find(LetterEggs.Lower)?.Get<TextView>(), egg.Find(LetterEggs.Letter)?.Get<TextView>()));
    }

    protected override void OnFirstFrame()
    {
        offset = DataTcAndDragManager.Instance.GetIndexPlay() % Count;
        Place();
    }

    /// <summary>Gives both letters of every egg a colour.</summary>
    public void SetColorText(Color color)
    {
        foreach (var data in m_EggBtn_Data_List)
        {
            foreach (var text in new[] { data.LowerTresk, data.UpperTresk })
                text?.Style = text.Style with { Color = color };
        }
    }

    public void Turn(int steps, Action? then = null) => GlideTo(MathF.Round(offset) + steps, then);

    public void Next(Action? then = null) => Turn(1, then);

    public void Back(Action? then = null) => Turn(-1, then);

    /// <summary>The egg in the middle swells and settles, then the callback runs.</summary>
    public void StartAnimItemShow(Action? then)
    {
        var egg = CentreEgg;
        AudioMN.Instance.PlayAudioSetting("Pop");
        Tween.Sequence(egg.ScaleTo((1 + CentreGrowth) * 1.18f, 0.2f).Eased(Ease.OutQuad), egg.ScaleTo(1 + CentreGrowth, 0.25f).Eased(Ease.InOutSine))
            .Then(then).For(egg);
        Effect.Sparkle.Play(egg.XY + new Vector2(0, MenuScene.EggHeight * 0.8f));
    }

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        glide?.Kill();
        (dragging, dragged) = (true, true);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (MenuManager.ST_Instance is not { p_IsCheckChoosrLetter: true })
            return;
        var moved = Node.ScreenToWorld(pointer.Position).X - Node.ScreenToWorld(pointer.Position - pointer.Delta).X;
        offset -= moved / Spacing;
        velocity = -moved / Spacing / Math.Max(Time.Delta, 1e-3f);
        Place();
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        dragging = false;
        var target = MathF.Round(offset + Math.Clamp(velocity, -12, 12) * 0.12f);
        velocity = 0;
        GlideTo(target, null);
        AudioMN.Instance.PlayAudioSetting("Whoosh", volume: 0.6f);
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        var moved = Vector2.Distance(Node.ScreenToWorld(pointer.PressPosition), Node.ScreenToWorld(pointer.Position));
        var wasDragged = dragged;
        dragged = false;
        if (wasDragged || moved >= TapSlack || !IsSettled)
            return;
        var x = Node.ToLocal(Node.ScreenToWorld(pointer.Position)).X;
        MenuManager.ST_Instance?.CheckChooseLetter(Math.Clamp(StepAt(x), -3, 3));
    }

    void GlideTo(float target, Action? then)
    {
        glide?.Kill();
        glide = Tween.Value(() => offset, target, SnapSeconds, now =>
        {
            offset = now;
            Place();
        }).Eased(Ease.OutBack).Then(() =>
        {
            offset = Wrap((int)MathF.Round(target));
            Place();
            then?.Invoke();
        }).For(this);
    }

    /// <summary>How far round the ring its front arc reaches on each side, as a turn from the middle: the part seen.</summary>
    public const float FrontArc = MathF.PI / 3;

    /// <summary>How large an egg at the end of the front arc is beside the one in the middle of it.</summary>
    public const float FarScale = 0.7f;

    /// <summary>How much higher an egg at the end of the front arc stands, being further off.</summary>
    public const float FarLift = 40;

    // The room kept between the ring's ends and the screen's edges.
    const float EdgeRoom = 40;

    /// <summary>Half the width of an egg at its full size.</summary>
    static float HalfEggWidth => MenuScene.EggHeight * 0.4f;

    /// <summary>
    /// How many steps from the middle the front arc ends: the eggs within half a step of its end shrink into it or grow out
    /// of it as the ring turns, so that none comes or goes at once. The wider the screen, the more eggs it shows.
    /// </summary>
    static float Reach => MathF.Max(1, MathF.Round((Camera.Main.HalfWidth - EdgeRoom) / Spacing)) + 0.5f;

    /// <summary>
    /// How far the ring reaches to each side: as far as keeps the eggs beside the middle a step apart, but no further than
    /// leaves the last whole egg on each side whole on the screen.
    /// </summary>
    static float Radius(float reach)
    {
        var last = (reach - 0.5f) / reach * FrontArc;
        return MathF.Min(Spacing * reach / FrontArc,
            (Camera.Main.HalfWidth - EdgeRoom - HalfEggWidth * Depth(last) - Spacing * CentreGrowth / 2) / MathF.Sin(last));
    }

    /// <summary>How large an egg stands at <paramref name="turn"/> round the front arc: 1 in its middle, less to its ends.</summary>
    static float Depth(float turn) => FarScale + (1 - FarScale) * (MathF.Cos(turn) - MathF.Cos(FrontArc)) / (1 - MathF.Cos(FrontArc));

    /// <summary>
    /// Each egg at its place on the ring, seen from a little above: the one in the middle largest and in front, the others
    /// smaller and higher as they go round, none near the screen's edge; those past the front arc are out of sight.
    /// </summary>
    void Place()
    {
        var reach = Reach;
        var radius = Radius(reach);
        for (var i = 0; i < m_ListItem.Count; i++)
        {
            var d = Steps(i);
            var egg = m_ListItem[i];
            egg.IsActive = Math.Abs(d) < reach;
            if (!egg.IsActive)
                continue;
            var turn = d / reach * FrontArc;
            var x = radius * MathF.Sin(turn) + MathF.Sign(d) * Math.Min(Math.Abs(d), 1) * Spacing * CentreGrowth / 2;
            var end = Math.Clamp((reach - Math.Abs(d)) / 0.5f, 0, 1);
            var growth = Depth(turn) * (1 + CentreGrowth * Math.Max(0, 1 - Math.Abs(d))) * end;
            egg.LocalXY = new Vector2(x, FarLift * (1 - Depth(turn)) / (1 - FarScale));
            egg.LocalScale = new Vector3(growth);
            egg.OrderAll(10 - (int)MathF.Round(Math.Abs(d)) * 2);
        }
    }

    /// <summary>How many steps egg <paramref name="i"/> stands from the middle, the short way round: negative to the left.</summary>
    float Steps(int i)
    {
        var d = (i - offset) % Count;
        if (d >= Count / 2f)
            d -= Count;
        if (d < -Count / 2f)
            d += Count;
        return d;
    }

    /// <summary>How many steps from the middle the egg nearest to <paramref name="x"/> on the ring stands.</summary>
    int StepAt(float x) => (int)MathF.Round(Steps(Enumerable.Range(0, m_ListItem.Count).Where(i => m_ListItem[i].IsActive)
        .MinBy(i => MathF.Abs(m_ListItem[i].LocalXY.X - x))));
}
