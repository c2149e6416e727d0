namespace Zingo.Numbers;

/// <summary>
/// One digit figure of the touch game with a germ on it for each of its units; a tap on a germ knocks it dizzy and counts
/// the figure's place, 1, 10 or 100. At the end the germs fly off and the frozen figure jiggles until it has done so
/// <see cref="m_NumOfAnimToFinish"/> times and once more.
/// </summary>
/// <remarks>
/// The figure itself has no collider, so only a germ counts. Its germs are made two frames after its first frame, each
/// as three copies: the untouched one that takes the tap, the touched one shown after it, and the flying one of the end.
/// </remarks>
public sealed class TouchNumber : Component
{
    /// <summary>The figure's place in the number; the value a tap on it counts.</summary>
    public enum TypeNumber { _10_, _1_, _100_ }

    public const float VirusHeight = 150, VirusScale = 1.25f;

    /// <summary>How far to the left a lone germ sits, and every germ of a hundred.</summary>
    const float LoneShift = 20, HundredShift = 100, FlyingSpeed = 0.6f;

    public TypeNumber m_TypeNumber;

    /// <summary>The digit that the figure shows, which is also how many germs it carries.</summary>
    public int m_Digit;

    /// <summary>World units to one unit of the digit's drawing.</summary>
    public float m_Unit = 1;

    public int m_NumberWillTouch;
    public int m_NumOfAnimToFinish = 10;

    public readonly List<Node> m_arrVirusDisable = [], m_arrVirusEnable = [], m_arrVirusFlyToTheSky = [];

    bool m_isCanTouch, m_DoFinishAnim;
    int m_FinishedAnimCounter;
    Node? m_EffectParentTrans;
    RigView m_SkelAnimation = null!;
    Node carrier = null!;

    /// <summary>Raised with the place's value and the tapped germ on every tap that counts.</summary>
    public event Action<int, Node?>? OnTouch;

    public bool DoFinishAnim => m_DoFinishAnim;

    public int Value => m_TypeNumber switch { TypeNumber._10_ => 10, TypeNumber._100_ => 100, _ => 1 };

    public void UnlockTouch() => m_isCanTouch = true;

    public void LockTouch() => m_isCanTouch = false;

    protected override void OnFirstFrame()
    {
        (m_FinishedAnimCounter, m_DoFinishAnim) = (0, false);
        m_NumberWillTouch = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        m_SkelAnimation = Require<RigView>();
        m_SkelAnimation.Play(NumberRigs.TouchMain, loop: true);
        m_SkelAnimation.TimeScale = 0;
        m_SkelAnimation.Completed += _ => CountCompletion();
        carrier = Node.Add("Viruses").OnBone("body", m_SkelAnimation);
        Scheduler.Run(SpawnViruses(VirusInNumberConfigData.Current.For(m_Digit)), GameUtils.CanBeKilled);
    }

    void CountCompletion()
    {
        if (m_FinishedAnimCounter == m_NumOfAnimToFinish)
        {
            m_DoFinishAnim = true;
            m_SkelAnimation.TimeScale = 0;
            m_SkelAnimation.Seek(0);
        }
        m_FinishedAnimCounter++;
    }

    IEnumerable<Wait> SpawnViruses(IReadOnlyList<VirusInNumberConfigData.VirusConfig> layout)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        foreach (var (i, place) in layout.Index())
        {
            var untouched = AddVirus($"Virus {i + 1}", place, TouchRigs.Virus, TouchRigs.Wriggle).Box(VirusHeight, VirusHeight);
            untouched.OnTap(() => TapVirus(i));
            m_arrVirusDisable.Add(untouched);
            m_arrVirusFlyToTheSky.Add(AddVirus($"Flying {i + 1}", place, TouchRigs.Flying, TouchRigs.FlyAway).Inactive());
            m_arrVirusEnable.Add(AddVirus($"Touched {i + 1}", place, TouchRigs.Touched, TouchRigs.Hit).Inactive());
        }
        if (layout.Count == 1)
            (m_arrVirusDisable[0].X, m_arrVirusEnable[0].X) = (m_arrVirusDisable[0].X - LoneShift, m_arrVirusEnable[0].X - LoneShift);
    }

    Node AddVirus(string name, VirusInNumberConfigData.VirusConfig place, Rig rig, string animation)
    {
        var shift = m_NumberWillTouch == 100 ? HundredShift : 0;
        var virus = carrier.Add(name).Rig(rig, animation, height: VirusHeight, order: 3, centered: true, loop: animation != TouchRigs.Hit);
        virus.LocalXY = carrier.ToLocal(Node.ToWorld(new Vector2((place.x * m_Unit) - shift, place.y * m_Unit) / Node.WorldScale.X));
        virus.LocalScale = new(place.scale * VirusScale, place.scale * VirusScale, 1);
        virus.LocalAngle = place.rotation;
        return virus;
    }

    /// <summary>A germ was tapped: it reels, and the figure's place is counted once.</summary>
    public void TapVirus(int index)
    {
        if (!m_isCanTouch || !m_arrVirusDisable[index].IsActive)
            return;
        m_arrVirusDisable[index].IsActive = false;
        var touched = m_arrVirusEnable[index];
        touched.IsActive = true;
        touched.Require<RigView>().Play(TouchRigs.Hit, TouchRigs.Dizzy);
        m_EffectParentTrans = touched;
        OnTouch?.Invoke(Value, m_EffectParentTrans);
    }

    /// <summary>Sends the germs into the sky and, a frame later, lets the figure jiggle.</summary>
    public void Done()
    {
        foreach (var (i, flying) in m_arrVirusFlyToTheSky.Index())
        {
            (m_arrVirusDisable[i].IsActive, m_arrVirusEnable[i].IsActive, flying.IsActive) = (false, false, true);
            var view = flying.Require<RigView>();
            view.Play(TouchRigs.FlyAway);
            view.TimeScale = FlyingSpeed;
            if (m_arrVirusFlyToTheSky.Count == 1)
                flying.X -= LoneShift;
        }
        Scheduler.After(0, () => m_SkelAnimation.TimeScale = 1);
    }
}
