namespace Zingo.Common;

/// <summary>Plays, colours, dresses and turns round the figure of an animal or an island toy.</summary>
public class SpineObject : Component
{
    const float MaskDelay = 1;

    /// <summary>The way the figure faces while its x scale is positive.</summary>
    public FACE_DIRECTION initFace;

    /// <summary>The figure; by default the one on the same node.</summary>
    public RigView skeAnimation = null!;

    public Masking maskable;

    /// <summary>The way a figure faces.</summary>
    public enum FACE_DIRECTION { LEFT, RIGHT, NONE }

    /// <summary>Lets masks act on the figure, a second from now.</summary>
    public void SettingMask()
    {
        if (maskable != Masking.None)
            After(MaskDelay, () => Get<RigView>()?.Masking = maskable);
    }

    public void ChangeAnim(string name, bool loop)
    {
        skeAnimation.TimeScale = 1;
        skeAnimation.Play(name, loop);
    }

    public void SetColor(Color color) => skeAnimation.OrNull()?.Color = color;

    public void SetSkin(string skinName) => skeAnimation.OrNull()?.Skin = skinName;

    public void FlipFace(FACE_DIRECTION direction) =>
        Node.LocalScale = Node.LocalScale.WithX(MathF.Abs(Node.LocalScale.X) * (direction == initFace ? 1 : -1));

    public FACE_DIRECTION GetFace() =>
        (initFace == FACE_DIRECTION.LEFT) == (Node.LocalScale.X >= 0) ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT;

    protected override void OnCreated() => skeAnimation ??= Get<RigView>()!;

    protected override void OnFirstFrame() => SettingMask();
}
