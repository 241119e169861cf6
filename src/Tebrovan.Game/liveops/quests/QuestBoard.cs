using CustomPackages;

namespace Tebrovan.LiveOps;

/// <summary>The quests that are drawn from one pool for one period, and kept in saved slots until it ends.</summary>
/// <param name="count">How many are drawn; a smaller pool gives what it has.</param>
public abstract class QuestBoard<T>(List<T> pool, int count, DueDate due)
    where T : Quest
{
    public List<T> ActiveQuests { get; } = [];

    public DueDate Due => due;

    protected static SaveManager Save => SaveManager.Instance;

    public T? Find(string name) => ActiveQuests.Find(quest => quest.Name == name);

    /// <param name="isInit">The scene has just started, so quests that still hold must be restored.</param>
    /// <returns>Whether new quests were drawn.</returns>
    public bool CheckQuestReroll(bool isInit)
    {
        var isDue = due.IsPast("need to reroll quests here");
        if (isDue)
            RerollQuests();
        else if (isInit)
            LoadQuests();
        return isDue;
    }

    public void RerollQuests()
    {
        due.Renew();
        CreateQuests();
    }

    /// <summary>Sorts the rows by their standing, and within one standing by the order of the pool.</summary>
    public void ReorderQuests()
    {
        foreach (var (index, quest) in ActiveQuests.OrderBy(Standing).ThenBy(pool.IndexOf).Index())
            PlaceRow(quest, index);
    }

    protected abstract string? ReadSlot(int slot);

    protected abstract void WriteSlot(int slot, T? quest);

    protected abstract void ClearRows();

    /// <summary>Gives the quest its row, and starts it.</summary>
    protected abstract void Activate(T quest);

    protected abstract void PlaceRow(T quest, int index);

    /// <summary>Lower stands higher in the list.</summary>
    protected abstract int Standing(T quest);

    /// <summary>Those of the shuffled quests that may be drawn together.</summary>
    protected virtual IEnumerable<T> Cap(List<T> rolling) => rolling;

    private void CreateQuests()
    {
        pool.ForEach(quest => quest.Clear());
        var rolling = pool.FindAll(quest => !quest.m_IsPermanent);
        rolling.Shuffle();
        List<T> drawn = [.. pool.Where(quest => quest.m_IsPermanent).Concat(Cap(rolling)).Take(count)];

        // A slot that stays empty must not keep the quest of an earlier draw.
        for (var slot = 0; slot < count; slot++)
            WriteSlot(slot, drawn.ElementAtOrDefault(slot));
        Post(drawn);
        Save.ForceSave();
    }

    private void LoadQuests() =>
        Post(
            Enumerable
                .Range(0, count)
                .Select(ReadSlot)
                .Select(name => pool.Find(quest => quest.Name == name))
                .OfType<T>()
                .Distinct()
        );

    private void Post(IEnumerable<T> quests)
    {
        ActiveQuests.Clear();
        ClearRows();
        foreach (var quest in quests)
        {
            ActiveQuests.Add(quest);
            Activate(quest);
        }
        ReorderQuests();
    }
}
