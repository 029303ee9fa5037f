namespace Korvallo.Game.Tests;

public class ConstTests
{
    [Fact]
    public void A_key_is_a_placeholder_of_its_length_until_a_setting_gives_it()
    {
        const string Setting = "KORVALLO_ADJUST_ID";
        var before = Environment.GetEnvironmentVariable(Setting);
        try
        {
            Environment.SetEnvironmentVariable(Setting, null);
            Assert.Equal(12, Const.ADJUST_ID.Length);

            Environment.SetEnvironmentVariable(Setting, "abcdef123456");
            Assert.Equal("abcdef123456", Const.ADJUST_ID);
        }
        finally
        {
            Environment.SetEnvironmentVariable(Setting, before);
        }
    }
}
