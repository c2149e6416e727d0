namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A treasure that flies into the surfer's backpack.</summary>
public sealed class CSurferBot_TopicItem : SurferPiece
{
    const float FlightSeconds = 0.4f;

    protected override void OnMet()
    {
        Node.SetParent(controller.backpackPos.Parent);
        Node.MoveLocalTo(controller.backpackPos.LocalPosition, FlightSeconds).Then(() => Node.IsActive = false);
        AudioManager.Play("Boost-Health-1");
    }
}
