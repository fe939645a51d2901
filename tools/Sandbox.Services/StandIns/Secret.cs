using System.Security.Cryptography;

namespace Sandbox.Services.StandIns;

/// <summary>Makes the keys that the stand-ins demand. They are new in every run, so none is ever written down.</summary>
internal static class Secret
{
    public static string OfLength(int characters) => RandomNumberGenerator.GetHexString(characters, lowercase: true);
}
