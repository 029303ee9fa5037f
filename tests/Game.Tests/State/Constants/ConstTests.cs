namespace Korvallo.Game.Tests;

public class ConstTests
{
    [Fact]
    public void A_key_is_a_placeholder_of_its_length_until_a_setting_gives_it()
    {
        const string Setting = "KORVALLO_IOS_ID";
        var before = Environment.GetEnvironmentVariable(Setting);
        try
        {
            Environment.SetEnvironmentVariable(Setting, null);
            Assert.Equal(10, Const.IOS_ID.Length);

            Environment.SetEnvironmentVariable(Setting, "1234567890");
            Assert.Equal("1234567890", Const.IOS_ID);
        }
        finally
        {
            Environment.SetEnvironmentVariable(Setting, before);
        }
    }
}
