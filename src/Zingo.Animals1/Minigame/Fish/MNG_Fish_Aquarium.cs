namespace Zingo.Animals1;

/// <summary>The water of a bowl, which the fish comes to rest in: it tells the game of each landing.</summary>
public sealed class MNG_Fish_Aquarium : FishBowlWater;

/// <summary>The catch below the view: a fish that falls into it is put back over its bowl.</summary>
public sealed class MNG_Fish_DisableArea : FishBowlCatch;
