namespace Zingo.Animals2;

/// <summary>The water of a bowl, which the fish comes to rest in: it tells the game of each landing.</summary>
public sealed class Animal2_MNG_Fish_Aquarium : FishBowlWater;
