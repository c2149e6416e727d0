using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>The inky octopus's film: when it is over, the character's trail of bubbles takes the ink's colour for a while.</summary>
public sealed class OctopusPoisonSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    /// <summary>How long the trail keeps the ink's colour.</summary>
    public const float TrailColorSeconds = 10;

    protected override void OnStopped() => ChangeTrailBubbleEffectColor();

    public static void ChangeTrailBubbleEffectColor()
    {
        if (CEntityManager.Instance is not { } entities
            || entities.FindActivityByName(ActivityName.Octopus_Poison) is not { } octopus
            || entities.FindCharacterEntityByName(CEventManager.PlayerName) is not { } character)
            return;
        if (octopus.GetCurrentSkinName() is not { Length: > 0 } skin || skin.Split('_').Length != 2)
            return;
        character.ChangeTrailEffectColor(COctopusPoisonEffectReceiver.ColorOfSkin(skin), hasColorTimer: true, TrailColorSeconds);
    }
}
