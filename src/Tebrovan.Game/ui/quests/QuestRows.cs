namespace Tebrovan.Ui;

/// <summary>The rows of a list of quests, by the quests' names.</summary>
/// <param name="source">Who complains in the log of a name without a row.</param>
public sealed class QuestRows<T>(Element container, string source)
    where T : QuestUI, new()
{
    private readonly Dictionary<string, T> m_QuestUIDic = [];

    public IEnumerable<T> All => m_QuestUIDic.Values;

    /// <summary>The row of a quest; none, and an error in the log, if it has no row.</summary>
    public T? this[string name]
    {
        get
        {
            if (!m_QuestUIDic.TryGetValue(name, out var row))
                Log.Error($"[{source}] Can't find {name} in UI");
            return row;
        }
    }

    public T Add(string name) => m_QuestUIDic[name] = Template.Of<T>().SpawnUnder(container);

    public void Remove(T row)
    {
        m_QuestUIDic.Remove(row.GetQuestName());
        row.Node.Destroy();
    }

    public void Clear() => All.ToList().ForEach(Remove);
}
