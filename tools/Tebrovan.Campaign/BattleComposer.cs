namespace Tebrovan.Campaign;

/// <summary>Writes one battle: each wave spends its experience on the germs of the battle's character, in the grades that make it tough enough.</summary>
internal sealed class BattleComposer(Plan plan, CampaignPlan campaign, int index, Bestiary bestiary)
{
    /// <summary>The share of the battle after which the last kind of its character has appeared.</summary>
    private const float IntroductionShare = 0.55f;

    private readonly BattlePlan _battle = campaign.Battles[index];

    /// <summary>The parts of a germ that rounding left over, by kind; later waves make them up.</summary>
    private readonly Dictionary<string, float> _owedGerms = [];
    private float _owedPromotions;

    private int _germs;
    private float _experience;
    private float _life;
    private float _seconds;

    /// <summary>What the composed battle adds up to.</summary>
    public string Summary =>
        $"{_battle.Character, -10}{_germs, 4} germs {_experience, 5:F0} experience {_life, 7:F0} life {_seconds, 4:F0} s";

    public List<string> Compose() =>
        [
            $"// {_battle.Character}, with {string.Join(" and ", _battle.Elites)}.",
            "{",
            $"  \"m_Order\": {index + 1},",
            $"  \"m_IsLoopable\": {(index >= campaign.Battles.Count - campaign.Loopable ? "true" : "false")},",
            $"  \"m_Enviro\": \"Enviros/{_battle.Enviro}\",",
            "  \"m_Waves\": [",
            .. Enumerable.Range(0, campaign.Waves).Select(wave => $"    {{ {string.Join(", ", WaveFields(wave))} }},"),
            "  ],",
            "}",
        ];

    /// <summary>Deals the germs out in rounds, so that the kinds mingle; the rarest come last.</summary>
    private static IEnumerable<string> InRounds(List<string> germs)
    {
        var counts = germs.CountBy(germ => germ).OrderByDescending(kind => kind.Value).ToList();
        for (var kinds = 1; kinds <= counts.Count; kinds++)
        {
            var rounds = counts[kinds - 1].Value - counts.ElementAtOrDefault(kinds).Value;
            if (rounds > 0)
                yield return $"{rounds} x {string.Join(", ", counts.Take(kinds).Select(kind => kind.Key))}";
        }
    }

    private IEnumerable<string> WaveFields(int wave)
    {
        var progress = wave / (campaign.Waves - 1f);
        var isMilestone = (wave + 1) % plan.EliteEvery == 0;
        var isElite = isMilestone && progress < 1;
        var experience =
            campaign.Experience.Straight(progress) * _battle.Experience * plan.Rhythm[wave % plan.Rhythm.Count];
        var duration = MathF.Round(plan.WaveSeconds.Straight(progress));
        _seconds += plan.StartDelay + duration;

        var grade = GradeAt(progress);
        var germs = DrawKinds(wave, progress, isElite ? experience * plan.EscortShare : experience, grade)
            .Select(kind => Enlist(kind, NextGrade(grade)));
        List<string> entries = [.. InRounds([.. germs])];
        if (isElite)
        {
            entries.Insert(
                0,
                Enlist(_battle.Elites[wave / plan.EliteEvery % _battle.Elites.Count], (int)MathF.Round(grade))
            );
            yield return "\"m_IsBoss\": true";
        }

        yield return $"\"m_StartDelay\": {plan.StartDelay}, \"m_Duration\": {duration}";
        if (isMilestone)
            yield return $"\"m_HasHCReward\": true, \"m_HCRewardAmount\": {plan.MilestoneReward * (isElite ? 1 : 2)}";
        yield return $"\"m_Enemies\": [{string.Join(", ", entries.Select(entry => $"\"{entry}\""))}]";
    }

    /// <summary>The kinds appear one by one in the order of the character, and then take turns to lead a wave.</summary>
    private IEnumerable<string> DrawKinds(int wave, float progress, float experience, float grade)
    {
        var character = plan.Characters[_battle.Character];
        var known = character.Take(1 + (int)(progress / IntroductionShare * (character.Count - 1))).ToList();
        var leader = known.Count < character.Count ? known[^1].Key : known[(wave + index) % known.Count].Key;
        var weights = known.ToDictionary(
            kind => kind.Key,
            kind => kind.Value * (kind.Key == leader ? plan.Spotlight : 1)
        );

        foreach (var (kind, weight) in weights)
        {
            var due =
                _owedGerms.GetValueOrDefault(kind)
                + experience * weight / weights.Values.Sum() / bestiary.ExperienceAt(kind, grade);
            var count = Math.Max((int)MathF.Round(due), kind == leader ? 1 : 0);
            _owedGerms[kind] = due - count;
            for (var i = 0; i < count; i++)
                yield return kind;
        }
    }

    /// <summary>The grade that gives the planned toughness; 1.25 stands for a quarter of the germs a grade above the rest.</summary>
    private float GradeAt(float progress)
    {
        var place = index / Math.Max(campaign.Battles.Count - 1f, 1);
        var acrossCampaign = new Ramp(
            campaign.FirstBattleToughness.Compound(progress),
            campaign.LastBattleToughness.Compound(progress)
        );
        var toughness = acrossCampaign.Compound(place) * _battle.Toughness;

        var below = Math.Clamp(plan.Grades.FindLastIndex(grade => grade.Life <= toughness), 0, plan.Grades.Count - 2);
        var (low, high) = (plan.Grades[below].Life, plan.Grades[below + 1].Life);
        return below + Math.Clamp((toughness - low) / (high - low), 0, 1);
    }

    private int NextGrade(float grade)
    {
        _owedPromotions += grade % 1;
        var promotion = (int)_owedPromotions;
        _owedPromotions -= promotion;
        return (int)grade + promotion;
    }

    private string Enlist(string kind, int grade)
    {
        _germs++;
        _experience += bestiary.ExperienceOf(kind, grade);
        _life += bestiary.LifeOf(kind, grade);
        return Bestiary.RecordPath(kind, grade);
    }
}
