namespace Korvallo.Services;

// PENDING
public class AdmobRevenueReceiverCom : Component
{
    public static void Init() { }
}
