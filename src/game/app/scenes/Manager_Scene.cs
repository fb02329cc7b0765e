using Zelk.Game;

namespace Zelk;

/// <summary>The only way from one scene to another. The loading panel that it puts up is for the new scene to hide.</summary>
public static class Manager_Scene
{
    private const float MusicFadeSeconds = 2;
    private const float CoverSeconds = 1;

    /// <summary>The real time at which the present scene's load was asked for.</summary>
    public static float pChangedSceneTime { get; private set; }

    /// <summary>Of two changes that overlap the first wins, because its clearing stops the other's routine.</summary>
    /// <param name="clearPanelTypes">Panels to destroy; all others are only hidden.</param>
    public static void ChangeScene(ESceneType sceneType, List<EPanelType>? clearPanelTypes)
    {
        Manager_UI.pInstance.ShowPanel(EPanelType.Loading);
        Manager_UI.pInstance.ShowPanel(EPanelType.TouchLock);
        Music.FadeTo(0, MusicFadeSeconds);
        Routine.Start(CoChangeScene(sceneType, clearPanelTypes), tag: "Manager_Scene::CoChangeScene", segment: Segment.RealTime);
    }

    /// <summary>Opens the first scene of a run, when there is nothing to cover or to clear yet.</summary>
    public static void LoadFirstScene() => Stage.LoadScene(GetScene(ESceneType.Logo));

    private static Template GetScene(ESceneType sceneType) => sceneType switch
    {
        ESceneType.Logo => SceneOf<Scene_Logo>("00_Logo"),
        ESceneType.Lobby => SceneOf<Scene_Lobby>("01_Lobby"),
        ESceneType.Game => Scene_Game.pTemplate,
        _ => throw new ArgumentOutOfRangeException(nameof(sceneType), sceneType, "There is no such scene."),
    };

    private static Template SceneOf<T>(string name) where T : Scene_Base, new() => new(name, isRect: false, root => root.AddComponent<T>()) { RootType = typeof(T) };

    private static IEnumerator<float> CoChangeScene(ESceneType sceneType, List<EPanelType>? clearPanelTypes)
    {
        UIPanel_TouchEffect touchEffect = Manager_UI.pInstance.GetPanel<UIPanel_TouchEffect>(EPanelType.TouchEffect);
        touchEffect.Stop(true);
        yield return Routine.Seconds(CoverSeconds);

        Manager_UI.pInstance.HidePanel(EPanelType.TouchLock);
        ClearScene(clearPanelTypes);
        touchEffect.Stop(false);
        pChangedSceneTime = Time.SinceStart;
        Log.Info($"scene: {sceneType}");
        Stage.LoadScene(GetScene(sceneType));
    }

    private static void ClearScene(List<EPanelType>? clearPanelTypes)
    {
        Manager_UI ui = Manager_UI.pInstance;
        Tracker<OnChangedScene>.Track(new OnChangedScene());
        Tween.KillAll();
        ui.HideAllPanel();

        Manager_InGameText.pInstance?.Init();
        Manager_Buff.pInstance?.DespawnAll();
        Manager_Entity_Character.pInstance?.DespawnAll();
        Manager_Entity_Monster.pInstance?.DespawnAll();
        Manager_Entity_Projectile.pInstance?.DespawnAll();
        Manager_Entity_Effect.pInstance?.DespawnAll();
        Manager_Resource.pInstance.DespawnAllGbj();
        Manager_Addressable_Gbj.pInstance?.ClearAssets([EAddressableType_Gbj.Sounds]);

        ui.GetPanel<UIPanel_SimpleMsg>(EPanelType.SimpleMsg).HideAllMsgs();
        clearPanelTypes?.ForEach(ui.DestroyPanel);
        Scene_Base.pInstance?.Node.Destroy();
        Routine.KillAll();
    }
}
