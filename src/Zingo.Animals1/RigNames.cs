// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.AlligatorGameRigs),
    "animals1/alligator-sprayer",
    "animals1/alligator-teeth")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.BearGameRigs),
    "animals1/bear-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.BeaverGameRigs),
    "animals1/beaver-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.CatGameRigs),
    "animals1/cat-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.ChameleonGameRigs),
    "animals1/chameleon-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.ChickenGameRigs),
    "animals1/chicken-chick",
    "animals1/chicken-egg",
    "animals1/chicken-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.CowGameRigs),
    "animals1/cow-game",
    "animals1/cow-milker")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.DogGameRigs),
    "animals1/dog-game",
    "animals1/dog-pomby-pirro",
    "animals1/dog-pomby-yorv",
    "animals1/dog-pomby-zud")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.ElephantGameRigs),
    "animals1/elephant-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.FishGameRigs),
    "animals1/fish-bowl",
    "animals1/fish-cat")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.FlamingoGameRigs),
    "animals1/flamingo-feast")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.FrogGameRigs),
    "animals1/frog-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.HippoGameRigs),
    "animals1/hippo-chicken",
    "animals1/hippo-ferry",
    "animals1/hippo-mouse",
    "animals1/hippo-squirrel")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.HorseGameRigs),
    "animals1/horse-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.IntroRigs),
    "films/habitatswake")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.LionGameRigs),
    "animals1/lion-dryer",
    "animals1/lion-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.MenuRigs),
    "animals1/alligator",
    "animals1/bear",
    "animals1/beaver",
    "animals1/cat",
    "animals1/chameleon",
    "animals1/chicken",
    "animals1/cow",
    "animals1/dog",
    "animals1/elephant",
    "animals1/fish",
    "animals1/flamingo",
    "animals1/frog",
    "animals1/hippo",
    "animals1/horse",
    "animals1/lion",
    "animals1/monkey",
    "animals1/mouse",
    "animals1/parrot",
    "animals1/pig",
    "animals1/rabbit",
    "animals1/sheep",
    "animals1/squirrel",
    "animals1/turtle",
    "animals1/woodpecker")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.MonkeyGameRigs),
    "animals1/monkey-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.MouseGameRigs),
    "animals1/mouse-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.ParrotGameRigs),
    "animals1/parrot-boards")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.PigGameRigs),
    "animals1/pig-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.RabbitGameRigs),
    "animals1/rabbit-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.SheepGameRigs),
    "animals1/sheep-game",
    "animals1/sheep-scissor")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.SquirrelGameRigs),
    "animals1/squirrel-game")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Animals1.WoodpeckerGameRigs),
    "animals1/woodpecker-game")]
