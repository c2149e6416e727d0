// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Digging.DiggingRigs),
    "mechanics/digging/doo",
    "mechanics/digging/mole",
    "mechanics/digging/skeleton",
    "mechanics/digging/web")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Films.TvViewerRigs),
    "mechanics/tv-bot",
    "mechanics/tv-horse")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Flyer.FlyerRigs),
    "mechanics/flyer/burst",
    "mechanics/flyer/cloud-dark",
    "mechanics/flyer/cloud-white",
    "mechanics/flyer/leaf-rider")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Minigames.CatPawsRigs),
    "mechanics/catpaws-bot",
    "mechanics/catpaws-mouse",
    "mechanics/catpaws-paw")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Minigames.FishBowlRigs),
    "mechanics/fishbowl-fish")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Ropes.RopeRigs),
    "mechanics/rope",
    "mechanics/rope-ship-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Mechanics.Strokes.StrokeRigs),
    "mechanics/strokes/arrow",
    "mechanics/strokes/circle",
    "mechanics/strokes/crescent",
    "mechanics/strokes/duckling",
    "mechanics/strokes/gardener",
    "mechanics/strokes/heart",
    "mechanics/strokes/mother_duck",
    "mechanics/strokes/oval",
    "mechanics/strokes/pentagon",
    "mechanics/strokes/rectangle",
    "mechanics/strokes/songbird",
    "mechanics/strokes/square",
    "mechanics/strokes/star",
    "mechanics/strokes/triangle")]
