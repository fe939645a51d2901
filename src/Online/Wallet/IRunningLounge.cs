namespace Online.Wallet;

/// <summary>The behaviour of a loaded lounge that can load the collection again, so that a login need not reload the scene.</summary>
public interface IRunningLounge
{
    void TurnGameOn();
}
