/*
 * Animates the food truck's foods and customers and runs a customer's visit. MinigameFoodTruck
 * drives the first half: it hands over a wish through SetFoodIconPosition, walks the customer to
 * the window, opens the bubble with ShowWishingBox and, on a right choice, calls TakeFood. From
 * there the customer goes on by itself: the view's events reach OnEnded, which steps from
 * animation to animation until Leave sends it to the exit and reports back to the game. The
 * driver's name picks animations and voices, and m_isHaveFood picks the walk.
 */
using PIRRO_FOOD_TRUCK = Zingo.Cars.AnimCollection.PIRRO_FOOD_TRUCK;
using YORV_FOOD_TRUCK = Zingo.Cars.AnimCollection.YORV_FOOD_TRUCK;
using ZUD_FOOD_TRUCK = Zingo.Cars.AnimCollection.ZUD_FOOD_TRUCK;

namespace Zingo.Cars;

/// <summary>A food on the panel, in a wish bubble or in a hand: it bobs while it waits and wobbles at a wrong choice.</summary>
public sealed class Food : Component
{
    public RigView? p_skeAnim;
    public FOOD_TYPE p_type;
    /// <summary>
    /// Until the first frame has set this, ChangeAnimWrong and ChangeAnimWait do nothing, even if a
    /// view was already given.
    /// </summary>
    public bool m_isCreated;

    protected override void OnFirstFrame()
    {
        // A view handed over at creation, as FoodTruckScene does, is kept; the node is searched
        // only when there is none.
        p_skeAnim ??= Node.Get<RigView>();
        m_isCreated = true;
    }

    /// <summary>Wobbles for about a second, then waits again.</summary>
    public void ChangeAnimWrong()
    {
        if (!m_isCreated || p_skeAnim is not { } view)
            return;
        // NamesOf also named the animations when the rig was built, so the two names are sure to
        // exist on this food's rig.
        var (wait, wrong) = FoodTruckRigs.NamesOf(p_type);
        view.Play(wrong, loop: true);
        // The wobble loops, so without this queued return it would go on; the delay of 1 s matches
        // the one second that FoodRig gives the wrong motion.
        view.Queue(wait, loop: true, delay: 1);
    }

    public void ChangeAnimWait()
    {
        if (m_isCreated)
            p_skeAnim?.Play(FoodTruckRigs.NamesOf(p_type).Wait, loop: true);
    }

    public void PauseAnim() => p_skeAnim?.TimeScale = 0;
}

/// <summary>A customer's shadow, of which one of two shows.</summary>
public sealed class ShadowCharacter : Component
{
    public Node? p_shadow_1, p_shadow_2;

    public void ShowShadow_1() => Show(first: true);

    public void ShowShadow_2() => Show(first: false);

    /// <summary>
    /// Both nodes are set on each call, so the result does not depend on what showed before; a
    /// missing shadow is skipped.
    /// </summary>
    void Show(bool first)
    {
        p_shadow_1?.IsActive = first;
        p_shadow_2?.IsActive = !first;
    }
}

/// <summary>
/// A customer of the food truck: it waits at its spot, walks up to the window when its turn comes, turns to it and shows
/// its wish in a bubble; served, it takes the food in hand, is pleased and walks off with it.
/// </summary>
/// <remarks>
/// Its chain is a table read at each end of a replaced animation: what is current then says what follows, at once or a
/// second later. A waiting customer calls out at the end of each loop of its waiting animation, as its holder allows.
/// </remarks>
public sealed class CharacterFood : Character
{
    public const string YorvLaugh = "Laugh-0-G", YorvWow = "Wow-G", ZudHungry = "Im-Hungry-C", ZudYum = "Eat-Mm-C";

    public Node? p_wishBox;
    public Node? p_foodPosition;
    public ShadowCharacter? p_shadow;
    public List<Food> p_foodSprites = [];
    public AudioHolder? p_soundsHolder;
    /// <summary>
    /// Set by ShowFoodHand; from then on SetAnimWalk picks the walk with food.
    /// </summary>
    public bool m_isHaveFood;
    /// <summary>
    /// Held from TakeFood until Leave, which runs it once the pleased animations are through.
    /// </summary>
    public Action? m_moveCharactersInQueue;

    /// <summary>Where it leaves to, its manager's exit.</summary>
    public Node? p_exit;

    /// <summary>
    /// The wish: its type is what the game compares with the chosen food and what ShowFoodHand
    /// looks for among the hand foods.
    /// </summary>
    public Food? FoodObject { get; set; }

    Vector3 bubbleScale = Vector3.One;

    /// <summary>Each customer's voices: the first two call out at the window.</summary>
    public static IReadOnlyList<string> SoundsOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.YORV => ["Yorv-Hungry", "Yorv-Please", YorvLaugh, YorvWow],
        CHARACTER_ENUM.ZUD => ["Zud-Hungry", "Zud-Please", ZudHungry, ZudYum],
        _ => ["Pirro-Hungry", "Pirro-Please"],
    };

    public static Rig RigOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.YORV => FoodTruckRigs.Yorv,
        CHARACTER_ENUM.ZUD => FoodTruckRigs.Zud,
        _ => FoodTruckRigs.Pirro,
    };

    string? Current => p_skeAnim?.Animation;

    protected override void ExtendFuntionStart()
    {
        if (p_skeAnim is { } view)
        {
            // These events carry the visit: OnEnded is the way from the serving animation to
            // Leave, and Leave is what frees the panel again.
            view.Ended += OnEnded;
            view.Started += OnStarted;
            view.Completed += OnCompleted;
        }
        // The scene puts one food of each type in the hand; all are hidden here until ShowFoodHand
        // picks the served one.
        foreach (var food in p_foodSprites)
            food.Node.IsActive = false;
        p_shadow?.ShowShadow_1();
        if (p_charName == CHARACTER_ENUM.PIRRO)
            p_skeAnim?.ResetPose();
    }

    public void SetAnimIdle() => Animate(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Wait), nameof(ZUD_FOOD_TRUCK.Zud_Wait), nameof(PIRRO_FOOD_TRUCK.Pi_Wait), true);

    public void SetAnimWalk()
    {
        if (m_isHaveFood)
            Animate(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Food), nameof(ZUD_FOOD_TRUCK.Zud_Sidewalk), nameof(PIRRO_FOOD_TRUCK.Pi_CamBanhDi), true);
        else
            Animate(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Walk), nameof(ZUD_FOOD_TRUCK.Zud_Walk), nameof(PIRRO_FOOD_TRUCK.Pi_Walk), true);
    }

    public void SetAnimRotateCharacter() => Animate(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Back), nameof(ZUD_FOOD_TRUCK.Zud_Back), nameof(PIRRO_FOOD_TRUCK.Pi_QuayRaSau), false);

    /// <summary>
    /// Takes one name per driver and plays the one that fits p_charName. Another driver plays
    /// nothing here, although RigOf and SoundsOf would treat it as Pirro.
    /// </summary>
    void Animate(string yorv, string zud, string pirro, bool loop)
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.YORV:
                ChangeAnim(yorv, loop);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(zud, loop);
                break;
            case CHARACTER_ENUM.PIRRO:
                ChangeAnim(pirro, loop);
                break;
        }
    }

    public void ShowWishingBox()
    {
        if (p_wishBox is { } bubble)
        {
            bubble.LocalScale = bubbleScale;
            bubble.LocalScale = Vector3.Zero;
            bubble.IsActive = true;
            bubble.ScaleTo(bubbleScale, 0.5f).Eased(Ease.OutBack);
        }
        // HideWishingBox switched the food itself off as well as the bubble, so opening the bubble
        // alone would show it empty.
        FoodObject?.Node.IsActive = true;
    }

    public void HideWishingBox()
    {
        if (p_wishBox is { } bubble)
        {
            if (bubble.LocalScale != Vector3.Zero && !bubble.IsActive)
                bubbleScale = bubble.LocalScale;
            bubble.IsActive = false;
        }
        FoodObject?.Node.IsActive = false;
    }

    /// <summary>The wished food, shown in the bubble.</summary>
    public void SetFoodIconPosition(Food food)
    {
        // Stored before the spot is checked, so the wish counts in the game even for a customer
        // without a place to show it.
        FoodObject = food;
        if (p_foodPosition is not { } spot)
            return;
        food.Node.Position = spot.Position;
        food.Node.SetParent(spot, keepWorldPose: true);
        // Set after the parenting, so that 0.8 is relative to the spot and is not altered by
        // keeping the world pose.
        food.Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
    }

    /// <summary>Served: the food goes into its hand and it takes it; <paramref name="moveQueue"/> runs as it starts to leave.</summary>
    public void TakeFood(Action moveQueue)
    {
        m_moveCharactersInQueue = moveQueue;
        if (p_charName is not (CHARACTER_ENUM.YORV or CHARACTER_ENUM.ZUD or CHARACTER_ENUM.PIRRO))
            return;
        // The caller has already taken this customer off the queue, so HideFoodPanel finds the
        // queue empty, and puts the panel away, just for the last one.
        MinigameFoodTruck.Instance?.HideFoodPanel();
        // Must come before Leave, whose SetAnimWalk reads the m_isHaveFood set here.
        ShowFoodHand();
        Animate(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front), nameof(ZUD_FOOD_TRUCK.Zud_Front), nameof(PIRRO_FOOD_TRUCK.Pi_SauRaTruoc), false);
    }

    public void ShowFoodHand()
    {
        // Without a wish the type is null and matches no food: the hand stays empty, yet
        // m_isHaveFood still becomes true.
        var type = FoodObject?.p_type;
        foreach (var food in p_foodSprites.Where(food => food.p_type == type))
            food.Node.IsActive = true;
        m_isHaveFood = true;
    }

    public void ShowFoodHand(int order)
    {
        ShowFoodHand();
        foreach (var food in p_foodSprites.Where(food => food.Node.IsActive))
            food.p_skeAnim?.Order = order;
    }

    /// <summary>
    /// The argument is not used; the pair of driver and current animation decides. All three
    /// drivers pass two one-second waits between taking the food and leaving; Yorv has one step
    /// more, from Front_Fun to Front_Left, without a wait of its own. An animation that has no case
    /// here ends the chain, which is why the looping waits at the window hold until TakeFood.
    /// </summary>
    void OnEnded(RigPlay ended)
    {
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.YORV, nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Back)):
                ChangeAnim(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Back_Wait), true);
                break;
            case (CHARACTER_ENUM.YORV, nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front)):
                After(1, () => ChangeAnim(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Fun), false));
                break;
            case (CHARACTER_ENUM.YORV, nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Fun)):
                ChangeAnim(nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Left), false);
                break;
            case (CHARACTER_ENUM.YORV, nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Left)):
                After(1, Leave);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_FOOD_TRUCK.Zud_Back)):
                ChangeAnim(nameof(ZUD_FOOD_TRUCK.Zud_Back_Wait), true);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_FOOD_TRUCK.Zud_Front)):
                After(1, () => ChangeAnim(nameof(ZUD_FOOD_TRUCK.Zud_Side), false));
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_FOOD_TRUCK.Zud_Side)):
                After(1, Leave);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_FOOD_TRUCK.Pi_QuayRaSau)):
                ChangeAnim(nameof(PIRRO_FOOD_TRUCK.Pi_QuayRaSau_Wait), true);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_FOOD_TRUCK.Pi_SauRaTruoc)):
                After(1, () => ChangeAnim(nameof(PIRRO_FOOD_TRUCK.Pi_TruocRaNgang), false));
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_FOOD_TRUCK.Pi_TruocRaNgang)):
                After(1, Leave);
                break;
        }
    }

    /// <summary>Walks off to the exit with its food; the queue moves up as it starts.</summary>
    void Leave()
    {
        // The food is in hand by now, so this gives the walk with food.
        SetAnimWalk();
        if (p_exit is { } exit)
        {
            SetDestination(exit, true, () =>
            {
                if (MinigameFoodTruck.Instance is { } manager)
                {
                    // Busy since the right choice in OnClickFoodIcon; the panel is freed once the
                    // customer is out of sight. The game then ends if the queue is empty, which it
                    // is after the third of three customers.
                    manager.IsProcessing = false;
                    Node.IsActive = false;
                    manager.CheckFinishGame();
                }
            });
        }
        // MoveQueue takes this node's position as the place the next customer walks to, so it has
        // to run now, at the start of the walk, and not on arrival at the exit.
        m_moveCharactersInQueue?.Invoke();
    }

    /// <summary>
    /// Gives Yorv a laugh as he takes the food and a cry of delight right after; the other drivers
    /// have no voice at these steps.
    /// </summary>
    void OnStarted(RigPlay play)
    {
        if (p_charName != CHARACTER_ENUM.YORV || p_soundsHolder is not { } holder)
            return;
        if (Current == nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front))
            Say(holder, YorvLaugh);
        else if (Current == nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Fun))
            Say(holder, YorvWow);
    }

    /// <summary>
    /// Indices into the holder's sounds; they rely on SoundsOf listing the two window voices first.
    /// </summary>
    static readonly int[] WindowVoices = [0, 1];

    void OnCompleted(RigPlay play)
    {
        if (p_soundsHolder is not { } holder)
            return;
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.YORV, nameof(YORV_FOOD_TRUCK.YOrv_Foodtruck_Back_Wait)):
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_FOOD_TRUCK.Zud_Back_Wait)):
                holder.PlayRandomSounds(WindowVoices);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_FOOD_TRUCK.Zud_Wait)):
                // Zud calls out in the queue too. In his list these two voices stand at 2 and 3,
                // apart from the window voices at 0 and 1.
                holder.PlayRandomSounds([Array.IndexOf(holder.p_sounds, ZudHungry), Array.IndexOf(holder.p_sounds, ZudYum)]);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_FOOD_TRUCK.Pi_QuayRaSau_Wait)):
                // No indices are needed, as Pirro's list holds nothing but his two window voices.
                holder.PlayRandomSounds();
                break;
        }
    }

    static void Say(AudioHolder holder, string sound)
    {
        // The holder plays by index, so the name is looked up first; a sound missing from its list
        // gives -1 and stays silent.
        var index = Array.IndexOf(holder.p_sounds, sound);
        if (index >= 0)
            holder.PlayDirectSound(index);
    }
}
