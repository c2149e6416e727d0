/*
 * Keeps the bot walking from one treat to the next: entering a treat's trigger sets off a sparkle
 * and a search in the spawn zone farthest from the bot. The manager's RandomItem moves the treat
 * there, and its position becomes the target. A tap only pauses the movement, so the target
 * outlasts the dance, and the handler set on the first frame resumes the walk.
 */
using static Zingo.Common.SpineObject;

namespace Zingo.Hub.Dancing;

/// <summary>A small bot that walks from treat to treat along the front of the floor, and stops to dance when tapped.</summary>
public sealed class CDancingBot : CMenuItem
{
    static readonly BOT_ANIM[] Dances = [BOT_ANIM.Bot_Dance, BOT_ANIM.Bot_Dance_2, BOT_ANIM.Bot_Dance_3];

    public Movement movement = null!;
    public SpineObject spineAnimBot = null!;
    public List<SoundClip> audioClips = [];

    SoundSource audioSource = null!;

    public override void OnTouch()
    {
        movement.Pause();
        // Played once and not looped, because its completion is what sends the bot on its way
        // again.
        ChangeAnim(spineAnimBot.skeAnimation, $"{Rand.Pick(Dances)}", loop: false, clearState: true);
        if (audioClips is not [])
            audioSource.Play(Rand.Pick(audioClips));
    }

    public void SetTarget(Vector3 point, Action? callback = null)
    {
        // A target straight above or below leaves the bot facing as it was.
        if (point.X != Node.X)
            spineAnimBot.FlipFace(point.X < Node.X ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
        Walk();
        movement.SetDestination(point, callback);
    }

    /// <summary>The spawn zone that is farthest away.</summary>
    public Box2D_Utils? Findbox() => CDancingManager.Instance?.spawnZones.MaxBy(zone => Vector2.Distance(zone.Node.XY, Node.XY));

    protected override void OnFirstFrame()
    {
        audioSource = Node.GetOrAttach<SoundSource>();
        SeekNextItem();
        spineAnimBot.skeAnimation.Completed += finished =>
        {
            if (finished.Name == nameof(BOT_ANIM.Bot_Walk))
                return;
            Walk();
            movement.Resume();
        };
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != CTagLayerData.DISABLE_TAG)
            return;
        Effect.Sparkle.Play(other.Node.XY + Vector2.UnitY);
        SeekNextItem();
    }

    void SeekNextItem()
    {
        // Without a manager or any zone there is no new target.
        if (Findbox() is { } zone)
            SetTarget(CDancingManager.Instance!.RandomItem(zone).Position);
    }

    void Walk() => spineAnimBot.ChangeAnim(nameof(BOT_ANIM.Bot_Walk), loop: true);
}
