using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// The shapes menu: the ten shapes ride a train of carts across a meadow; the one in the middle slot is chosen by a tap,
/// says its name, leaps, and its scene opens.
/// </summary>
sealed class ShapeMenuScene() : Scene(GlobalDefine.POMBYSHAPE_MENU)
{
    public const string HomeButton = UIControllerShape.HomeName;

    const float RowY = -300, ShapeHeight = 350, CartY = -60;
    const int RailOrder = 1, SlotOrder = 2, CouplingOrder = 3, CartOrder = 4, ShapeOrder = 6;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Music(MainMenuController.Music, volume: 0.7f);
        stage.Sounds([ChoiceSound, .. ShapeButtons.All.Select(button => button.Type.Voice)]);
        var controller = stage.Add("MainMenuController").Attach<MainMenuController>();
        stage.Add("Slot").At(0, RowY - 20).Sprite($"{Art}#slot").Order(SlotOrder).Pulse(0.04f, 1.6f);

        var row = stage.Add("Carts").At(0, RowY);
        var carts = ShapeButtons.All.Select((button, i) => AddCart(row, button, i)).ToList();
        var carousel = row.Attach(new ShapeCarousel { Carts = carts, Controller = controller });
        carousel.Chosen += index => controller.Choose(ShapeButtons.All[index], carts[index]);
        carousel.Centre(StartIndex());

        UIControllerShape.AddTo(stage, home: true);
        stage.Add("MenuController2").Attach(new MenuController2 { m_gMenu = row });
    }

    public const string ChoiceSound = "Bonus-Item";

    const string Art = "shapes/menu/carousel";

    static Node AddCart(Node row, ShapeButton button, int index)
    {
        var cart = row.Add(button.Name);
        cart.Add("Rail").At(0, CartY - 92).Sprite($"{Art}#rail", ShapeCarousel.Spacing + 4).Order(RailOrder);
        // The bar between two carts is as long as their distance asks; its round ends keep their size.
        var coupling = cart.Add("Coupling").At(ShapeCarousel.Spacing / 2, CartY + 20);
        var length = (ShapeCarousel.Spacing - 300) * 0.81f;
        coupling.Add("Shade").At(0, -4).Sprite(Sprite.Box(length, 28, 14)).Tint(Color.Hex("#7a6a9e")).Order(CouplingOrder);
        coupling.Add("Bar").At(0, 2).Sprite(Sprite.Box(length, 20, 10)).Tint(Color.Hex("#a99bd0")).Order(CouplingOrder);
        foreach (var side in new[] { -1, 1 })
            coupling.Add(side < 0 ? "Back End" : "Front End").At(side * length / 2, 0).Sprite(Sprite.Disc(48)).Tint(Color.Hex("#5b4f8a")).Order(CouplingOrder);
        cart.Add("Cart").At(0, CartY).Sprite($"{Art}#cart").Order(CartOrder);
        var figure = cart.Add("Shape").At(0, CartY + 30)
            .Rig(ShapeRigs.Menu[index], button.Name + ShapeRigs.MenuIdle, ShapeHeight, ShapeOrder);
        figure.Box(ShapeHeight, ShapeHeight, y: ShapeHeight / 2);
        return cart;
    }

    static int StartIndex()
    {
        var scene = MainMenuController.CurrentScene ?? Prefs.GetString(MainMenuController.ChoiceKey, ShapeButtons.All[0].Scene);
        return Math.Max(0, ShapeButtons.All.ToList().FindIndex(button => button.Scene == scene));
    }
}
