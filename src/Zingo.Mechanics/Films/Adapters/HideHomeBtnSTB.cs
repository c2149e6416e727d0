namespace Zingo.Mechanics.Films;

/// <summary>Marks a film that is shown without a home button.</summary>
public sealed class HideHomeBtnSTB : Component;
