namespace Zingo.Animals2;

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
        var groups = CConfigManager_Animal2.Instance.FoodGroupInfoConfig;
        edible = FoodMenu.EdibleGroups(animalFood, groups);
        inedible = FoodMenu.InedibleGroups(edible, groups);
    }

    /// <summary>Shows the foods over the bowl, or puts them away.</summary>
    public void ActiveChooseFood(bool open)
    {
        if (open == IsOpen)
            return;
        IsOpen = open;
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
                bubble.ScaleTo(Vector3.Zero, BubbleSeconds * 0.6f).Then(() => bubble.IsActive = false);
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
        foods = FoodMenu.Choose(edible, inedible);
        if (foods.Count == bubbles.Count)
        {
            foreach (var (i, bubble) in bubbles.Index())
            {
                var icon = bubble.Find("Food")!;
                icon.Require<SpriteView>().Sprite = Sprite.Named(FoodMenu.PictureOf(foods[i]));
                var look = panelData.GetFoodInfoByFoodName(foods[i]);
                icon.LocalEulerAngles = look.Rotation;
                icon.LocalScale = look.Scale;
            }
        }
        CreateFoodAnim();
    }

    void CreateFoodAnim()
    {
        var kinds = CConfigManager_Animal2.Instance.FeedingTypeConfig.FeedingTypeData;
        if (kinds is null || templates.Count < 3)
            return;
        foreach (var (i, name) in foods.Index())
        {
            if (i >= p_FoodItemList.Count)
                break;
            var kind = kinds.IsSingleDropFood(name) ? 0 : kinds.IsMultipleDropFood(name) ? 1 : kinds.IsPourableFood(name) ? 2 : 0;
            var holder = p_FoodItemList[i];
            var copy = templates[kind].Copy(holder.Node, templates[kind].LocalPosition);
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

    Vector3 m_OriginLocalPos;

    protected override void OnCreated() => m_OriginLocalPos = Node.LocalPosition;

    public void OnTap(Pointer pointer)
    {
        // The tap at the end of a drag is the drop test's to answer.
        if (!m_IsDraging)
            panel.ChooseFood(index);
    }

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
