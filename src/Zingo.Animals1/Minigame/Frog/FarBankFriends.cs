namespace Zingo.Animals1;

/// <summary>
/// The frog's friends on the far bank. They idle while the frog is far off; once it sits on the last pad they beckon it
/// over, and when it lands among them they cheer it in, with a call of each and the cheering of a crowd. Should it hop
/// back, they wait again.
/// </summary>
public sealed class FarBankFriends : Component
{
    public const string Idle = "Idle", Beckon = "Beckon", Cheer = "Cheer", Clap = "Clap", CheerSound = "Cheering";

    /// <summary>The point from which the friends call the frog over.</summary>
    public const int CallingPoint = 4;

    public MNG_Frog m_Frog = null!;

    /// <summary>Each friend's figure, with its call and its cheer ("Cheer", or "Clap" for one that has hands).</summary>
    public List<(RigView Figure, string Call, string Cheer)> m_Friends = [];

    protected override void OnFirstFrame() => m_Frog.OnJumpDone += OnJumpDone;

    void OnJumpDone(int point)
    {
        foreach (var (figure, call, cheer) in m_Friends)
        {
            var name = point == MNG_Frog.LastPoint ? cheer : point == CallingPoint ? Beckon : Idle;
            if (figure.Animation != name)
                figure.Play(name, loop: true);
        }
        if (point != MNG_Frog.LastPoint)
            return;
        AudioManager.Play(CheerSound);
        foreach (var (index, (_, call, _)) in m_Friends.Index())
            After(0.3f + 0.5f * index, () => AudioManager.Play(call));
    }
}
