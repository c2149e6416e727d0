namespace Zingo.Cars;

/// <summary>The pool of bots of the balcony games: copies of a hidden template, made when the pool is, handed out one by one.</summary>
public sealed class BotCreator : Component
{
    public Node p_prefabBot = null!;
    public int p_quantum;
    public bool m_isFinish;

    readonly Queue<Bot> m_bots = [];

    protected override void OnCreated()
    {
        p_prefabBot.IsActive = false;
        for (var i = 0; i < p_quantum; i++)
        {
            var copy = p_prefabBot.Copy(Node);
            copy.Name = $"Bot_{i + 1}";
            copy.IsActive = false;
            if (copy.Get<Bot>() is { } bot)
                m_bots.Enqueue(bot);
        }
        m_isFinish = true;
    }

    /// <summary>The next bot, shown; none once the pool is empty.</summary>
    public Bot? GetBot()
    {
        if (!m_bots.TryDequeue(out var bot))
            return null;
        bot.Node.IsActive = true;
        return bot;
    }
}
