/*
 * Records reminders as service log entries and sets no timer, so a scheduled reminder never fires.
 */
namespace Hubward.Desktop.Services;

/// <summary>Writes reminders to the service log instead of showing them.</summary>
public sealed class LocalNotifications(ServiceLog log, TimeProvider calendar) : INotifications
{
    private const string Name = "notifications";

    public void Initialise(bool cancelPending)
    {
        if (cancelPending)
            log.Write(Name, $"pending reminders cancelled");
    }

    /// <summary>
    /// The logged time is when the reminder would fall due: the calendar's UTC now plus the delay.
    /// </summary>
    public void Schedule(Notification notification) => log.Write(
        Name, $"reminder for {calendar.GetUtcNow() + notification.Delay:u} \"{notification.Title}\" \"{notification.Text}\"");
}
