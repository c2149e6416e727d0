namespace Zingo.Undersea;

/// <summary>
/// The surfing bot, which counts as in view while its seagull is, so that it is not made ready again behind the child's
/// back; once both have left the view, the seagull goes back to waiting to be tapped.
/// </summary>
public sealed class CSuftingActivityEntity : CActivityEntity
{
    public override bool IsInsideCameraView()
    {
        if (base.IsInsideCameraView())
            return true;
        if (CEntityManager.Instance?.FindTriggerEntityByName(TriggerEntityName.Seagull) is not CSpineSingleTriggerEntity seagull)
            return false;
        if (UtilitiesGubbly.IsOverlapping(UtilitiesGubbly.GetWorldBoundary(seagull.TriggerCollider), UtilitiesGubbly.GetWorldCameraBoundary()))
            return true;
        seagull.ResetDefault();
        return false;
    }
}
