/*
 * Mutes its node's audio at the sound-tagged trigger named TurnOff Bound and unmutes it at the one
 * named TurnOn Bound; a trigger must match in both tag and name.
 */
namespace Zingo.Hub.BotGames.Surfer;

/// <summary>Scenery that is heard only between two bounds.</summary>
public sealed class MNG_BackgroundItem : Component
{
    public const string TurnOnBound = "TurnOn Bound", TurnOffBound = "TurnOff Bound";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node is { Tag: CTagLayerData.SOUND_TAG, Name: TurnOffBound })
            Require<AudioController>().Mute();
        else if (other.Node is { Tag: CTagLayerData.SOUND_TAG, Name: TurnOnBound })
            Require<AudioController>().UnMute();
    }
}
