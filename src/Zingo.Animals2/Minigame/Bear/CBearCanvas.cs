namespace Zingo.Animals2;

/// <summary>The bear's game screen: the clock of its countdown and the menu button back to the glade.</summary>
public sealed class CBearCanvas() : FishingCanvas<CBearCanvas>(ANIMAL.BEAR);
