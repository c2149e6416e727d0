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
    public enum ITEM_TYPE
    {
        None = -1, Animal, Chair, Bath, Tree, Wool, Food, Toy, Cage, Bot, SubAnimal, Radio, Dumbbell, Wheel, Truckle, Sock, Seed,
        MouseGate, FlowerPot, Treasure, Sub_Bot, Ball, Bear, Handkerchief, Wardrobe, Sprayer, Jar, Flower, Horseshoe, Grass,
        Straws, Weighing_Scale, Stairs, Presents, Well, Fence, Gong, Hole, Stone, Branch, Rope, Weapon, Sign, Special,
    }

    /// <summary>The band an object stands in; smaller is higher. Everything starts on the ground, <see cref="LOW"/>.</summary>
    public enum HEIGHT_LEVEL { VERY_HIGH, HIGH, MEDIUM, LOW, VERY_LOW }

    /// <summary>Whether a thing is in the water or on land; river animals switch it as they jump in and climb out.</summary>
    public enum ENVIROMENT_TYPE { WATER, LAND }

    /// <summary>The sorting layers that the pack's games move figures to.</summary>
    public enum LAYER_GAME { BG, Item, Item2 }

    /// <summary>Whether the animal is asleep.</summary>
    public enum ANIMAL_STATUS { SLEEPING, WAKEUP, NONE }
}
