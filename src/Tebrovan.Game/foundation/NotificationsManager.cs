using CustomPackages;

namespace Tebrovan.Foundation;

/// <summary>Plans one reminder an evening from tomorrow on. The desktop has no service to hand them to, so it logs them.</summary>
public sealed class NotificationsManager : SingletonMB<NotificationsManager>
{
    private const string Title = "Tebrovan";
    private const int Hour = 20;

    /// <summary>The keys of the reminders' texts.</summary>
    public List<string> m_NotifLocaIds = [];

    public void SendNotification(
        string _Identifier,
        string _Title,
        string _Subtitle,
        string _Desc,
        TimeSpan _Interval
    ) => Log.Info($"[NotificationsManager] Schedule {_Identifier}, {_Interval}");

    /// <summary>Nothing was handed over, so there is nothing to take back.</summary>
    public void CancelNotifications() { }

    protected override void Start()
    {
        Log.Info("[NotificationsManager] Schedule notifs");
        m_NotifLocaIds.Shuffle();
        var now = Calendar.Now;
        foreach (var (index, key) in m_NotifLocaIds.Index())
        {
            var due = now.Date.AddDays(index + 1).AddHours(Hour);
            SendNotification($"Notif_{index}", Title, "", LocaManager.Instance.GetText(key), due - now);
        }
    }
}
