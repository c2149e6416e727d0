namespace Zingo.Undersea;

/// <summary>The undersea world's scene names, beside Common's.</summary>
public abstract class GlobalDefine : Zingo.Common.GlobalDefine
{
    public const string GUBBLY_CHARACTERSETUP = "Gubbly_CharacterSetup";
    public const string GUBBLY_GAMEPLAY = "Gubbly_Gameplay";
}
