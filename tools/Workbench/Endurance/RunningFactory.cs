namespace Korvallo.Workbench;

static class RunningFactory
{
    /// <summary>A factory that earns all it can, with the calendar already signed, so that nothing asks for a click.</summary>
    public static void LeaveSaveIn(string folder)
    {
        using var play = Play.From(() => Saves.FactoryFlatOut(0), new() { Now = DateTimeOffset.Now });
        DataStatic.playerRecord.Signup();
        play.Quit();
        File.Copy(Path.Combine(play.DataFolder, "save.json"), Path.Combine(folder, "save.json"));
    }
}
