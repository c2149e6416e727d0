// The names of this pack's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.ShapesColors.Shapes.ShapeRigs),
    "shapescolors/arrow-player",
    "shapescolors/circle-catcher",
    "shapescolors/crescent-player",
    "shapescolors/firework",
    "shapescolors/firework-boom",
    "shapescolors/heart-player",
    "shapescolors/hill-hedgehog",
    "shapescolors/menu-arrow",
    "shapescolors/menu-circle",
    "shapescolors/menu-heart",
    "shapescolors/menu-papaya",
    "shapescolors/menu-polygon",
    "shapescolors/menu-rectangle",
    "shapescolors/menu-square",
    "shapescolors/menu-star",
    "shapescolors/menu-triangle",
    "shapescolors/menu-watermelon",
    "shapescolors/oval-player",
    "shapescolors/square-player",
    "shapescolors/star-player")]
