using Velmoria.Engine.Storage;

namespace Velmoria.Game.Tests;

/// <summary>An empty data folder, and so empty preferences, for the length of one test.</summary>
internal sealed class TempDataFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmoria-");

    public TempDataFolder() => DataFolder.Open(_folder.FullName);

    public void Dispose() => _folder.Delete(recursive: true);
}
