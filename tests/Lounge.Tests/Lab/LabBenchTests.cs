/*
 * Checks that a build kept on the bench comes back for the same wallet, and is withheld once
 * Constants.WALLET names another.
 */
using Avatar.Records;
using Lounge.Lab;
using Online.Wallet;

namespace Lounge.Tests.Lab;

public sealed class LabBenchTests
{
    [Fact]
    public void A_build_waits_only_for_the_wallet_that_left_it()
    {
        using var game = new TestWorld();
        var (bench, build) = (new LabBench(), new ZephlinData { Hat = "CROWN" });
        bench.Keep(build);
        Assert.Same(build, bench.Take());

        Constants.WALLET = "0xother";
        Assert.Null(bench.Take());
    }
}
