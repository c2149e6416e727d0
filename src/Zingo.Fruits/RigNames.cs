// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.BakingRigs),
    "fruits/oven")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.FruitRigs),
    "fruits/apple-menu",
    "fruits/banana-menu",
    "fruits/cherries-menu",
    "fruits/grape-menu",
    "fruits/mango-menu",
    "fruits/orange-menu",
    "fruits/pineapple-menu",
    "fruits/strawberry-menu",
    "fruits/watermelon-menu")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.IntroRigs),
    "fruits/title")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.JuiceRigs),
    "fruits/juice-glass",
    "fruits/juicer",
    "fruits/pouring",
    "fruits/press")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.KitchenRigs),
    "fruits/apple-cook",
    "fruits/banana-cook",
    "fruits/cherries-cook",
    "fruits/grape-cook",
    "fruits/kitchen-steam",
    "fruits/mango-cook",
    "fruits/orange-cook",
    "fruits/pineapple-cook",
    "fruits/strawberry-cook",
    "fruits/watermelon-cook")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.PopsicleRigs),
    "fruits/popsicle",
    "fruits/popsicle-blender",
    "fruits/popsicle-tray",
    "fruits/thermometer")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.TakecareRigs),
    "fruits/apple-face",
    "fruits/balloon",
    "fruits/banana-face",
    "fruits/cherries-face",
    "fruits/gardener",
    "fruits/grape-face",
    "fruits/mango-face",
    "fruits/orange-face",
    "fruits/pineapple-face",
    "fruits/strawberry-face",
    "fruits/watermelon-face",
    "fruits/woodpecker")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Fruits.TreeRigs),
    "fruits/tree-apple",
    "fruits/tree-banana",
    "fruits/tree-cherries",
    "fruits/tree-grape",
    "fruits/tree-mango",
    "fruits/tree-orange",
    "fruits/tree-pineapple",
    "fruits/tree-strawberry",
    "fruits/tree-watermelon")]
