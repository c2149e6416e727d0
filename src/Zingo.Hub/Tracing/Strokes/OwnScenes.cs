using Zingo.Mechanics.Paths;
using Zingo.Mechanics.Strokes;

namespace Zingo.Hub.Tracing.Strokes;

/// <summary>
/// The hub's own scene of each digit and shape: named "TC_" and the figure, and left for the list of figures. As it opens,
/// its figure becomes the one that the tracing scene opens with, at the last of its stages.
/// </summary>
static class OwnScenes
{
    public static readonly StrokeHome Home = new(
        figure => "TC_" + figure.Name, GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE, figure =>
        {
            UserCache.SetActivityName(ActivityName.Tracing);
            UserCache.SetTraceItemChoiceScene(TraceItemChoiceScene.Character);
            TracingZingoManager.SaveItemName(figure);
            TracingZingoManager.SaveStage(TYPE_TC.Three);
        });
}
