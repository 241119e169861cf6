/*
 * Measures the season in real time, hurried by play, and replaces it when it ends. LoadSeason
 * restores the saved bounds and play time, after which CheckLeagueDate reads the start date and
 * either continues the day or settles and resets. RunSeasonClock counts play time and shows the
 * time left, but at the end it only stops: the result and the reset wait for the next
 * CheckLeagueDate.
 */
namespace Tebrovan.LiveOps;

/// <summary>The season's clock, and the start of the next when it runs out.</summary>
public sealed partial class LeagueManager
{
    private const int c_Day = Constants.c_NbSecondsInOneDay;

    /// <summary>A season's length in days.</summary>
    public int m_DayDuration;
    public float m_ScoreRangeMultiplier = 1;

    /// <summary>How many seconds of the season one second of play stands for, so that rivals keep pace with the player.</summary>
    public float m_DailyInGameTimeMultiplier;

    /// <summary>
    /// Stops RunSeasonClock once the end has been announced; BeginDay and CheckDay clear it.
    /// </summary>
    private bool m_IsEndOfLeague;
    private DateTime m_StartDate;
    /// <summary>
    /// Days since the start, from 0, as of the last check.
    /// </summary>
    private int m_DayIndex;
    /// <summary>
    /// Real seconds played since the current day began.
    /// </summary>
    private float m_DailyInGameTime;
    private double m_LastDailySaveTime;
    private Countdown m_Countdown;

    private TimeSpan Remaining => m_StartDate.AddDays(m_DayDuration) - Calendar.Now;

    private float ElapsedSeconds => (float)(Calendar.Now - m_StartDate).TotalSeconds;

    public float GetDuration() => (float)m_DayDuration * c_Day;

    /// <summary>How much of the season has passed; today's play hurries it, but never past the end of the day.</summary>
    public float GetNormalizedTime()
    {
        var elapsed = ElapsedSeconds;
        // If the day has changed but CheckDay has not run yet, this is 0 and the bonus disappears.
        // It must not be negative, because Math.Clamp throws when its maximum is below its
        // minimum.
        var left = MathF.Max(0, (m_DayIndex + 1f) * c_Day - elapsed);
        var inGame = m_DailyInGameTime * m_DailyInGameTimeMultiplier;
        // For example, 18000 seconds into day 0, 600 seconds of play at a multiplier of 10 add
        // 6000, so the season stands at 24000 seconds. The bonus could not exceed the 68400
        // seconds left in that day.
        var bonus = Math.Clamp(inGame, 0, left);
        var time = Scalar.Clamp01((elapsed + bonus) / GetDuration());
        Log.Info(
            $"League secs : {elapsed}, max daily sec is {left}, in game sec is {inGame}, bonus will be {bonus}, "
                + $"sum {elapsed + bonus}, duration {GetDuration()}, normalized time {time}"
        );
        return time;
    }

    /// <returns>Whether the season goes on.</returns>
    public bool CheckLeagueDate()
    {
        var text = Save.GetLeagueStartDateTime();
        // A missing date and an unreadable one both start a new season without a result.
        if (SavedDate.Read(text) is not { } start)
        {
            Log.Info(
                text is null
                    ? "First launch, so reset league here"
                    : $"Can't parse datetime : {text}, need to reset league here"
            );
            ResetLeague();
            return false;
        }

        // Remaining is computed from this field, so it must be set first.
        m_StartDate = start;
        if (Remaining > TimeSpan.Zero)
        {
            CheckDay();
            return true;
        }

        Log.Info("End of league, apply result and reset");
        // While leagues are locked, an ended season is reset without a result and the league stays
        // the same.
        if (m_Unlocked)
            ApplyResult();
        // Comes after ApplyResult, which still needs the old bounds and points to find the final
        // rank.
        ResetLeague();
        return false;
    }

    private void LoadSeason()
    {
        m_LastDailySaveTime = Time.Real;
        m_DailyInGameTime = Save.GetLeagueDailyInGameTime();
        (m_StartMaxScore, m_EndMinScore, m_EndMaxScore) = (
            Save.GetLeagueStartMaxScore(),
            Save.GetLeagueEndMinScore(),
            Save.GetLeagueEndMaxScore()
        );
        // Needs m_Leagues to be loaded, as results that point outside the list are dropped.
        m_UnclaimedResults = SeasonResult.Load(m_Leagues.Count);
    }

    private void CheckDay()
    {
        m_DayIndex = Save.GetLeagueDayIndex();
        var today = Scalar.Floor(ElapsedSeconds / c_Day);
        // Any difference begins a day, so a clock set back within the season also clears the play
        // time.
        if (today == m_DayIndex)
        {
            // A clock that was set back can bring an ended season back to life.
            m_IsEndOfLeague = false;
            Log.Info($"Day index stays {today}");
            return;
        }

        BeginDay(today);
        Save.ForceSave();
        Log.Info($"Day index is now {today}");
    }

    private void BeginDay(int day)
    {
        m_IsEndOfLeague = false;
        Save.SetLeagueDayIndex(m_DayIndex = day);
        Save.SetLeagueDailyInGameTime(m_DailyInGameTime = 0);
    }

    private void ResetLeague()
    {
        // ApplyResult may have moved the index; from here on the league follows it.
        m_CurrentLeague = m_Leagues[m_LeagueIndex];
        Log.Info($"New league is {m_CurrentLeague} / {m_LeagueIndex} / {m_ScoreRangeMultiplier}");
        Save.SetLeagueStartMaxScore(
            m_StartMaxScore = DrawBound("start max", m_CurrentLeague.m_StartDailyMaxScoreRange)
        );
        Save.SetLeagueEndMinScore(m_EndMinScore = DrawBound("end min", m_CurrentLeague.m_EndDailyMinScoreRange));
        Save.SetLeagueEndMaxScore(m_EndMaxScore = DrawBound("end max", m_CurrentLeague.m_EndDailyMaxScoreRange));
        Save.SetLeagueStartDateTime(SavedDate.Write(m_StartDate = Calendar.Now));
        BeginDay(0);
        // The new bounds and start date are already set, so a refresh caused by this spending
        // shows the new season.
        if (Score > 0)
            CurrencyManager.Instance.SpendCurrency(
                GameCurrencyType.LEAGUE_POINT,
                Score,
                TrackingCurrencyPlacement.LeagueReset,
                ""
            );

        Save.ForceSave();
        RefreshRanking();
        InitInfoPopup();
    }

    private int DrawBound(string name, IntRange daily)
    {
        // Rounds up the daily figure before multiplying: a draw of 101 at 1.5 gives 152 a day, or
        // 1064 over 7 days.
        var bound = m_DayDuration * Scalar.Ceiling(m_ScoreRangeMultiplier * Chance.Play.Range(daily.x, daily.y));
        Log.Info($"Reset {name} score {bound}");
        return bound;
    }

    private void RunSeasonClock()
    {
        if (m_IsEndOfLeague)
            return;

        // Read once, so that the end test and the text shown agree.
        var left = Remaining;
        m_IsEndOfLeague = left <= TimeSpan.Zero;
        if (m_IsEndOfLeague)
            Popup.SetRemTimeText(LocaManager.Format("League_EndOfLeague"));
        else if (Popup.IsVisible() && m_Countdown.Ticked(left.TotalSeconds))
            Popup.SetRemTimeText(
                LocaManager.Format(
                    "League_EndIn",
                    ("Time", $"{left.Days}天{left.Hours}时{left.Minutes}分{left.Seconds}秒")
                )
            );

        // Counts whether or not the popup is open, and stops with the season because of the return
        // above.
        m_DailyInGameTime += Time.RealDelta;
        if (Time.Real - m_LastDailySaveTime > m_RefreshDelay)
            StoreInGameTime();
    }

    private void StoreInGameTime()
    {
        m_LastDailySaveTime = Time.Real;
        Save.SetLeagueDailyInGameTime(m_DailyInGameTime);
    }
}
