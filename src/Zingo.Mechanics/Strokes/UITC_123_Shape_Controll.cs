using Zingo.Mechanics.OldPacks;

namespace Zingo.Mechanics.Strokes;

/// <summary>The way back from a digit's or a shape's own scene, to the list of figures or the pack's menu.</summary>
sealed class UITC_123_Shape_Controll : Component
{
    public const string ButtonName = "BackBtn";

    /// <summary>The scene it leads to.</summary>
    public string Destination = "";

    bool clickable = true;

    public void Back()
    {
        if (!clickable)
            return;
        clickable = false;
        Utilities.LoadSceneByNameWithTransition(Destination, SceneTransitionType.Fade);
    }

    protected override void OnFirstFrame() => Get<TwoTapButton>()?.Confirmed.Listen(Back);

    // A shape's sound table would outlive the scene, and keep the next scene's from taking its place.
    protected override void OnDestroyed() => AudioManager2.Instance?.FreeMemory();
}
