namespace Zingo.Animals2;

/// <summary>The catch below the view: a fish that falls into it is put back over its bowl.</summary>
public sealed class Animal2_MNG_Fish_DisableArea : FishBowlCatch;
