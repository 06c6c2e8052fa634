using System.Security.Cryptography;
using System.Text;

namespace Glimmerdash.Baker;

/// <summary>Names baked work after all that went into it, so that it is done only once.</summary>
static class Fingerprint
{
    /// <summary>Raise it when a change to Baker makes the same content come out differently.</summary>
    const int Recipe = 1;

    const int Bytes = 8;

    public static string Of(string source) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Recipe} {source}")), 0, Bytes);
}
