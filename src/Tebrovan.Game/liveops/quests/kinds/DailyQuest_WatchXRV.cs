/*
 * Feeds one count from two events: a watched video adds one, and a loss of video tickets adds the
 * number lost.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the videos that are watched, and the tickets spent in their place.</summary>
public sealed class DailyQuest_WatchXRV : DailyQuest
{
    public int m_RVGoal;

    public override int Goal => m_RVGoal;

    protected override string CountKey => "RVAmount";

    protected override bool CountsVideos => true;

    public void ValidateRVWatched(int amount) => Advance(amount);

    protected override void Listen()
    {
        AdManager.Instance.onRVWatched += OnRVWatched;
        CurrencyManager.Instance.onCurrencyAddOffset += OnCurrencyAddOffset;
    }

    protected override void StopListening()
    {
        AdManager.Instance.onRVWatched -= OnRVWatched;
        CurrencyManager.Instance.onCurrencyAddOffset -= OnCurrencyAddOffset;
    }

    private void OnRVWatched() => ValidateRVWatched(1);

    private void OnCurrencyAddOffset(GameCurrencyType type, int offset)
    {
        // Only a loss counts. Gained tickets have a positive offset and are passed over, while an
        // offset of -2 becomes an advance of 2.
        if (type == GameCurrencyType.VIDEO_TICKET && offset < 0)
            ValidateRVWatched(-offset);
    }
}
