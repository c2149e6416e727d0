namespace Zingo.Animals2;

/// <summary>A hole of the cat's paws game in the cat's room, out of which a toy mouse or the bot rises.</summary>
public sealed class MNG_Cat_Bot_Hole : CatPawsHole;
