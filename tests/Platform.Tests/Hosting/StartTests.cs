/*
 * Starts a PlatformHost on a temporary data folder and checks what it accepts, what it refuses and
 * what its messages say. The tests start through Open, which passes the folder as the first
 * argument and the test's own arguments after it. xUnit makes a new instance of the class for each
 * test, so no test sees another's settings file, logs or running copy.
 */
using System.ComponentModel.DataAnnotations;
using Platform.Hosting;
using Platform.Settings;

namespace Platform.Tests.Hosting;

public sealed class StartTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_argument_overrides_the_settings_file()
    {
        // Base stands only in the file and Count in both, so the expected record shows that the
        // argument replaces one value and leaves its neighbour.
        File.WriteAllText(_folder.PathOf("settings.json"), """{ "Sample": { "Base": "http://file.test", "Count": 3 } }""");
        using var host = Open("--Sample:Count=4");
        Assert.Equal(new SampleSettings { Base = new Uri("http://file.test"), Count = 4 }, host.Settings.Get<SampleSettings>());
    }

    [Theory]
    [InlineData("--Sample:Base=secret", "Sample:Base")]
    [InlineData("--Sample:Base=file:///secret", "Sample:Base")]
    [InlineData("--Sample:Count=secret", "a number")]
    [InlineData("--Sample:Count=11", "1 to 10")]
    [InlineData("--Links:SupportMail=secret", "e-mail")]
    [InlineData("secret", "--Key=value")]
    public void A_malformed_setting_stops_the_start_without_being_quoted(string argument, string advice)
    {
        // Where the bad value contains "secret", its absence from the message shows that the input
        // is not echoed. The advice must still name the key or the accepted form.
        var message = Assert.Throws<StartupException>(() => Open(argument)).Message;
        Assert.Contains(advice, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void A_settings_file_that_is_no_json_is_named()
    {
        File.WriteAllText(_folder.PathOf("settings.json"), "{ oops");
        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => Open()).Message);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Open()).Message);
        // Opening again would throw if disposing the first host had left its claim on the folder
        // in place.
        Open().Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file stands where the path needs a folder, so "file/data" cannot be created
        // below it.
        File.WriteAllText(_folder.PathOf("file"), "");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => Open($"--DataDir={_folder.PathOf("file/data")}")).Message);
    }

    [Fact]
    public void The_log_reaches_its_file()
    {
        using (var host = Open())
            host.Log.LogWarning("The kettle is on");
        // The file is read after the host is disposed, when the log has to be complete. Single
        // also demands exactly one log file.
        Assert.Contains("The kettle is on", File.ReadAllText(Directory.GetFiles(_folder.PathOf("logs")).Single()));
    }

    private PlatformHost Open(params string[] arguments) =>
        PlatformHost.Open([$"--DataDir={_folder.Path}", .. arguments], typeof(StartTests).Assembly);

    [SettingsSection("Sample")]
    public sealed record SampleSettings
    {
        public Uri? Base { get; init; }

        /// <summary>
        /// The default of 1 lies inside the range, so a start that sets no Count passes this check.
        /// </summary>
        [Range(1, 10, ErrorMessage = "1 to 10")]
        public int Count { get; init; } = 1;
    }
}
