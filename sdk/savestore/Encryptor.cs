/*
 * Turns bytes into a self-contained record and back, deriving the key anew from the pass phrase
 * and the record's own salt. Hoardel calls both directions and treats an exception from either as
 * a corrupted store.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;
using VantorelGames.Gantrel.Utilities;

namespace VantorelGames.HoardelModule;

/// <summary>
/// A store's record: salt, initialization vector and ciphertext. Rijndael with a 256-bit block, CBC, and a PBKDF2 key.
/// </summary>
public static class Encryptor
{
    // The size of the block, the key, the salt and the vector alike.
    private const int BlockBytes = 32;
    private const int KeyIterations = 1000;

    private static byte[] PassPhrase => VGUtility.LoadConfig<HoardelConfig>() is { passPhrase: { Length: > 0 } phrase }
        ? Encoding.ASCII.GetBytes(phrase)
        : throw new CryptographicException("No pass phrase is configured.");

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    public static byte[] Encrypt(byte[] plainBytes)
    {
        byte[] salt = Generate256BitsOfRandomEntropy(), vector = Generate256BitsOfRandomEntropy();
        // Padding always adds 1 to 32 bytes: 10 plain bytes give a record of 96, and 32 give 128.
        return [.. salt, .. vector, .. Cipher(forEncryption: true, salt, vector).DoFinal(plainBytes)];
    }

    public static byte[] Decrypt(byte[] encryptedBytes)
    {
        // Salt, vector and at least one padded block make 96 bytes the shortest possible record.
        if (encryptedBytes.Length < 3 * BlockBytes)
            throw new CryptographicException("The record is too short.");

        byte[] salt = encryptedBytes[..BlockBytes], vector = encryptedBytes[BlockBytes..(2 * BlockBytes)];
        return Cipher(forEncryption: false, salt, vector).DoFinal(encryptedBytes[(2 * BlockBytes)..]);
    }

    private static PaddedBufferedBlockCipher Cipher(bool forEncryption, byte[] salt, byte[] vector)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(PassPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
        // The engine takes its block size in bits, here 256; AES fixes it at 128 and could not
        // read these records.
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher;
    }
}
