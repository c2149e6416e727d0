using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// The menu's endless chain of the ten digit buttons, in the middle at (0, 0). A tap on the middle button chooses it: it
/// creeps to the exact middle, the digit says its name and jumps, the tongs come down for it and carry it off, and its
/// scene opens.
/// </summary>
/// <remarks>
/// Order of events: the intro's push and the spring's pull back → at rest, when a button has settled in the zone and
/// taps are taken → held ⇄ coasting → chosen, after which the bodies and joints are gone.
/// </remarks>
sealed class ButtonControllerNumber : ButtonChain
{
    public const float SettledSpeed = ChainButton.SlowSpeed;

    /// <summary>
    /// How far apart the buttons hang, in the chain's units: at rest every button in the picture is whole, the middle one
    /// and one on each side on the squarer and the wide screen, two on each side on the widest, and the next ones out
    /// stand wholly beyond the screen's sides.
    /// </summary>
    public static float Spacing => Screen.Pick(520f, 660f, 500f);
    public const string ChoiceSound = "Bonus-Item";

    const float ChooseDelay = 0.9f, PlateHalf = 220;

    public TongsControlerNumber m_CayGap = null!;

    /// <summary>The parents' button and its panel, shown once the chain is in; while they are open the chain keeps still.</summary>
    public ReviewGame? m_Review;

    /// <summary>The scene that the chosen digit opens, once one is chosen.</summary>
    public string? m_SceneName;

    bool inIntro;

    public int? ChosenDigit { get; private set; }

    protected override float ButtonSpacing => Spacing;

    protected override float ButtonHalfWidth => PlateHalf;

    protected override float ZoneWidth => (Spacing - 2 * PlateHalf) * Node.LocalScale.X;

    protected override bool IsBusy => inIntro || ChosenDigit is not null;

    protected override bool TakesInput => !inIntro && !m_isDone && ChosenDigit is null && m_Review?.IsOpen != true;

    /// <summary>Makes the buttons' bodies, joints and the ring of neighbours, the zone and the walls, under the chain.</summary>
    public void Build(Node scene) =>
        Build(scene, (node, digit, body, joint) => node.Attach(new ButtonNumber123 { m_Controller = this, Digit = digit, m_rigidBody = body, m_Joint = joint }));

    /// <summary>
    /// Lays the chain out with the given button in the middle; sliding in, each button gives the chain a little push to
    /// the left on its first step, and the middle's spring brings it back.
    /// </summary>
    public void Centre(int index, bool slideIn)
    {
        LayOut(index, 0);
        inIntro = slideIn;
        foreach (var button in m_listButton)
            button.m_isStart = slideIn;
    }

    protected override void OnClick(ChainButton button)
    {
        base.OnClick(button);
        AudioManager.Play(ChoiceSound);
    }

    public override void Arrive(ChainButton button) => CallClick((ButtonNumber123)button);

    /// <summary>The chosen button has arrived: the chain lets go of its physics, the digit cheers, and the tongs fetch it.</summary>
    public void CallClick(ButtonNumber123 button)
    {
        foreach (var each in m_listButton)
            each.RemovePhysics();
        button.Node.Position = button.Node.Position with { X = button.m_v2CenterPoint.X };
        var index = button.Digit;
        ChosenDigit = index;
        AudioManager.Play($"{index}-r");
        if (OldNumbers.FlagOf(index) is { } flag)
            GameProfile.SaveProfileBool(flag, true);
        button.Node.Find("Digit")?.Require<RigView>().Play(NumberRigs.Cheer, loop: false);
        m_SceneName = OldNumbers.SceneOf(index);
        After(ChooseDelay, () => m_CayGap.SetObjectDragged(button.Node));
    }

    void SkipIntro()
    {
        inIntro = false;
        m_Review?.ShowButton();
    }

    protected override void OnGlided()
    {
        if (inIntro)
            SkipIntro();
    }

    protected override void OnUpdate()
    {
        if (inIntro && CanClick)
            SkipIntro();
        base.OnUpdate();
    }
}
