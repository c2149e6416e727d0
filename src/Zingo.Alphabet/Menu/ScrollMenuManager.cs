namespace Zingo.Alphabet;

/// <summary>
/// The endless ring of 26 letter eggs: it follows a finger, glides on and settles with one egg in the middle, larger than
/// the rest. A tap beside the middle turns it a step that way; a tap in the middle takes the letter.
/// </summary>
public sealed class ScrollMenuManager : Component, IDragHandler, ITapHandler
{
    public const int Count = 26;
    public const float Spacing = 330, CentreGrowth = 0.4f, SnapSeconds = 0.35f, TapSlack = 10;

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
        var step = (int)MathF.Round(x / Spacing);
        MenuManager.ST_Instance?.CheckChooseLetter(Math.Clamp(step, -3, 3));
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

    /// <summary>Each egg at its place on the ring: nearer the middle, larger and further forward.</summary>
    void Place()
    {
        var reach = Camera.Main.HalfWidth + Spacing;
        for (var i = 0; i < m_ListItem.Count; i++)
        {
            var d = (i - offset) % Count;
            if (d >= Count / 2f)
                d -= Count;
            if (d < -Count / 2f)
                d += Count;
            var egg = m_ListItem[i];
            var x = d * Spacing + MathF.Sign(d) * Math.Min(Math.Abs(d), 1) * Spacing * CentreGrowth / 2;
            egg.IsActive = Math.Abs(x) < reach;
            var growth = 1 + CentreGrowth * Math.Max(0, 1 - Math.Abs(d));
            egg.LocalXY = new Vector2(x, 0);
            egg.LocalScale = new Vector3(growth);
            egg.OrderAll(10 - (int)MathF.Round(Math.Abs(d)) * 2);
        }
    }
}
