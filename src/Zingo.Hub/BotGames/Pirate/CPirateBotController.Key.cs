/*
 * Moves the pirate from one animation to the next and keeps the key's status in step. Each
 * finished pass reaches OnPassEnded, which decides by state: on patrol the key cycle advances, and
 * in a reaction he looks for his key. GoOnWith is the one place that changes KeyStatus, and
 * CPirateBotController's OnUpdate reads it when a bomb arrives.
 */
namespace Zingo.Hub.BotGames.Pirate;

// The key comes and goes with his animations: he holds it only while he waits.
public sealed partial class CPirateBotController
{
    const float KeyFoundChance = 0.7f;

    /// <summary>
    /// The names must match the rig's animations letter for letter, since finished passes are
    /// parsed back into this enum and an unknown name throws.
    /// </summary>
    public enum PirateEnemyAnim
    {
        Bot_Wait, Bot_Jump, Bot_Key_Have, Bot_Key_Lost, Bot_Trung_Boom, Bot_Trung_Boom_Change_Hat, Bot_Wait_Lost_Key,
    }

    public enum PirateEnemyKeyStatus { Got_Key, Got_No_Key }

    public PirateEnemyKeyStatus KeyStatus { get; private set; }

    bool HoldsKey => KeyStatus == PirateEnemyKeyStatus.Got_Key;

    AudioController Voice => m_PirateEnemeySkeAnim.Require<AudioController>();

    /// <summary>
    /// Pairs without a case are ignored, so the end of Bot_Trung_Boom changes nothing and the final
    /// scene leaves his animation alone.
    /// </summary>
    void OnPassEnded(PirateEnemyAnim ended)
    {
        switch (State, ended)
        {
            case (HippoState.Patrol or HippoState.Processing_Patrol, _):
                AdvanceKeyCycle(ended);
                break;
            case (HippoState.React_Being_Hit or HippoState.Processing_React_Being_Hit, PirateEnemyAnim.Bot_Key_Have):
                GoOnWith(PirateEnemyAnim.Bot_Wait);
                m_IsActionDone = true;
                break;
            case (HippoState.React_Being_Hit or HippoState.Processing_React_Being_Hit, PirateEnemyAnim.Bot_Trung_Boom_Change_Hat):
                // In 7 of 10 cases he finds the key, and the hit sequence waits until Bot_Key_Have
                // has played; otherwise it goes on at once.
                m_IsActionDone = !LookForKey();
                break;
            case (HippoState.React_Missing_Bomb or HippoState.Processing_React_Missing_Bomb, PirateEnemyAnim.Bot_Jump):
                LookForKey();
                // The patrol resumes even while he is still finding the key; AdvanceKeyCycle then
                // takes him on to Bot_Wait.
                EndReaction();
                break;
        }
    }

    /// <summary>
    /// The round is Bot_Wait, Bot_Key_Lost, Bot_Wait_Lost_Key, Bot_Key_Have and back. His voice is
    /// muted whenever a waiting pass ends and returns with the next step.
    /// </summary>
    void AdvanceKeyCycle(PirateEnemyAnim ended)
    {
        switch (ended)
        {
            case PirateEnemyAnim.Bot_Wait:
                Voice.Mute();
                GoOnWith(PirateEnemyAnim.Bot_Key_Lost, loop: false);
                break;
            case PirateEnemyAnim.Bot_Key_Lost:
                FindVoice();
                GoOnWith(PirateEnemyAnim.Bot_Wait_Lost_Key);
                break;
            case PirateEnemyAnim.Bot_Wait_Lost_Key:
                Voice.Mute();
                GoOnWith(PirateEnemyAnim.Bot_Key_Have);
                break;
            case PirateEnemyAnim.Bot_Key_Have:
                FindVoice();
                GoOnWith(PirateEnemyAnim.Bot_Wait);
                break;
        }
    }

    /// <returns>Whether he is finding it straight away.</returns>
    bool LookForKey()
    {
        var finds = Rand.Chance(KeyFoundChance);
        GoOnWith(finds ? PirateEnemyAnim.Bot_Key_Have : PirateEnemyAnim.Bot_Wait_Lost_Key, loop: !finds);
        return finds;
    }

    void GoOnWith(PirateEnemyAnim animation, bool loop = true)
    {
        ChangeAnim(animation, loop);
        KeyStatus = animation == PirateEnemyAnim.Bot_Wait ? PirateEnemyKeyStatus.Got_Key : PirateEnemyKeyStatus.Got_No_Key;
    }

    void FindVoice()
    {
        Voice.StopAll();
        Voice.UnMute();
    }

    /// <summary>
    /// Leaves KeyStatus as it was, unlike GoOnWith; the explosion, the hat change and the jump use
    /// it directly.
    /// </summary>
    void ChangeAnim(PirateEnemyAnim animation, bool loop = false) => m_PirateEnemeySkeAnim.Play(animation, loop);
}
