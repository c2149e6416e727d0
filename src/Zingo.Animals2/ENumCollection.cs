namespace Zingo.Animals2;

/// <summary>The pack's enumerations.</summary>
public abstract class ENumCollection : Common.ENumCollection
{
    protected ENumCollection()
    {
    }

    /// <summary>The four worlds of the pack, each home to six animals of <see cref="ANIMAL"/> in a row.</summary>
    public enum ENVIROMENT { HOUSE, FARM, FOREST, RIVER }

    /// <summary>What a touchable thing of an activity is, which decides what a tap on it does.</summary>
    public enum ITEM_TYPE { ANIMAL, FOOD, TOY, BOT, SEED, GRASS, CAGE }

    /// <summary>The band an object stands in; smaller is higher. Everything starts on the ground, <see cref="LOW"/>.</summary>
    public enum HEIGHT_LEVEL { VERY_HIGH, HIGH, MEDIUM, LOW, VERY_LOW }

    /// <summary>Whether the animal is asleep.</summary>
    public enum ANIMAL_STATUS { SLEEPING, WAKEUP, NONE }
}
