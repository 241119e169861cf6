using System.Text;

namespace Tebrovan.Ui;

/// <summary>The round badge that shows on a card which stat of the pill the card changes.</summary>
public static class StatEmblem
{
    /// <summary>The drawing of a stat: its key in lower case with underscores, "DamageOnBosses" as "stats/damage_on_bosses".</summary>
    public static string SpriteName(string statKey)
    {
        var name = new StringBuilder("stats/");
        foreach (var (index, letter) in statKey.Index())
        {
            if (char.IsUpper(letter) && index > 0)
                name.Append('_');
            name.Append(char.ToLowerInvariant(letter));
        }
        return name.ToString();
    }

    /// <summary>A badge on paper, or on red for a change that weakens the pill; with no drawing for the stat, none.</summary>
    public static Image? Badge(CardData_Pill_ModifyStats.Modifier entry, float size)
    {
        if (Assets.Art.Find(SpriteName(entry.m_StatKey)) is not { } drawing)
            return null;

        var badge = Kit.Icon(entry.WeakensPill ? "stats/badge@alert" : "stats/badge@paper", size);
        return badge.With(new Image(drawing).Filling(size * 0.14f));
    }
}
