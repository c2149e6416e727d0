namespace Zingo.Animals2;

/// <summary>The flamingo's game screen: the clock of its countdown and the menu button back to the river.</summary>
public sealed class CFlamingoCanvas() : FishingCanvas<CFlamingoCanvas>(ANIMAL.FLAMINGO);
