namespace Zingo.Animals1;

/// <summary>
/// Four round windows on the meadow, one onto each habitat, with an animal of it standing in front: the house's cat, the
/// farm's cow, the forest's lion and the river's turtle. A tap on one hops its animal and opens its menu.
/// </summary>
sealed class MenuChooseGroupScene() : Scene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP), IOpensTheCurtain
{
    const float WindowSize = 400, Spacing = 480, WindowY = -60, AnimalY = -330, AnimalHeight = 250;

    static readonly (Habitat Habitat, string Picture, Rig Animal)[] Windows =
    [
        (Habitats.House, "choice/habitat-house", Cast.Cat),
        (Habitats.Farm, "choice/habitat-farm", Cast.Cow),
        (Habitats.Forest, "choice/habitat-forest", Cast.Lion),
        (Habitats.River, "choice/habitat-river", Cast.Turtle),
    ];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds(Habitats.All.Select(habitat => habitat.Sound));
        var choice = stage.Add("MenuChooseGroup").With<MenuChooseGroup>().Require<MenuChooseGroup>();
        Action[] choose = [choice.ChooseHouse, choice.ChooseFarm, choice.ChooseForest, choice.ChooseRiver];
        var groups = stage.Add("Groups");
        foreach (var (i, (habitat, picture, animal)) in Windows.Index())
        {
            var x = (i - 1.5f) * Spacing;
            var button = groups.Add(habitat.Button).At(x, WindowY).Circle(WindowSize / 2, y: WindowSize / 2 - 60)
                .Bob(8, 3 + i * 0.35f);
            button.Add("Window").At(0, WindowSize / 2 - 60).Sprite(picture, height: WindowSize);
            var figure = button.Add("Animal").At(0, AnimalY - WindowY).Rig(animal, "Idle", height: AnimalHeight, order: 2);
            var go = choose[i];
            button.OnTap(() =>
            {
                if (!choice.m_isChooseMenu)
                    figure.Require<RigView>().Play("Hop");
                go();
            });
        }
        stage.Bar();
    }
}
