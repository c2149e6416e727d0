namespace Zingo.Common;

/// <summary>The colours behind one topic's items on cards and puzzles.</summary>
public sealed class CCardMatchingColorConfig
{
    public CCardMatchingColorConfig(string topicName, Json json)
    {
        TopicName = topicName;
        foreach (var (card, value) in json.Entries)
        {
            if (Color.TryHex(value.Text, out var color))
                CardColorDic[card] = color;
        }
    }

    public string TopicName { get; set; }
    public Dictionary<string, Color> CardColorDic { get; } = [];

    /// <summary>Clear for a card that is not in the table.</summary>
    public Color GetColorByCardName(string cardName) => CardColorDic.GetValueOrDefault(cardName, Color.Clear);
}
