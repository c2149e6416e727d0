using Zingo.Mechanics.OldPacks;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>The tracing of 0.</summary>
public sealed class DrawZero() : DrawGameBase(PROFILE_BOOL.NUMBER_0);

/// <summary>The tracing of 1, which has no flag.</summary>
public sealed class DrawOne() : DrawGameBase(null);

/// <summary>The tracing of 2.</summary>
public sealed class DrawTwo() : DrawGameBase(PROFILE_BOOL.NUMBER_2);

/// <summary>The tracing of 3.</summary>
public sealed class DrawThree() : DrawGameBase(PROFILE_BOOL.NUMBER_3);

/// <summary>The tracing of 4.</summary>
public sealed class DrawFour() : DrawGameBase(PROFILE_BOOL.NUMBER_4);

/// <summary>The tracing of 5.</summary>
public sealed class DrawFive() : DrawGameBase(PROFILE_BOOL.NUMBER_5);

/// <summary>The tracing of 6.</summary>
public sealed class DrawSix() : DrawGameBase(PROFILE_BOOL.NUMBER_6);

/// <summary>The tracing of 7.</summary>
public sealed class DrawSeven() : DrawGameBase(PROFILE_BOOL.NUMBER_7);

/// <summary>The tracing of 8.</summary>
public sealed class DrawEight() : DrawGameBase(PROFILE_BOOL.NUMBER_8);

/// <summary>The tracing of 9.</summary>
public sealed class DrawNine() : DrawGameBase(PROFILE_BOOL.NUMBER_9);
