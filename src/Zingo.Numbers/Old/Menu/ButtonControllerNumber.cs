namespace Zingo.Numbers.Old;

/// <summary>
/// The menu's endless chain of the ten digit buttons, linked plate to plate, that the child slides to and fro along x; it
/// coasts, slows and settles with one button in the middle, at (0, 0). A tap on the middle button chooses it: the digit
/// says its name and jumps, the tongs come down for it and carry it off, and its scene opens. A tap on another button
/// brings it to the middle.
/// </summary>
/// <remarks>
/// Order of events: the intro slides the chain in (a tap skips it) → dragged → coasting → settling → at rest, when a tap
/// is taken → chosen, after which nothing more is read. The buttons wrap round, so nothing is made while the chain runs.
/// </remarks>
sealed class ButtonControllerNumber : Component
{
    public const float Spacing = 560, SettledSpeed = 20;
    public const string ChoiceSound = "Bonus-Item";

    const float Damping = 0.93f, SnapShare = 0.18f, TapTravel = 24, TopOfChain = 330, BottomOfChain = -420;
    const float IntroSeconds = 1.6f, IntroReach = 3 * Spacing, ChooseDelay = 0.9f;

    /// <summary>The buttons, in the order of their digits.</summary>
    public List<Node> Buttons = [];

    public TongsControlerNumber m_CayGap = null!;

    /// <summary>The parents' button and its panel, shown once the chain is in; while they are open the chain keeps still.</summary>
    public Mechanics.OldPacks.ReviewGame? m_Review;

    /// <summary>The scene that the chosen digit opens, once one is chosen.</summary>
    public string? m_SceneName;

    /// <summary>How far the chain has slid, and how fast it goes, in units a second.</summary>
    public float Offset, Velocity;

    bool dragging, inIntro;
    float lastX, pressX, introLeft;
    float? target;

    public int? ChosenDigit { get; private set; }

    /// <summary>The button in the middle, or nearest to it.</summary>
    public int CentredIndex => Wrap((int)MathF.Round(-Offset / Spacing));

    public bool IsSettled => !dragging && !inIntro && MathF.Abs(Velocity) < SettledSpeed && target is null
        && MathF.Abs(Offset - MathF.Round(Offset / Spacing) * Spacing) < 0.01f;

    int Count => Buttons.Count;

    /// <summary>Stands the chain with the given button in the middle, and slides it in from the right.</summary>
    public void Centre(int index, bool slideIn)
    {
        Offset = -index * Spacing;
        if (slideIn)
            (inIntro, introLeft, target) = (true, IntroSeconds, Offset);
        Place();
    }

    protected override void OnUpdate()
    {
        if (inIntro)
            Intro(Time.Delta);
        else if (ChosenDigit is null && m_Review?.IsOpen != true)
            Read(Time.Delta);
        else
            dragging = false;
        Move(Time.Delta);
        Place();
    }

    void Intro(float seconds)
    {
        introLeft -= seconds;
        if (Input.Pressed || introLeft <= 0)
        {
            (inIntro, introLeft) = (false, 0);
            Offset = target!.Value;
            target = null;
            m_Review?.ShowButton();
        }
    }

    void Read(float seconds)
    {
        var finger = Camera.Main.ScreenToWorld(Input.Position) / Node.LocalScale.X;
        if (Input.Pressed && finger.Y is < TopOfChain and > BottomOfChain)
        {
            (dragging, lastX, pressX, Velocity, target) = (true, finger.X, finger.X, 0, null);
            return;
        }
        if (!dragging)
            return;
        if (Input.Held)
        {
            var step = finger.X - lastX;
            Offset += step;
            Velocity = seconds > 0 ? Maths.Lerp(Velocity, step / seconds, 0.5f) : Velocity;
            lastX = finger.X;
            return;
        }
        dragging = false;
        if (MathF.Abs(finger.X - pressX) < TapTravel)
        {
            Velocity = 0;
            Tapped(finger.X);
        }
    }

    void Tapped(float x)
    {
        int slots = (int)MathF.Round(x / Spacing);
        if (slots != 0)
        {
            target = MathF.Round(Offset / Spacing) * Spacing - slots * Spacing;
            return;
        }
        if (MathF.Abs(x) < Spacing / 2 && IsNearlySettled())
            Choose(CentredIndex);
    }

    bool IsNearlySettled() => MathF.Abs(Offset - MathF.Round(Offset / Spacing) * Spacing) < Spacing / 6;

    void Choose(int index)
    {
        ChosenDigit = index;
        target = -index * Spacing + MathF.Round((Offset + index * Spacing) / (Count * Spacing)) * Count * Spacing;
        var button = Buttons[index];
        AudioManager.Play(ChoiceSound);
        AudioManager.Play($"{index}-r");
        if (OldNumbers.FlagOf(index) is { } flag)
            Mechanics.OldPacks.GameProfile.SaveProfileBool(flag, true);
        button.Find("Digit")?.Require<RigView>().Play(NumberRigs.Cheer, loop: false);
        m_SceneName = OldNumbers.SceneOf(index);
        After(ChooseDelay, () => m_CayGap.SetObjectDragged(button));
    }

    void Move(float seconds)
    {
        if (dragging || inIntro && target is null)
            return;
        if (inIntro)
        {
            var share = Ease.OutCubic.Apply(1 - introLeft / IntroSeconds);
            Offset = target!.Value + IntroReach * (1 - share);
            return;
        }
        if (target is { } goal)
        {
            Offset = Maths.Lerp(Offset, goal, SnapShare);
            if (MathF.Abs(goal - Offset) < 0.5f)
                (Offset, target) = (goal, null);
            return;
        }
        Offset += Velocity * seconds;
        Velocity *= Damping;
        if (MathF.Abs(Velocity) < SettledSpeed * 4)
        {
            Velocity = 0;
            target = MathF.Round(Offset / Spacing) * Spacing;
        }
    }

    void Place()
    {
        float span = Count * Spacing;
        foreach (var (i, button) in Buttons.Index())
        {
            if (ChosenDigit == i && button.Parent != Node)
                continue;
            var x = i * Spacing + Offset;
            x -= MathF.Floor((x + span / 2) / span) * span;
            button.LocalPosition = button.LocalPosition with { X = x };
        }
    }

    int Wrap(int index) => ((index % Count) + Count) % Count;
}
