namespace Zingo.Mechanics.Animals;

/// <summary>An animal's bowl, with the choice of foods that a tap on it opens.</summary>
public static class FoodBowl
{
    /// <summary>
    /// Stands the bowl of an animal at a place, with its three places for a food, the foods as they fall in, and the choice
    /// of three over it, shut until the bowl is tapped; a pack adds what the child taps.
    /// </summary>
    /// <param name="store">Where the pack keeps the food groups and feeding kinds.</param>
    public static Node Add(Stage stage, ANIMAL animal, Vector2 place, Func<IFoodStore> store)
    {
        var bowl = stage.Add("Bowl").At(place);
        var trough = bowl.Add("Trough");
        trough.Add("Picture").Sprite("food/bowl").Order(20);
        var heap = bowl.Add("Heap").Scaled(0);
        heap.Sprite(Sprite.Box(110, 44, 22)).Order(21);
        var panel = new GP_Food_Controll
        {
            animal = animal,
            store = store,
            eatPosition = bowl.Add("Eat").At(260, 10),
            p_FoodPourSampleTrans = heap,
            templates = [FoodTemplate(bowl, "Single", [new(0, 0)], 110), FoodTemplate(bowl, "Multiple",
                [new(-55, 0), new(50, 6), new(-4, 30)], 72), PourTemplate(bowl)],
        };
        for (var i = 0; i < 3; i++)
            panel.p_FoodItemList.Add(bowl.Add($"Holder {i + 1}").With(new GP_FoodItem { m_CupFood = trough }).Require<GP_FoodItem>());
        var choices = bowl.Add("Panel").At(PanelAt).Scaled(PanelScale);
        for (var i = 0; i < 3; i++)
        {
            var bubble = choices.Add($"Food {i + 1}").Scaled(BubbleScale / PanelScale).Circle(75);
            bubble.Add("Bubble").Sprite(Sprite.Stack(Sprite.Disc(160).Tinted(Color.White.WithAlpha(0.9f)),
                Sprite.Disc(140).Tinted(Color.Hex("#fff4d6")))).Order(60);
            bubble.Add("Food").At(0, -45).Sprite("food/apple", height: 95).Order(61);
            panel.bubbles.Add(bubble);
        }
        var layouts = bowl.Add("Layouts").At(PanelAt).Scaled(PanelScale);
        var random = new GP_RandomFood();
        foreach (var (i, layout) in PanelLayouts.Index())
        {
            var places = layouts.Add($"Layout {i + 1}");
            random.p_ListPos.Add(new GP_PosFood
            {
                p_ListTransPos = [.. layout.Select((slot, food) => places.Add($"Place {food + 1}").At(slot.At).Turned(slot.Tilt))],
            });
        }
        choices.With(random);
        panel.m_PanelChooseFood = choices;
        choices.IsActive = false;
        bowl.With(panel);
        return bowl;
    }

    /// <summary>Where the foods are offered, above and to the right of the bowl, and how much larger the panel's units are.</summary>
    static Vector2 PanelAt => Screen.Pick(new Vector2(300, 480), new(220, 470), new(220, 470));

    const float PanelScale = 1.45f, BubbleScale = 1.2f;

    /// <summary>
    /// The three layouts of the foods on the panel, which runs down from the left across its tap zones: in each the foods
    /// stand in another order, a little tilted, so that the one to refuse is never always in one place.
    /// </summary>
    static readonly (Vector2 At, float Tilt)[][] PanelLayouts =
    [
        [(new(-132, 88), 8), (new(-6, 2), -6), (new(108, -96), 10)],
        [(new(-8, 6), -8), (new(110, -92), 6), (new(-128, 92), -10)],
        [(new(106, -100), 4), (new(-134, 84), -8), (new(-4, -2), 8)],
    ];

    /// <summary>A food falling into the bowl in one piece or several, each showing the food's picture.</summary>
    static Node FoodTemplate(Node bowl, string name, Vector2[] pieces, float height)
    {
        var template = bowl.Add(name).At(0, 62);
        foreach (var (i, place) in pieces.Index())
            template.Add($"Piece {i + 1}").At(place).Sprite("food/apple", height: height).Order(22);
        return template.With(new GP_AnimFood());
    }

    /// <summary>A poured food: pellets of its colour, which fall onto the heap.</summary>
    static Node PourTemplate(Node bowl)
    {
        var template = bowl.Add("Pour").At(0, 96);
        Vector2[] pellets = [new(-40, 0), new(-14, 8), new(12, 2), new(36, 6), new(-26, 18), new(2, 20), new(26, 16)];
        foreach (var (i, place) in pellets.Index())
            template.Add($"Piece {i + 1}").At(place).Sprite(Sprite.Box(20, 16, 8)).Order(22);
        return template.With(new GP_AnimFood { showsPicture = false, m_TimerFall = 0.1f });
    }
}
