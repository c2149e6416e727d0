namespace Zingo.Animals2;

/// <summary>The splash of the monkey dropping into the river.</summary>
public enum MN_MONKEY_ANIM_EFFECT { Frog_Effect_NuocVang }
