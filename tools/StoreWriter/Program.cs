// Writes to the stores until it is killed, and prints the number of each write that has returned.
using Engine.Content;
using Platform.Hosting;
using Platform.Stores;

using var host = PlatformHost.Open(args);
using var world = new World(new WorldOptions(ContentLibrary.Locate(), new HeadlessWindow()));
host.Install(world);

for (var number = Preferences.Current.GetInt("COUNT") + 1; ; number++)
{
    Preferences.Current.Together(() =>
    {
        SaveStore.Current.SetString($"ROW_{number}", new string('x', number % 5000));
        Preferences.Current.SetInt("COUNT", number);
    });
    Console.WriteLine(number);
}
