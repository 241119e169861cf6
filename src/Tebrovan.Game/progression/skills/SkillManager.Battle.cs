/*
 * Turns the learnt skills into effects once the phase becomes GAME: life and regeneration offsets
 * on the player's base, reward multipliers on the battle, and perhaps an extra card pick. Wake
 * subscribes OnGamePhaseChanged, so the skills are loaded before their values are read here.
 */
using static Tebrovan.Foundation.Constants;

namespace Tebrovan.Progression;

public sealed partial class SkillManager
{
    /// <summary>Applies the skills that belong to no pill; the battle applies the others to each pill that it adds.</summary>
    private void OnGamePhaseChanged(GamePhase _oldPhase, GamePhase _newPhase)
    {
        if (_newPhase != GamePhase.GAME)
            return;

        AddToBase(c_SkillLifeKey, CombatUnit.StatType.LIFE);
        AddToBase(c_SkillLifeRegenKey, CombatUnit.StatType.REGEN_LIFE);

        var battle = GameManager.Instance;
        battle.ApplyXPRewardMultiplier(ValueOf(c_SkillXPBonusKey));
        battle.ApplySCRewardMultiplier(ValueOf(c_SkillSCRewardKey));
        battle.ApplyHCRewardMultiplier(ValueOf(c_SkillHCRewardKey));
        battle.ApplyShardRewardMultiplier(ValueOf(c_SkillPillShardsRewardKey));
        // The value is a float, so it is rounded before it is compared with 1.
        if (Scalar.Round(ValueOf(c_SkillStartingChoiceKey)) == 1)
            CardManager.Instance.EnableExtraPick();
    }

    private void AddToBase(string key, CombatUnit.StatType stat) =>
        GameManager
            .Instance.GetPlayerBase()
            .RegisterModifier(key, true, stat, CombatUnit.StatModifierType.OFFSET, ValueOf(key));

    /// <summary>
    /// Throws when no loaded skill has the key, because GetSkill indexes the dictionary directly.
    /// </summary>
    private float ValueOf(string key) => GetSkill(key).GetValue();
}
