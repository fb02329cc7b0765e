namespace Velmoria.Workbench;

/// <summary>A data folder for one run, gone afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmoria-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
