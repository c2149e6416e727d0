namespace Zingo.Animals1;

/// <summary>
/// Four round windows on the meadow, two above two, one onto each habitat, with an animal of it standing large beside it,
/// just over its rim: the house's cat, the farm's cow, the forest's lion and the river's turtle. A tap on a window or its
/// animal hops the animal and opens its menu.
/// </summary>
sealed class MenuChooseGroupScene() : Scene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP), IOpensTheCurtain
{
    /// <summary>
    /// Room kept under the corner buttons at the top, at the foot and at the sides; the window's share of its row's height
    /// and of its cell's width, and the animal's share of the row's height.
    /// </summary>
    const float TopRoom = 260, FootRoom = 30, SideRoom = 90, WindowOfRow = 0.9f, AnimalOfRow = 0.82f;

    /// <summary>How far, as a share of the window, the animal stands over the window's rim: just over its edge.</summary>
    const float OverRim = 0.1f;

    /// <summary>
    /// The window's share of its cell's width: half on a wide screen, a little less on a squarer one, whose cells are tall
    /// for their width, so that the animal keeps its size there beside the window rather than in front of it.
    /// </summary>
    static float WindowOfCell(Vector2 cell) => Math.Clamp(0.5f - 0.4f * (cell.Y / cell.X - 0.48f), 0.44f, 0.5f);

    /// <summary>Each window's cell: where its middle is and how large it is, two above two, filling the screen below the buttons.</summary>
    public static (Vector2 Middle, Vector2 Size) CellOf(int window)
    {
        var (halfWidth, halfHeight) = (Screen.Width / 2f, Screen.Height / 2f);
        var size = new Vector2((Screen.Width - 2 * SideRoom) / 2, (Screen.Height - TopRoom - FootRoom) / 2);
        var (row, column) = (window / 2, window % 2);
        return (new(-halfWidth + SideRoom + (column + 0.5f) * size.X, halfHeight - TopRoom - (row + 0.5f) * size.Y), size);
    }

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
            var (middle, cell) = CellOf(i);
            var window = MathF.Min(cell.Y * WindowOfRow, cell.X * WindowOfCell(cell));
            // The whole cell takes the tap, the window and its animal alike.
            var button = groups.Add(habitat.Button).At(middle).Box(cell.X, cell.Y);
            var windowX = -cell.X / 2 + window / 2 + 30;
            button.Add("Window").At(windowX, (cell.Y - window) / 2 - 10).Sprite(picture, height: window);
            var height = MathF.Min(cell.Y * AnimalOfRow, (cell.X - window * (1 - OverRim) - 30) * animal.Bounds.Height / animal.Bounds.Width);
            // Its left end, a head or a paw held out, just over the rim, wherever the figure's middle lies.
            var left = windowX + window * (0.5f - OverRim) - animal.Bounds.Left * height / animal.Bounds.Height;
            var figure = button.Add("Animal").At(left, -cell.Y / 2 + 10)
                .Rig(animal, "Idle", height: height, order: 2).Bob(8, 3 + i * 0.35f);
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
