// The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.IntroFilms),
    "films/numbershello",
    "films/numbersparade")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.LogoRigs),
    "numbers/new-logo")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.NumberRigs),
    "numbers/digit-0",
    "numbers/digit-0-rimmed",
    "numbers/digit-1",
    "numbers/digit-1-rimmed",
    "numbers/digit-2",
    "numbers/digit-2-rimmed",
    "numbers/digit-3",
    "numbers/digit-3-rimmed",
    "numbers/digit-4",
    "numbers/digit-4-rimmed",
    "numbers/digit-5",
    "numbers/digit-5-rimmed",
    "numbers/digit-6",
    "numbers/digit-6-rimmed",
    "numbers/digit-7",
    "numbers/digit-7-rimmed",
    "numbers/digit-8",
    "numbers/digit-8-rimmed",
    "numbers/digit-9",
    "numbers/digit-9-rimmed",
    "numbers/plus")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.Old.IntroRigs),
    "numbers/old-logo")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.Old.OldRigs),
    "numbers/old-tongs")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.ThunderRigs),
    "numbers/thunder")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Numbers.TouchRigs),
    "numbers/virus",
    "numbers/virus-flying",
    "numbers/virus-touched")]
