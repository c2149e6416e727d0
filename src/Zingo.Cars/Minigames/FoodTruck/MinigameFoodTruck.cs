namespace Zingo.Cars;

/// <summary>
/// The food truck's game: three customers wait in a queue and come one at a time to the window, where each shows the
/// food it wishes for in a bubble. The child taps that food on the panel, or drags it onto the customer: a right one is
/// ticked and handed over, the customer walks off pleased and the others move up while the panel is filled again; a
/// wrong one wobbles and is crossed. When the last customer has left, the end storyboard follows.
/// </summary>
/// <remarks>
/// Busy from the set-up until the first customer is at the window, and from each right serving until that customer has
/// left; while busy the panel refuses the child. The queue follows the order of the waiting spots, not of the customers.
/// </remarks>
public sealed class MinigameFoodTruck : CarMinigame<MinigameFoodTruck>
{
    public const string RightSound = "Success-Cute", WrongSound = "fall";
    public const float HintAfter = 4;

    public Node p_takeFoodPosition = null!, p_levePosiotn = null!;
    public Node? p_panelIcons;
    public List<Food> p_foodPrefabs = [];
    public List<CharacterFood> p_characters = [];
    public List<Node> p_spawnPosition = [];
    public List<TouchingIcon> p_PositionIcons = [];

    /// <summary>Makes a copy of a panel food under the node it is given.</summary>
    public Func<Food, Node, Food> p_copyFood = null!;

    public List<Food> m_foods = [];
    public readonly Queue<CharacterFood> m_queue = new();

    readonly List<Node> marks = [];

    public bool IsProcessing { get; set; }

    protected override void OnRegistered() => GameManager.Instance.CarType = CAR_TYPE.FOOD_TRUCK;

    protected override void SetUp()
    {
        m_foods = [.. p_foodPrefabs];
        IsProcessing = false;
        SetupMinigame();
    }

    public CharacterFood? GetTopOfQueue() => m_queue.TryPeek(out var head) ? head : null;

    protected override float HintSeconds => HintAfter;

    /// <summary>The wished food on the panel, while the customer at the window waits for it.</summary>
    protected override Vector3? HintAt
    {
        get
        {
            if (IsProcessing || GetTopOfQueue() is not { FoodObject: { } wish } head || head.IsWalking)
                return null;
            return p_PositionIcons.FirstOrDefault(slot => slot.IconObject?.Get<Food>()?.p_type == wish.p_type && slot.IconObject.IsActive)?.Node.Position;
        }
    }

    void SetupMinigame()
    {
        var spots = p_spawnPosition.Select(spot => spot.Position).ToList();
        foreach (var customer in p_characters)
        {
            var index = Rand.Range(0, spots.Count);
            customer.Node.Position = spots[index];
            customer.SetAnimIdle();
            spots.RemoveAt(index);
        }
        foreach (var spot in p_spawnPosition)
        {
            foreach (var customer in p_characters.Where(customer => customer.Node.Position == spot.Position))
            {
                var slot = RandomFoodPosition();
                var food = RandomFood();
                slot.IconObject = food.Node;
                slot.SaveMesh(food.p_skeAnim);
                slot.SetSpawnPosition();
                var copy = CreateFoodIcon(food, slot);
                customer.SetFoodIconPosition(copy);
                customer.HideWishingBox();
                m_queue.Enqueue(customer);
            }
        }
        // A slot that no wish fills gets another food at once, so that no plate stands empty.
        foreach (var slot in p_PositionIcons.Where(slot => slot.IconObject is null && m_foods.Count > 0))
            Fill(slot, RandomFood());
        foreach (var food in p_foodPrefabs.Where(food => !p_PositionIcons.Any(slot => slot.IconObject == food.Node)))
            food.Node.IsActive = false;
        IsProcessing = true;
        if (GetTopOfQueue() is { } head)
        {
            head.SetAnimWalk();
            head.SetDestination(p_takeFoodPosition, false, () =>
            {
                head.SetAnimRotateCharacter();
                head.ShowWishingBox();
                IsProcessing = false;
                RestartHint();
            });
        }
    }

    /// <summary>An empty slot drawn at random.</summary>
    TouchingIcon RandomFoodPosition()
    {
        var candidates = p_PositionIcons.ToList();
        while (candidates.Count > 1)
        {
            var slot = candidates[Rand.Range(0, candidates.Count)];
            if (slot.IconObject is null)
                return slot;
            candidates.Remove(slot);
        }
        return candidates[0];
    }

    Food RandomFood()
    {
        var food = m_foods[Rand.Range(0, m_foods.Count)];
        m_foods.Remove(food);
        return food;
    }

    Food CreateFoodIcon(Food food, TouchingIcon slot)
    {
        var copy = p_copyFood(food, slot.Node);
        copy.Node.Position = slot.Node.Position;
        copy.p_skeAnim?.Order = 200;
        return copy;
    }

    /// <summary>Puts a copy of the food, as <see cref="CreateFoodIcon"/> does, but the food itself.</summary>
    public void SetPositionFoodIcon(Food food, Node parent)
    {
        food.Node.Position = parent.Position;
        food.Node.SetParent(parent, keepWorldPose: true);
        food.p_skeAnim?.Order = 200;
    }

    /// <summary>One serving: the food from a slot for the customer at the window.</summary>
    public void OnClickFoodIcon(FOOD_TYPE type, TouchingIcon slot)
    {
        if (GetTopOfQueue() is not { } customer)
            return;
        customer.p_soundsHolder?.Stop();
        if (customer.FoodObject?.p_type == type)
        {
            AudioManager.Play(RightSound);
            IsProcessing = true;
            StopHint();
            customer.HideWishingBox();
            m_queue.Dequeue();
            customer.TakeFood(() => MoveQueue(customer));
            if (!slot.ShowingSymbol)
                slot.ShowV();
            return;
        }
        AudioManager.Play(WrongSound);
        if (slot.ShowingSymbol)
            return;
        slot.IconObject?.Get<Food>()?.ChangeAnimWrong();
        slot.ShowX();
    }

    void MoveQueue(CharacterFood served)
    {
        foreach (var mark in marks)
            mark.Destroy();
        marks.Clear();
        if (m_queue.Count > 0)
        {
            var ahead = served.Node.Position;
            var first = true;
            foreach (var customer in m_queue)
            {
                var to = Node.Add("Spot").At(ahead.XY);
                marks.Add(to);
                var walker = customer;
                ahead = walker.Node.Position;
                walker.SetAnimWalk();
                if (first)
                {
                    walker.SetDestination(to, false, () =>
                    {
                        walker.SetAnimRotateCharacter();
                        walker.ShowWishingBox();
                        RestartHint();
                    });
                }
                else
                {
                    walker.SetDestination(to, false, walker.SetAnimIdle);
                }
                first = false;
            }
        }
        if (!CheckReset())
            return;
        HideAllFood();
        After(0.6f, () =>
        {
            if (GetTopOfQueue() is { FoodObject: { } wish })
            {
                ReplantFoodIcon(wish.p_type);
                ShowIconOnScreen();
            }
        });
        foreach (var slot in p_PositionIcons)
            slot.ResetValue();
    }

    bool CheckReset() => p_PositionIcons.Any(slot => slot.ShowingSymbol);

    void HideAllFood()
    {
        foreach (var food in p_foodPrefabs)
            food.Node.ScaleTo(Vector3.Zero, 0.5f).Then(() => food.Node.IsActive = false);
    }

    /// <summary>Fills the panel again: the wished food once, in a slot drawn at random, and other foods in the rest.</summary>
    void ReplantFoodIcon(FOOD_TYPE wished)
    {
        m_foods = [.. p_foodPrefabs];
        var chosen = Rand.Range(0, p_PositionIcons.Count);
        var slotWithWish = p_PositionIcons[chosen];
        if (m_foods.FirstOrDefault(food => food.p_type == wished) is { } wish)
        {
            m_foods.Remove(wish);
            Fill(slotWithWish, wish);
        }
        foreach (var slot in p_PositionIcons.Where(slot => slot != slotWithWish))
            Fill(slot, RandomFood());
    }

    static void Fill(TouchingIcon slot, Food food)
    {
        slot.IconObject = food.Node;
        slot.SaveMesh(food.p_skeAnim);
        slot.SetSpawnPosition();
    }

    void ShowIconOnScreen()
    {
        foreach (var slot in p_PositionIcons)
        {
            if (slot.IconObject is not { } food)
                continue;
            food.IsActive = true;
            food.ScaleTo(Vector3.One, 0.5f).Eased(Ease.OutBack);
        }
    }

    public void HideFoodPanel()
    {
        if (m_queue.Count == 0 && p_panelIcons is { } panel)
            After(0.75f, () => panel.IsActive = false);
    }

    public void CheckFinishGame()
    {
        if (m_queue.Count > 0)
            return;
        Finish(0);
    }
}
