namespace Zingo.Common;

/// <summary>
/// A tappable thing in a menu world. The menu's controller finds it under the finger; the item decides what a tap means.
/// </summary>
/// <remarks>
/// An item that leads somewhere calls <see cref="ZoomIn"/>, which always ends in <see cref="DeloyCameraTransition"/>.
/// </remarks>
public class CMenuItem : Component, IMenuItem
{
    /// <summary>The name of the child to which the camera flies. Its z counts too, so it belongs at the camera's depth.</summary>
    public const string ZoomTarget = "ZoomIn";

    const float ClickSwell = 1.25f, WaitSwell = 1.1f, PulsePassSeconds = 0.15f, SwellSeconds = 0.25f;

    readonly List<Routine> savedRoutines = [];
    Tween? m_CameraMoveTweener;
    Tween? m_CameraSizeTweener;
    Node? m_ZoomInGO;
    bool m_EnableTouch;

    public bool Touchable => m_EnableTouch;

    public virtual void OnTouch() { }

    public virtual void EnableTouch(bool enable) => m_EnableTouch = enable;

    /// <summary>
    /// Flies the camera to the item, if it has a target and that menu's configuration has an entry under its name.
    /// </summary>
    public virtual void ZoomIn(GameplayScene menu)
    {
        m_CameraMoveTweener?.Kill();
        m_CameraSizeTweener?.Kill();

        var configs = CConfigManager.Instance;
        CMenuConfigBase? config = menu == GameplayScene.Activity ? configs.ActivityMenuConfig : configs.MainMenuConfig;
        var camera = Camera.FindMain() ?? World.Find<Camera>();
        if (!m_ZoomInGO.IsAlive() || camera is null || config?.GetZoomInDataByName(Node.Name) is not { } zoom)
        {
            DeloyCameraTransition();
            return;
        }
        m_CameraMoveTweener = camera.Node.MoveTo(m_ZoomInGO.Position, zoom.ZoomDuration).Then(DeloyCameraTransition);
        m_CameraSizeTweener =
            Tween.Value(camera.HalfHeight, zoom.OrthorgraphicSize, zoom.ZoomDuration, size => camera.HalfHeight = size);
    }

    /// <summary>What follows the zoom: as a rule the item's spoken name, a curtain and the next scene.</summary>
    public virtual void DeloyCameraTransition() { }

    public virtual void ScaleObjectOnClick(Action? callback = null) => Swell(ClickSwell, PulsePassSeconds, times: 2, callback);

    public virtual void ScaleObjectOnWait() => Swell(WaitSwell, PulsePassSeconds, times: 2, null);

    public void ScaleObject(float factor, Action? callback = null) => Swell(factor, SwellSeconds, times: 1, callback);

    public static void ChangeAnim(RigView? figure, string animation, bool loop, bool clearState = false)
    {
        if (!figure.IsAlive())
            return;
        if (clearState)
            figure.Clear();
        figure.Play(animation, loop);
        figure.TimeScale = 1;
    }

    protected override void OnCreated()
    {
        m_ZoomInGO = Node.Find(ZoomTarget);
        m_EnableTouch = true;
    }

    protected override void OnDestroyed()
    {
        savedRoutines.ForEach(static routine => routine.Stop());
        savedRoutines.Clear();
    }

    /// <summary>Calls back after a delay, even while the item is hidden, but never once it is destroyed.</summary>
    protected void Delay(float seconds, Action? callback)
    {
        savedRoutines.RemoveAll(static routine => routine.IsDone);
        savedRoutines.Add(GameUtils.DelayCallBackMEC(seconds, callback));
    }

    /// <summary>Plays a voice and calls back when it has been said; at once if there is none.</summary>
    protected void PlayVoice(SoundSource? voice, Action? callback)
    {
        if (voice.OrNull()?.Clip is not { } clip)
        {
            callback?.Invoke();
            return;
        }
        voice!.Play();
        Delay(clip.Length, callback);
    }

    void Swell(float factor, float passSeconds, int times, Action? callback)
    {
        var (rest, pulse) = (Node.LocalScale, Tween.Sequence());
        for (var i = 0; i < times; i++)
            pulse.Append(Node.ScaleTo(rest * factor, passSeconds)).Append(Node.ScaleTo(rest, passSeconds));
        pulse.For(Node).Then(callback);
    }
}
