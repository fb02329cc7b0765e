using Velmoria.Engine.Assets;

namespace Velmoria.Game.Tests.Battle;

/// <summary>The shipped downloads, without a server.</summary>
internal static class BattleContent
{
    public const string Map = "Map_Stage_1";

    public static void Mount() => AssetStore.MountDownloads(Path.Combine(AppContext.BaseDirectory, "content", "download"));
}
