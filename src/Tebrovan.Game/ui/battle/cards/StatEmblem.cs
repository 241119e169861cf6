using System.Text;

namespace Tebrovan.Ui;

/// <summary>The round badge that shows on a card what it changes in the pill: a stat, or a feature that it switches on.</summary>
public static class StatEmblem
{
    /// <summary>The drawing of a stat: its key in lower case with underscores, "DamageOnBosses" as "stats/damage_on_bosses".</summary>
    public static string SpriteName(string statKey) => DrawingName("stats/", statKey);

    /// <summary>The drawing of a feature, named as a stat's is but under "features/": "SlowZone" as "features/slow_zone".</summary>
    public static string FeatureSpriteName(string featureKey) => DrawingName("features/", featureKey);

    /// <summary>A badge on paper, or on red for a change that weakens the pill; with no drawing for the stat, none.</summary>
    public static Image? Badge(CardData_Pill_ModifyStats.Modifier entry, float size) =>
        Badge(SpriteName(entry.m_StatKey), entry.WeakensPill, size);

    /// <summary>A badge on paper of the feature that a card switches on; with no drawing for it, none.</summary>
    public static Image? FeatureBadge(string featureKey, float size) =>
        Badge(FeatureSpriteName(featureKey), false, size);

    private static Image? Badge(string spriteName, bool weakens, float size)
    {
        if (Assets.Art.Find(spriteName) is not { } drawing)
            return null;

        var badge = Kit.Icon(weakens ? "stats/badge@alert" : "stats/badge@paper", size);
        return badge.With(new Image(drawing).Filling(size * 0.14f));
    }

    /// <summary>A key in lower case with underscores between its words, a run of capitals as one: "AOEInstant" as "aoe_instant".</summary>
    private static string DrawingName(string folder, string key)
    {
        var name = new StringBuilder(folder);
        foreach (var (index, letter) in key.Index())
        {
            var startsWord =
                char.IsUpper(letter)
                && index > 0
                && (!char.IsUpper(key[index - 1]) || index + 1 < key.Length && char.IsLower(key[index + 1]));
            if (startsWord)
                name.Append('_');
            name.Append(char.ToLowerInvariant(letter));
        }
        return name.ToString();
    }
}
