namespace Korvallo.Services;

// PENDING
public class NetworkConnectHandler : Component;
