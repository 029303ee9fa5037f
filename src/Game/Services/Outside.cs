namespace Korvallo.Services;

/// <summary>
/// Everything beyond this computer that the game would talk to. Each is a local stand-in, so the game opens no socket.
/// Replace one before the managers start.
/// </summary>
public static class Outside
{
    public static IServicePlatform Platform { get; set; } = new LocalPlatform();
    public static IRemoteConfigService RemoteConfig { get; set; } = new BuiltInConfig();
    public static IAdService Adverts { get; set; } = new PostcardAdverts();
    public static IReportSink Reports { get; set; } = new LocalSink();
    public static INetwork Network { get; set; } = new AlwaysReachable();
    public static INotificationService Notifications { get; set; } = new SilentNotifications();
    public static IReviewService Reviews { get; set; } = new NoReviews();
    public static ILinkViewer Links { get; set; } = new SystemLinkViewer();
}
