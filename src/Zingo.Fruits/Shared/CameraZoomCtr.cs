namespace Zingo.Fruits;

/// <summary>Moves the scene's camera to a point while it zooms to a half height, and takes it back to where it began.</summary>
public sealed class CameraZoomCtr : Component
{
    static readonly Slot<CameraZoomCtr?> m_Instance = new();

    public float m_SpeedZoom = 1;

    Camera m_MainCamera = null!;

    public static CameraZoomCtr? ST_Instance => m_Instance.Value;

    public float p_SpeedZoom { get => m_SpeedZoom; set => m_SpeedZoom = value; }

    /// <summary>The half height that <see cref="ResetCamera"/> returns to.</summary>
    public float p_SizeDefault { get; set; }

    public void ZoomCamera(Vector2 position, float size, Action? done = null) => ZoomCamera(position, size, m_SpeedZoom, done);

    public void ZoomCamera(Vector2 position, float size, float seconds, Action? done)
    {
        MoveCamera(position, seconds, done);
        Tween.Value(() => m_MainCamera.HalfHeight, size, seconds, value => m_MainCamera.HalfHeight = value).For(this);
    }

    /// <summary>What the camera shows when it stands at <paramref name="position"/> at the half height <paramref name="size"/>.</summary>
    public Rect ViewAt(Vector2 position, float size) => Rect.Around(position, new Vector2(2 * size * m_MainCamera.View.Width / m_MainCamera.View.Height, 2 * size));

    /// <summary>
    /// Moves the camera; once it stands, and its zoom with it, the hand's hint is noted again where the hand now shows on
    /// the screen.
    /// </summary>
    public void MoveCamera(Vector2 position, float seconds, Action? done) =>
        Node.MoveTo(new Vector3(position, Node.Position.Z), seconds).Then(() =>
        {
            Run(Routine.Call(Wait.EndOfFrame, TutorialCtr.NoteShownAgain));
            done?.Invoke();
        });

    public void ResetCamera()
    {
        Tween.Value(() => m_MainCamera.HalfHeight, p_SizeDefault, m_SpeedZoom, value => m_MainCamera.HalfHeight = value).Linear().For(this);
        Node.MoveTo(new Vector3(0, 0, Node.Position.Z), m_SpeedZoom).Linear();
    }

    public float GetSizeCamera() => m_MainCamera.HalfHeight;

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_MainCamera = Require<Camera>();
    }

    protected override void OnFirstFrame() => p_SizeDefault = m_MainCamera.HalfHeight;

    protected override void OnDestroyed() => m_Instance.Release(this);
}
