namespace Zingo.ShapesColors.Shared;

/// <summary>
/// On a screen narrower than the layout's <see cref="targetAspect"/>, shows more of the scene around it and keeps the
/// listed objects their size on the screen: the camera's view and their scale grow by the same factor, once.
/// </summary>
sealed class ScreenMultiResolution : Component
{
    public List<Node> ScaleObject = [];
    public float targetAspect = 1.775f;

    protected override void OnCreated()
    {
        float t = Screen.Aspect / targetAspect;
        if (t >= 1)
            return;
        Get<Camera>()?.HalfHeight /= t;
        foreach (var node in ScaleObject.Where(node => node.IsAlive()))
            node.LocalScale /= t;
    }
}

/// <summary>
/// Like <see cref="ScreenMultiResolution"/>, when the scene starts; its third object grows a little less on screens of
/// about 16:10 and a little more elsewhere, and the second list is scaled for the screen against 16:9.
/// </summary>
sealed class ScreenResolution : Component
{
    const float Wide = 1.7777778f;

    public List<Node> ScaleObject = [];
    public List<Node>? ScaleObject_2;
    public float targetAspect = 1.775f;

    protected override void OnFirstFrame()
    {
        float r = Screen.Aspect, t = r / targetAspect;
        if (t >= 1)
            return;
        Get<Camera>()?.HalfHeight /= t;
        for (int i = 0; i < ScaleObject.Count; i++)
        {
            float by = i != 2 ? t : t * (r > 1.5f && r < 1.65f ? 1.17f : 1.2f);
            if (ScaleObject[i].IsAlive())
                ScaleObject[i].LocalScale /= by;
        }
        foreach (var node in (ScaleObject_2 ?? []).Where(node => node.IsAlive()))
            node.LocalScale /= r / Wide;
    }
}

/// <summary>
/// A background that, once told (<see cref="StartScaleBG"/>), eases to its size corrected for the screen's ratio against
/// 16:9, a share of <see cref="speed"/> a second of what is left.
/// </summary>
sealed class ScaleFakeBackground : Component
{
    const float Wide = 1.7777778f;

    public float speed = 2;
    public Vector3 baseScale, targetScale;
    public bool startScale;

    protected override void OnFirstFrame()
    {
        float c = Screen.Aspect / Wide;
        baseScale = targetScale = Node.LocalScale / c;
    }

    public void StartScaleBG() => startScale = true;

    protected override void OnUpdate()
    {
        if (startScale)
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, targetScale, Math.Clamp(speed * Time.Delta, 0, 1));
    }
}
