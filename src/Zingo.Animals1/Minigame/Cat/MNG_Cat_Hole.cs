namespace Zingo.Animals1;

/// <summary>A hole of the cat's game in the house, out of which a toy mouse or the bot rises.</summary>
public sealed class MNG_Cat_Hole : CatPawsHole;
