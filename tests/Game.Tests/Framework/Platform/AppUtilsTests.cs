/*
 * Checks helpers that read numbers, currency codes and JSON, above all what they return for input
 * they cannot use.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

public sealed class AppUtilsTests : EmptySceneTest
{
    [Fact]
    public void Numbers_are_read_the_same_everywhere_and_fail_to_one()
    {
        // German writes the comma and the point the other way round, so a reader that followed the
        // culture would get other numbers.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal([0.5f, 1234.5f, 1, 1], new[] { "0.5", "1,234.5", "half", null }.Select(AppUtils.ToSingle));
    }

    /// <summary>
    /// The order of the codes matters, because the last symbol found is remembered: nothing is
    /// known at first, "eur" sets the sign, and the unknown code and null after it keep it.
    /// </summary>
    [Fact]
    public void An_unknown_currency_keeps_the_last_symbol() =>
        Assert.Equal(
            ["", "€", "€", "€"],
            new[] { "???", "eur", "???", null }.Select(AppUtils.GetCurrentSymbol).ToList()
        );

    [Fact]
    public void The_device_id_is_the_digest_of_no_address()
    {
        Assert.Equal("cd9e459ea708a948d5c2f5a6ca8838cf", AppUtils.generateDeviceUniqueIdentifier());
        Assert.Equal("", AppUtils.getMd5Hash(""));
    }

    [Fact]
    public void Json_becomes_plain_collections()
    {
        // The key "b" occurs twice and the later value wins. Whole numbers become long and
        // fractions double.
        var tree = AppUtils.String2Json<Dictionary<string, object>>("""{"a":[1,2.5,"x",true,null],"b":0,"b":{}}""")!;

        Assert.Equal([1L, 2.5, "x", true, null], (List<object?>)tree["a"]);
        Assert.Empty((Dictionary<string, object>)tree["b"]);
        Assert.All([null, "", "{", "\"\\ud800\""], text => Assert.Null(AppUtils.String2Json<object>(text)));
        // Text that cannot be parsed gives null, but sound JSON of another shape throws.
        Assert.Throws<InvalidCastException>(() => AppUtils.String2Json<Dictionary<string, object>>("[]"));
    }
}
