
/*
 * Loads a start-up list whose first module points to a currency file with an unknown field, and
 * checks that the failure stays within that module. The files are written to a temporary folder
 * that serves as the content path, and the list is first rehearsed, then parsed for real.
 */
namespace Quorvane.Tests;

public class CurrencyContentTests
{
    [Fact]
    public void A_broken_currency_file_is_logged_and_the_rest_of_the_start_up_list_still_loads()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        var content = Directory.CreateTempSubdirectory("quorvane-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "economy"));
            File.WriteAllText(Path.Combine(content, "economy", "CurrencyDatabase.json"), "{ \"bogus\": 1 }");
            Application.contentPath = content;
            const string list = """
                { "modules": [
                  { "$type": "CurrencyInitModule", "currenciesDatabase": "economy/CurrencyDatabase.json" },
                  { "$type": "ScreenSettings", "defaultFrameRate": "Rate30" } ] }
                """;
            Directory.CreateDirectory(Path.Combine(content, "init"));
            File.WriteAllText(Path.Combine(content, "init", "ProjectInitSettings.json"), list);
            // The start-up's rehearsal of the list reads the broken file too, and leaves the telling to the real load.
            ContentLoader.Rehearse(typeof(ProjectInitSettings), "init/ProjectInitSettings.json");
            Assert.Empty(logs.Lines);

            var settings = ContentLoader.Parse<ProjectInitSettings>(list, "init/ProjectInitSettings.json");

            // The module itself survives with a null database, and the ScreenSettings entry placed
            // after it shows that reading went on past the failure.
            Assert.Null(((CurrencyInitModule)settings.modules[0]!).Database);
            Assert.IsType<ScreenSettings>(settings.modules[1]);
            Assert.Contains(logs.LinesAt(LogLevel.Error), l => l.StartsWith("economy/CurrencyDatabase.json: field $.bogus", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(content, true);
        }
    }
}
