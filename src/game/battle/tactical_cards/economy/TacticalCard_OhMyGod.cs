/*
 * Keeps the free-spawn count and flag in the shared status, so a loaded card goes on from the
 * values found there. Each use of the spawn button lowers the count, and Refresh then shows it or
 * ends the card.
 */
namespace Zelk.Game;

/// <summary>The next spawns cost nothing and do not raise the price. Parameters: how many, and MP given at once.</summary>
public sealed class TacticalCard_OhMyGod : TacticalCard
{
    protected override EUIType pUIType => EUIType.CountDown;

    protected override void OnPicked()
    {
        var status = pGameDataStatus;
        ListenToSpawnButton(_ => UseFreeSpawn());
        status._freeSpawnMaxCount = GetIntParam(0);
        if (!pIsLoaded)
        {
            status._freeSpawnRemainCount = status._freeSpawnMaxCount;
            pGameData.AddManaPoint(GetIntParam(1));
            status._isFreeSpawn = true;
        }

        Refresh();
    }

    private void UseFreeSpawn()
    {
        PlayUIActiveAnim();
        // The flag falls with the last free spawn: a count of 1 becomes 0, which is not above 0.
        pGameDataStatus._isFreeSpawn = --pGameDataStatus._freeSpawnRemainCount > 0;
        Refresh();
    }

    private void Refresh()
    {
        // A card loaded with its free spawns used up ends here at once.
        if (pGameDataStatus._isFreeSpawn)
        {
            SetUICount(pGameDataStatus._freeSpawnRemainCount);
        }
        else
        {
            ShowNormal();
            Despawn();
        }

        Tracker<DoRefreshSpawnNeedCp>.Track(default);
    }
}
