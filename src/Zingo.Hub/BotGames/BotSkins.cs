namespace Zingo.Hub.BotGames;

/// <summary>The games choose a bot's skin by its place in the rig's list.</summary>
public static class BotSkins
{
    /// <summary>
    /// Puts on an entry of the rig's skins. An index that another game left, and this rig lacks, gives the first costume.
    /// </summary>
    public static void WearSkin(this RigView bot, int skinIndex)
    {
        var skins = bot.Rig!.SkinNames;
        bot.Skin = skins.ElementAtOrDefault(skinIndex) ?? skins.ElementAtOrDefault(1) ?? Rig.DefaultSkin;
        bot.ResetPose();
    }
}
