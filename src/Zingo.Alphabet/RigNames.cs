// The names of this pack's rigs, table by table, by which the catalogue knows them from the start without making them:
// a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
// "./workbench check" fails while it is out of date.

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Alphabet.DebugRigs),
    "alphabet/abc-blocks")]

[assembly: Zingo.Engine.FamilyNames(typeof(Zingo.Alphabet.WordCardRigs),
    "alphabet/word-card-alligator")]
