namespace Zingo.Animals2;

/// <summary>A star over the bowls: a fish passing through it on a good leap takes it, swells in a bounce and leaps on.</summary>
public sealed class Animal2_MNG_Fish_Star : FishBowlStar;
