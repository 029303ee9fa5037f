namespace Korvallo.Content;

// PENDING
static class PackageCard
{
    /// <summary>The template of a <see cref="ShopPackageItem"/>.</summary>
    public static Node Build() => Box("ShopPackageItem");
}
