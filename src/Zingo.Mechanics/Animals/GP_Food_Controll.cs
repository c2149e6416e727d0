namespace Zingo.Mechanics.Animals;

/// <summary>
/// The bowl and its choice of three foods, which pop up over it when the bowl is tapped: two that the animal eats and one
/// that it refuses, drawn from its food groups. A food tapped, or dragged onto the bowl, falls in, and the animal comes for
/// it; the controller is told through <see cref="ActionFood"/>.
/// </summary>
public sealed class GP_Food_Controll : Component
{
    const float BubbleSeconds = 0.25f, BiteSeconds = 0.28f;

    /// <summary>The three choices, each a bubble with a food in it; the last is the food that the animal refuses.</summary>
    public List<Node> bubbles = [];

    /// <summary>What holds the bubbles and their tap zones, shown while the foods are offered.</summary>
    public Node? m_PanelChooseFood;

    /// <summary>
    /// For an animal that carries what it eats, such as the elephant in its trunk: the follower of its bone, to which an
    /// eaten food moves; the elephant's sits on the bone's line.
    /// </summary>
    public Node? p_BoneFollower;

    public bool p_DoFollowBone;

    /// <summary>The bowl's three places for a food, one for each choice.</summary>
    public List<GP_FoodItem> p_FoodItemList = [];

    /// <summary>The foods as they fall into the bowl: one piece, several pieces, or poured.</summary>
    public List<Node> templates = [];

    /// <summary>The heap that a poured food grows in the bowl.</summary>
    public Node? p_FoodPourSampleTrans;

    /// <summary>Where the animal stands to eat.</summary>
    public Node eatPosition = null!;

    /// <summary>The bowl's own outline, onto which a food is dragged.</summary>
    public Rect dropArea = new(new(-140, -20), new(140, 140));

    public ANIMAL animal;

    /// <summary>Where the pack keeps the food groups and feeding kinds, asked when the bowl is made and when its foods are drawn.</summary>
    public Func<IFoodStore> store = null!;

    /// <summary>The foods offered now, by choice index: two eaten, then one refused.</summary>
    public List<string> foods = [];

    public CAnimalFoodData animalFood = new();
    public CFoodPanelData panelData = new();

    List<CFoodGroupInfoData> edible = [], inedible = [];
    Vector3 bubbleScale;
    GP_FoodItem? m_FoodItem;

    /// <summary>Called with the index of the chosen food and where the animal eats it.</summary>
    public Action<int, Node>? ActionFood { get; set; }

    /// <summary>Whether the animal can come for a food now; a food is not served to one that is busy.</summary>
    public Func<bool>? Accepts { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>The food chosen last, while it is in the bowl.</summary>
    public GP_FoodItem? Chosen => m_FoodItem is { } item && item.Node.IsActive ? item : null;

    protected override void OnCreated()
    {
        bubbleScale = bubbles.Count > 0 ? bubbles[0].LocalScale : Vector3.One;
        foreach (var (index, bubble) in bubbles.Index())
        {
            bubble.IsActive = false;
            bubble.With(new GP_FoodItemChoose { panel = this, index = index });
        }
        foreach (var holder in p_FoodItemList)
            holder.Node.IsActive = false;
        foreach (var template in templates)
            template.IsActive = false;
        animalFood.LoadJson(FoodMenu.FoodDocumentOf(animal));
        panelData.LoadJson(FoodMenu.PanelDocumentOf(animal));
        var groups = store().FoodGroupInfoConfig;
        edible = FoodMenu.EdibleGroups(animalFood, groups);
        inedible = FoodMenu.InedibleGroups(edible, groups);
    }

    /// <summary>Shows the foods over the bowl, or puts them away.</summary>
    public void ActiveChooseFood(bool open)
    {
        if (open == IsOpen)
            return;
        IsOpen = open;
        if (open && m_PanelChooseFood is { } panel)
        {
            // Shown afresh, so that its foods take a new layout.
            panel.IsActive = false;
            panel.IsActive = true;
        }
        foreach (var (index, bubble) in bubbles.Index())
        {
            bubble.KillTweens();
            if (open)
            {
                bubble.IsActive = true;
                bubble.LocalScale = Vector3.Zero;
                bubble.ScaleTo(bubbleScale, BubbleSeconds).Eased(Ease.OutBack).Delayed(index * 0.08f);
            }
            else
            {
                bubble.ScaleTo(Vector3.Zero, BubbleSeconds * 0.6f).Then(() =>
                {
                    bubble.IsActive = false;
                    if (index == 0)
                        m_PanelChooseFood?.IsActive = false;
                });
            }
        }
        if (open)
            AudioManager.Play("Food-Pop");
    }

    /// <summary>Draws three new foods: their pictures over the bowl, and each one's fall into the bowl, waiting to be shown.</summary>
    public void RecreateFood()
    {
        foreach (var holder in p_FoodItemList)
        {
            holder.ListAnimFood.Clear();
            foreach (var child in holder.Node.Children.ToList())
                child.Destroy();
        }
        // The woodpecker and the elephant put down what they carried off the last time.
        if (animal is ANIMAL.WOODPECKER or ANIMAL.ELEPHANT && p_BoneFollower is { } bone)
        {
            foreach (var child in bone.Children.ToList())
                child.Destroy();
        }
        foods = FoodMenu.Choose(edible, inedible);
        if (foods.Count == bubbles.Count)
        {
            foreach (var (i, bubble) in bubbles.Index())
            {
                var choice = bubble.Require<GP_FoodItemChoose>();
                choice.ChangeSprite(Sprite.Named(FoodMenu.PictureOf(foods[i])));
                choice.SetData(panelData.GetFoodInfoByFoodName(foods[i]));
            }
        }
        CreateFoodAnim();
    }

    void CreateFoodAnim()
    {
        var kinds = store().FeedingTypeConfig.FeedingTypeData;
        if (kinds is null || templates.Count < 3)
            return;
        foreach (var (i, name) in foods.Index())
        {
            if (i >= p_FoodItemList.Count)
                break;
            var kind = kinds.IsSingleDropFood(name) ? 0 : kinds.IsMultipleDropFood(name) ? 1 : kinds.IsPourableFood(name) ? 2 : 0;
            var holder = p_FoodItemList[i];
            var copy = templates[kind].Copy(holder.Node, templates[kind].Position);
            copy.IsActive = true;
            if (copy.Get<GP_AnimFood>() is not { } food)
                continue;
            food.Init();
            if (GP_AnimFood.Heaps.ContainsKey(name))
                food.SetFoodPourSample(p_FoodPourSampleTrans);
            food.ChangeInitialSkin(name);
            food.SetData(animalFood.GetFoodInfoByFoodName(name));
            holder.ListAnimFood.Add(food);
        }
    }

    /// <summary>The food drops into the bowl and the animal comes for it.</summary>
    public void ChooseFood(int index)
    {
        if (!IsOpen)
            return;
        if (Accepts?.Invoke() == false)
        {
            ActiveChooseFood(false);
            return;
        }
        ActiveChooseFood(false);
        HideFood();
        AudioManager.Play("Bounce");
        if (index < p_FoodItemList.Count)
            m_FoodItem = p_FoodItemList[index];
        ActionFood?.Invoke(index, eatPosition);
        m_FoodItem?.Node.IsActive = true;
    }

    /// <summary>Empties the bowl.</summary>
    public void HideFood()
    {
        foreach (var holder in p_FoodItemList)
            holder.Node.IsActive = false;
        p_FoodPourSampleTrans?.LocalScale = Vector3.Zero;
    }

    /// <summary>The animal bites and the food is gone, or it turns away and the food wobbles and fades.</summary>
    public void EatFood(bool isEdible, string animation)
    {
        if (m_FoodItem is not { } holder)
            return;
        if (!holder.Node.IsActiveInScene)
            holder.Node.IsActive = true;
        if (isEdible)
        {
            if (p_DoFollowBone && p_BoneFollower is { } bone && holder.Node.Children is [var eaten])
            {
                eaten.SetParent(bone, keepWorldPose: true);
                if (animal == ANIMAL.ELEPHANT)
                    eaten.LocalPosition = eaten.LocalPosition with { X = 0 };
            }
            After(BiteSeconds, () => AudioManager.Play("Chew"));
            holder.EatFood();
            return;
        }
        AudioManager.Play("Wrong");
        holder.Node.ShakeTurn(new Vector3(0, 0, 14), 0.8f);
        foreach (var food in holder.ListAnimFood)
        {
            food.SetAlpha(1, 0, 1.4f);
            food.SetAlphaFoodPour(1, 0, 1.4f);
        }
    }

    /// <summary>Whether a food dragged to a point of the world has reached the bowl, edges included.</summary>
    public bool CheckFoodInCup(Rect iconArea)
    {
        var bowl = new Rect(Node.ToWorld(dropArea.Min.WithZ(0)).AsVector2(), Node.ToWorld(dropArea.Max.WithZ(0)).AsVector2());
        return iconArea.Left <= bowl.Right && bowl.Left <= iconArea.Right && iconArea.Bottom <= bowl.Top && bowl.Bottom <= iconArea.Top;
    }

    /// <summary>Whether the food in the bowl is the fish's poured feed, which the fish eats in its own way.</summary>
    public bool IsFishPour => m_FoodItem is { } holder && holder.IsFishPourSkin();

    /// <summary>No food has been chosen, or the one chosen has gone.</summary>
    public bool IsEmpty => Chosen is null;
}

/// <summary>One food over the bowl, which a tap chooses, or a drag that lets it go on the bowl; otherwise it flies home.</summary>
public sealed class GP_FoodItemChoose : Component, ITapHandler, IDragHandler
{
    public GP_Food_Controll panel = null!;
    public int index;
    public bool m_IsDraging;

    /// <summary>Half the size of the food, around its middle, for the drop test.</summary>
    public Vector2 halfSize = new(70, 70);

    /// <summary>The tilt of the place that the food has in the panel's present layout, in degrees.</summary>
    public float m_RotationOffsetZ;

    Vector3 m_OriginLocalPos;

    protected override void OnCreated() => Init();

    /// <summary>Takes where the food stands now as its home, to fly back to after a drag.</summary>
    public void Init() => m_OriginLocalPos = Node.LocalPosition;

    public void SetRotationOffset(float rotationOffsetZ) => m_RotationOffsetZ = rotationOffsetZ;

    Node Picture => Node.Find("Food") ?? Node;

    public void ChangeSprite(Sprite picture) => Picture.Require<SpriteView>().Sprite = picture;

    /// <summary>The food's picture, which the fish copies to the picture of what it eats.</summary>
    public Sprite? GetSprite() => Picture.Get<SpriteView>()?.Sprite;

    /// <summary>Turns and sizes the food's picture as the panel document has it, tilted as its place in the layout.</summary>
    public void SetData(CFoodPanelData.SFoodPanelInfo look)
    {
        if (look.IsNullData)
            return;
        Picture.LocalEulerAngles = look.Rotation with { Z = look.Rotation.Z + m_RotationOffsetZ };
        Picture.LocalScale = look.Scale;
    }

    public void OnTap(Pointer pointer)
    {
        // The tap at the end of a drag is the drop test's to answer.
        if (!m_IsDraging)
            ChooseFood();
    }

    public void ChooseFood() => panel.ChooseFood(index);

    public void OnDragBegin(Pointer pointer) => m_IsDraging = true;

    public void OnDrag(Pointer pointer) => Node.Position = Camera.Main.ScreenToWorld(pointer.Position) with { Z = 0 };

    public void OnDragEnd(Pointer pointer)
    {
        var middle = Node.Position.AsVector2();
        var area = new Rect(middle - halfSize * Node.WorldScale.AsVector2(), middle + halfSize * Node.WorldScale.AsVector2());
        Node.LocalPosition = m_OriginLocalPos;
        m_IsDraging = false;
        if (panel.CheckFoodInCup(area))
            panel.ChooseFood(index);
    }
}

/// <summary>One layout of the panel: a place for each food, whose turn about z tilts the food that stands there.</summary>
public sealed class GP_PosFood
{
    public List<Node> p_ListTransPos = [];
}

/// <summary>
/// Lays the foods out anew each time the panel shows, in one of three layouts, so that the food to refuse is not always in
/// one place; and lays three wide tap zones across the panel, each of which chooses the food that stands nearest to it.
/// </summary>
public sealed class GP_RandomFood : Component
{
    /// <summary>The zones' places, turns, and the middles and sizes of their boxes, in the panel's own units.</summary>
    static readonly (Vector2 At, float Turn, Vector2 Offset, Vector2 Size)[] Zones =
    [
        (new(-142, 114.55f), -35.8f, new(24, -16.65f), new(148, 191)),
        (new(-25, 39), -36.6f, new(37, -19.56f), new(146.55f, 185.25f)),
        (new(89, -61), -37.9f, new(37, -16.65f), new(146.55f, 191)),
    ];

    public List<GP_PosFood> p_ListPos = [];
    public List<CFoodCollider>? m_FoodColliderList;

    protected override void OnEnabled()
    {
        CreateFoodCollider();
        RandomPosFood();
    }

    public void CreateFoodCollider()
    {
        if (m_FoodColliderList is not null)
            return;
        m_FoodColliderList = [];
        foreach (var (i, zone) in Zones.Index())
        {
            var node = Node.Add($"FoodCollider_{i}");
            node.Box();
            var collider = node.With<CFoodCollider>().Require<CFoodCollider>();
            m_FoodColliderList.Add(collider);
            SetFoodColliderData(node, node.Require<HitBox>(), zone.At.WithZ(0), new(0, 0, zone.Turn), zone.Offset, zone.Size);
        }
    }

    public static void SetFoodColliderData(Node node, HitBox box, Vector3 localPosition, Vector3 angles, Vector2 offset, Vector2 size)
    {
        node.LocalPosition = localPosition;
        node.LocalEulerAngles = angles;
        node.LocalScale = Vector3.One;
        (box.Offset, box.Size) = (offset, size);
    }

    public void RandomPosFood()
    {
        if (p_ListPos.Count < 3)
            return;
        SetPos(p_ListPos[Rand.Range(0, 3)].p_ListTransPos);
    }

    public void SetPos(List<Node> slots)
    {
        var children = Node.Children;
        if (children.Count != slots.Count + Zones.Length)
            return;
        for (var i = 0; i < slots.Count; i++)
        {
            var icon = children[i];
            icon.Position = slots[i].Position;
            if (icon.Get<GP_FoodItemChoose>() is not { } choice)
                continue;
            choice.Init();
            choice.SetRotationOffset(slots[i].LocalEulerAngles.Z);
            foreach (var zone in m_FoodColliderList ?? [])
                zone.AddFoodItemChoice(choice);
        }
    }
}

/// <summary>A tap zone of the food panel, wider than a food: a tap on it chooses the food that stands nearest.</summary>
public sealed class CFoodCollider : Component, ITapHandler
{
    public List<GP_FoodItemChoose>? m_FoodItemChoiceList;

    public void AddFoodItemChoice(GP_FoodItemChoose itemChoice)
    {
        m_FoodItemChoiceList ??= [];
        if (!m_FoodItemChoiceList.Contains(itemChoice))
            m_FoodItemChoiceList.Add(itemChoice);
    }

    public void OnTap(Pointer pointer)
    {
        GP_FoodItemChoose? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var choice in m_FoodItemChoiceList ?? [])
        {
            var distance = Vector3.DistanceSquared(choice.Node.Position, Node.Position);
            if (distance < best)
                (nearest, best) = (choice, distance);
        }
        nearest?.ChooseFood();
    }
}
