namespace Zingo.Fruits;

/// <summary>
/// Something the child carries to the blender or the tray, the plate, the milk or the blender's cup: each press says "Take",
/// the first ones hide the hand; it follows the finger and goes back when let go until it is delivered.
/// </summary>
public sealed class ItemDragCtr : DragToMachine
{
    public override void Down()
    {
        PopsicleBlenderManager.ST_Instance?.PlayAudioTake();
        if (!p_IsComplete)
            TutorialCtr.ST_Instance?.DeActiveHand();
    }
}
