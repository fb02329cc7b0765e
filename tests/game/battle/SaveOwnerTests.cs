using Table_Enums;
using Velmoria.Engine.Storage;
using Zelk.Common;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

/// <summary>Whose battle a save is: this folder's stays offered whatever becomes of the preferences.</summary>
public sealed class SaveOwnerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public SaveOwnerTests() => Crypto.Init("abcdefghijklmnopqrstuvwxyz012345");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Also for a folder of a build that kept the device id with the preferences alone, once this build has run on it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DamagedPreferencesLeaveTheUnfinishedBattleOffered(bool isFromEarlierBuild)
    {
        string preferences = Path.Combine(_folder.FullName, "preferences.json");
        if (isFromEarlierBuild)
        {
            File.WriteAllText(preferences, "{\"DeviceId\": \"00112233445566778899aabbccddeeff\"}");
        }

        DataFolder.Open(_folder.FullName);
        using var battle = new TestBattle();
        Assert.True(Manager_SaveLoader.pInstance.Save());

        File.WriteAllText(preferences, "{ damaged");
        DataFolder.Open(_folder.FullName);
        battle.ForgiveErrors();
        Manager_SaveLoader.IsLoadAble(out bool isLoadAble, out EContentType contentType);
        Assert.Equal((true, EContentType.Stage), (isLoadAble, contentType));
        Assert.True(File.Exists(preferences + ".damaged"));
    }
}
