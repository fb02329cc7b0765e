namespace Zelk.Common;

/// <summary>The front of the design data: loading it, the display language, texts, indexes and descriptions.</summary>
public static partial class Manager_Table
{
    /// <summary>Reads the system texts that ship with the game, so that the boot can speak before anything is downloaded.</summary>
    public static void LoadTable_SystemText()
    {
        TableLoaderBase? loader = TableLoaderList.Instance.Tables.Find(candidate => candidate is _401_text_System_Loader);
        if (loader is null)
        {
            Log.Error("_401_text_System loader is not found");
        }
        else if (AssetStore.ReadBytes(TableFile.BuiltInSystemTexts + TableFile.Extension) is byte[] data)
        {
            loader.ReadTbl(data);
        }
    }

    /// <summary>Starts reading the downloaded tables, one file a frame. The progress stops short of 1.</summary>
    /// <param name="dicCryptoKey">The key string of each key version.</param>
    public static void LoadAllTables(Dictionary<int, string> dicCryptoKey, Action<bool>? onDoneLoadAll, Action<float>? onDoneLoad) =>
        Routine.Start(CoLoadAllTables(dicCryptoKey, onDoneLoadAll, onDoneLoad));

    private static IEnumerator<float> CoLoadAllTables(
        Dictionary<int, string> dicCryptoKey, Action<bool>? onDoneLoadAll, Action<float>? onDoneLoad)
    {
        List<(string Name, byte[] Data)>? files = ReadTableFiles();
        if (files is null)
        {
            Log.Error("table loader error 1");
            onDoneLoadAll?.Invoke(false);
            yield break;
        }

        for (int i = 0; i < files.Count; i++)
        {
            if (!TryLoad(files[i].Name, files[i].Data, dicCryptoKey, onDoneLoad, (float)i / files.Count))
            {
                onDoneLoadAll?.Invoke(false);
                yield break;
            }

            yield return Routine.NextFrame;
        }

        BuildIndexes();
        onDoneLoadAll?.Invoke(true);
    }

    private static List<(string Name, byte[] Data)>? ReadTableFiles()
    {
        try
        {
            IEnumerable<string> addresses = AssetStore.Addresses(TableFile.Label);
            return [.. addresses.Select(address => (Path.GetFileNameWithoutExtension(address), AssetStore.ReadBytes(address) ?? []))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool TryLoad(string name, byte[] data, Dictionary<int, string> dicCryptoKey, Action<float>? onDoneLoad, float progress)
    {
        TableLoaderBase? loader = TableLoaderList.Instance.Tables.Find(candidate => candidate.pFileName == name + TableFile.Extension);
        if (loader is null)
        {
            Log.Error(name + " table loader error 2");
            return false;
        }

        try
        {
            loader.pCryptokey = dicCryptoKey.GetValueOrDefault(loader.pCryptoVersion, "");
            loader.ReadTbl(data);
            onDoneLoad?.Invoke(progress);
            return true;
        }
        catch (Exception)
        {
            // A damaged file can fail in the cipher, the reader or the key map; to the player they are all the same.
            Log.Error(name + " table loader error 3");
            return false;
        }
    }
}
