namespace Zingo.Mechanics.Flyer;

/// <summary>A tree in the bot's way, which stands a little lower on long phones.</summary>
public sealed class CFlappyBot_Tree : Component
{
    const float PhoneDrop = 20;

    protected override void OnFirstFrame()
    {
        if (CameraMultiResolution_2.St_Instance?.p_Device == DEVICE.IphoneX)
            Node.Y -= PhoneDrop;
    }
}
