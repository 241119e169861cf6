/*
 * Builds a pill for the base and gives it its strength. AddPill stacks the pill's own level, the
 * player's skills, the unlocked accessories and the bonus damage, in that order, and only then
 * locks the spot and tells the listeners. The public stat methods work on a pill that already
 * exists, and ApplyLevel serves both pills and accessories.
 */
namespace Tebrovan.Battle;

// Putting a pill on the base, as strong as the player's progress has made it.
public sealed partial class GameManager
{
    public Template<Effect>? m_AddPillFX;
    public Template<Effect>? m_ImprovePillFX;

    private float m_BonusDamageMultiplier = 1;

    /// <summary>Places a new pill on the first free spot; with none free, nothing happens.</summary>
    public void AddPill(PillData data)
    {
        // Checked before spawning, so that a full base leaves no pill without a spot.
        var spot = m_PlayerSpots.GetFirstFreeSpot();
        if (spot < 0)
            return;

        var pill = data.m_PillPrefab.Spawn();
        ApplyLevel(pill, data.m_Stats, data.m_Unlocks, data.GetLevel());
        ApplySkillsOnPill(pill);
        foreach (var accessory in AccessoryManager.Instance.GetPillAccessories(data) ?? [])
        {
            // An accessory brings its stats and unlocks at its own level, not the pill's.
            if (accessory.IsUnlocked())
                ApplyLevel(pill, [accessory.m_Stat], accessory.m_Unlocks, accessory.GetLevel());
        }
        pill.ApplyStatMultiplier(Constants.c_PillDamageKey, m_BonusDamageMultiplier);

        m_PlayerSpots.LockSpot(spot, pill);
        m_AddPillFX?.Spawn(pill.Position);
        // Passes each shot on, so that listeners need to subscribe only once, to the manager, and
        // not to every pill.
        pill.onFire += (shooter, shotCount) => onPillFire?.Invoke(shooter, shotCount);
        // Comes last, so that listeners receive a pill with its stats applied and its spot locked.
        onPillAdded?.Invoke(pill);
    }

    /// <summary>
    /// The stat's type decides whether its value for this level replaces, adds to or multiplies
    /// what the pill has.
    /// </summary>
    public void ApplyStatOnPill(Pill pill, PillStatData stat, int level)
    {
        var value = stat.GetValue(level);
        switch (stat.m_StatType)
        {
            case PillStatData.StatType.OVERRIDE:
                pill.ApplyStat(stat.m_Key, value);
                break;
            case PillStatData.StatType.OFFSET:
                pill.ApplyStatOffset(stat.m_Key, value);
                break;
            case PillStatData.StatType.MULTIPLIER:
                pill.ApplyStatMultiplier(stat.m_Key, value);
                break;
        }
    }

    public void ApplySkillsOnPill(Pill pill)
    {
        // These multipliers go to every pill, while the offsets below depend on the pill's key.
        foreach (var (stat, skill) in PillSkills.Multipliers)
            pill.ApplyStatMultiplier(stat, SkillManager.Instance.GetSkill(skill).GetValue());
        foreach (var (stat, skill) in PillSkills.OffsetsFor(pill.m_PillKey))
            pill.ApplyStatOffset(stat, SkillManager.Instance.GetSkill(skill).GetValue());
    }

    /// <summary>Shows that a card has made the pill better.</summary>
    public void ImprovePill(Pill pill) => m_ImprovePillFX?.Spawn(pill.Position);

    /// <summary>Reaches only the pills that are added afterwards.</summary>
    public void SetBonusDamageMultiplier(float value) => m_BonusDamageMultiplier = value;

    private void ApplyLevel(Pill pill, List<PillStatData> stats, List<PillUnlockData> unlocks, int level)
    {
        foreach (var stat in stats)
            ApplyStatOnPill(pill, stat, level);
        // The bound is inclusive and earlier unlocks stay: level 3 applies those with index 0 to
        // 3.
        foreach (var unlock in unlocks.Where(unlock => level >= unlock.m_LevelIndex))
            unlock.Apply(pill);
    }
}
