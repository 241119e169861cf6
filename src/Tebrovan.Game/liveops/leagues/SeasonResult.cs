namespace Tebrovan.LiveOps;

/// <summary>A finished season whose rewards have not all been paid; it stays in the save until they are.</summary>
/// <param name="PaidCount">How many of the rank's rewards have been paid.</param>
internal sealed record SeasonResult(int LeagueIndex, int Rank, int NextLeagueIndex, int PaidCount = 0)
{
    /// <summary>The saved results, oldest first, without any that make no sense.</summary>
    public static List<SeasonResult> Load(int leagueCount)
    {
        List<SeasonResult> results = [];
        foreach (var entry in SaveManager.Instance.GetLeagueUnclaimedResults().Split(';'))
        {
            var numbers = Array.ConvertAll(entry.Split(','), text => int.TryParse(text, out var number) ? number : -1);
            if (
                numbers is [>= 0 and var league, >= 1 and var rank, >= 0 and var next, >= 0 and var paid]
                && Math.Max(league, next) < leagueCount
            )
                results.Add(new SeasonResult(league, rank, next, paid));
        }
        return results;
    }

    public static void Store(List<SeasonResult> results) =>
        SaveManager.Instance.SetLeagueUnclaimedResults(
            string.Join(
                ';',
                results.Select(result =>
                    $"{result.LeagueIndex},{result.Rank},{result.NextLeagueIndex},{result.PaidCount}"
                )
            )
        );
}
