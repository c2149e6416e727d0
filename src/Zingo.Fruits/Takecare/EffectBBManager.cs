namespace Zingo.Fruits;

/// <summary>
/// The celebration balloons of the tree-care rounds, dressed as the chosen fruit: released, they rise across the screen
/// swaying, and a tap pops one.
/// </summary>
public sealed class EffectBBManager : Component
{
    public const float RiseSpeed = 260;

    public List<Node> m_ListBBCtr = [];

    readonly List<float> starts = [];
    readonly Timer timeLeft = new();

    public bool IsFlying => !timeLeft.IsDone();

    /// <summary>Gives each balloon the fruit's picture.</summary>
    public void Init(string fruitPicture)
    {
        foreach (var balloon in m_ListBBCtr)
            balloon.Find("Fruit")?.Get<SpriteView>()?.Sprite = Sprite.Named(fruitPicture);
    }

    /// <summary>Releases the balloons for so many seconds.</summary>
    public void ActiveEffect1(float seconds)
    {
        timeLeft.SetCountDown(seconds);
        starts.Clear();
        for (var i = 0; i < m_ListBBCtr.Count; i++)
        {
            var balloon = m_ListBBCtr[i];
            balloon.Position = new(-900 + i * 1800f / Math.Max(1, m_ListBBCtr.Count - 1), -900 - (i % 3) * 220, 0);
            balloon.LocalScale = Vector3.One;
            balloon.IsActive = true;
        }
    }

    public void StopEffect()
    {
        timeLeft.SetCountDown(0);
        m_ListBBCtr.ForEach(static balloon => balloon.IsActive = false);
    }

    /// <summary>A tapped balloon pops.</summary>
    public static void Pop(Node balloon)
    {
        ManagerTakecare.PlayAudioBubble();
        balloon.ScaleTo(new Vector3(1.4f), 0.08f).Then(() => balloon.IsActive = false);
    }

    protected override void OnUpdate()
    {
        if (timeLeft.IsDone())
            return;
        timeLeft.Update(Time.Delta);
        foreach (var (i, balloon) in m_ListBBCtr.Index())
        {
            if (balloon.IsActive)
                balloon.Position += new Vector3(MathF.Sin(Time.Now * 2 + i) * 60 * Time.Delta, RiseSpeed * Time.Delta, 0);
        }
    }
}
