namespace Zingo.Mechanics.Films;

/// <summary>Shows a letter film's caption (its first child) and plays its voice (its second) on the film's cues.</summary>
public sealed class ScreenTV_PombyABC_Old : Component
{
    const float CaptionScale = 3;

    public Vector3 LagreScreenTextPos, smallScreenTextPos;

    Node? text;
    SoundSource? voice;

    protected override void OnFirstFrame()
    {
        text = Node.Children.ElementAtOrDefault(0);
        voice = Node.Children.ElementAtOrDefault(1)?.Get<SoundSource>();
        text?.LocalPosition = Screen.Pick(LagreScreenTextPos, smallScreenTextPos, smallScreenTextPos);
        Node.GetInChildren<RigView>()?.Cued += OnCued;
    }

    void OnCued(RigCue cue)
    {
        if (cue.Name == "Sound")
            voice?.Play();
        else if (cue.Name == "Text" && text is not null)
            Captions.Grow(text, new(CaptionScale));
    }
}
