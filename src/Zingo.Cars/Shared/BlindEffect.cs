namespace Zingo.Cars;

/// <summary>
/// A curtain over the whole screen between a film and what follows: its picture fades in or out, and then the caller is
/// told. Without a picture nothing fades and nobody is told.
/// </summary>
public sealed class BlindEffect : Component
{
    /// <summary>The picture that covers the screen.</summary>
    public SpriteView? p_image;

    public void FadeIn(float fadeTime, Action? callback) => Fade(1, fadeTime, callback);

    public void FadeOut(float fadeTime, Action? callback) => Fade(0, fadeTime, callback);

    void Fade(float alpha, float seconds, Action? callback)
    {
        if (p_image is not { } image)
            return;
        var fade = image.FadeTo(alpha, seconds);
        if (callback is not null)
            fade.Then(callback);
    }
}
