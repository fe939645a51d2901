using Avatar.Records;
using Online.Wallet;

namespace Lounge.Lab;

/// <summary>The avatar that the player was building when they left the lab, kept for their return while the game runs.</summary>
internal sealed class LabBench
{
    private (ZephlinData Build, string Wallet)? _kept;

    public void Keep(ZephlinData build) => _kept = (build, Constants.WALLET);

    /// <summary>The build left here, unless another wallet, which may not own its traits, has come in since.</summary>
    public ZephlinData? Take() => _kept is { } kept && kept.Wallet == Constants.WALLET ? kept.Build : null;
}
