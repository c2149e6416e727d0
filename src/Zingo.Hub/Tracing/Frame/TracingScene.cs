/*
 * Puts the tracing activity together. Prepare turns an entry into a stored stage and figure, and
 * Build then creates the canvas, two gardens, the guided stage and the themed stage and hands them
 * to TracingZingoManager. The small garden and both stages start inactive. A theme asked for by an
 * entry isn't stored but travels from Prepare to BuildThemedStage in PreviewedTheme.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>A big letter, digit or shape in an autumn garden, traced first along dots and then in a theme.</summary>
sealed partial class TracingScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING)
{
    const string BotEntry = "Bot";

    static readonly Slot<string?> PreviewedTheme = new();

    /// <summary>Each figure from its first stage; then the stored figure in the bot's stage, and in each theme.</summary>
    public override IReadOnlyList<string> Entries =>
        [.. Figures.All.Select(figure => figure.Name), BotEntry, .. TraceThemes.Names];

    /// <summary>
    /// Without an entry the stored stage and figure stay as they are. A theme name selects stage
    /// Three, Bot selects Two and a figure's name selects One.
    /// </summary>
    public override void Prepare(string? entry)
    {
        UserCache.SetActivityName(ActivityName.Tracing);
        UserCache.SetTraceItemChoiceScene(TraceItemChoiceScene.Character);
        if (entry is null)
            return;
        PreviewedTheme.Value = TraceThemes.Names.Contains(entry) ? entry : null;
        TracingZingoManager.SaveStage(
            PreviewedTheme.Value is not null ? TYPE_TC.Three : entry == BotEntry ? TYPE_TC.Two : TYPE_TC.One);
        // Bot and theme names match no figure here, so the figure stored earlier is kept for them.
        if (Figures.All.FirstOrDefault(figure => figure.Name == entry) is { } chosen)
            TracingZingoManager.SaveItemName(chosen);
    }

    protected override void Build(Stage stage)
    {
        stage.Camera((int)TraceCameraSize.SIZE_600, Palette.Violet).With<Raycaster>();
        stage.Music("Music-Tiptoe", volume: 0.7f);
        stage.Sounds(Figures.All.Select(figure => figure.Voice)).Sounds(TraceSounds.Names);
        stage.Sounds("Cheering", "Magic-Chime", "Boost-Excited");

        // Comes first because both gardens look up their decor positions on this canvas.
        var canvas = BuildCanvas(stage);
        stage.Add("Manager").With(new TracingZingoManager
        {
            menuButton = canvas.TwoTapButton("BtnMenu", Icon.Back).Attach<CUIButtonTwoClick>(),
            backgroundBig = BuildBackground(stage.Add("BackgroundBig"), canvas),
            backgroundSmall = BuildBackground(stage.Add("BackgroundSmall").Scaled(FigureBuilding.Small).Inactive(), canvas),
            m_TracingManagerType1_2 = BuildGuidedStage(stage.Add("TracingGeneral").Inactive()),
            m_TracingManager3 = BuildThemedStage(stage),
        });
    }

    static Node BuildThemedStage(Stage stage)
    {
        var data = stage.Add("DataManager");
        var sfx = data.Add("Sfx");
        data.With(new CTraceDataManager
        {
            TraceBGColorList = [.. TraceSkies.All],
            FireTracingSFX = sfx.Add("FireTrace").Sound("Fire").Require<SoundSource>(),
            WaterEndingSFX = sfx.Add("WaterFinish").Sound("Water-Flow").Require<SoundSource>(),
        });
        var themed = stage.Add("GameManager").Inactive().With(new CTraceManager { OnlyTheme = PreviewedTheme.Value });
        // Emptied once read, because Prepare returns early without an entry and would otherwise
        // leave an old theme to be forced on the next build.
        PreviewedTheme.Value = null;
        return themed;
    }
}
