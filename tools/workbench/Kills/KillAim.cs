using Velmoria.Engine.Downloads;
using Velmoria.Engine.Storage;
using Velmoria.Engine.Timing;
using Zelk.Game;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Workbench;

/// <summary>
/// Watches a game that a monkey plays for the moment to be killed at, then says so and freezes, so that what it has written down
/// is all that it ever did. The killer only has to read the line and end the process.
/// </summary>
internal sealed class KillAim(HeadlessGame game, Moment moment, bool isAfterReply, string journal)
{
    /// <summary>The line that asks for the kill, followed by the game's clock.</summary>
    public const string Signal = "kill now at ";

    private readonly string _saveFile = DataFolder.PathOf("save.dat");
    private DateTime? _saveWrittenAtStart;
    private readonly float _secondsIntoBattle = Random.Shared.Next(5, 90);
    private float? _battleSince;
    private bool _wasInFlight;
    private bool _isCallAimed;
    private bool _isCallCutOff;

    /// <summary>Whether the server is stopped, or has just come back: a call that ends meanwhile may have had no answer at all.</summary>
    public Func<bool> IsServerDown { get; set; } = () => false;

    public void Watch()
    {
        _saveWrittenAtStart ??= File.GetLastWriteTimeUtc(_saveFile);
        _battleSince = Player.BattlePhase is BattleState_Playing ? _battleSince ?? Time.SinceStart : null;
        bool isInFlight = RpcActivity.PendingCalls > 0;
        if (isInFlight && !_wasInFlight)
        {
            (_isCallAimed, _isCallCutOff) = (IsAimedCall(), false);
        }

        // A call that a stopped server cut off ends without the server's word, so nothing that the client holds after it was confirmed;
        // the next start would rightly send it again, as a lost result is, and find what it confirmed then rather than what was noted.
        _isCallCutOff |= (isInFlight || _wasInFlight) && IsServerDown();

        switch (moment)
        {
            case Moment.Battle when Time.SinceStart - _battleSince > _secondsIntoBattle:
            case Moment.Saving when File.GetLastWriteTimeUtc(_saveFile) != _saveWrittenAtStart:
            case Moment.Purchase or Moment.Result when _isCallAimed && isInFlight && !isAfterReply:
                Freeze();
                break;
            case Moment.Purchase or Moment.Result when _isCallAimed && !_isCallCutOff && !isInFlight && _wasInFlight && isAfterReply:
                // The reply has been handled in this very step, so the client holds what the server confirmed.
                new StateSheet(GlobalData.pInstance, GlobalData.pInstance.pDataStatus).Save(journal);
                Freeze();
                break;
        }

        _wasInFlight = isInFlight;
    }

    private bool IsAimedCall() => moment switch
    {
        Moment.Purchase => Player.ShownPanels.Select(panel => panel.GetPanelType().ToString())
            .Any(name => name.Contains("Shop", StringComparison.Ordinal) || name.Contains("AskBuy", StringComparison.Ordinal)),
        Moment.Result => Player.BattlePhase?.GetType().Name.Contains("Result", StringComparison.Ordinal) == true,
        _ => false,
    };

    /// <summary>A download runs off the main thread, between the frames that the monkey watches; this looks in on it from another.</summary>
    public void WatchDownloads()
    {
        if (moment != Moment.Download)
        {
            return;
        }

        new Thread(() =>
        {
            while (ContentClient.PendingOperations == 0)
            {
                Thread.Sleep(1);
            }

            Thread.Sleep(Random.Shared.Next(0, 50));
            Console.WriteLine($"{Signal}{game.Clock.GetUtcNow():O} on the download");
        })
        { IsBackground = true }.Start();
    }

    private void Freeze()
    {
        Console.WriteLine($"{Signal}{game.Clock.GetUtcNow():O} on {string.Join(' ', Player.ShownPanels.Select(panel => panel.GetPanelType()))}");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
    }
}
