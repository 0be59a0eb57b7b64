using System.Security.Cryptography;

namespace Mirvanta.StandIns;

/// <summary>An account as the local server keeps it. Of the password there is only a salted, slow hash.</summary>
internal sealed class ServerAccount
{
    private const int Rounds = 210_000;

    public required byte[] Salt { get; init; }

    public required byte[] Hash { get; init; }

    /// <summary>The device that holds the account; null after a transfer.</summary>
    public string? Device { get; set; }

    public DateTimeOffset LastSeen { get; set; }

    public Dictionary<string, int> Profile { get; init; } = [];

    public static ServerAccount With(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new ServerAccount { Salt = salt, Hash = HashOf(password, salt) };
    }

    public bool Accepts(string password) => CryptographicOperations.FixedTimeEquals(Hash, HashOf(password, Salt));

    private static byte[] HashOf(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA512, 32);
}
