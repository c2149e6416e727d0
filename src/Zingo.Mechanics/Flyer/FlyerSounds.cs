/*
 * Names the shared sounds, such as the flap and cloud sounds that FlyerControll plays.
 */
namespace Zingo.Mechanics.Flyer;

/// <summary>What every flying game sounds.</summary>
public static class FlyerSounds
{
    public const string CloudBlack = "Lightning-bolt", CloudWhite = "Raining", CloudWhite2 = "Cloud_White_Attack";
    public const string Jump = "Jump-short", BalloonBang = "Balloon-bang";
}
