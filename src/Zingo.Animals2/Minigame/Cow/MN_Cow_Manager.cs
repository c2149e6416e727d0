/*
 * Runs the race from countdown to finish. OnUpdate first counts down until StartRace opens the
 * race and lets the cow take taps, and it sets the milk levels from the heights of the two icons.
 * Once the race is on, it also switches the rival between milking, resting and sprinting, climbs
 * the rival's icon and looks for a winner. The cow's icon is moved by MN_Cow_CowControll; here
 * only its height is read. EndGame sets p_IsEndGame, which stops both sides, then starts the star
 * and the timed way back.
 */
using BotAnim = Zingo.Animals2.MN_COW_NAME_ANIM_BOT;

namespace Zingo.Animals2;

/// <summary>
/// The milking race: a countdown of 3, 2, 1 and 0, then the child's cow against the rival bot up the track between them;
/// the rival milks and rests by turns and sprints when the cow pulls ahead; each bucket fills with its side's progress; the
/// first to the top gets the star, and a while later the cow's farm comes back.
/// </summary>
public sealed class MN_Cow_Manager : MinigameManager
{
    /// <summary>Seconds from the finish to the way back.</summary>
    public const float BackDelay = 4.2f;

    /// <summary>How far the cow must lead before the rival is startled.</summary>
    public const float LeadToStartle = 30;

    /// <summary>
    /// The count starts at 4 because the time left is cut down to a whole number, so 3 shows for a
    /// full second. SpeedSpread reaches to each side of the base speed.
    /// </summary>
    const float CountSeconds = 4, SpellSeconds = 3, SpeedDrawSeconds = 1, SpeedSpread = 20, GrumbleSeconds = 3.6f;

    /// <summary>
    /// Null when the current minigame is not this one, so callers must allow for that.
    /// </summary>
    public static MN_Cow_Manager? ST_Instance => Current as MN_Cow_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.COW);

    public MN_Cow_CowControll? m_CowControll;
    public SpineControll m_SpineBotCow = null!;
    public Node m_IconBot = null!, m_IconCow = null!, m_PosEndGame = null!;
    /// <summary>
    /// In units per second. With the spread of 20, these defaults give draws from 0 to 40 at the
    /// normal pace and from 30 to 70 in a sprint.
    /// </summary>
    public float m_SpeedBotNormal = 20, m_SpeedBotAcceleration = 50;
    /// <summary>
    /// The icon pair marks the stretch of track that counts as progress, and the milk pair marks
    /// the heights of an empty and a full bucket.
    /// </summary>
    public Node? m_PosCheckStartIcon, m_PosCheckEndIcon, m_PosCheckStartMilk, m_PosCheckEndMilk;
    public Node? m_TransMilkBot, m_TransMilkCow;
    public Node? m_BucketCow, m_BucketBot;
    public Node? m_TransStar, m_PosEffectStarCow, m_PosEffectStarBot;
    public Node? m_EffectFirework1, m_EffectFirework2;
    public TextView? m_TextCount;
    public Node? m_StartGamePanel;

    /// <summary>What the rival's bot cow does beside it; it moos when its bot wins.</summary>
    public RigView? m_BotCowFigure;

    /// <summary>
    /// m_IsMilk is what lets the rival's icon climb; it is off while the rival rests and while it
    /// is startled.
    /// </summary>
    public bool m_IsMilk, m_IsStartUpdateMilkBot, m_IsStartUpdateMilkCow, m_IsStartGame, m_IsFast, m_IsCowWin;
    public float m_TimerCountStartGame = 3;
    public int m_Index = 3;
    public MN_COW_STATE m_StateBot;
    public float m_Timer, m_SpeedBot, m_RatioBot, m_RatioCow, m_DisCheckIcon, m_DisCheckMilk, m_TimerStartRd;

    /// <summary>
    /// Keeps the start from being scheduled again on the frames between the count reaching 0 and
    /// StartRace.
    /// </summary>
    bool countEnded;

    protected override void SetUp()
    {
        (m_IsStartGame, p_IsEndGame, m_Timer, m_TimerCountStartGame, m_Index) = (false, false, 4, CountSeconds, 3);
        (m_StateBot, m_IsFast, m_IsMilk, m_SpeedBot) = (MN_COW_STATE.Wait, false, false, m_SpeedBotNormal);
        (m_IsStartUpdateMilkBot, m_IsStartUpdateMilkCow) = (false, false);
        // With either marker missing the distance stays 0, and Fill then leaves the ratio at 0
        // instead of dividing by it.
        if (m_PosCheckStartIcon is not null && m_PosCheckEndIcon is not null)
            m_DisCheckIcon = m_PosCheckEndIcon.Y - m_PosCheckStartIcon.Y;
        if (m_PosCheckStartMilk is not null && m_PosCheckEndMilk is not null)
            m_DisCheckMilk = m_PosCheckEndMilk.Y - m_PosCheckStartMilk.Y;
        ChangeAnimBotCow(BotAnim.Mini_VuBo_Wait, true);
    }

    protected override void OnUpdate()
    {
        if (p_IsEndGame)
            return;
        if (!m_IsStartGame)
            CountDown();
        if (m_PosCheckStartIcon is not null)
            UpdateMilk();
        if (!m_IsStartGame)
            return;

        // SetUp leaves m_Timer at 4, above the limit of 3, so the rival starts milking on the
        // first frame of the race. After that it changes over about every three seconds. During a
        // sprint the timer still runs round, but the state is left alone.
        if (m_Timer > SpellSeconds)
        {
            m_Timer = 0;
            if (!m_IsFast)
            {
                if (m_StateBot == MN_COW_STATE.Wait)
                    StartNormalBot();
                else if (m_StateBot == MN_COW_STATE.Normal)
                    BotWait();
            }
        }
        else
            m_Timer += Time.Delta;

        // The speed is drawn anew after each second or so of milking, and the clock for it stands
        // still while the rival does not climb.
        if (m_IsMilk)
        {
            if (m_TimerStartRd < SpeedDrawSeconds)
                m_TimerStartRd += Time.Delta;
            else
            {
                m_TimerStartRd = 0;
                var speed = m_IsFast ? m_SpeedBotAcceleration : m_SpeedBotNormal;
                m_SpeedBot = Rand.Range(speed - SpeedSpread, speed + SpeedSpread);
            }
            m_IconBot.Position += m_IconBot.Up * (m_SpeedBot * Time.Delta);
        }

        // The state check keeps the startle from starting again on each frame of the lead. Once
        // the lead is 30 or less, a timer of 4 and the Wait state make the next frame's spell
        // check call StartNormalBot.
        if (m_IconCow.Y > m_IconBot.Y + LeadToStartle)
        {
            if (m_StateBot != MN_COW_STATE.Fast)
                StartFastBot();
        }
        else if (m_IsFast)
            (m_Timer, m_IsFast, m_StateBot) = (4, false, MN_COW_STATE.Wait);

        // The cow is checked first, so if both icons reach the top in the same frame the cow wins.
        if (m_IconCow.Y >= m_PosEndGame.Y)
            EndGame(cowWins: true);
        else if (m_IconBot.Y >= m_PosEndGame.Y)
            EndGame(cowWins: false);
    }

    void CountDown()
    {
        if (m_TimerCountStartGame > 0)
            m_TimerCountStartGame -= Time.Delta;
        // Cutting off the fraction turns 3.99 into 3 and 0.99 into 0, so 0 shows with up to a
        // second still on the timer.
        var n = (int)MathF.Max(m_TimerCountStartGame, 0);
        if (n == m_Index && m_Index >= 0)
        {
            if (m_TextCount is { } text)
            {
                text.Text = m_Index.ToString(CultureInfo.InvariantCulture);
                var node = text.Node;
                var scale = node.LocalScale;
                node.KillTweens();
                // The pulse takes 0.3 + 0.45 = 0.75 seconds, less than the second between digits,
                // so at a steady frame rate the scale read above is the resting one.
                node.ScaleTo(new Vector3(scale.X * 1.2f, scale.Y * 1.2f, 0), 0.3f).Then(() => node.ScaleTo(scale, 0.45f));
            }
            if (m_Index > 0)
                AudioManager.Instance.PlayNewSoundV1($"{m_Index}-r", 0.5f);
            m_Index--;
        }
        if (n == 0 && !countEnded)
        {
            countEnded = true;
            After(0.3f, StartRace);
        }
    }

    void StartRace()
    {
        if (m_TextCount is { } text)
            text.Node.IsActive = false;
        m_StartGamePanel?.IsActive = false;
        m_IsStartGame = true;
        m_CowControll?.EnableInput(true);
    }

    void UpdateMilk()
    {
        Fill(m_IconBot, m_TransMilkBot, ref m_IsStartUpdateMilkBot, out m_RatioBot);
        Fill(m_IconCow, m_TransMilkCow, ref m_IsStartUpdateMilkCow, out m_RatioCow);
    }

    /// <summary>
    /// Needs m_PosCheckStartIcon, which OnUpdate checks before calling UpdateMilk. For example, an
    /// icon 50 above the start of a 200 stretch gives 50 / 200 = 0.25, and the milk stands a
    /// quarter of the way up its own span.
    /// </summary>
    void Fill(Node icon, Node? milk, ref bool shown, out float ratio)
    {
        ratio = 0;
        if (icon.Y <= m_PosCheckStartIcon!.Y || m_DisCheckIcon <= 0)
            return;
        ratio = (icon.Y - m_PosCheckStartIcon.Y) / m_DisCheckIcon;
        if (milk is null || m_PosCheckStartMilk is null)
            return;
        if (!shown)
            (shown, milk.IsActive) = (true, true);
        milk.Position = new(milk.X, m_PosCheckStartMilk.Y + ratio * m_DisCheckMilk, 0);
    }

    void StartNormalBot()
    {
        ChangeAnimBotCow(BotAnim.Mini_VuBo_Bot, true);
        (m_IsMilk, m_StateBot, m_SpeedBot) = (true, MN_COW_STATE.Normal, m_SpeedBotNormal);
        AudioManager.Instance.PlayNewSoundV1("Laugh-Hihi-B");
    }

    void BotWait()
    {
        m_IsMilk = false;
        ChangeAnimBotCow(BotAnim.Mini_VuBo_Wait, true);
        m_StateBot = MN_COW_STATE.Wait;
    }

    void StartFastBot()
    {
        (m_IsFast, m_IsMilk, m_StateBot) = (true, false, MN_COW_STATE.Fast);
        ChangeAnimBotCow(BotAnim.Mini_VuBo_Scare, false);
        After(1, () =>
        {
            // The race can end during the second of fright; without this check the sprint would
            // replace the winning or losing animation.
            if (p_IsEndGame)
                return;
            ChangeAnimBotCow(BotAnim.Mini_VuBo_Bot_Fast, true);
            m_IsMilk = true;
            m_SpeedBot = Rand.Range(m_SpeedBotAcceleration - SpeedSpread, m_SpeedBotAcceleration + SpeedSpread);
            Run(Grumble());
        });
    }

    IEnumerable<Wait> Grumble()
    {
        while (true)
        {
            yield return Wait.Seconds(GrumbleSeconds);
            // The animation itself is the stop signal: when the sprint gives way to another one,
            // the loop ends at its next check, up to 3.6 seconds later.
            if (!m_SpineBotCow.CompareAnimationName(nameof(BotAnim.Mini_VuBo_Bot_Fast)))
                yield break;
            AudioManager.Instance.PlayNewSoundV1(Rand.Value > 0.5f ? "Sigh-Short-B" : "Angry-Offended-Cute-B");
        }
    }

    void EndGame(bool cowWins)
    {
        p_IsEndGame = true;
        m_CowControll?.ChangeAnimCow(MN_COW_NAME_ANIM_COW.Mini_VuBo_Wait, true);
        // The star needs about 1 + 1 + 0.3 + 0.5 = 2.8 seconds to settle on the bucket, so it is
        // done before the 4.2 seconds are up. Lengthening its steps means raising BackDelay too.
        After(BackDelay, BackToGameplay);
        m_IsCowWin = cowWins;
        if (cowWins)
        {
            ChangeAnimBotCow(BotAnim.Mini_VuBo_Loser, false);
            StartEffectStar(m_PosEffectStarCow?.XY ?? Vector2.Zero);
            EffectScale(m_IconCow, Vector3.One * 1.05f);
        }
        else
        {
            ChangeAnimBotCow(BotAnim.Mini_VuBo_Win, true);
            m_BotCowFigure?.Play("Moo");
            StartEffectStar(m_PosEffectStarBot?.XY ?? Vector2.Zero);
            EffectScale(m_IconBot, Vector3.One * 1.05f);
        }
    }

    /// <summary>The rival plays one of its animations.</summary>
    public void ChangeAnimBotCow(BotAnim animation, bool loop) => m_SpineBotCow.OrNull()?.ChangeAnim(animation.ToString(), loop);

    /// <summary>Back to the cow's farm, with a ping.</summary>
    public void BackToGameplay() => OnClickBack();

    /// <summary>Pulses the transform to <paramref name="scale"/> and back, for as long as it stands.</summary>
    public static void EffectScale(Node? transform, Vector3 scale)
    {
        if (transform.OrNull() is not { } node)
            return;
        node.ScaleTo(scale, 0.4f).Linear().Looped(-1, LoopKind.BackAndForth);
    }

    /// <summary>The winner's star: it grows and spins to the middle, fireworks go off, and it settles on the winner's bucket.</summary>
    public void StartEffectStar(Vector2 settle)
    {
        if (m_TransStar.OrNull() is not { } star)
            return;
        star.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1("Boost-Feelgood-4");
        star.ScaleTo(Vector3.One * 3, 1).Linear();
        // 720 degrees is two whole turns and ends facing as 0 does, so the spin relies on shortWay
        // being off.
        star.TurnTo(new Vector3(0, 0, 720), 1.1f, shortWay: false);
        star.MoveTo(Vector3.Zero, 1).Linear().Then(() =>
        {
            m_EffectFirework1?.IsActive = true;
            AudioManager.Instance.PlayNewSoundV1("Boost-Lively");
            After(1, () =>
            {
                star.MoveTo(settle.WithZ(0), 0.3f).Linear();
                star.ScaleTo(new Vector3(1, 1, 0), 0.3f).Linear().Then(() =>
                {
                    m_EffectFirework2?.IsActive = true;
                    After(0.5f, () =>
                    {
                        var bucket = m_IsCowWin ? m_BucketCow : m_BucketBot;
                        if (bucket.OrNull() is not { } winner)
                            return;
                        // As a child of the bucket, the star swells and shrinks with the bucket's
                        // pulse.
                        star.SetParent(winner);
                        EffectScale(winner, Vector3.One * 1.03f);
                    });
                });
            });
        });
    }
}
