namespace Korvallo.Services;

// PENDING
public enum eRC_KEY
{
    SHOP_IAP_PRODUCTIDS = 16,
}
