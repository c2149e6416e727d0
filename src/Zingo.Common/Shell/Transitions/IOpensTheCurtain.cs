namespace Zingo.Common;

/// <summary>
/// Declares that a scene, or a component of it, opens the curtain itself with <c>CloseAllTransitions</c> once what it loads
/// is ready. A scene with none of these has its curtain opened as soon as it stands.
/// </summary>
public interface IOpensTheCurtain;
