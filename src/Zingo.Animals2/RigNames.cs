// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.AlligatorDentistRigs),
    "animals2/alligator-dentist",
    "animals2/alligator-toothbrush")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.AlligatorRigs),
    "animals2/alligator",
    "animals2/alligator-fisherman",
    "animals2/alligator-log-bite",
    "animals2/alligator-meat",
    "animals2/alligator-stone",
    "animals2/alligator-traveller")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.BearFishingRigs),
    "animals2/bearfishing-bear",
    "animals2/bearfishing-bot",
    "animals2/bearfishing-fish-1",
    "animals2/bearfishing-fish-2",
    "animals2/bearfishing-fish-3",
    "animals2/bearfishing-fish-4",
    "animals2/bearfishing-moss")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.BearRigs),
    "animals2/bear",
    "animals2/bear-smoke",
    "animals2/bear-tree",
    "animals2/honey-thief")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.BeaverRigs),
    "animals2/beaver",
    "animals2/beaver-baby",
    "animals2/beaver-guide",
    "animals2/beaver-log",
    "animals2/beaver-scare-stars",
    "animals2/beaver-sign",
    "animals2/beaver-smoke",
    "animals2/camp-bot",
    "animals2/campfire",
    "animals2/jeep",
    "animals2/radio-bot",
    "animals2/tree-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.CatPawsCatRigs),
    "animals2/catpaws-cat")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.CatRigs),
    "animals2/cage",
    "animals2/cat",
    "animals2/feather",
    "animals2/mouse-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ChameleonFliesRigs),
    "animals2/chameleonflies-bot",
    "animals2/chameleonflies-chameleon",
    "animals2/chameleonflies-fly",
    "animals2/chameleonflies-pop")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ChameleonRigs),
    "animals2/chameleon",
    "animals2/chameleon-bath",
    "animals2/chameleon-splash",
    "animals2/chameleon-worm",
    "animals2/sprayer")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ChickenGameRigs),
    "animals2/game-chick",
    "animals2/game-hen",
    "animals2/yard-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ChickenRigs),
    "animals2/balloon-boom",
    "animals2/chick",
    "animals2/gong-bot",
    "animals2/hen",
    "animals2/rooster",
    "animals2/thief-bot",
    "animals2/worm")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.CowRaceRigs),
    "animals2/cowrace-bot",
    "animals2/cowrace-botcow",
    "animals2/cowrace-cow")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.CowRigs),
    "animals2/cloak-bot",
    "animals2/cow",
    "animals2/farmer",
    "cow/cloak",
    "cow/haycart",
    "cow/wardrobe",
    "cow/well")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.DogDigRigs),
    "animals2/doggame-bomb",
    "animals2/doggame-chest",
    "animals2/doggame-dog",
    "animals2/doggame-treasure")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.DogRigs),
    "animals2/dog",
    "animals2/dog-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ElephantRigs),
    "animals2/elephant",
    "animals2/elephant-cane",
    "animals2/elephant-mouse",
    "animals2/elephant-owl",
    "animals2/elephant-play",
    "animals2/elephant-stone")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FarmRigs),
    "animals2/barn",
    "animals2/garden-shed",
    "animals2/sheep-fold",
    "animals2/wind-pump",
    "animals2/windmill",
    "animals2/windmill-stone")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FishJumpRigs),
    "animals2/fishjump-tankfish")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FishRigs),
    "animals2/fish",
    "animals2/fish-bowl",
    "animals2/fish-burst",
    "animals2/fish-cat",
    "animals2/fish-chest",
    "animals2/fish-diver",
    "animals2/fish-flower",
    "animals2/fish-radio",
    "animals2/fish-splash")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FlamingoFishingRigs),
    "animals2/flamingofishing-bomb",
    "animals2/flamingofishing-bot",
    "animals2/flamingofishing-flamingo",
    "animals2/flamingofishing-shrimp")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FlamingoRigs),
    "animals2/flamingo",
    "animals2/flamingo-baby",
    "animals2/flamingo-photographer",
    "animals2/flamingo-raft-bot",
    "animals2/flamingo-thief")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FrogLotusRigs),
    "animals2/frog-lotus",
    "animals2/frog-lotus-friend")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.FrogRigs),
    "animals2/frog",
    "animals2/frog-baby",
    "animals2/frog-butterfly",
    "animals2/frog-dragonfly",
    "animals2/frog-drum-bot",
    "animals2/frog-harp-bot",
    "animals2/frog-splash",
    "animals2/frog-spring-toy")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.HippoRigs),
    "animals2/hippo",
    "animals2/hippo-double",
    "animals2/hippo-fly-bot",
    "animals2/hippo-log",
    "animals2/hippo-seesaw",
    "animals2/hippo-travel-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.HippoShotRigs),
    "animals2/hipposhot-bot",
    "animals2/hipposhot-hippo")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.HorseRaceRigs),
    "animals2/horserace-bot",
    "animals2/horserace-horse")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.HorseRigs),
    "animals2/hammer-bot",
    "animals2/horse",
    "animals2/rider",
    "animals2/stable")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.IntroRigs),
    "films/animalplanets")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.LionHideRigs),
    "animals2/lionhide-lion")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.LionRigs),
    "animals2/dandelion",
    "animals2/lion",
    "animals2/lion-dryer",
    "animals2/lion-microphone",
    "animals2/lioness",
    "animals2/rope-bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.MonkeyRigs),
    "animals2/banana-thief",
    "animals2/monkey",
    "animals2/monkey-banana-tree",
    "animals2/monkey-bat",
    "animals2/monkey-double",
    "animals2/monkey-vine")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.MonkeyRopeRigs),
    "animals2/monkeyrope-monkey")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.MouseRigs),
    "animals2/mouse",
    "animals2/pulley",
    "animals2/radio",
    "animals2/rice-jar")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.MouseRunRigs),
    "animals2/mouserun-mouse",
    "animals2/mouserun-mushroom",
    "animals2/mouserun-trap")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ParrotRigs),
    "animals2/parrot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.ParrotSortRigs),
    "animals2/parrotsort-parrot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.PigRigs),
    "animals2/haystack",
    "animals2/mud-bath",
    "animals2/pig",
    "animals2/pig-rider",
    "animals2/seesaw",
    "animals2/seesaw-bot",
    "animals2/weighing-scale")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.PigWashRigs),
    "animals2/pigwash-brush",
    "animals2/pigwash-pig")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.RabbitCarrotsRigs),
    "animals2/rabbitgame-carrot",
    "animals2/rabbitgame-rabbit",
    "animals2/rabbitgame-thief")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.RabbitRigs),
    "animals2/presents",
    "animals2/rabbit",
    "animals2/rabbit-bot",
    "animals2/rabbit-door",
    "animals2/rabbit-firework")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.SheepCutRigs),
    "animals2/sheepcut-scissors-blue",
    "animals2/sheepcut-scissors-red",
    "animals2/sheepcut-scissors-violet",
    "animals2/sheepcut-sheep",
    "animals2/sheepcut-sheep-quiet")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.SheepRigs),
    "animals2/gate-bot",
    "animals2/lamb",
    "animals2/machine",
    "animals2/sheep",
    "animals2/sheep-head",
    "animals2/wolf")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.SquirrelGameRigs),
    "animals2/squirrelgame-bot-one-leaf",
    "animals2/squirrelgame-bot-two-leaves",
    "animals2/squirrelgame-spring",
    "animals2/squirrelgame-squirrel")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.SquirrelRigs),
    "animals2/squirrel",
    "animals2/squirrel-dancer",
    "animals2/squirrel-double",
    "animals2/squirrel-head",
    "animals2/squirrel-hollow",
    "animals2/squirrel-mushrooms",
    "animals2/squirrel-swing",
    "animals2/squirrel-visitor")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.TurtleLanesRigs),
    "animals2/turtle-lanes",
    "animals2/turtle-lanes-diver",
    "animals2/turtle-lanes-friend",
    "animals2/turtle-lanes-splash")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.TurtleRigs),
    "animals2/slingshot",
    "animals2/turtle",
    "animals2/turtle-baby",
    "animals2/turtle-egg",
    "animals2/turtle-rope",
    "animals2/whirlpool")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.WoodpeckerFlyRigs),
    "animals2/woodpecker-flyer",
    "animals2/woodpeckerfly-balloon-bot",
    "animals2/woodpeckerfly-impact",
    "animals2/woodpeckerfly-leaf-bot",
    "animals2/woodpeckerfly-pilot",
    "animals2/woodpeckerfly-plane",
    "animals2/woodpeckerfly-pop")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals2.WoodpeckerRigs),
    "animals2/woodpecker",
    "animals2/woodpecker-bark-worm",
    "animals2/woodpecker-burst",
    "animals2/woodpecker-flower",
    "animals2/woodpecker-owl",
    "animals2/woodpecker-paratrooper",
    "animals2/woodpecker-stone")]
