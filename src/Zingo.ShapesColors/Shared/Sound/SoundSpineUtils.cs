namespace Zingo.ShapesColors.Shared;

/// <summary>
/// Keeps a figure's looping animation from being heard on every pass: its sounds are heard on the first pass and then
/// on every <see cref="numLoop"/>-th one after it, and with any other animation always.
/// </summary>
sealed class SoundSpineUtils : Component
{
    public RigView? skeAnim;
    public AudioController? audioController;
    public AudioController2? audioControllerTemp;
    public string animLoopName = "";
    public int numLoop;
    public int numLoopRun;

    protected override void OnFirstFrame() => skeAnim?.Completed += OnCompleted;

    protected override void OnDestroyed() => skeAnim?.Completed -= OnCompleted;

    void OnCompleted(RigPlay play)
    {
        if (skeAnim?.Animation == animLoopName)
        {
            numLoopRun++;
            if (numLoopRun < numLoop)
            {
                audioController?.Mute();
                audioControllerTemp?.Mute();
                return;
            }
            numLoopRun = 0;
        }
        audioController?.UnMute();
        audioControllerTemp?.UnMute();
    }
}
