using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>
/// What the places do in their films, beside their idle and their flourish: each beat is named for what it shows, and its
/// story calls it in step with the character.
/// </summary>
static class PlaceActing
{
    public const string Clatter = "Clatter", Rumble = "Rumble", Erupt = "Erupt", Hide = "Hide", PopOut = "PopOut", Chase = "Chase",
        PuffUp = "PuffUp", WaveArms = "WaveArms", Dance = "Dance", Creak = "Creak", Answer = "Answer", SwingHigh = "SwingHigh",
        FoamUp = "FoamUp", Wobble = "Wobble", Burst = "Burst", Sing = "Sing", OpenLid = "OpenLid", Eaten = "Eaten", Zap = "Zap",
        Glow = "Glow", ClapClaws = "ClapClaws", Grow = "Grow", OpenCurtains = "OpenCurtains", Cast = "Cast", ReelIn = "ReelIn",
        Ride = "Ride", Bounce = "Bounce", Open = "Open", Twist = "Twist", Leap = "Leap", Lights = "Lights",
        BallDrop = "BallDrop", Wobbly = "Wobbly", LeapOver = "LeapOver", Roar = "Roar", Grin = "Grin", Build = "Build", ClimbUp = "ClimbUp",
        Spotlight = "Spotlight", StarBurst = "StarBurst", CloseCurtains = "CloseCurtains", Nibble = "Nibble", Tug = "Tug", Topple = "Topple",
        Wipeout = "Wipeout", ClimbBack = "ClimbBack", BigBounce = "BigBounce", Welcome = "Welcome", Admire = "Admire", Opened = "Opened",
        Spinning = "Spinning";

    /// <summary>How long the swing swings, and how far, in degrees.</summary>
    public const float SwingSeconds = 3.6f, SwingDegrees = 26;

    /// <summary>The swing's swinging, which its story also follows with the character: three times to and fro.</summary>
    public static float SwingAngle(float t) => SwingDegrees * float.Sin(2 * float.Pi * 1.5f * t / SwingSeconds) * (1 - t / SwingSeconds * 0.3f);

    /// <summary>Things rattle inside the shell house: it shakes, jumps twice and settles.</summary>
    public static IEnumerable<(string, Motion)> Home =>
    [
        (Clatter, Jiggle("house", 0.05f, 0.18f).For(1.4f) & Rock("house", 4, 0.35f).For(1.4f)
            & MoveY("house", (0, 0), (0.5, 0), (0.65, 30, Ease.OutQuad), (0.8, 0, Ease.InQuad), (1.05, 24, Ease.OutQuad), (1.2, 0, Ease.InQuad))),
        (Burst, Squash("house", (0, 1), (0.15, 0.86), (0.35, 1.12), (0.6, 0.96), (0.8, 1)) & Pause(0.8f)),
    ];

    /// <summary>The volcano trembles and glows, then blows its top in a tall puff.</summary>
    public static IEnumerable<(string, Motion)> Volcano =>
    [
        (Rumble, Jiggle(Whole, 0.015f, 0.12f).For(1.2f) & Pulse("lava", 0.15f, 0.3f).For(1.2f) & Fade("puff", (0, 0.3), (1.2, 0.8))),
        (Erupt, Scale("lava", (0, 1), (0.25, 1.5, Ease.OutBack), (1.4, 1.3), (2, 1)) & MoveY("puff", (0, 0), (1.6, 260, Ease.OutQuad))
            & Scale("puff", (0, 1), (1.6, 2.2)) & Fade("puff", (0, 1), (1.6, 0)) & Lean(Whole, (0, 0), (0.15, 2.5), (0.3, -2.5), (0.5, 1.5), (0.7, 0))),
    ];

    /// <summary>The clownfish dives into its anemone and is gone, pops out laughing, and swims a loop round it.</summary>
    public static IEnumerable<(string, Motion)> Clownfish =>
    [
        (Hide, MoveY("clownfish", (0, 0), (0.5, -170, Ease.InBack)) & Size("clownfish", (0.35, 1), (0.55, 0)) & Sway("anemone", 6, 0.6f).For(1)),
        (PopOut, Size("clownfish", (0, 0), (0.3, 1, Ease.OutBack)) & MoveY("clownfish", (0, -170), (0.4, 60, Ease.OutBack), (0.8, 0))
            & Face.Laughing.On("clownfish").For(1) & Sway("anemone", 10, 0.4f).For(0.8f)),
        (Chase, Curve("clownfish", Channel.X, 2.4f, t => -300 * float.SinPi(2 * t)) & Curve("clownfish", Channel.Y, 2.4f, t => 160 * (1 - float.CosPi(2 * t)))
            & Moves.Swim.On("clownfish").For(2.4f) & Face.Laughing.On("clownfish").For(2.4f)),
    ];

    /// <summary>Poked, the pufferfish blows up round and prickly, glares, and slowly lets the water out.</summary>
    public static IEnumerable<(string, Motion)> Pufferfish =>
    [
        (PuffUp, Scale("pufferfish", (0, 1), (0.3, 1.7, Ease.OutBack), (2.4, 1.7), (3.2, 1, Ease.InOutSine)) & Jiggle("pufferfish", 0.03f, 0.2f).For(2.4f)
            & Face.Surprised.On("pufferfish").For(2.4f) & Face.Happy.On("pufferfish").After(2.6f).For(0.6f)),
    ];

    /// <summary>The little octopus waves all its arms, then dances with whoever dances with it.</summary>
    public static IEnumerable<(string, Motion)> OctopusSmall =>
    [
        (WaveArms, Moves.Wave.On("octopus").Times(2) & Face.Happy.On("octopus").For(1.6f)),
        (Dance, Moves.DanceStep.On("octopus").For(2.4f) & Bob("octopus", 20, 0.6f).For(2.4f) & Face.Laughing.On("octopus").For(2.4f)),
    ];

    /// <summary>The old ship creaks and rolls at a knock, and answers with a billow of its sail and a whirl of its flag.</summary>
    public static IEnumerable<(string, Motion)> Ship =>
    [
        (Creak, Lean(Whole, (0, 0), (0.4, 3), (0.9, -2.5), (1.4, 1.5), (1.8, 0)) & Rock("mast", 2, 0.6f).For(1.8f)),
        (Answer, ScaleX("sail", (0, 1), (0.3, 1.18, Ease.OutBack), (1.2, 1.18), (1.6, 1)) & Turn("flag", (0, 0), (0.8, 360, Ease.OutQuad))
            & Rock("flag", 18, 0.3f).For(1.6f)),
    ];

    /// <summary>The swing swings high, to and fro, slower each time.</summary>
    public static IEnumerable<(string, Motion)> Swing =>
    [
        (SwingHigh, Curve("swing", Channel.Turn, SwingSeconds, t => SwingAngle(t * SwingSeconds))),
    ];

    /// <summary>The bubble bath foams up over the rim, the duck bobbing on top, and settles again.</summary>
    public static IEnumerable<(string, Motion)> Bath =>
    [
        (FoamUp, Scale("foam", (0, 1), (0.6, 1.4, Ease.OutBack), (2.6, 1.4), (3.2, 1)) & MoveY("duck", (0, 0), (0.6, 70, Ease.OutBack), (2.6, 70), (3.2, 0))
            & Rock("duck", 12, 0.5f).For(3.2f)),
    ];

    /// <summary>
    /// The shut treasure chest wobbles as if something inside wants out, then jumps, its lid flies open on the gold and the
    /// gem, and it glows, open, until the place is reset.
    /// </summary>
    public static IEnumerable<(string, Motion)> Treasure =>
    [
        (Wobble, Show(PlaceRigs.ChestLid, PlaceRigs.LidShut) & Rock("chest", 6, 0.25f).For(1.2f) & Jiggle("chest", 0.04f, 0.2f).For(1.2f)),
        (Burst, MoveY("chest", (0, 0), (0.25, 60, Ease.OutQuad), (0.5, 0, Ease.InQuad)) & Squash("chest", (0.5, 1), (0.6, 0.85), (0.8, 1.08), (1, 1))
            & Show(PlaceRigs.ChestLid, PlaceRigs.LidOpen).After(0.25f) & Pulse("chest", 0.06f, 0.5f).After(1).For(1.5f)),
        (Opened, Show(PlaceRigs.ChestLid, PlaceRigs.LidOpen) & Pulse("chest", 0.025f, 1.6f)),
    ];

    /// <summary>The hermit crab draws everything into its shell, and pops out again clapping.</summary>
    public static IEnumerable<(string, Motion)> HermitCrab =>
    [
        (Hide, Together(new[] { "head", "arm_left", "arm_right", "leg_left", "leg_right" }.Select(part => Size($"hermitcrab/{part}", (0, 1), (0.3, 0, Ease.InBack))))
            & MoveY("hermitcrab", (0, 0), (0.3, -20)) & Jiggle("hermitcrab/shell", 0.04f, 0.2f).For(1.2f)),
        (PopOut, Together(new[] { "head", "arm_left", "arm_right", "leg_left", "leg_right" }.Select(part => Size($"hermitcrab/{part}", (0, 0), (0.3, 1, Ease.OutBack))))
            & Moves.Clap.On("hermitcrab").After(0.3f).Times(2) & Face.Laughing.On("hermitcrab").For(1.6f)),
    ];

    /// <summary>The mermaid sings, rocking her head and waving her arm, her fin beating time.</summary>
    public static IEnumerable<(string, Motion)> Mermaid =>
    [
        (Sing, Rock("head", 6, 1).For(2.4f) & Rock("fin", 14, 0.5f).For(2.4f) & Pulse("starclip", 0.15f, 0.5f).For(2.4f)
            & Turn("arm", (0, 0), (0.4, -35), (1.2, -20), (2, -35), (2.4, 0))),
    ];

    /// <summary>The picnic basket's lid flies open, and the sandwich goes bite by bite.</summary>
    public static IEnumerable<(string, Motion)> Picnic =>
    [
        (OpenLid, Turn("lid", (0, 0), (0.4, -55, Ease.OutBack)) & MoveY("sandwich", (0, 0), (0.4, 40, Ease.OutBack))),
        (Eaten, Turn("lid", (0, -55)) & MoveY("sandwich", (0, 40))
            & Size("sandwich", (0, 1), (0.5, 1), (0.6, 0.7), (1.1, 0.7), (1.2, 0.4), (1.7, 0.4), (1.8, 0)) & Turn("lid", (1.8, -55), (2.2, 0, Ease.InBack))),
    ];

    /// <summary>The eel's sparks crackle and flash, and it jiggles with the shock; or it glows softly like a lamp.</summary>
    public static IEnumerable<(string, Motion)> ElectricEel =>
    [
        (Zap, Jiggle("eel", 0.12f, 0.08f).For(1) & Fade("bolt_1", (0, 1), (0.1, 0.1), (0.2, 1), (0.3, 0.1), (0.4, 1), (0.6, 0.2), (1, 1))
            & Fade("bolt_2", (0, 0.2), (0.1, 1), (0.2, 0.1), (0.3, 1), (0.5, 0.2), (1, 1)) & Scale("bolt_1", (0, 1), (0.2, 1.6), (1, 1)) & Scale("bolt_2", (0, 1), (0.3, 1.6), (1, 1))),
        (Glow, Pulse("bolt_1", 0.25f, 0.8f).For(3) & Pulse("bolt_2", 0.25f, 0.8f, lag: 0.4f).For(3) & Bob("eel", 20, 1).For(3) & Perform("Idle").On("eel").For(3)),
    ];

    /// <summary>The crab on the islet waves, and claps its claws.</summary>
    public static IEnumerable<(string, Motion)> Island =>
    [
        (WaveArms, Moves.Wave.On("crab").Times(2)),
        (ClapClaws, Moves.Clap.On("crab").Times(3) & Face.Laughing.On("crab").For(1.8f)),
    ];

    /// <summary>Patted, the sand castle stands up taller with a jump, and its crab claps.</summary>
    public static IEnumerable<(string, Motion)> CrabCastle =>
    [
        (Build, Squash("castle", (0, 1), (0.1, 0.9), (0.3, 1.06, Ease.OutBack), (0.5, 1.06), (0.6, 0.96), (0.8, 1.12, Ease.OutBack), (1, 1.12),
            (1.1, 1.02), (1.3, 1.2, Ease.OutBack), (1.6, 1.2)) & Face.Surprised.On("crab").For(1.6f)),
        (ClimbUp, Squash("castle", (0, 1.2), (0.6, 1.2), (1, 1)) & Arc("crab", -100, 150, 80, 0.8f) & MoveX("crab", (0.8, -100), (2, -100), (2.6, 0))
            & MoveY("crab", (0.8, 150), (2, 150), (2.6, 0, Ease.InQuad)) & Moves.Wave.On("crab").After(0.9f).Times(2) & Face.Laughing.On("crab").For(2.6f)),
        (Grow, Squash("castle", (0, 1), (0.2, 0.9), (0.5, 1.15, Ease.OutBack), (1.6, 1.12), (2.2, 1)) & Moves.Clap.On("crab").After(0.4f).Times(3)
            & Face.Laughing.On("crab").For(2.2f)),
    ];

    /// <summary>The eel dances to the speakers' beat under the mirror ball: a sway, a twist round and round, or leaps.</summary>
    public static IEnumerable<(string, Motion)> DancingEel =>
    [
        (Dance, Rock("eel", 18, 0.5f).For(3.4f) & Bob("eel", 40, 0.5f).For(3.4f) & Beat),
        (Twist, Turn("eel", (0, 0), (1.6, 360, Ease.InOutSine), (3.2, 720, Ease.InOutSine)) & Bob("eel", 20, 0.8f).For(3.4f) & Beat),
        (Leap, MoveY("eel", (0, 0), (0.4, 160, Ease.OutQuad), (0.8, 0, Ease.InQuad), (1.4, 0), (1.8, 200, Ease.OutQuad), (2.2, 0, Ease.InQuad),
            (2.8, 0), (3.1, 120, Ease.OutQuad), (3.4, 0, Ease.InQuad)) & Rock("eel", 12, 0.4f).For(3.4f) & Beat),
    ];

    /// <summary>
    /// What happens at each of the eel's three dances: the mirror ball comes down and whirls its sparkles; the eel has twisted
    /// itself so dizzy that it wobbles and flops; or it takes one great leap over its partner's head and back.
    /// </summary>
    public static IEnumerable<(string, Motion)> DancingEelEvents =>
    [
        (BallDrop, MoveY("ball", (0, 0), (0.7, -90, Ease.OutBack), (3, -90), (3.6, 0, Ease.InOutSine)) & Spin("ball", 0.6f).For(3.6f)
            & Pulse("ball", 0.12f, 0.3f).For(3.6f) & Rock("eel", 14, 0.6f).For(3.6f) & Perform("Idle").On("eel").For(3.6f)),
        (Wobbly, Turn("eel", (0, 0), (0.25, 35), (0.5, -30), (0.8, 22), (1.1, -14), (1.4, 6), (1.8, 0)) & Jiggle("eel", 0.08f, 0.3f).For(1.8f)
            & MoveY("eel", (0, 0), (1.2, 0), (1.5, -30, Ease.InQuad), (1.8, 0, Ease.OutBack)) & Perform("Idle").On("eel").For(1.8f)),
        (LeapOver, Curve("eel", Channel.X, 1.6f, t => -620 * (1 - float.CosPi(2 * t)) / 2) & Curve("eel", Channel.Y, 1.6f, t => 520 * MathF.Abs(float.SinPi(2 * t)))
            & Curve("eel", Channel.Turn, 1.6f, t => 40 * float.SinPi(2 * t)) & Pulse("speaker", 0.2f, 0.2f).For(1.6f)
            & Pulse("speaker_2", 0.2f, 0.2f, lag: 0.1f).For(1.6f) & Perform("Idle").On("eel").For(1.6f)),
    ];

    /// <summary>The monster opens its mouth wide and roars, its coils shaking, then grins and waves its fin.</summary>
    public static IEnumerable<(string, Motion)> HugeMonster =>
    [
        (Roar, Scale("monster/head", (0, 1), (0.3, 1.2, Ease.OutBack), (1.5, 1.2), (1.9, 1)) & Show("monster/mouth", "mouth_open", 1.7f)
            & Jiggle("monster/head", 0.05f, 0.12f).For(1.6f) & Together(Enumerable.Range(1, 6).Select(i => Rock($"monster/coil_{i}", 10 + i, 0.5f, lag: i * 0.1f).For(1.9f)))
            & Cue(0.3f, CHugeMonsterActivityEntity.SonicWaveEventName)),
        (Grin, Show("monster/mouth", "mouth_smile", 2) & Show("monster/eyes", "eyes_happy", 2) & Turn("monster/fin_near", (0, 0), (0.3, -35), (0.6, 10), (0.9, -35), (1.2, 10), (1.6, 0))
            & Bob("monster/body", 24, 1).For(2)),
    ];

    /// <summary>The speakers thump, the ball turns and the eel keeps moving, while it dances.</summary>
    static Motion Beat => Pulse("speaker", 0.12f, 0.25f).For(3.4f) & Pulse("speaker_2", 0.12f, 0.25f, lag: 0.12f).For(3.4f)
        & Rock("ball", 20, 0.8f).For(3.4f) & Perform("Idle").On("eel").For(3.4f);

    /// <summary>The stage's lamps flash round and its star spins while someone performs on it.</summary>
    public static IEnumerable<(string, Motion)> StageLights =>
    [
        (Lights, Cycle("lamps", Channel.Alpha, 0.35f, turn => 0.3f + 0.7f * MathF.Abs(float.CosPi(turn))).For(4.4f) & Spin("star", 0.9f).For(4.4f)
            & Pulse("star", 0.2f, 0.45f).For(4.4f) & Rock("curtain_left", 3, 0.9f).For(4.4f) & Rock("curtain_right", 3, 0.9f, lag: 0.3f).For(4.4f)),
    ];

    /// <summary>Open curtains, held so while another beat plays.</summary>
    static Motion CurtainsOpen(float seconds) => ScaleX("curtain_left", (0, 0.4), (seconds, 0.4)) & ScaleX("curtain_right", (0, 0.4), (seconds, 0.4));

    /// <summary>
    /// The show: the curtains draw open and the lamps flash round while someone performs; the star bursts with light at the
    /// trick's end; and the curtains close on the bow.
    /// </summary>
    public static IEnumerable<(string, Motion)> StageShow =>
    [
        (Spotlight, ScaleX("curtain_left", (0, 1), (0.7, 0.4, Ease.OutQuad), (6, 0.4)) & ScaleX("curtain_right", (0, 1), (0.7, 0.4, Ease.OutQuad), (6, 0.4))
            & Cycle("lamps", Channel.Alpha, 0.35f, turn => 0.3f + 0.7f * MathF.Abs(float.CosPi(turn))).For(6) & Spin("star", 1.2f).For(6)
            & Pulse("star", 0.15f, 0.45f).For(6)),
        (StarBurst, CurtainsOpen(3) & Scale("star", (0, 1), (0.3, 1.9, Ease.OutBack), (1.6, 1.9), (2.2, 1)) & Spin("star", 0.4f).For(2.2f)
            & Fade("lamps", (0, 1), (0.1, 0.2), (0.2, 1), (0.3, 0.2), (0.4, 1), (3, 1)) & MoveY("star", (0, 0), (0.3, 40, Ease.OutQuad), (2.2, 0))),
        (CloseCurtains, ScaleX("curtain_left", (0, 0.4), (0.8, 1, Ease.InOutSine)) & ScaleX("curtain_right", (0, 0.4), (0.8, 1, Ease.InOutSine))
            & Fade("lamps", (0, 1), (0.8, 0.4), (1.2, 1)) & Pause(1.2f)),
    ];

    /// <summary>The stage's curtains draw open, and stay so while the star spins; the end of the film closes them.</summary>
    public static IEnumerable<(string, Motion)> Stage =>
    [
        .. StageLights,
        .. StageShow,
        (OpenCurtains, ScaleX("curtain_left", (0, 1), (0.6, 0.4, Ease.OutQuad)) & ScaleX("curtain_right", (0, 1), (0.6, 0.4, Ease.OutQuad))
            & Spin("star", 1.2f).For(4.8f) & ScaleX("curtain_left", (4.8, 0.4)) & ScaleX("curtain_right", (4.8, 0.4))),
    ];

    /// <summary>The fishing bot casts its line, and reels it in with a catch and a cheer.</summary>
    public static IEnumerable<(string, Motion)> FishingBot =>
    [
        (Cast, Turn("rod", (0, 0), (0.3, 25, Ease.OutQuad), (0.7, -20, Ease.OutBack), (1.2, -20)) & MoveY("rod/float", (0, 0), (0.7, -40), (1.2, -30))
            & Moves.Point.On("bot")),
        (ReelIn, Turn("rod", (0, -20), (0.6, 30, Ease.OutBack), (1.4, 0)) & MoveY("rod/float", (0, -30), (0.6, 60, Ease.OutBack), (1.4, 0))
            & Moves.Cheer.On("bot").After(0.5f) & Rock("boat", 4, 0.6f).For(1.4f)),
    ];

    /// <summary>A bite: the float dips three times and the rod twitches, and the bot leans in to look.</summary>
    /// <remarks>The fishing bot's other beats: the bot tugs at its bent rod, leaning back; and it topples over backwards in its boat.</remarks>
    public static IEnumerable<(string, Motion)> FishingBotEvents =>
    [
        (Nibble, Turn("rod", (0, -20)) & MoveY("rod/float", (0, -30), (0.2, -70), (0.4, -30), (0.8, -30), (0.95, -80), (1.2, -30), (1.5, -30), (1.65, -90), (1.9, -30))
            & Rock("rod/float", 10, 0.3f).For(1.9f) & Turn("bot", (0, 0), (0.4, -12), (1.6, -12), (1.9, 0)) & Face.Surprised.On("bot").For(1.9f)),
        (Tug, Turn("rod", (0, -20), (0.3, -40), (0.6, -28), (0.9, -44), (1.2, -30), (1.5, -46), (1.8, -30)) & Turn("bot", (0, 0), (0.3, 14), (1.8, 14))
            & Jiggle("bot", 0.04f, 0.3f).For(1.8f) & Turn("boat", (0, 0), (0.3, -4), (1.8, -4)) & Face.Surprised.On("bot").For(1.8f)),
        (Topple, Turn("rod", (0, -30), (0.3, 40, Ease.OutBack), (1.6, 0)) & Turn("bot", (0, 14), (0.3, 80, Ease.OutQuad), (1.2, 80), (1.6, 0, Ease.OutBack))
            & MoveY("bot", (0, 0), (0.3, -30), (1.2, -30), (1.6, 0)) & Rock("boat", 8, 0.5f).For(1.6f) & Face.Laughing.On("bot").After(0.6f).For(1)),
    ];

    /// <summary>
    /// The surfing bot wobbles, loses its board and tumbles into the water, board flipping; pushed back up, it climbs on and
    /// rides again, cheering.
    /// </summary>
    public static IEnumerable<(string, Motion)> SurfingBotEvents =>
    [
        (Wipeout, Rock("bot", 20, 0.3f).For(0.6f) & Arc("bot", 180, -150, 120, 0.8f).After(0.6f) & Turn("bot", (0.6, 0), (1.4, 200, Ease.OutQuad))
            & MoveX("bot", (1.4, 180), (2, 180)) & MoveY("bot", (1.4, -150), (2, -150)) & Turn("bot", (2, 200))
            & Turn("board", (0.6, 0), (1.2, -180, Ease.OutQuad), (2, -180)) & Face.Surprised.On("bot").For(2)),
        (ClimbBack, MoveX("bot", (0, 180), (0.6, 0, Ease.OutQuad)) & MoveY("bot", (0, -150), (0.3, 60, Ease.OutQuad), (0.6, 0, Ease.InQuad))
            & Turn("bot", (0, 200), (0.6, 0)) & Turn("board", (0, -180), (0.4, 0, Ease.OutBack)) & Moves.Cheer.On("bot").After(0.7f)
            & Face.Laughing.On("bot").For(2)),
    ];

    /// <summary>The bot is bounced so high that it flies out of its lifebelt, turns a somersault and drops back in with a splash.</summary>
    public static IEnumerable<(string, Motion)> BotBuoyEvents =>
    [
        (BigBounce, MoveY("belt", (0, 0), (0.2, -50, Ease.OutQuad), (0.5, 0), (1.6, 0), (1.8, -40, Ease.OutQuad), (2.2, 0, Ease.InOutSine))
            & MoveY("bot", (0, 0), (0.2, -50, Ease.OutQuad), (0.9, 330, Ease.OutQuad), (1.6, 0, Ease.InQuad), (1.8, -40), (2.2, 0))
            & Turn("bot", (0.3, 0), (1.5, 360, Ease.InOutSine)) & Face.Laughing.On("bot").For(2.2f) & Squash("belt", (1.6, 1), (1.7, 0.8), (1.9, 1.1), (2.2, 1))),
    ];

    /// <summary>The surfing bot rides up a wave and leaps off its top.</summary>
    public static IEnumerable<(string, Motion)> SurfingBot =>
    [
        (Ride, MoveY("board", (0, 0), (0.6, 60, Ease.OutQuad), (1.2, 0, Ease.InQuad), (1.8, 50, Ease.OutQuad), (2.4, 0, Ease.InQuad))
            & MoveY("bot", (0, 0), (0.6, 60, Ease.OutQuad), (1.2, 0, Ease.InQuad), (1.8, 50, Ease.OutQuad), (2.4, 0, Ease.InQuad))
            & Rock("board", 10, 0.6f).For(2.4f) & Moves.Cheer.On("bot").After(0.6f)),
    ];

    /// <summary>The bot in its lifebelt bobs down and bounces up like a ball.</summary>
    public static IEnumerable<(string, Motion)> BotBuoy =>
    [
        (Bounce, MoveY("belt", (0, 0), (0.2, -40, Ease.OutQuad), (0.5, 60, Ease.OutQuad), (0.9, 0, Ease.InOutSine))
            & MoveY("bot", (0, 0), (0.2, -40, Ease.OutQuad), (0.5, 70, Ease.OutQuad), (0.9, 0, Ease.InOutSine)) & Face.Laughing.On("bot").For(0.9f)),
    ];

    /// <summary>The shop's sign swings and its awning shakes out: it is open.</summary>
    /// <remarks>
    /// And the shop greets its customer: its whole front stretches up, the awning rolls down, the sign spins round to say open,
    /// and what it sells hops up and twirls; when the customer comes out in its new look, the shop leans to admire it, its
    /// wares bowing and clapping their awning.
    /// </remarks>
    public static IEnumerable<(string, Motion)> Shop =>
    [
        (Welcome, Squash("shop", (0, 1), (0.15, 0.9), (0.4, 1.1, Ease.OutBack), (0.8, 1)) & ScaleY("shop/awning", (0, 1), (0.3, 1.35, Ease.OutBack), (1.6, 1.3), (2, 1))
            & Turn("shop/sign", (0.3, 0), (1, 360, Ease.OutBack), (1.6, 360)) & MoveY("item", (0, 0), (0.4, 120, Ease.OutQuad), (1.3, 120), (1.7, 0, Ease.InQuad))
            & Turn("item", (0.4, 0), (1.3, 360, Ease.InOutSine))),
        (Admire, Turn("shop", (0, 0), (0.4, 4, Ease.OutQuad), (1.6, 4), (2, 0)) & Turn("item", (0, 0), (0.4, -25), (0.8, 0), (1.2, -25), (1.6, 0))
            & MoveY("item", (0, 0), (0.3, 50, Ease.OutQuad), (0.6, 0, Ease.InQuad), (0.9, 50, Ease.OutQuad), (1.2, 0, Ease.InQuad))
            & Jiggle("shop/awning", 0.08f, 0.2f).For(2) & Rock("shop/sign", 10, 0.4f).For(2)),
        (Open, Turn("shop/sign", (0, 0), (0.3, 14, Ease.OutQuad), (0.7, -10), (1, 6), (1.3, 0)) & Jiggle("shop/awning", 0.05f, 0.25f).For(1.3f)
            & MoveY("item", (0, 0), (0.25, 60, Ease.OutQuad), (0.5, 0, Ease.InQuad), (0.7, 25, Ease.OutQuad), (0.9, 0, Ease.InQuad))),
    ];
}
