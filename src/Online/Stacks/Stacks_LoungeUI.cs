using Platform.Stores;

namespace Online.Stacks;

/// <summary>Watches for a Stacks address to be delivered, and then has its holdings read, once.</summary>
public sealed class Stacks_LoungeUI(StacksManager stacksManager, StacksUIController stacksUIController) : Behaviour
{
    protected override void Created() => Preferences.Current.SetString(StacksManager.WalletKey, "");

    protected override void Update()
    {
        if (stacksManager.walletStacks is not { Length: > 0 } address)
            return;
        World.Log.LogInformation("The Stacks Address - : {Address}", address);
        IsEnabled = false;
        stacksUIController.GetNFTBalances();
    }
}
