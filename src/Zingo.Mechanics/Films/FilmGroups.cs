namespace Zingo.Mechanics.Films;

// The members' names are stored in the preferences and matched against the topics of the films' configuration.

/// <summary>The one group of films that each old pack has.</summary>
public enum GROUP_APP_POMBY { ALL }

/// <summary>The number films, ten at a time.</summary>
public enum GROUP_Number123_100
{
    GROUP_10, GROUP_20, GROUP_30, GROUP_40, GROUP_50, GROUP_60, GROUP_70, GROUP_80, GROUP_90, GROUP_100, NONE,
}

/// <summary>The animal films, by where the animals live.</summary>
public enum GROUP_ANIMAL { HOUSE, FARM, FOREST, RIVER }

/// <summary>The alphabet films, by what their words are about.</summary>
public enum GROUP_ALPHABET { GROUP_THING, GROUP_ANIMAL, GROUP_FOOD, GROUP_NATURE, GROUP_FRUIT }

/// <summary>The vehicles of the cars pack.</summary>
public enum CAR_TYPE
{
    POLICE_CAR, FOOD_TRUCK, SCHOOL_BUS, FIRE_TRUCK, JEEP, STEAMROLLER, GARBAGE_TRUCK, AMBULANCE, EXCAVATOR, AGITATOR_TRUCK,
    TANK, CRANE,
}

/// <summary>The fruits of the fruit pack.</summary>
public enum Fruit_Name { Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon }

/// <summary>The shapes of the shapes pack.</summary>
public enum SHAPE_TYPE { None, Arrow, Circle, Crecent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle }
