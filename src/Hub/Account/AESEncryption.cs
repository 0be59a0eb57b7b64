using System.Security.Cryptography;
using System.Text;

namespace Mirvanta.Hub;

/// <summary>The cipher of the player service, under this build's pass phrase.</summary>
public static class AESEncryption
{
    public static string Encrypt(string plainText) => new PayloadCipher(App.Settings).Encrypt(plainText);

    public static string Decrypt(string cipherText) => new PayloadCipher(App.Settings).Decrypt(cipherText);
}

/// <summary>AES-256-CBC over ASCII text, as Base64. The fixed zero vector is what servers speak, so privacy must come from HTTPS.</summary>
public sealed class PayloadCipher(BuildSettings settings)
{
    public const string PassPhraseSetting = "ServicePassPhrase";

    private const string DefaultPassPhrase = "Mv7!qZp2#Lx9@Tn4$Rb8%Kc3&Wd6*Hs1";

    private readonly byte[] _key = SHA256.HashData(Encoding.ASCII.GetBytes(settings.Text(PassPhraseSetting, DefaultPassPhrase)));
    private readonly byte[] _iv = new byte[16];

    public string Encrypt(string plainText)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(plainText), _iv));
    }

    /// <summary>Throws a <see cref="FormatException"/> or a <see cref="CryptographicException"/> on anything but a cipher text.</summary>
    public string Decrypt(string cipherText)
    {
        using var aes = Cipher();
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), _iv));
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
