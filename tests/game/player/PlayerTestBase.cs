using Velmoria.Engine.Scenes;
using Zelk;

namespace Velmoria.Game.Tests;

/// <summary>Starts each test with the shipped tables and the state of a player who has just been reset for a login.</summary>
public abstract class PlayerTestBase : IDisposable
{
    protected const int Finn = 1030027;
    protected const int Orrin = 1030002;

    private readonly TempDataFolder _folder = new();

    protected PlayerTestBase()
    {
        ShippedTables.Load();
        Data.Init();
    }

    protected static GlobalData Data => GlobalData.pInstance;

    public void Dispose()
    {
        Stage.Clear();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Create<T>() where T : Component, new() => new Node().AddComponent<T>();
}
