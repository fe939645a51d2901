/*
 * Checks how cannon waves load from edited copies of the authored file. WavesWith rewrites one
 * top-level key in that text and saves the result in a temporary folder, from which
 * CannonWaveDatabase.Load then reads. One test expects a ContentException that starts with file
 * and line; the other lays out a course from a three-wave starting section and moves the player on
 * until cannons appear beyond it.
 */
using System.Text.RegularExpressions;
using Arcade.Cannon;
using Arcade.Cannon.Course;
using Driver.Cannon;
using Engine.Content;

namespace App.Tests.Cannon;

/// <summary>Waves as an author may write them: a mistake is told where it stands, and a short start still leads on.</summary>
public sealed class CourseContentTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TestApp _app = new();

    private static CannonGameManager Run => CannonGameManager.Instance;

    public void Dispose()
    {
        _app.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("StartingSection", "StartingSection: []", "cannon/waves.yaml:5: ")]
    [InlineData("StartingSection", "StartingSection:", "cannon/waves.yaml:5: ")]
    [InlineData("StartingSection", "StartingSection: ~", "cannon/waves.yaml:5: ")]
    [InlineData("StartingSection", "", "cannon/waves.yaml: ")]
    [InlineData("AllWaves", "AllWaves: []", "cannon/waves.yaml:9: ")]
    [InlineData("AllWaves", "AllWaves:", "cannon/waves.yaml:9: ")]
    [InlineData("AllWaves", "AllWaves: ~", "cannon/waves.yaml:9: ")]
    [InlineData("AllWaves", "AllWaves: [{ RealWaveType: Coin, TypeWave: Coin }]", "cannon/waves.yaml:9: ")]
    [InlineData("AllWaves", "", "cannon/waves.yaml: ")]
    public void A_key_without_waves_is_told_with_its_file_and_line(string key, string written, string start)
    {
        // A line number is expected where the key is still written; with the key gone there is no
        // line to point at, so the message starts with the file name alone.
        var mistake = Assert.Throws<ContentException>(() => CannonWaveDatabase.Load(WavesWith(key, written)));
        Assert.StartsWith(start, mistake.Message);
    }

    [Fact]
    public void A_new_course_whose_first_section_has_no_middle_still_lays_out_the_next()
    {
        var waves = CannonWaveDatabase.Load(WavesWith("StartingSection", "StartingSection: [Single_Static, Single_Static, Single_Static]"));
        _app.StartCannonRun().Wait(1.5f);
        Run.Course.LayOut(new CoursePlan(waves, new RandomSource(1), teaches: true));
        var last = Run.Course.SpawnedCannons[^1];

        // These two lines replace a flight: the last cannon counts as entered and the player
        // stands 200 units past its start, so one tick must bring cannons further on.
        Run.Course.NoteEntered(last);
        Run.Player.Owner.Position = new Vector3(0, 0, last.StartZ + 200);
        _app.Tick();

        Assert.Contains(Run.Course.SpawnedCannons, cannon => cannon.StartZ > last.StartZ);
    }

    /// <summary>The authored waves with a top-level key and all that it holds written otherwise.</summary>
    private ContentLibrary WavesWith(string key, string written)
    {
        var authored = TestWorld.SharedContent.ReadText("cannon/waves.yaml");
        Directory.CreateDirectory(_folder.PathOf("cannon"));
        // Matches from the key at the start of a line, lazily across line ends, up to the next
        // line that does not begin with white space, so the indented lines below the key go with
        // it.
        var changed = Regex.Replace(authored, $@"(?ms)^{key}:.*?(?=\n\S|\z)", written);
        File.WriteAllText(_folder.PathOf("cannon/waves.yaml"), changed);
        return new ContentLibrary(_folder.Path);
    }
}
