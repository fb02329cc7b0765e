using Velmoria.Tables;
using Zelk.Common;

namespace Velmoria.Game.Tests;

/// <summary>Fills the game's static tables with the real data, in English, without a server or a download.</summary>
internal static class ShippedTables
{
    public static byte[] Seal(TableLoaderBase loader, string key) => TableFile.Seal(
        Path.GetFileNameWithoutExtension(loader.pFileName),
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "tables", loader.pFileName)),
        key);

    public static void Load()
    {
        foreach (TableLoaderBase loader in TableLoaderList.Instance.Tables)
        {
            loader.ReadTbl(Seal(loader, loader.pCryptokey));
        }

        Manager_Table.BuildIndexes();
        Manager_Table.Save_Language(ELanguageType.English);
    }
}
