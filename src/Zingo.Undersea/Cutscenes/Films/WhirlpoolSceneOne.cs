namespace Zingo.Undersea;

/// <summary>
/// The whirlpool's film: when its timeline pauses, the camera sweeps to the other whirlpool of the sea in 1.75 s, the
/// character comes out there and the timeline goes on, ending beside the second whirlpool. With no second whirlpool it
/// says so and ends where it began, so that the child gets control back.
/// </summary>
public sealed class WhirlpoolSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    public const string WhirlpoolName = "Whirlpool";
    public const float CameraSeconds = 1.75f;

    protected override bool OnPlaying()
    {
        if (IsTimelinePaused())
            _cutsceneState = CutsceneState.MoveCamera;
        return false;
    }

    protected override void UpdateOwnState(CutsceneState state)
    {
        if (state == CutsceneState.MoveCamera)
            MoveCamera();
    }

    void MoveCamera()
    {
        if (CCameraManager.Instance?.CameraController is not { Node.Parent: { } rig } || CEntityManager.Instance is not { } entities)
        {
            _cutsceneState = CutsceneState.Complete;
            return;
        }
        var twin = entities.FindEntities(EntityType.InteractionActivity, WhirlpoolName, caseSensitive: true)
            .FirstOrDefault(entity => entity != RunningActivity);
        if (twin is null)
        {
            Log("[WhirlpoolSceneOne-MoveCamera] - The other whirlpool is not found!");
            CCutsceneManager.Instance?.StopCutscene();
            _cutsceneState = CutsceneState.ProcessingPlay;
            return;
        }
        var start = CutsceneSetting?.CharacterStartPosition ?? Vector3.Zero;
        var target = new Vector3(twin.WorldPosition.X + start.X, twin.WorldPosition.Y + start.Y, rig.Position.Z);
        _cutsceneState = CutsceneState.ProcessingMoveCamera;
        rig.MoveTo(target, CameraSeconds).Eased(Ease.OutSine).Then(() =>
        {
            RunningActivity = twin;
            BaseCutscenePosition = twin.WorldPosition;
            PlaceCharacterAtStart();
            ResumeCutscene();
            _cutsceneState = CutsceneState.ProcessingPlay;
        });
    }
}
