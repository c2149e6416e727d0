namespace Zingo.Animals2;

/// <summary>
/// The bowl and its choice of three foods, which pop up over it when the bowl is tapped. The chosen food drops into the bowl,
/// and then the animal eats it or refuses it; the controller is told through <see cref="ActionFood"/>.
/// </summary>
public sealed class GP_Food_Controll : Component
{
    const float BubbleSeconds = 0.25f, BiteSeconds = 0.28f, EatenSeconds = 1.2f;

    /// <summary>The three choices, each a bubble with a food in it; the last is the food that the animal refuses.</summary>
    public List<Node> bubbles = [];

    /// <summary>The food in the bowl.</summary>
    public SpriteView food = null!;

    /// <summary>Where the animal stands to eat.</summary>
    public Node eatPosition = null!;

    /// <summary>The foods offered now, by choice index: two eaten, then one refused.</summary>
    public string[] foods = ["apple", "hay", "bone"];

    Vector3 bubbleScale;

    /// <summary>Called with the index of the chosen food and where the animal eats it.</summary>
    public Action<int, Node>? ActionFood { get; set; }

    /// <summary>Whether the animal can come for a food now; a food is not served to one that is busy.</summary>
    public Func<bool>? Accepts { get; set; }

    public bool IsOpen { get; private set; }

    protected override void OnCreated()
    {
        bubbleScale = bubbles.Count > 0 ? bubbles[0].LocalScale : Vector3.One;
        foreach (var (index, bubble) in bubbles.Index())
        {
            bubble.IsActive = false;
            bubble.OnTap(() => Choose(index));
        }
        food.Node.IsActive = false;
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
                bubble.Find("Food")!.Require<SpriteView>().Sprite = Sprite.Named(FoodMenu.PictureOf(foods[index]));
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

    /// <summary>Puts the offered foods in a new order, keeping the refused one's index last.</summary>
    public void Recreate(ANIMAL animal) => foods = FoodMenu.Choose(animal);

    /// <summary>The food drops into the bowl and the animal comes for it.</summary>
    public void Choose(int index)
    {
        if (!IsOpen || food.Node.IsActive)
            return;
        if (Accepts?.Invoke() == false)
        {
            ActiveChooseFood(false);
            return;
        }
        ActiveChooseFood(false);
        food.Sprite = Sprite.Named(FoodMenu.PictureOf(foods[index]));
        food.Node.IsActive = true;
        food.Alpha = 1;
        food.Node.LocalScale = Vector3.One;
        food.Node.LocalAngle = 0;
        var rest = food.Node.LocalPosition;
        food.Node.LocalPosition = rest + new Vector3(0, 260, 0);
        food.Node.MoveLocalTo(rest, 0.45f).Eased(Ease.OutBounce);
        AudioManager.Play("Bounce");
        ActionFood?.Invoke(index, eatPosition);
    }

    /// <summary>The animal bites and the food is gone, or it turns away and the food wobbles and fades.</summary>
    public void EatFood(bool eat, string animation)
    {
        var node = food.Node;
        if (eat)
        {
            After(BiteSeconds, () => AudioManager.Play("Chew"));
            node.ScaleTo(Vector3.Zero, EatenSeconds).Eased(Ease.InSine).Delayed(BiteSeconds)
                .Then(() => node.IsActive = false);
            return;
        }
        AudioManager.Play("Wrong");
        node.ShakeTurn(new Vector3(0, 0, 14), 0.8f).Then(() => food.FadeTo(0, 0.6f).Then(() => node.IsActive = false));
    }

    /// <summary>No food has been chosen and none is in the bowl.</summary>
    public bool IsEmpty => !food.Node.IsActive;
}
