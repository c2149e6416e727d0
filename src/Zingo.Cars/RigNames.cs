// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.AgitatorRigs),
    "cars/agitator-pirro",
    "cars/agitator-zud",
    "cars/finish-hole",
    "cars/finish-house",
    "cars/finish-wall",
    "cars/mg-agitator",
    "cars/mould")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.AlbumRigs),
    "cars/album-book")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.AmbulanceRigs),
    "cars/ambulance-stretcher",
    "cars/mg-ambulance")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.BotRigs),
    "cars/bot")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.CarRigs),
    "cars/agitator",
    "cars/ambulance",
    "cars/crane",
    "cars/excavator",
    "cars/firetruck",
    "cars/foodtruck",
    "cars/garbagetruck",
    "cars/jeep",
    "cars/police",
    "cars/schoolbus",
    "cars/steamroller",
    "cars/tank")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.ChooseRigs),
    "cars/choose-pirro",
    "cars/choose-quaf",
    "cars/choose-wendra",
    "cars/choose-yorv",
    "cars/choose-zud")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.CraneRigs),
    "cars/crane-wendra",
    "cars/mg-crane")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.DecorRigs),
    "cars/decor-pirro",
    "cars/decor-quaf",
    "cars/decor-wendra",
    "cars/decor-yorv",
    "cars/decor-zud")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.DriverRigs),
    "cars/mg-pirro",
    "cars/mg-quaf",
    "cars/mg-wendra",
    "cars/mg-yorv",
    "cars/mg-zud",
    "cars/mg-zud-police")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.ExcavatorRigs),
    "cars/dump",
    "cars/heap-top",
    "cars/mg-excavator")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.FireTruckRigs),
    "cars/fire",
    "cars/hose",
    "cars/mg-firetruck")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.FoodTruckRigs),
    "cars/cross",
    "cars/foodtruck-pirro",
    "cars/foodtruck-yorv",
    "cars/foodtruck-zud",
    "cars/mg-foodtruck",
    "cars/tick")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.GarbageTruckRigs),
    "cars/mg-garbagetruck",
    "cars/mg-garbagetruck-arm")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.IntroRigs),
    "films/carsintro")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.JeepRigs),
    "cars/jeep-pirro",
    "cars/jeep-wendra",
    "cars/jeep-yorv")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.SchoolBusRigs),
    "cars/mg-schoolbus")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.SteamrollerRigs),
    "cars/steamroller-pirro",
    "cars/steamroller-rockfall",
    "cars/steamroller-stamping-bot",
    "cars/steamroller-yorv",
    "cars/steamroller-zud")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Cars.TankRigs),
    "cars/balloon-pop",
    "cars/mg-tank",
    "cars/tank-cannon")]
