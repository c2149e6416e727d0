namespace Zingo.Alphabet;

/// <summary>The pack's enumerations.</summary>
public abstract class ENumCollection : Common.ENumCollection
{
    protected ENumCollection()
    {
    }

    /// <summary>The five topics, whose names stand in file, asset and sound names; the album turns through them in this order.</summary>
    public enum LEVEL { Animal = 1, Natural = 2, Fruit = 3, Thing = 4, Food = 5 }

    /// <summary>The names of the pack's stored preferences.</summary>
    public enum DATA_GAME { IndexPlay = 0, TypeLetter = 1, Level = 2 }

    public enum LEVEL_FREE { Animal = 0, Fruit = 1, Food = 2, Natural = 3, Thing = 4 }

    public enum SCENCE { Intro = 0, TracingAndDrag = 1, MenuMainNew = 2 }

    /// <summary>A letter of the word games' slots: L to O come after U.</summary>
    public enum ALPHABET
    {
        A = 1, B, C, D, E, F, G, H, I, J, K, P = 12, Q, R, S, T, U, L = 18, M, N, O, V = 22, W, X, Y, Z,
    }

    public enum VERSION { TYPE_1 = 0, TYPE_2 = 1, TYPE_3 = 2, TYPE_4 = 3 }
}
