/*
 * Keeps a queue of sections that CourseLayout takes from one at a time. Each new section is drawn
 * from the last wave of the one before, so the rules on which wave may follow hold across the
 * seams too.
 */
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Course;

/// <summary>The endless row of sections of one course, planned a few ahead.</summary>
public sealed class CoursePlan
{
    private const int TutorialCourses = 10;
    private const int SectionsAhead = 3;

    private readonly Queue<CannonSection> _generatedSections = new();
    private readonly CannonWaveDatabase _waves;
    private readonly RandomSource _random;
    private CannonWaveData _last;

    public CoursePlan(CannonWaveDatabase waves, RandomSource random, bool teaches)
    {
        (_waves, _random, _last) = (waves, random, waves.StartWave);
        // Goes in before anything is generated, so the first drawn section follows on from the
        // lesson's last wave and not from StartWave.
        if (teaches)
            Append(waves.StartingSection);
        for (var i = 0; i < SectionsAhead; i++)
            Generate();
    }

    /// <summary>Plans the player's next course; the first ten begin with the section that teaches.</summary>
    public static CoursePlan ForPlayer(World world)
    {
        // Counts courses begun: a stored 9 still teaches and becomes 10, after which the count
        // stays put.
        var taught = SaveStore.Current.GetInt(CannonKeys.TutorialCount);
        if (taught < TutorialCourses)
            MirroredSaves.SetInt(CannonKeys.TutorialCount, taught + 1);
        return new CoursePlan(CannonWaveDatabase.Load(world.Content), world.Random, teaches: taught < TutorialCourses);
    }

    public CannonSection TakeSection()
    {
        // Refills before taking, so one section remains queued: three planned fall to two, then
        // one, and the third call makes it two before it takes.
        if (_generatedSections.Count <= 1)
            Generate();
        return _generatedSections.Dequeue();
    }

    private void Generate() => Append(CannonSection.GenerateFrom(_last, _waves, _random));

    private void Append(CannonSection section)
    {
        _generatedSections.Enqueue(section);
        _last = section.LastWave;
    }
}
