namespace Velmoria.Tables;

/// <summary>How table files are named, and which of them are enciphered on their way to the game.</summary>
public static class TableFile
{
    public const string Extension = ".bytes";

    /// <summary>The download label, and folder, of the table files.</summary>
    public const string Label = "Tables";

    /// <summary>The path, without extension, of the copy of the system texts that ships with the game.</summary>
    public const string BuiltInSystemTexts = "99_Etc/" + nameof(_401_text_System);

    /// <summary>The key version of every table.</summary>
    public const int CryptoVersion = 1;

    public static bool IsEnciphered(string tableName) => tableName is not (nameof(_132_tip) or nameof(_401_text_System));

    /// <summary>The bytes of a table as they are delivered.</summary>
    public static byte[] Seal(string tableName, byte[] plain, string key) => IsEnciphered(tableName)
        ? AESCrypto.AESEncrypt(plain, AESCrypto.GenerateKey(key)) ?? throw Empty(tableName)
        : plain;

    /// <summary>The plain bytes of a delivered table. Throws when the key is wrong or the file is damaged.</summary>
    public static byte[] Open(string tableName, byte[] data, string key) => IsEnciphered(tableName)
        ? AESCrypto.AESDecrypt(data, AESCrypto.GenerateKey(key)) ?? throw Empty(tableName)
        : data;

    internal static void Read(byte[] plain, Action<BinaryReader> read)
    {
        using var reader = new BinaryReader(new MemoryStream(plain, writable: false));
        read(reader);
    }

    internal static byte[] Write(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    private static InvalidDataException Empty(string tableName) => new($"The file of {tableName} is empty.");
}
