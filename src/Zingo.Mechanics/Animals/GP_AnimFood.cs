namespace Zingo.Mechanics.Animals;

/// <summary>
/// A food in the bowl. Shown, it falls in and fades in; a poured food grows a heap of its colour under it. Eaten, it wobbles
/// and fades away. Its pieces show the food's picture, which <see cref="ChangeInitialSkin"/> chooses.
/// </summary>
public sealed class GP_AnimFood : Component
{
    public const float FallSeconds = 0.5f, FallHeight = 240;

    /// <summary>How each poured food's heap lies, is coloured and grows.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector3 Place, Color Color, Vector2 Size)> Heaps =
        new Dictionary<string, (Vector3, Color, Vector2)>
        {
            ["12_Dog"] = (new(-3, 47, 0), Color.FromBytes(122, 73, 44), new(0.89f, 1.56f)),
            ["12_Cow"] = (new(-4, 93, 0), Color.FromBytes(244, 94, 11), new(1.6f, 1.6f)),
            ["12_Pig"] = (new(-2, 88, 0), Color.FromBytes(255, 222, 229), new(1.6f, 1.6f)),
            ["12_Sheep"] = (new(-2, 88, 0), Color.FromBytes(177, 106, 42), new(1.6f, 1.6f)),
        };

    public float m_TimerFall;
    public float m_RotateValue = -1, m_RotateDuration = 0.2f;
    public int m_RotateCount = 6;

    /// <summary>The heap of a poured food, and its picture; none for other foods.</summary>
    public Node? m_FoodPourSampleTrans;
    public SpriteView? m_FoodPourSampleSprRenderer;

    /// <summary>The pieces that show the food, which fall and fade together.</summary>
    public List<SpriteView> pieces = [];

    /// <summary>Whether the pieces show the food's picture; a poured food's pieces are pellets of its heap's colour.</summary>
    public bool showsPicture = true;

    /// <summary>The food that it shows; empty until it is chosen.</summary>
    public string Skin { get; private set; } = "";

    float alpha = 1;

    public void Init()
    {
        if (pieces.Count == 0)
            pieces.AddRange(Node.AllInChildren<SpriteView>(includeInactive: true).Where(view => view.Node != m_FoodPourSampleTrans));
    }

    public void SetFoodPourSample(Node? foodPourSample)
    {
        if (foodPourSample is null)
            return;
        m_FoodPourSampleTrans = foodPourSample;
        m_FoodPourSampleSprRenderer = foodPourSample.Get<SpriteView>();
    }

    /// <summary>Shows the food of that name on every piece, from its first showing.</summary>
    public void ChangeInitialSkin(string skinName)
    {
        Skin = skinName;
        if (!showsPicture)
        {
            foreach (var piece in pieces)
                piece.Color = Heaps.TryGetValue(skinName, out var heap) ? heap.Color : Color.White;
            return;
        }
        var picture = Sprite.Named(FoodMenu.PictureOf(skinName));
        foreach (var piece in pieces)
            piece.Sprite = picture;
    }

    /// <summary>Takes the food's place in the bowl, unless none is given, and its wobble.</summary>
    public void SetData(CAnimalFoodData.SFoodInfo foodInfo)
    {
        if (!foodInfo.IsNullData)
        {
            Node.LocalPosition = foodInfo.Position;
            Node.LocalEulerAngles = foodInfo.Rotation;
            Node.LocalScale = foodInfo.Scale;
        }
        foreach (var piece in pieces)
            (piece.SortingLayer, piece.Order) = (foodInfo.SortingLayer, foodInfo.OrderInLayer);
        (m_RotateValue, m_RotateDuration, m_RotateCount) = (foodInfo.RotateValue, foodInfo.RotateDuration, foodInfo.RotateCount);
    }

    /// <summary>The food as it lies now, to be written into the animal's document.</summary>
    public CAnimalFoodData.SFoodInfo GetData() => new(null)
    {
        Position = Node.LocalPosition,
        Rotation = Node.EulerAngles,
        Scale = Node.LocalScale,
        SortingLayer = pieces.FirstOrDefault()?.SortingLayer ?? SortingLayers.Default,
        OrderInLayer = pieces.FirstOrDefault()?.Order ?? 0,
        RotateValue = m_RotateValue,
        RotateDuration = m_RotateDuration,
        RotateCount = m_RotateCount,
        IsNullData = false,
    };

    protected override void OnEnabled()
    {
        SetPiecesAlpha(0);
        After(m_TimerFall, Fall);
    }

    /// <summary>Drops into the bowl with a turn, a poured food's heap grows, and the food fades in.</summary>
    public void Fall()
    {
        if (pieces.Count == 0)
            return;
        foreach (var (i, piece) in pieces.Index())
        {
            var node = piece.Node;
            node.KillTweens();
            var rest = node.LocalPosition;
            node.LocalPosition = rest + new Vector3(0, FallHeight + i * 60, 0);
            node.MoveLocalTo(rest, FallSeconds + i * 0.08f).Eased(Ease.OutBounce);
        }
        var angles = Node.LocalEulerAngles;
        Node.LocalEulerAngles = Vector3.Zero;
        Node.TurnLocalTo(angles, FallSeconds).Linear();
        if (Heaps.TryGetValue(Skin, out var heap) && m_FoodPourSampleTrans is { } sample)
        {
            sample.LocalPosition = heap.Place;
            m_FoodPourSampleSprRenderer?.Color = heap.Color;
            sample.LocalScale = new(0, 0, 1);
            sample.ScaleTo(heap.Size.WithZ(1), 1).Linear();
        }
        SetAlpha(0, 1, 1);
    }

    public void SetAlpha(float _StartAlpa, float _EndAlpa, float _Speed)
    {
        if (pieces.Count == 0)
            return;
        this.KillTweens();
        alpha = _StartAlpa;
        SetPiecesAlpha(alpha);
        Tween.Value(() => alpha, _EndAlpa, _Speed, value =>
        {
            alpha = value;
            SetPiecesAlpha(value);
        }).For(this);
    }

    public void SetAlphaFoodPour(float _StartAlpa, float _EndAlpa, float _Speed)
    {
        if (m_FoodPourSampleSprRenderer is not { } heap)
            return;
        heap.FadeTo(_EndAlpa, _Speed).Then(() => heap.Node.LocalScale = Vector3.Zero);
    }

    public void SetRotate(float _Value, float _Speed) => Node.TurnLocalTo(new Vector3(0, 0, _Value), _Speed);

    /// <summary>The wobble while it is eaten: its record says how far, how fast and how many times.</summary>
    public void SetRotateLoop(float _Value, float _Speed, int _CountLoop, float rotationCountPercent)
    {
        var loops = (int)Math.Round(m_RotateCount * rotationCountPercent, MidpointRounding.ToEven);
        Node.TurnLocalTo(new Vector3(0, 0, m_RotateValue), m_RotateDuration).Looped(loops, LoopKind.BackAndForth);
    }

    public bool IsFishPourSkin() => Skin == "12_Fish";

    void SetPiecesAlpha(float value)
    {
        foreach (var piece in pieces)
            piece.Alpha = value;
    }
}

/// <summary>
/// One of the bowl's three places for a food. When the animal eats, its foods wobble and fade while the bowl rocks a little.
/// </summary>
public sealed class GP_FoodItem : Component
{
    public Node? m_CupFood;
    public float m_ValueRotateCup = 0.5f;
    public int m_CountLoopRotate = 5;
    public float m_DurationRotateFood = 0.2f, m_TimeStartRotate = 0.5f, m_TimeStartHide = 0.5f, m_DurationHideFood = 2.833f;
    public bool m_IsRandomStart;
    public float m_TimeStartRdMin, m_TimeStartRdMax, m_RotationPercent = 1;
    public Vector3 m_RotateCup;

    readonly List<GP_AnimFood> m_ListAnimFood = [];

    public List<GP_AnimFood> ListAnimFood => m_ListAnimFood;

    public void EatFood()
    {
        m_RotateCup = Vector3.Zero;
        foreach (var food in m_ListAnimFood.Where(food => food.IsAlive()))
        {
            var hideAfter = m_TimeStartHide;
            if (m_IsRandomStart)
                hideAfter = m_TimeStartHide = Rand.Range(m_TimeStartRdMin, m_TimeStartRdMax);
            After(hideAfter, () =>
            {
                food.SetAlpha(1, 0, m_DurationHideFood);
                food.SetAlphaFoodPour(1, 0, m_DurationHideFood);
            });
            After(m_TimeStartRotate, () =>
            {
                food.SetRotateLoop(0, 0, 0, m_RotationPercent);
                m_RotateCup = m_RotateCup with { Z = m_ValueRotateCup };
                if (m_CupFood is { } cup)
                    cup.TurnLocalTo(m_RotateCup, m_DurationRotateFood).Looped(m_CountLoopRotate, LoopKind.BackAndForth)
                        .Then(() => cup.LocalEulerAngles = Vector3.Zero);
            });
        }
    }

    public bool IsFishPourSkin() => m_ListAnimFood.Count == 1 && m_ListAnimFood[0].IsFishPourSkin();
}
