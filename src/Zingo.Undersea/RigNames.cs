// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Undersea.GubblyRigs),
    "undersea/eel",
    "undersea/gubbly")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Undersea.MovieRigs),
    "undersea/movie-animals")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Undersea.PlaceRigs),
    "undersea/places/bathtub",
    "undersea/places/bot-buoy",
    "undersea/places/clownfish",
    "undersea/places/crab-castle",
    "undersea/places/dancing-eel",
    "undersea/places/electric-eel",
    "undersea/places/fishing-bot",
    "undersea/places/food-submarine",
    "undersea/places/hermit-crab",
    "undersea/places/home",
    "undersea/places/huge-monster",
    "undersea/places/island",
    "undersea/places/mermaid",
    "undersea/places/octopus-poison",
    "undersea/places/octopus-small",
    "undersea/places/picnic",
    "undersea/places/pirate-treasure",
    "undersea/places/pufferfish",
    "undersea/places/seaweed",
    "undersea/places/ship",
    "undersea/places/shop-bag",
    "undersea/places/shop-clothing",
    "undersea/places/shop-hat",
    "undersea/places/stage",
    "undersea/places/surfing-bot",
    "undersea/places/swing",
    "undersea/places/theatre",
    "undersea/places/volcano",
    "undersea/places/whirlpool")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Undersea.TestRigs),
    "undersea/test/home")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Undersea.TriggerRigs),
    "undersea/triggers/clam",
    "undersea/triggers/eyes",
    "undersea/triggers/fish",
    "undersea/triggers/seagull",
    "undersea/triggers/seahorse",
    "undersea/triggers/starfish",
    "undersea/triggers/sun",
    "undersea/triggers/turtle")]
