namespace Zelk.Game;

/// <summary>A card that may act on any merge. The first parameter is the chance.</summary>
public abstract class TacticalCard_MergeChance : TacticalCard
{
    protected sealed override void OnPicked() => Listen<OnMergedCharacter>(OnEvent);

    protected abstract void OnLuckyMerge(Character merged);

    private void OnEvent(OnMergedCharacter msg)
    {
        if (ChanceCalculator.IsSuccess(pParams[0]))
        {
            OnLuckyMerge(msg._character_1);
            PlayUIActiveAnim();
        }
    }
}
