namespace Zingo.Hub.BotGames.Hero;

/// <summary>The hero game's canvas.</summary>
public sealed class MN_Dog_Canvas() : BotGameCanvas<CHeroBot_Manager>(FeatureGameName.HeroBot);
