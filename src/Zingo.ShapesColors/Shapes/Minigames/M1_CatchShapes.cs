namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The circle's minigame: shapes fall one after another from the sky over the beach, and the child drags the circle so
/// that its basket catches the circles and lets the others bounce off; the tenth circle in the basket ends it.
/// </summary>
/// <remarks>
/// Order of events: the root is switched on after the tracing → shapes fall, the first always a circle, one pending at a
/// time → a circle lands in its place in the basket with its name said, another shape is knocked away → the tenth circle:
/// <see cref="OnFinish"/> is raised once and the circle cheers; what still falls goes on falling.
/// </remarks>
sealed class M1_CatchShapes : MinigameBaseShapes
{
    public const string CircleTag = "Circle", OtherTag = "NonCircle", UsedTag = "None", CatchSound = "Shape-Circle";
    public const string Type = "Circle";

    /// <summary>Between the back and the front of the basket.</summary>
    public const int CaughtOrder = 12;

    /// <summary>What a knocked shape says, one of them at random.</summary>
    public static readonly string[] WrongSounds = ["Ah-Oh-Cute-B", PieceGame.WrongSound];

    /// <summary>
    /// A falling shape's pull, the world's 9.81 thirty-five times over; with the air's drag, from the sky to the basket it
    /// falls for some three seconds, time for a child to see where it goes and carry the basket under it.
    /// </summary>
    const float Gravity = 35 * 9.81f, KnockGravity = Gravity;

    /// <summary>
    /// The air's drag on a falling shape, per second, as a body's linear drag: a shape reaches the basket at some 540 px/s
    /// rather than 830, so a child whose hand comes a second late still carries the basket under it. A knocked shape flies
    /// off without it.
    /// </summary>
    public const float AirDrag = 0.5f;

    const float StartSpeed = 0;

    /// <summary>How far to either side of the basket's middle a falling shape meets it: the basket's width and a fingertip.</summary>
    const float MouthHalfWidth = 240;

    public List<Node> ListDropDummy = [];
    public List<Template> PrefabListCircle = [], PrefabListNonCircle = [];

    /// <summary>The weight of a circle, then of another shape.</summary>
    public float[] Percentage = [0.6f, 0.4f];

    /// <summary>The places in the basket, one for each circle.</summary>
    public List<Node> DummyLineList = [];

    public int numCatchDone = 10, currentCatchedShape, spawnCount;
    public float minTime = 5, maxTime = 15;
    public bool isSpawning, stopAction;
    public List<int> ListCircleCatched = [];

    /// <summary>The circle that carries the basket, and where its basket's mouth is, relative to it.</summary>
    public Node Character = null!;
    public Vector2 MouthOffset;

    /// <summary>How far the circle may go to either side.</summary>
    public float Reach = 700;

    readonly List<Falling> falling = [];
    RigView figure = null!;
    bool dragging;
    float dragFrom, characterFrom;

    public override Node? GetMainCharacter() => Character;

    public IReadOnlyList<Node> FallingShapes => [.. falling.Select(shape => shape.Node)];

    /// <summary>
    /// How long a child may stand still while a circle falls before the hand carries the basket under it: a circle is in
    /// the sky for some three seconds, and the hand must come soon enough for a child who copies it a second
    /// later still to catch it.
    /// </summary>
    public const float HintSeconds = 0.5f;

    /// <summary>
    /// The move that the hand shows: the basket carried under a falling circle, the one with the most of its fall left, so
    /// that a child who copies the hand late and carries the basket slowly still comes in time, shown until it is about to
    /// reach the basket or, when circles overlap, until it is all but down and the next can still be caught; while no circle can be reached it waits for the next one, the idle time running on, and
    /// there is none while the basket is carried or once it is full.
    /// </summary>
    public MoveHint? NextMove
    {
        get
        {
            if (m_isDoneMiniGame || stopAction || dragging)
                return null;
            var mouth = Character.Position.Y + MouthOffset.Y;
            bool Falls(Falling shape) => falling.Contains(shape) && !shape.Knocked && shape.Node.Tag == CircleTag;
            var shown = Hand?.Showing is not null ? hinted : null;
            if (shown is null || !Falls(shown) || SecondsToMouth(shown, mouth) < ShownSeconds)
            {
                hinted = falling.Where(shape => Falls(shape) && SecondsToMouth(shape, mouth) >= ReachableSeconds)
                    .MaxBy(shape => SecondsToMouth(shape, mouth)) ?? (shown is not null && Falls(shown) ? shown : null);
                // From a circle that is caught or all but down, the hand goes straight on to the next that can be caught.
                if (shown is not null && hinted is not null && hinted != shown)
                    Hand!.Restart(0);
            }
            var start = Character.Position.XY + new Vector2(0, MouthOffset.Y);
            // Between circles the game still waits for the child: the idle time runs on, and the next circle is shown at once.
            if (hinted is null)
                return MoveHint.Drag(start, start).When(false);
            return MoveHint.Drag(start, start with { X = Math.Clamp(hinted.Node.Position.X, -Reach, Reach) });
        }
    }

    /// <summary>
    /// How long a falling circle must still have before it reaches the basket for the hand to start showing its catch, time
    /// for the hand's carry and the child's; and for how long before it reaches the basket the hand goes on showing it,
    /// unless another circle can still be caught.
    /// </summary>
    const float ReachableSeconds = 1.2f, ShownSeconds = 0.8f;

    /// <summary>How long a falling shape takes from where it is to the height of the basket's mouth.</summary>
    static float SecondsToMouth(Falling shape, float mouth)
    {
        const float step = 1 / 60f;
        var (y, speed, seconds) = (shape.Node.Position.Y, shape.Speed.Y, 0f);
        while (y > mouth && seconds < 10)
        {
            speed = Fallen(speed, step);
            y += speed * step;
            seconds += step;
        }
        return seconds;
    }

    /// <summary>A falling shape's downward speed after some seconds more of gravity and air.</summary>
    static float Fallen(float speed, float seconds) => (speed - Gravity * seconds) / (1 + AirDrag * seconds);

    Falling? hinted;

    /// <summary>The hand that shows the move.</summary>
    public IdleHand? Hand;

    protected override void OnFirstFrame()
    {
        figure = Character.GetInChildren<RigView>(includeInactive: true)!;
        figure.Animation = Type + ShapeRigs.Idle;
    }

    protected override void OnUpdate()
    {
        Fall(Time.Delta);
        if (m_isDoneMiniGame)
            return;
        Drag();
        if (currentCatchedShape >= numCatchDone)
        {
            stopAction = true;
            figure.Animation = Type + ShapeRigs.Final;
            CallFinish();
            return;
        }
        if (!isSpawning && !stopAction)
            Schedule();
    }

    void Schedule()
    {
        int group = RandomWeight();
        if (group < 0)
            return;
        isSpawning = true;
        After(Rand.Range(minTime, maxTime), () => SpawnObject(group));
    }

    /// <summary>1 for a circle, 2 for another shape, -1 when the draw falls outside both weights.</summary>
    public int RandomWeight()
    {
        var v = Rand.Value;
        return v < Percentage[0] ? 1 : v < Percentage[0] + Percentage[1] ? 2 : -1;
    }

    /// <summary>A circle that is not in the basket yet, or the first once all are.</summary>
    public int RandomExclude()
    {
        if (ListCircleCatched.Count >= PrefabListCircle.Count)
            return 0;
        int index;
        do
            index = Rand.Range(0, PrefabListCircle.Count);
        while (ListCircleCatched.Contains(index));
        return index;
    }

    void SpawnObject(int group)
    {
        isSpawning = false;
        if (stopAction)
            return;
        bool isCircle = group == 1 || spawnCount == 0;
        Template template;
        if (isCircle)
        {
            spawnCount++;
            template = PrefabListCircle[RandomExclude()];
        }
        else
        {
            template = Rand.Pick(PrefabListNonCircle);
        }
        var drop = Rand.Pick(ListDropDummy);
        var shape = template.Spawn(Node, drop.Position);
        falling.Add(new Falling(shape) { Speed = new(0, -StartSpeed) });
    }

    void Drag()
    {
        if (Input.Pressed)
        {
            (dragging, dragFrom, characterFrom) = (true, FingerX, Character.LocalPosition.X);
            figure.Animation = Type + ShapeRigs.Move;
        }
        if (dragging && Input.Held)
        {
            var x = Math.Clamp(characterFrom + FingerX - dragFrom, -Reach, Reach);
            Character.LocalPosition = Character.LocalPosition with { X = x };
        }
        if (Input.Released && dragging)
        {
            dragging = false;
            if (figure.Animation == Type + ShapeRigs.Move)
                figure.Animation = Type + ShapeRigs.Idle;
        }
    }

    static float FingerX => Camera.Main.ScreenToWorld(Input.Position).X;

    void Fall(float seconds)
    {
        var mouth = Character.LocalXY + MouthOffset;
        var bottom = -Camera.Main.SeenHalfHeight - 200;
        for (int i = falling.Count - 1; i >= 0; i--)
        {
            var shape = falling[i];
            var was = shape.Node.LocalXY;
            shape.Speed = shape.Knocked ? shape.Speed + new Vector2(0, -KnockGravity * seconds) : shape.Speed with { Y = Fallen(shape.Speed.Y, seconds) };
            var now = was + shape.Speed * seconds;
            shape.Node.LocalXY = now;
            if (shape.Knocked)
                shape.Node.LocalAngle += shape.Spin * seconds;
            bool crossesMouth = !shape.Knocked && was.Y >= mouth.Y && now.Y < mouth.Y
                && MathF.Abs(now.X - mouth.X) < MouthHalfWidth;
            if (crossesMouth && !m_isDoneMiniGame)
                Meet(shape);
            else if (now.Y < bottom)
                Drop(shape);
        }
    }

    void Meet(Falling shape)
    {
        if (shape.Node.Tag == CircleTag)
        {
            shape.Node.Tag = UsedTag;
            falling.Remove(shape);
            AddCatchedShape(shape.Node);
            AudioManager.Instance.KillWorker(CatchSound);
            AudioManager.Play(CatchSound);
            figure.Animation = Type + ShapeRigs.Right;
            if (!stopAction && AudioManager2.Instance is { } voices)
            {
                voices.StopAllSfxSound();
                voices.PlaySoundRandom(isLoop: false, "Intro_Circle", "Intro_Circle_2");
            }
            return;
        }
        var sound = Rand.Pick(WrongSounds);
        AudioManager.Instance.KillWorker(sound);
        AudioManager.Play(sound);
        shape.Knocked = true;
        var side = Rand.Range(1, 4) == 1 ? 1 : -1;
        shape.Speed = new(side * Rand.Range(300, 600), Rand.Range(500, 800));
        shape.Spin = side * -360;
        figure.Animation = Type + ShapeRigs.Wrong;
    }

    /// <summary>Puts a caught circle in its place in the basket; its number is the second part of its name.</summary>
    public void AddCatchedShape(Node shape)
    {
        if (shape.Tag != UsedTag || currentCatchedShape >= DummyLineList.Count)
            return;
        int n = int.Parse(shape.Name.Split('_')[1]);
        ListCircleCatched.Add(n);
        var place = DummyLineList[currentCatchedShape];
        shape.SetParent(place);
        shape.LocalPosition = Vector3.Zero;
        shape.LocalAngle = 0;
        shape.Order(CaughtOrder);
        shape.ScaleTo(new Vector2(0.55f, 0.55f), 0.25f).Eased(Ease.OutBack);
        currentCatchedShape++;
    }

    void Drop(Falling shape)
    {
        falling.Remove(shape);
        shape.Node.Destroy();
    }

    sealed class Falling(Node node)
    {
        public Node Node => node;

        public Vector2 Speed;
        public float Spin;
        public bool Knocked;
    }
}
