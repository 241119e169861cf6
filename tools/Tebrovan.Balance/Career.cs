namespace Tebrovan.Balance;

/// <summary>All that one player plays: the campaign, and the trials that branch off its saves.</summary>
internal static class Career
{
    /// <summary>By this battle every pill is unlocked and has had some shards.</summary>
    private const int PillTrialBattle = 22;
    private const int TriesPerPill = 3;

    /// <summary>The special battles are tried soon after the last of them opens, and again late.</summary>
    private static readonly int[] s_specialTrialBattles = [13, 28];
    private const int TriesPerSpecialBattle = 3;

    private const int LongBattles = 3;

    /// <summary>The row of the pills' trial in which the tester prefers none of them, to measure the others by.</summary>
    public const string NoPreference = "none";

    public static void Play(Tester tester, int lastBattle, Trial[] trials)
    {
        var saves = PlayCampaign(tester, new Outing(Trial.Campaign), lastBattle);
        if (trials.Contains(Trial.Pills) && saves.TryGetValue(PillTrialBattle, out var save))
        {
            foreach (var pill in tester.PillKeys.Prepend(""))
            {
                var outing = new Outing(Trial.Pills, pill is "" ? NoPreference : pill)
                {
                    Save = save,
                    PreferredPill = pill,
                };
                tester.Play(outing, tries => tries.Count == TriesPerPill);
            }
        }

        if (trials.Contains(Trial.Special))
        {
            foreach (var battle in s_specialTrialBattles.Where(saves.ContainsKey))
            foreach (var mode in tester.SpecialBattleKeys)
            {
                var outing = new Outing(Trial.Special, $"{mode} at {battle}")
                {
                    Save = saves[battle],
                    SpecialBattle = mode,
                };
                tester.Play(outing, tries => tries.Count == TriesPerSpecialBattle);
            }
        }

        if (trials.Contains(Trial.Long))
        {
            PlayCampaign(tester, new Outing(Trial.Long, "25 waves: {0}") { LengthVariant = 0 }, LongBattles);
            PlayCampaign(tester, new Outing(Trial.Long, "35 waves: {0}") { LengthVariant = 1 }, LongBattles);
        }
    }

    /// <summary>Plays until the last battle is won, or one has plainly taken too many tries.</summary>
    private static Dictionary<int, string> PlayCampaign(Tester tester, Outing outing, int lastBattle) =>
        tester.Play(
            outing,
            tries =>
                tries[^1].Won
                    ? tries[^1].Battle == lastBattle
                    : tries.Count(attempt => attempt.Battle == tries[^1].Battle) > Pace.GivesUpAfter
        );
}
