/*
 * Dresses figures as items of the topic; Instance is null while there is no manager or when its
 * Topics are of another type.
 */
namespace Zingo.Hub.BotGames.Collector;

/// <summary>The items that grow in the collector's garden.</summary>
public sealed class CCollectorBotDataManager : BotTopicData
{
    public static CCollectorBotDataManager? Instance => CCollectorBotManager.Instance?.Topics as CCollectorBotDataManager;

    public static void InitSpineRender(RigView figure, CTopicContentSO item, float size, Masking masking)
    {
        figure.Dress(item, size);
        figure.Masking = masking;
    }
}
