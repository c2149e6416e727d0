namespace Zingo.Animals2;

/// <summary>
/// The tin of fish food on the bowl's rim: it opens and closes the choice of foods, and when a food is chosen it shows its
/// picture in the water before the fish's mouth for a while and has the fish eat it, or turn away from it. The fish's poured
/// flakes show no picture: the fish eats them where they float.
/// </summary>
public sealed class FishFoodManager : FoodDispenser
{
    /// <summary>How long the picture of a liked food, and of a refused one, floats before the fish.</summary>
    public const float EdibleSeconds = 2.7f, InedibleSeconds = 3.5f;

    /// <summary>The fish's answer to the food chosen.</summary>
    public List<Action> fishEatFood => EatReaction;

    /// <summary>The choice's foods, in their order, whose pictures the tin shows.</summary>
    public List<GP_FoodItemChoose> p_FoodItemChoiceList = [];

    /// <summary>Where the picture of a liked food, and of a refused one, floats before the fish.</summary>
    public SpriteView? p_EdibleImgRenderer, p_InedibleImgRenderer;

    public FishController? fish;

    bool isShowingFood, m_IsFishPour;
    Routine? clearing;

    /// <summary>Whether the food chosen last is one the fish likes.</summary>
    public bool m_DoFishLikeFood => likesFood;

    public bool IsFishLikeFood() => likesFood;

    public bool IsFishPour() => m_IsFishPour;

    public override void ChooseFood(int index, Node pos)
    {
        m_IsFishPour = p_FoodController?.IsFishPour == true;
        likesFood = (uint)index < 2;
        SetFoodImg(index);
        base.ChooseFood(index, pos);
    }

    /// <summary>Shows the chosen food's picture before the fish, unless it is the poured flakes, and clears it a while later.</summary>
    public void SetFoodImg(int index)
    {
        // The choice's icons are made with its panel, at its first frame.
        if (p_FoodItemChoiceList.Count == 0 && p_FoodController is { } panel)
            p_FoodItemChoiceList = [.. panel.Node.AllInChildren<GP_FoodItemChoose>(includeInactive: true).OrderBy(icon => icon.index)];
        if (p_FoodItemChoiceList.Count == 0)
            return;
        SpriteView? target;
        float delay;
        if (index < 2)
        {
            if (m_IsFishPour || p_EdibleImgRenderer is null)
                return;
            (target, delay) = (p_EdibleImgRenderer, EdibleSeconds);
        }
        else
        {
            (target, delay) = (p_InedibleImgRenderer, InedibleSeconds);
        }
        if (target is null || index >= p_FoodItemChoiceList.Count || p_FoodItemChoiceList[index] is not { } icon)
            return;
        target.Sprite = icon.GetSprite();
        var scale = icon.Node.LocalScale;
        var m = MathF.Min(1.4f * scale.X, 1.4f * scale.Y);
        target.Node.LocalScale = new(m, m, 1.4f * scale.Z);
        target.Node.IsActive = true;
        clearing?.Stop();
        clearing = After(delay, () => target.Sprite = null);
    }

    protected override void OnDestroyed() => clearing?.Stop();

    /// <summary>The food is on its way to the fish, which eats it at once.</summary>
    public void ShowAnimAppear()
    {
        isShowingFood = true;
        activityFood.IsReady = true;
        foreach (var eat in fishEatFood.ToArray())
            eat();
    }

    public void ShowAnimDisappear()
    {
        activityFood.IsReady = false;
        isShowingFood = false;
    }

    /// <summary>Whether the tin's own picture of the choice may open now: not while the fish is busy or a food is on show.</summary>
    public bool MayShowPanel => fish?.RunningAnim != true && !isShowingFood;
}
