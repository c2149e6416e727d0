namespace Zingo.Animals2;

/// <summary>Puts the point where fences and trees appear at an x of its own for each kind of screen.</summary>
public sealed class MNG_Horse_Spawn_Fence_Tree : Component
{
    public CCameraMultipleResolution? p_CameraMultipleResolution;
    public float p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos;

    protected override void OnCreated()
    {
        if (HorseRaceScreens.Pick(p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos) is { } x)
            Node.LocalPosition = Node.LocalPosition.WithX(x);
    }
}
