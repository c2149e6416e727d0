namespace Zingo.Common;

/// <summary>A figure that leads to the hub's own activities, and sparkles until it has been tapped once.</summary>
public abstract class IslandLandmark(string scene, Func<bool> isNew, Action noteVisit) : IslandGateway
{
    public CStardust? effectShiny;

    public override string Destination => scene;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!effectShiny.IsAlive())
            return;
        effectShiny.Node.IsActive = isNew();
        if (!effectShiny.Node.IsActive)
            return;
        effectShiny.StartEffect();
        effectShiny.SetLayer(Require<RigView>().Order - 1, SortingLayers.Default);
    }

    protected override void OnChosen() => noteVisit();
}

/// <summary>The volcano, which leads to the activity menu.</summary>
public sealed class Menu_Volcano()
    : IslandLandmark(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, UserCache.FirstTimePlayMenuActivity, UserCache.PlayedMenuActivity);

/// <summary>The octopus, who leads to the practice games.</summary>
public sealed class Menu_Octupus()
    : IslandLandmark(GlobalDefine.ZINGO_SCENE_PRACTICE_MENU, UserCache.FirstTimePlayPractice, UserCache.PlayedMenuPractice);

/// <summary>The flying saucer, which leads to the shape game.</summary>
public sealed class Menu_UFO_Shape()
    : IslandLandmark(GlobalDefine.ZINGO_SCENE_MNG_SHAPE, UserCache.FirstTimePlayUFO, UserCache.PlayedMenuUFO);

/// <summary>The bots' ship, which leads to the bot games.</summary>
public sealed class Menu_FeatureGame()
    : IslandLandmark(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE, UserCache.FirstTimePlayMenuGame,
        UserCache.PlayedMenuGame);

/// <summary>The submarine, which throws up a splash as it sets off.</summary>
public sealed class Menu_Submarine()
    : IslandLandmark(GlobalDefine.ZINGO_SCENE_MNG_SUBMARINE, UserCache.FirstTimePlaySubmarine, UserCache.PlayedMenuSubmarine)
{
    protected override void OnChosen()
    {
        Node.Find(WaterChild)?.IsActive = true;
        base.OnChosen();
    }
}
