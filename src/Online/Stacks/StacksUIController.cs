/*
 * Passes a control's press on to the handlers that others have put into four lists, each started
 * with Run; an empty list means that nothing happens.
 */
namespace Online.Stacks;

/// <summary>The relay through which controls reach whichever Stacks reader and wallet bridge there are.</summary>
public sealed class StacksUIController : Behaviour
{
    public static List<Func<Task>> onGetStacksAddress => World.Current.Get<Hooks>().Address;
    public static List<Func<Task>> onGetTokenBalances => World.Current.Get<Hooks>().TokenBalances;
    public static List<Func<Task>> onGetNFTBalances => World.Current.Get<Hooks>().NftBalances;
    public static List<Func<Task>> onGetNFTMetadata => World.Current.Get<Hooks>().NftMetadata;

    public void GetStacksAddress() => onGetStacksAddress.ForEach(Run);

    public void GetTokenBalances() => onGetTokenBalances.ForEach(Run);

    public void GetNFTBalances() => onGetNFTBalances.ForEach(Run);

    public void GetNFTMetadata() => onGetNFTMetadata.ForEach(Run);

    /// <summary>
    /// The lists belong to the world and not to a controller, so handlers added through the static
    /// properties stay when a controller goes and must be removed by whoever added them.
    /// </summary>
    private sealed class Hooks
    {
        public readonly List<Func<Task>> Address = [];
        public readonly List<Func<Task>> TokenBalances = [];
        public readonly List<Func<Task>> NftBalances = [];
        public readonly List<Func<Task>> NftMetadata = [];
    }
}
