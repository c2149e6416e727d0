namespace Zingo.Hub.Practice;

/// <summary>The diver who says the word to find, by the clock and whenever it is tapped.</summary>
public sealed class CSoundPictureBot : Component, ITapHandler
{
    Vector3 originScale;

    /// <summary>What it can do.</summary>
    public enum BOT_ANIM { Greating, Voice, Wait }

    public void OnTap(Pointer pointer) => PlayVoice();

    public void PlayVoice()
    {
        Require<RigView>().Play($"{BOT_ANIM.Voice}", then: $"{BOT_ANIM.Wait}");
        CPracticeSoundPictureManager.Instance?.PlayVoice();
        CPracticeSoundPictureManager.Instance?.ResetTimers();
        Scale();
    }

    public void Scale(Action? done = null) => Node.Bounce(originScale).Then(done);

    protected override void OnFirstFrame() => originScale = Node.LocalScale;
}
