using Zingo.Testing;

namespace Zingo.Undersea.Tests.Effects;

/// <summary>A scene of the sea made on the spot, which finds the sea's own content, with its effect pools loaded.</summary>
sealed class SeaTest(Action<Stage> build) : Scene("SeaTest")
{
    public override string Area => "undersea";

    protected override void Build(Stage stage)
    {
        stage.Camera(10);
        stage.Sounds(CAudioNameCache.bubblePop, CAudioNameCache.waterSplash, CAudioNameCache.hayStep);
        stage.Add(CEffectManager.RootName);
        build(stage);
        stage.Add("Curtain").With<CurtainOpener>();
    }

    /// <summary>A sea whose effect manager has loaded, a step a frame as the game manager would, and is stepped no further.</summary>
    public static (Play Play, CEffectManager Effects) WithEffects(Action<Stage>? build = null)
    {
        var play = Play.Start(new SeaTest(build ?? (_ => { })));
        var effects = new CEffectManager();
        int loads = 0;
        play.Do(effects.Init);
        while (!effects.IsLoaded && loads < 50)
        {
            play.Do(effects.Load).Step();
            loads++;
        }
        play.Do(() => Loads.Value = loads);
        return (play, effects);
    }

    /// <summary>How many loads the last <see cref="WithEffects"/> took.</summary>
    public static readonly Slot<int> Loads = new();
}
