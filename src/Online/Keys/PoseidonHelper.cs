/*
 * Hashes the wallet's signature into a secret key and multiplies the generator Base8 by it to get
 * the public key. RipKeyAppart runs the whole path; EDDSASignMetamask supplies the wallet address
 * and GetL2PKFromMetaMask reorders the result. The point methods rest on the modular helpers Padd
 * to Pinv, which expect operands from 0 to p - 1 and return results in that range.
 */
using System.Globalization;
using System.Security.Cryptography;
using Online.Wallet;
using Point = (System.Numerics.BigInteger X, System.Numerics.BigInteger Y);

namespace Online.Keys;

/// <summary>Derives a layer-2 key pair on the Baby Jubjub curve (EIP-2494) from a wallet's signature.</summary>
public static class PoseidonHelper
{
    public static readonly BigInteger Prime = Number("21888242871839275222246405745257275088548364400416034343698204186575808495617");
    public static readonly BigInteger Order = Number("21888242871839275222246405745257275088614511777268538073601725287587578984328");

    /// <summary>The standard's generator. The exchange multiplies another point, so it knows an account by another public key.</summary>
    public static readonly Point Base8 = (
        Number("5299619240641551281634865583518297030282874472190772894086521144482721001553"),
        Number("16950150798460657717958625567821834550301663161624707787222815936182638968203"));

    private const int CurveA = 168700;
    private const int CurveD = 168696;
    private const int KeyDigits = 64;

    public static (string PublicKeyX, string PublicKeyY, string SecretKey, string Address) EDDSASignMetamask(
        string _seed, bool skipPublicKeyCalculation = false) => RipKeyAppart((_seed, Constants.WALLET), skipPublicKeyCalculation);

    public static (string SecretKey, string Address, string PublicKeyX, string PublicKeyY) GetL2PKFromMetaMask(string signature)
    {
        var (x, y, secret, address) = EDDSASignMetamask(signature, skipPublicKeyCalculation: true);
        return (secret, address, x, y);
    }

    public static (string PublicKeyX, string PublicKeyY, string SecretKey, string Address) RipKeyAppart(
        (string Signature, string Address) signed, bool skipPublicKeyCalculation = false)
    {
        var secret = leBuff2Int(SHA256.HashData(ToHexBytes(signed.Signature))) % KPair.BabyJubSubOrder;
        // When the multiplication is skipped, x and y stay 0, and both come back as 0x and 64
        // zeros.
        var (x, y) = skipPublicKeyCalculation ? default : mulPointEscalar(Base8, secret, Prime);
        return (Hex(x), Hex(y), Hex(secret), signed.Address);
    }

    /// <summary>
    /// Adds by the twisted Edwards law for a·x² + y² = 1 + d·x²·y², which also doubles a point and
    /// takes (0, 1) as neutral. Adding a·beta - gamma to delta leaves y1·y2 - a·x1·x2, the
    /// numerator of the new Y.
    /// </summary>
    public static Point addPoint(Point first, Point second, BigInteger p)
    {
        var beta = Pmul(first.X, second.Y, p);
        var gamma = Pmul(first.Y, second.X, p);
        var delta = Pmul(Psub(first.Y, Pmul(CurveA, first.X, p), p), Padd(second.X, second.Y, p), p);
        var tau = Pmul(CurveD, Pmul(beta, gamma, p), p);
        return (
            Pdiv(Padd(beta, gamma, p), Padd(1, tau, p), p),
            Pdiv(Padd(delta, Psub(Pmul(CurveA, beta, p), gamma, p), p), Psub(1, tau, p), p));
    }

    /// <summary>
    /// Doubles the point for each bit of k, lowest first, and adds it to the sum where the bit is
    /// 1: k = 5 is binary 101, so 1 and 4 times the point are summed. k = 0 gives the neutral
    /// point.
    /// </summary>
    public static Point mulPointEscalar(Point point, BigInteger k, BigInteger p)
    {
        Point sum = (0, 1);
        for (; k > 0; k = rsh(k, 1), point = addPoint(point, point, p))
        {
            if (!k.IsEven)
                sum = addPoint(sum, point, p);
        }
        return sum;
    }

    public static BigInteger Padd(BigInteger a, BigInteger b, BigInteger p) => a + b >= p ? a + b - p : a + b;

    public static BigInteger Psub(BigInteger a, BigInteger b, BigInteger p) => b > a ? p - b + a : a - b;

    public static BigInteger Pmul(BigInteger a, BigInteger b, BigInteger p) => a * b % p;

    public static BigInteger Pdiv(BigInteger a, BigInteger b, BigInteger p) => Pmul(a, Pinv(b, p), p);

    /// <summary>
    /// Extended Euclid: factor · a equals rest modulo p at each step. For a = 3 and p = 7, factor
    /// runs 0, 1, -2, and -2 + 7 = 5 is the inverse, as 3 · 5 = 15 leaves 1.
    /// </summary>
    public static BigInteger Pinv(BigInteger a, BigInteger p)
    {
        (BigInteger factor, BigInteger nextFactor, BigInteger rest, BigInteger nextRest) = (0, 1, p, a);
        while (!nextRest.IsZero)
        {
            var quotient = rest / nextRest;
            (factor, nextFactor) = (nextFactor, factor - quotient * nextFactor);
            (rest, nextRest) = (nextRest, rest - quotient * nextRest);
        }
        return factor.Sign < 0 ? factor + p : factor;
    }

    /// <summary>
    /// The first byte is the lowest: 01 02 gives 513. Reading as unsigned keeps a set top bit from
    /// making the number negative.
    /// </summary>
    public static BigInteger leBuff2Int(byte[] bytes) => new(bytes, isUnsigned: true);

    public static BigInteger rsh(BigInteger value, int n) => value >> n;

    public static byte[] ToHexBytes(string? hex)
    {
        if (string.IsNullOrWhiteSpace(hex))
            throw new FormatException("Hex cannot be null/empty/whitespace");
        return WithoutPrefix(hex) switch
        {
            "" => throw new FormatException("There are no characters in the hex string"),
            var digits when digits.Length % 2 != 0 => throw new FormatException("Hex must have an even number of characters"),
            var digits when !digits.All(char.IsAsciiHexDigit) => throw new FormatException("Hex string has non-hex character"),
            var digits => Convert.FromHexString(digits),
        };
    }

    /// <summary>
    /// The leading 0 keeps a first digit of 8 to f from being read as a sign: ff would be -1, 0ff
    /// is 255.
    /// </summary>
    public static BigInteger ParseHexUnsigned(string hex) => BigInteger.Parse("0" + WithoutPrefix(hex), NumberStyles.AllowHexSpecifier);

    private static string WithoutPrefix(string hex) => hex.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? hex[2..] : hex;

    /// <summary>
    /// The byte array carries no leading zero bytes, so the padding restores the fixed width of 64
    /// digits.
    /// </summary>
    private static string Hex(BigInteger value) =>
        "0x" + Convert.ToHexStringLower(value.ToByteArray(isUnsigned: true, isBigEndian: true)).PadLeft(KeyDigits, '0');

    private static BigInteger Number(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);
}
