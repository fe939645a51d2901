namespace Online.Keys;

/// <summary>A layer-2 key pair in hexadecimal. Not a record, so that printing one cannot give the secret away.</summary>
public sealed class KPair
{
    /// <summary>The prime order of the curve's subgroup, below which every secret key lies.</summary>
    public static BigInteger BabyJubSubOrder => PoseidonHelper.rsh(PoseidonHelper.Order, 3);

    public required string PublicKeyX { get; init; }
    public required string PublicKeyY { get; init; }
    public required string SecretKey { get; init; }
}
