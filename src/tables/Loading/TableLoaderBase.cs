namespace Velmoria.Tables;

/// <summary>Moves one table between its delivered file and the game's static copy. Every failure goes to the caller.</summary>
public class TableLoaderBase
{
    private readonly ITableContent _content;

    protected TableLoaderBase(ITableContent content)
    {
        _content = content;
        pFileName = content.Name + TableFile.Extension;
    }

    public string pFileName { get; }

    public int pCryptoVersion => TableFile.CryptoVersion;

    public string pCryptokey { get; set; } = "";

    public void ReadTbl(string directoryPath)
    {
        string path = Path.Combine(directoryPath, pFileName);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException("File not found, path : " + path, path);
        }

        ReadTbl(File.ReadAllBytes(path));
    }

    /// <summary>Replaces the table's rows. A file that cannot be deciphered leaves them as they were.</summary>
    public void ReadTbl(byte[] data) => _content.Read(TableFile.Open(_content.Name, data, pCryptokey));

    public void WriteTbl(string directoryPath) =>
        File.WriteAllBytes(Path.Combine(directoryPath, pFileName), TableFile.Seal(_content.Name, _content.Write(), pCryptokey));
}
