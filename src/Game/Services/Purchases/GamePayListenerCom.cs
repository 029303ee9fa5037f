namespace Korvallo.Services;

// PENDING
public class GamePayListenerCom : IAPListenerCom;
