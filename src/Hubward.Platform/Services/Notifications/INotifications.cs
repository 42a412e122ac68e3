namespace Hubward.Platform.Services;

/// <summary>The service that shows a message later, when the game may no longer be running.</summary>
public interface INotifications
{
    void Initialise(bool cancelPending);

    void Schedule(Notification notification);
}
