/*
 * Builds the node tree behind scene transitions: a canvas with its manager, a node for each
 * curtain, and one loading decor. Each curtain has a controller above a Layers node, whose
 * animator goes from Idle through Expand to Loop, and later through Close back to Idle. The clips
 * call the CSceneTransitionEvent on that same node at set times. The decor stands outside the
 * curtains at scale 0, and Flash's clips alone bring it into view.
 */
using static Zingo.Common.CLoadingThreatController;
using static Zingo.Common.CSceneTransitionController;

namespace Zingo.Common;

/// <summary>
/// The four curtains and the loading decor, on a canvas above everything else, measured from the screen's middle.
/// </summary>
sealed partial class TransitionTemplate() : Template("Prefabs/UI/SceneTransition")
{
    const string Folder = "shell/transitions/";
    const int CanvasOrder = 30000;

    /// <summary>The bottom edge of the tallest screen, and a little more.</summary>
    const float Below = -800;

    protected override void Build(Node root)
    {
        root.AsCanvas(new() { SortingLayer = "UI", Order = CanvasOrder, CatchesPointer = false }).With(new CSceneTransitionManager
        {
            m_MainTransitionColor = Palette.Sea,
            m_TransitionColorArr =
                [Palette.Sea, Color.Hex("#2fb7f0"), Color.Hex("#1fbfb8"), Color.Hex("#27c3e0"), Color.Hex("#62a0ff")],
        });
        AddCurtain(root, new() { m_TransitionType = SceneTransitionType.Rainbow }, Rainbow);
        AddCurtain(root, new() { m_TransitionType = SceneTransitionType.Windscreen }, Windscreen);
        AddCurtain(root, new() { m_TransitionType = SceneTransitionType.Fade }, Fade);
        AddCurtain(root, new CSceneTransitionFlash { m_TransitionType = SceneTransitionType.Flash }, Flash);
        root.Add("LoadingState", LoadingState);
    }

    /// <summary>Adds a curtain's pictures and clips, and what all have in common: when they show, and what they report.</summary>
    static void AddCurtain(Node root, CSceneTransitionController controller, Func<Node, Clips> build)
    {
        var layers = root.Add(controller.TransitionType.ToString()).With(controller).Add("Layers").With<CSceneTransitionEvent>();
        var (expand, loop, close) = build(layers);
        // Runs after build, as it needs the finished pictures. They are built inactive, so none
        // shows in Idle, which has no clip; each clip has to switch them on itself, or they would
        // be hidden while it plays. Only direct children are handled, and what hangs below follows
        // them.
        foreach (var picture in layers.Children)
        {
            picture.Inactive();
            foreach (var clip in new[] { expand, loop, close })
                clip.Active(picture.Name, (0, true));
        }
        // These calls join those that a builder has already put in its clips, and go by the clip's
        // own length: Rainbow completes at 0.63 seconds, Flash at 0.9.
        expand.Call<CSceneTransitionEvent>(0, relay => relay.OnDisableUserInput());
        expand.Call<CSceneTransitionEvent>(expand.Length, relay => relay.OnCompleteTransition());
        // Touches wait until the new scene stands uncovered, so that the second tap of a quick pair does not act in it.
        close.Call<CSceneTransitionEvent>(close.Length, relay => relay.OnEnableUserInput());

        // Loop names no successor, so a covered screen stays covered until Close is asked for from
        // outside the chart.
        var chart = new StateChart()
            .State(nameof(TransitionAnim.Idle))
            .State(nameof(TransitionAnim.Expand), expand, then: nameof(TransitionAnim.Loop))
            .State(nameof(TransitionAnim.Loop), loop)
            .State(nameof(TransitionAnim.Close), close, then: nameof(TransitionAnim.Idle));
        layers.With(new Animator { Chart = chart, Unscaled = true });
    }

    static void LoadingState(Node state)
    {
        state.Scaled(0);
        state.Add("Lagoon").At(0, -60).Sprite(Folder + "lagoon");
        state.Add("Cloud").At(270, 270).Sprite(Folder + "cloud", width: 230).Animator(Drifting(270, 30));
        state.Add("MainChar").At(0, -190).With<CLoadingCharController>()
            .Add("PirateBot").Rig(TransitionRigs.Sailor, nameof(PirateBotAnim.Bot_Swim)).Scaled(1.15f);

        var threats = state.Add("Threats");
        // The numbers belong together: from -580, a waterline of 170 puts the water at -410, the
        // height of the path.
        AddThreat(threats, "fin",
            new() { m_ThreatType = ThreatType.Dorsal_Fin, m_MovementType = MovementType.Yoyo, m_MovementOffsetY = 170 },
            start: new(-640, -580), waterline: 170, path: [new(640, -410), new(-640, -410)]);
        AddThreat(threats, "shark", new() { m_ThreatType = ThreatType.Hungry_Shark, m_MovementType = MovementType.Once },
            start: new(800, -400), waterline: 0, path: [new(520, -400)]);
        AddThreat(threats, "tentacle",
            new() { m_ThreatType = ThreatType.Tentacle, m_MovementType = MovementType.Continuous, m_MovementSpeed = 160 },
            start: new(-720, -400), waterline: 0, path: [new(-520, -400), new(-720, -400)]);
    }

    static void AddThreat(Node threats, string picture, CLoadingThreatController threat, Vector2 start, float waterline,
        List<Vector2> path)
    {
        var holder = threats.Add(picture);
        // Disabled, as it only holds the points. It stands beside the swimmer, not under it, so
        // that the route does not move along with it.
        holder.Add("Path").With(new LineView { Points = path, InWorld = false, IsEnabled = false });
        var swimmer = holder.Add("Controller").At(start).With(threat);
        // The motion acts on the figure alone, which leaves the Controller's position and the
        // water untouched; the figure stretches twice in each sway of 0.6 seconds.
        swimmer.Add("Figure").Sprite(Folder + picture).Animator(new KeyClip(0.6f, loops: true)
            .Turn("", (0, -6), (0.3f, 6), (0.6f, -6))
            .ScaleY("", (0, 1.08f), (0.15f, 0.98f), (0.3f, 1.08f), (0.45f, 0.98f), (0.6f, 1.08f)));
        var water = swimmer.Add("WaterChunk").At(0, waterline).Sprite(Folder + "water");
        water.Add("Foam").Sprite(Folder + "foam");
    }

    /// <summary>
    /// Sets X outright, so x must be where the node was placed: 270 with reach 30 goes 240, 300,
    /// 240. A negative reach starts on the other side.
    /// </summary>
    static KeyClip Drifting(float x, float reach) =>
        new KeyClip(3, loops: true).X("", (0, x - reach), (1.5f, x + reach), (3, x - reach));

    static KeyClip Twinkling(float seconds) =>
        new KeyClip(seconds, loops: true).Scale("", (0, 1), (seconds / 2, 0.55f), (seconds, 1));

    /// <summary>A curtain's clips. Whatever the loop does not drive stands as it was built: covering the screen.</summary>
    sealed record Clips(KeyClip Expand, KeyClip Loop, KeyClip Close);
}
