/*
 * Runs a caged item from its wait in the ground to its union with the bot. InitSpine dresses it
 * and ShowEffect lights it up, while a press only makes the cage wobble. A digger's touch starts
 * FreeItem, a routine that shows the item at the camera, speaks its name, lets it chase the bot
 * and finally reports to the manager. m_isItemFree makes sure this happens once.
 */
using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>A caged item. At the bot's touch it flies to the middle of the screen, says its name and joins the bot.</summary>
public sealed class CHeroBot_CageController : Component, IPressHandler
{
    const float ItemSize = 215, ShowScale = 4, PulseScale = 1.15f, JoinScale = 0.1f, JoinDistance = 40;
    const float FadeSeconds = 1, ShowDelay = 0.75f, ShowSeconds = 0.5f, ChaseSeconds = 1, SilentSeconds = 1;
    const int ShowOrder = 100;

    public RigView spineObject = null!;
    public SoundClip? voiceClip;
    public CStardust effectShiny = null!;

    /// <summary>The rays behind the item while it speaks.</summary>
    public Node Light = null!;

    bool m_IsActive;

    /// <summary>Whether the item can still be freed.</summary>
    public bool m_isItemFree { get; private set; } = true;

    public void InitSpine(CTopicContentSO item)
    {
        spineObject.Dress(item, ItemSize);
        voiceClip = item.VoiceClip;
    }

    public void ShowEffect()
    {
        effectShiny.Node.IsActive = true;
        effectShiny.SetLayer(spineObject.Order - 1, SortingLayers.Default);
        effectShiny.StartEffect();
    }

    public void HideEffect() => effectShiny.Node.IsActive = false;

    /// <summary>
    /// Finds or attaches the sound source on the cage's own node, so none has to be set up
    /// beforehand.
    /// </summary>
    public void PlayVoice(float delay)
    {
        var source = Node.GetOrAttach<SoundSource>();
        source.Clip = voiceClip;
        source.PlayDelayed(delay);
    }

    /// <summary>
    /// The wobble takes 0.1 + 4 x 0.2 + 0.1 = 1 second, and further presses are ignored until it
    /// ends. The even number of passes brings the size back to where it began.
    /// </summary>
    public void ActiveCoffer()
    {
        if (m_IsActive)
            return;
        m_IsActive = true;
        Node.ScaleTo(1.05f, 0.2f).Looped(4, LoopKind.BackAndForth);
        Tween.Sequence(Node.TurnTo(-1, 0.1f), Node.TurnTo(1, 0.2f).Looped(4, LoopKind.BackAndForth), Node.TurnTo(0, 0.1f))
            .For(Node).Then(() => m_IsActive = false);
    }

    public void OnPress(Pointer pointer) => ActiveCoffer();

    protected override void OnTriggerEntered(Collider other)
    {
        if (m_isItemFree && other.IsDigger())
            Run(FreeItem(other.Node));
    }

    IEnumerable<Wait> FreeItem(Node target)
    {
        // Cleared before the first wait, so that a second touch during the show cannot start the
        // routine again.
        m_isItemFree = false;
        HideEffect();
        foreach (var picture in new[] { Node, Node["Glow"] })
            picture.Require<SpriteView>().FadeTo(0, FadeSeconds);
        // Shorter than the fade of 1 second, so the item sets off while the cage is still
        // vanishing.
        yield return Wait.Seconds(ShowDelay);

        var (item, scale, camera) = (spineObject.Node, spineObject.Node.LocalScale, Camera.Main.Node);
        // Under the camera the item keeps its place on the screen while the camera moves. The
        // scale was read before this, and later sizes are multiples of it.
        item.Order(ShowOrder).SetParent(camera);
        Light.IsActive = true;
        AudioManager.Play("Get-Item-2", 0.4f);
        item.MoveLocalTo(new Vector3(0, 0, -camera.Position.Z), ShowSeconds);
        yield return item.ScaleTo(scale * ShowScale, ShowSeconds);

        PlayVoice(0);
        yield return ScalePlayVoice(scale * ShowScale, voiceClip?.Length ?? SilentSeconds);

        Light.IsActive = false;
        item.ScaleTo(scale * JoinScale, ChaseSeconds);
        yield return Wait.For(Chase(item, target));

        var manager = CHeroBot_Manager.Instance!;
        manager.DogControll.ScaleCharacter();
        // Goes back under the cage first, so that it does not stay behind on the camera. No wait
        // follows, so the manager is still told after the node is switched off.
        item.Inactive().SetParent(Node);
        Node.IsActive = false;
        manager.OnFriendFreed();
    }

    /// <summary>
    /// Two passes of half the time each: from 4 times the size to 4.6 and back, in step with the
    /// voice, or within 1 second without a clip.
    /// </summary>
    Tween ScalePlayVoice(Vector3 scale, float seconds) =>
        spineObject.Node.ScaleTo(scale * PulseScale, seconds / 2).Looped(2, LoopKind.BackAndForth);

    /// <summary>
    /// Moves a growing share of the remaining way each frame. Once progress reaches 1 the item
    /// lands on the target itself, so the loop ends even if the bot keeps moving.
    /// </summary>
    static IEnumerable<Wait> Chase(Node item, Node target)
    {
        var progress = 0f;
        Tween.Value(0, 1, ChaseSeconds, value => progress = value).Eased(Ease.InCirc).For(item);
        do
        {
            yield return Wait.Frame;
            item.XY = Vector2.Lerp(item.XY, target.XY, progress);
        }
        while (Vector2.Distance(item.XY, target.XY) > JoinDistance);
    }
}
