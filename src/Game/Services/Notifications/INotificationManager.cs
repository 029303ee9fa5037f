namespace Korvallo.Services;

// PENDING
public interface INotificationManager;
