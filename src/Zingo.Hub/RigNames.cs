// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.BombRigs),
    "hub/botgames/blast",
    "hub/botgames/bomb")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Collector.CollectorRigs),
    "hub/botgames/collector/fish",
    "hub/botgames/collector/gardener")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Flappy.FlappyRigs),
    "hub/botgames/flappy/bot",
    "hub/botgames/flappy/bubble",
    "hub/botgames/flappy/crab")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Hero.HeroRigs),
    "hub/botgames/hero/bomb",
    "hub/botgames/hero/fish",
    "hub/botgames/hero/miner")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Ninja.NinjaRigs),
    "hub/botgames/ninja/Boy",
    "hub/botgames/ninja/Girl")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Pirate.PirateRigs),
    "hub/botgames/pirate/deckhand",
    "hub/botgames/pirate/enemy",
    "hub/botgames/pirate/splash")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.BotGames.Surfer.SurferRigs),
    "hub/botgames/surfer/bot",
    "hub/botgames/surfer/sea-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Dancing.DancingRigs),
    "dancing/bot",
    "dancing/pirro",
    "dancing/quaf",
    "dancing/wendra",
    "dancing/yorv",
    "dancing/zud",
    "hub/dancing/ball",
    "hub/dancing/floor",
    "hub/dancing/speaker")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Painting.PaintRigs),
    "hub/painting/egg",
    "hub/painting/painter")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Piano.PianoRigs),
    "piano/bot",
    "piano/pirro",
    "piano/quaf",
    "piano/wendra",
    "piano/yorv",
    "piano/zud")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Practice.PracticeRigs),
    "hub/practice/clam_body",
    "hub/practice/clam_shell",
    "hub/practice/gate",
    "hub/practice/hungry-shark",
    "hub/practice/island",
    "hub/practice/octopus",
    "hub/practice/shark",
    "hub/practice/turtle")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Practice.SoundPictureRigs),
    "hub/practice/asking-diver",
    "hub/practice/chest",
    "hub/practice/pirate-fish")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Practice.SoundTextRigs),
    "hub/practice/beach-bot",
    "hub/practice/grumpy-fish",
    "hub/practice/splash")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Practice.TextPictureRigs),
    "hub/practice/diver",
    "hub/practice/parade")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.ShapeUfo.ShapeRigs),
    "shapeufo/bear",
    "shapeufo/bear-shape",
    "shapeufo/cat",
    "shapeufo/cat-shape",
    "shapeufo/chicken",
    "shapeufo/chicken-shape",
    "shapeufo/flamingo",
    "shapeufo/flamingo-shape",
    "shapeufo/frog",
    "shapeufo/frog-shape",
    "shapeufo/hippo",
    "shapeufo/hippo-shape",
    "shapeufo/lightning",
    "shapeufo/lion",
    "shapeufo/lion-shape",
    "shapeufo/mouse",
    "shapeufo/mouse-shape",
    "shapeufo/rabbit",
    "shapeufo/rabbit-shape",
    "shapeufo/saucer-arrow",
    "shapeufo/saucer-circle",
    "shapeufo/saucer-crecent",
    "shapeufo/saucer-heart",
    "shapeufo/saucer-oval",
    "shapeufo/saucer-pentagon",
    "shapeufo/saucer-rectangle",
    "shapeufo/saucer-square",
    "shapeufo/saucer-star",
    "shapeufo/saucer-triangle",
    "shapeufo/sparks",
    "shapeufo/squirrel",
    "shapeufo/squirrel-shape")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Submarine.SubmarineRigs),
    "submarine/crab",
    "submarine/fish-arrow",
    "submarine/fish-circle",
    "submarine/fish-crecent",
    "submarine/fish-heart",
    "submarine/fish-oval",
    "submarine/fish-pentagon",
    "submarine/fish-rectangle",
    "submarine/fish-square",
    "submarine/fish-star",
    "submarine/fish-triangle",
    "submarine/monster",
    "submarine/submarine")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Topics.ChoiceRigs),
    "hub/topics/bat",
    "hub/topics/collector-bot",
    "hub/topics/doodoo",
    "hub/topics/flappy-bot",
    "hub/topics/hero-bot",
    "hub/topics/ninja-bot",
    "hub/topics/painter-bot",
    "hub/topics/pirate-bot",
    "hub/topics/surfer-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Tracing.Choice.ChoiceRigs),
    "hub/tracing/choice/pumpkin",
    "hub/tracing/choice/witch")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Tracing.ThemeRigs),
    "hub/tracing/themes/cloud",
    "hub/tracing/themes/dog-head",
    "hub/tracing/themes/dog-tail",
    "hub/tracing/themes/flame",
    "hub/tracing/themes/pumpkin",
    "hub/tracing/themes/rabbit")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Tracing.TracingRigs),
    "hub/tracing/bat",
    "hub/tracing/bot",
    "hub/tracing/doodoo",
    "hub/tracing/lantern",
    "hub/tracing/pumpkin",
    "hub/tracing/wand")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Hub.Tv.TvRigs),
    "hub/tv/hundred")]
