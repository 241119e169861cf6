namespace Tebrovan.Progression;

/// <summary>The league points that pills and accessories pay for the levels that they reach.</summary>
internal static class UpgradeReward
{
    public static void Pay(
        float multiplier,
        int newLevel,
        int levelsGained,
        Vector2 position,
        TrackingCurrencyPlacement placement
    )
    {
        var points = 0;
        for (var i = 0; i < levelsGained; i++)
            points += Scalar.Floor(multiplier * (newLevel - i));
        if (points > 0)
            Purchase.EarnLeaguePoints(points, position, placement);
    }
}
