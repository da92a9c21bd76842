using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Game.Data;

/// <summary>
/// Hashes the keys and encrypts the values of the preferences. It keeps a saved game from casual reading and editing, no more:
/// the secrets ship with the program, and existing saves fix the algorithms.
/// </summary>
internal sealed class StoreCipher
{
    private const int keySize = 256;
    private const int blockSize = 128;
    private const int _hashLen = 32;
    private const int Iterations = 1000;

    // Deriving takes milliseconds, and automatic play starts thousands of games with the same settings.
    private static readonly ConditionalWeakTable<EncryptionSettings, StoreCipher> Derived = [];

    private readonly string _saltForKey;
    private readonly byte[] _keys;
    private readonly byte[] _iv;

    private StoreCipher(EncryptionSettings secrets)
    {
        _saltForKey = Convert.ToBase64String(Derive(secrets.KeyPhrase, blockSize));
        var keyAndIv = Derive(secrets.ValuePhrase, keySize + blockSize);
        _keys = keyAndIv[..(keySize / 8)];
        _iv = keyAndIv[(keySize / 8)..];

        byte[] Derive(string phrase, int bits) =>
            Rfc2898DeriveBytes.Pbkdf2(phrase, Convert.FromHexString(secrets.Salt), Iterations, HashAlgorithmName.SHA1, bits / 8);
    }

    public static StoreCipher For(EncryptionSettings secrets) =>
        Derived.GetValue(secrets, static secrets => new StoreCipher(secrets));

    public string HashKey(string key) => Hash(key + _saltForKey);

    public string Encrypt(string value)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value + Hash(value)), _iv));
    }

    /// <summary>The value, or an empty text when what was stored has been changed or was written under other secrets.</summary>
    public string Decrypt(string stored) => TryDecrypt(stored, out var value) ? value : "";

    /// <summary>Whether what was stored is a value written under these secrets and left as it was.</summary>
    public bool TryDecrypt(string stored, out string value)
    {
        value = "";
        try
        {
            using var aes = CreateAes();
            var plain = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), _iv));
            if (plain.Length < _hashLen || Hash(plain[..^_hashLen]) != plain[^_hashLen..])
                return false;

            value = plain[..^_hashLen];
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private static string Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _keys;
        return aes;
    }
}
