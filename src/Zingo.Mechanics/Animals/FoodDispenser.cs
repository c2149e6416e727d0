namespace Zingo.Mechanics.Animals;

/// <summary>The animal that a bowl feeds, as the bowl asks after it.</summary>
public interface IFedAnimal
{
    /// <summary>Whether one of its activities runs.</summary>
    bool IsBusy { get; }

    bool IsMoving { get; }
}

/// <summary>What the child taps to open a bowl: once the bowl has filled itself it is ready, and taps on it do nothing more.</summary>
public interface IBowlTouch
{
    bool IsReady { get; set; }
}

/// <summary>
/// A house animal's bowl, between the choice of foods over it and the animal: it opens and closes the choice, says whether
/// the animal likes what was chosen, and calls the animal to come and eat. A bowl whose own animation fills it can also mark
/// itself ready and call the animal by itself.
/// </summary>
/// <remarks>
/// Order of events: at its first frame it takes the food-chosen call of <see cref="p_FoodController"/> for itself, closes the
/// choice and starts watching the bowl's animations. A bowl tap opens the choice (<see cref="ShowPanelChooseFood"/>); the
/// child picks a food (<see cref="ChooseFood"/>), which sets the like flag and raises <see cref="onSucessChooseFood"/>; the
/// animal walks over and raises <see cref="EatReaction"/>. Closing it closes the foods and <see cref="panelChooseFood"/>
/// together, so that no stale choice can still arrive.
/// </remarks>
public abstract class FoodDispenser : Component
{
    /// <summary>The animal's answer to the food in the bowl: it eats it, or turns away.</summary>
    public List<Action> EatReaction { get; } = [];

    /// <summary>Raised when a food has been chosen; the animal walks to the bowl.</summary>
    public List<Action> onSucessChooseFood = [];

    /// <summary>The animal whose business keeps the choice shut, where the bowl says so.</summary>
    public IFedAnimal? controller;

    /// <summary>The bowl's touchable; once the bowl has filled itself it is ready, and taps on it do nothing more.</summary>
    public IBowlTouch activityFood = null!;

    public GP_Food_Controll? p_FoodController;

    /// <summary>Where the animal stands to eat: right of the bowl, and left of it.</summary>
    public Node stopPosRight = null!, stopPosLeft = null!;

    /// <summary>The choice's own panel, or what stands with it, shown while the choice is open.</summary>
    public Node? panelChooseFood;

    /// <summary>The bowl's own figure, whose fill animations the bowl watches.</summary>
    public SpineObject? spineObject;

    /// <summary>Whether the food chosen last is one that the animal likes.</summary>
    protected bool likesFood;

    /// <summary>Whether the choice is open, as far as the bowl knows.</summary>
    public bool IsPanelFoodActive { get; set; }

    /// <summary>Whether the choice stays shut while the animal is busy.</summary>
    protected virtual bool WaitsForTheAnimal => true;

    /// <summary>The bowl's animations that fill it, after which it is ready.</summary>
    protected virtual IReadOnlyList<string> FillAnimations => [];

    /// <summary>Whether a filled bowl calls the animal only while it stands still.</summary>
    protected virtual bool CallsOnlyAStandingAnimal => false;

    protected override void OnFirstFrame()
    {
        TakeOver();
        HidePanelChooseFood();
        OnCompleteAnim();
    }

    /// <summary>Makes this bowl the one that hears which food was chosen, in place of whatever heard it before.</summary>
    public void TakeOver()
    {
        if (p_FoodController is not null)
            p_FoodController.ActionFood = ChooseFood;
    }

    public void ShowPanelChooseFood()
    {
        if (WaitsForTheAnimal && controller?.IsBusy == true)
            return;
        IsPanelFoodActive = true;
        panelChooseFood?.IsActive = true;
    }

    /// <summary>
    /// A tap on the bowl: closes the choice when it is open, and otherwise opens it, with new foods unless the animal is
    /// <paramref name="busy"/>.
    /// </summary>
    public void ToggleChoice(bool busy)
    {
        if (p_FoodController is not { } panel)
            return;
        IsPanelFoodActive = panel.IsOpen;
        if (IsPanelFoodActive)
        {
            HidePanelChooseFood();
            return;
        }
        if (!busy)
        {
            panel.ActiveChooseFood(true);
            panel.RecreateFood();
        }
        ShowPanelChooseFood();
    }

    /// <summary>Closes the choice: the foods over the bowl and what stands behind them.</summary>
    public void HidePanelChooseFood()
    {
        IsPanelFoodActive = false;
        var foldsAway = FoldsWithTheFoods;
        p_FoodController?.ActiveChooseFood(false);
        if (!foldsAway)
            panelChooseFood?.IsActive = false;
    }

    /// <summary>Whether the panel is the open choice's own, which goes once its foods have shrunk away.</summary>
    bool FoldsWithTheFoods => p_FoodController is { IsOpen: true } choice && choice.m_PanelChooseFood == panelChooseFood;

    /// <summary>A food was chosen: the first two of the choice are liked, any other is refused.</summary>
    public virtual void ChooseFood(int index, Node pos)
    {
        likesFood = (uint)index < 2;
        IsPanelFoodActive = false;
        // The choice's own panel is already folding away with its foods.
        if (p_FoodController?.m_PanelChooseFood != panelChooseFood)
            panelChooseFood?.IsActive = false;
        Raise(onSucessChooseFood);
    }

    public bool IsAnimalLikeFood() => likesFood;

    /// <summary>Starts watching the bowl's own figure, when it has one.</summary>
    public void OnCompleteAnim()
    {
        spineObject ??= Get<SpineObject>();
        if (spineObject?.skeAnimation is not { } view || FillAnimations.Count == 0)
            return;
        view.Completed += _ => OnBowlAnimationComplete(view.Animation);
    }

    void OnBowlAnimationComplete(string? name)
    {
        if (name is null || !FillAnimations.Contains(name))
            return;
        activityFood.IsReady = true;
        if (CallsOnlyAStandingAnimal && controller?.IsMoving == true)
            return;
        Raise(EatReaction);
    }

    /// <summary>The animal stands at the bowl: it eats, or turns away.</summary>
    public void RaiseEatReaction() => Raise(EatReaction);

    static void Raise(List<Action> handlers)
    {
        foreach (var handler in handlers.ToArray())
            handler();
    }
}
