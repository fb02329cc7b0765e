using ZelkServer.Shared.Packets;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Zelk.Common;

/// <summary>
/// The game's one client of the game server. An operation sends one request, writes the reply into <see cref="GlobalData"/>, shows
/// what belongs to the outcome and reports to its callback, which is optional. What they all share is in <see cref="Call{TReply}"/>.
/// </summary>
public partial class GameClient : PersistentSingleton<GameClient>
{
    private readonly GlobalData _globalData = GlobalData.pInstance;

    private RpcChannel? _channel;
    private IService_Account _service_Account = null!;
    private IService_Player _service_Player = null!;
    private IService_Mail _service_Mail = null!;
    private IService_Stage _service_Stage = null!;
    private IService_Character _service_Character = null!;
    private IService_Perk _service_Perk = null!;
    private IService_Equipment _service_Equipment = null!;
    private IService_Shop _service_Shop = null!;
    private IService_ModeBoss _service_ModeBoss = null!;
    private IService_ModeMine _service_ModeMine = null!;
    private IService_ModeTower _service_ModeTower = null!;
    private IService_Item _service_Item = null!;
    private IService_Pass _service_Pass = null!;
    private IService_Event _service_Event = null!;
    private IService_Mission _service_Mission = null!;
    private IService_Global _service_Global = null!;
    private IService_Store _service_Store = null!;

    private GlobalData_Mail _globalDataMail => _globalData.pDataMail;
    private GlobalData_Mission _globalDataMission => _globalData.pDataMission;
    private GlobalData_Stage _globalDataStage => _globalData.pDataStage;
    private GlobalData_Character _globalDataCharacter => _globalData.pDataCharacter;
    private GlobalData_ContentStage _globalDataContentStage => _globalData.pDataContentStage;
    private GlobalData_Perk _globalDataPerk => _globalData.pDataPerk;
    private GlobalData_Equipment _globalDataEquipment => _globalData.pDataEquipment;
    private GlobalData_Shop _globalDataShop => _globalData.pDataShop;
    private GlobalData_Pass _globalDataPass => _globalData.pDataPass;
    private GlobalData_ContentModeBoss _globalDataModeBoss => _globalData.pDataContentModeBoss;
    private GlobalData_ContentModeMine _globalDataModeMine => _globalData.pDataContentModeMine;
    private GlobalData_ContentModeTower _globalDataModeTower => _globalData.pDataContentModeTower;
    private GlobalData_Event _globalDataEvent => _globalData.pDataEvent;
    private GlobalData_Tutorial _globalDataTutorial => _globalData.pDataTutorial;

    /// <summary>Opens a new channel. It comes before each login, because a service client keeps the first token it has sent.</summary>
    public void Init(string strHost, int port, Action? onDone)
    {
        CloseChannel();
        RpcChannel channel = _channel = RpcChannelProvider.Default.Open(strHost, port);
        _service_Account = RpcClient.Create<IService_Account>(channel);
        _service_Player = CreateWithToken<IService_Player>();
        _service_Mail = CreateWithToken<IService_Mail>();
        _service_Stage = CreateWithToken<IService_Stage>();
        _service_Character = CreateWithToken<IService_Character>();
        _service_Perk = CreateWithToken<IService_Perk>();
        _service_Equipment = CreateWithToken<IService_Equipment>();
        _service_Shop = CreateWithToken<IService_Shop>();
        _service_ModeBoss = CreateWithToken<IService_ModeBoss>();
        _service_ModeMine = CreateWithToken<IService_ModeMine>();
        _service_ModeTower = CreateWithToken<IService_ModeTower>();
        _service_Item = CreateWithToken<IService_Item>();
        _service_Pass = CreateWithToken<IService_Pass>();
        _service_Event = CreateWithToken<IService_Event>();
        _service_Mission = CreateWithToken<IService_Mission>();
        _service_Global = CreateWithToken<IService_Global>();
        _service_Store = CreateWithToken<IService_Store>();
        onDone?.Invoke();

        T CreateWithToken<T>() => RpcClient.Create<T>(channel, new WithAuthenticationFilter());
    }

    /// <summary>Ends the login. The title screen shows the message, unless it is blank, and signs in again.</summary>
    public void GoToLogoScene(string errMsg)
    {
        _globalData.pPacketErrMsg = errMsg;
        EditorDebug.Log("_globalData.pPacketErrMsg = " + errMsg);
        Manager_Scene.ChangeScene(ESceneType.Logo, null);
    }

    protected override void OnDestroy() => CloseChannel();

    private void CloseChannel()
    {
        RpcChannel? channel = _channel;
        _channel = null;
        channel?.Dispose();
    }

    /// <param name="send">Calls the service with the login key.</param>
    private Call<TReply> Request<TReply>(Func<long, Task<TReply>> send, ECallRules rules = ECallRules.Standard) where TReply : IReply
    {
        return new Call<TReply>(this, send, rules);
    }

    private Call<BareReply> Request(Func<long, Task<int>> send, ECallRules rules = ECallRules.Standard)
    {
        return Request(async key => new BareReply { pStatus = await send(key) }, rules);
    }

    /// <summary>Ends an operation that needs no request. A callback that throws ends the login, as it does after a reply.</summary>
    private void AnswerAtOnce(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception exception)
        {
            EndLogin(exception);
        }
    }

    /// <summary>Ends an operation whose arguments do not fit the player's state.</summary>
    private void Reject(string problem, Action<bool>? onResult) => AnswerAtOnce(() =>
    {
        Log.Error(problem);
        ShowFailureBox();
        onResult?.Invoke(false);
    });

    private void EndLogin(Exception exception)
    {
        EditorDebug.LogException(exception);
        GoToLogoScene(exception.Message);
    }

    /// <summary>The reply of a method that answers with a status alone.</summary>
    private sealed class BareReply : IReply
    {
        public int pStatus { get; set; }
    }
}
