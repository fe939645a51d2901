namespace Platform.Hosting;

/// <summary>Where the game may keep files of its own.</summary>
public sealed record DataFiles(string Root)
{
    public static DataFiles Current => World.Current.Require<DataFiles>();

    public string PathOf(string name) => Path.Combine(Root, name);
}
