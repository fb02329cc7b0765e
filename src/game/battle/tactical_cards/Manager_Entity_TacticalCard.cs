namespace Zelk.Game;

/// <summary>Draws the cards to offer, and brings the picked ones to life.</summary>
public sealed class Manager_Entity_TacticalCard() : Manager_Entity<Manager_Entity_TacticalCard>(EEntityType.TacticalCard)
{
    /// <summary>The cards that are still at work, in the order of their picking.</summary>
    public List<TacticalCard> pTacticalCards { get; } = [];

    private GameData _gameData = null!;
    private GameData_TacticalCard _gameDataTacticalCard = null!;

    /// <summary>Gives null for a card that acts once, although it has acted.</summary>
    public TacticalCard? Spawn(_118_tacticalCard.Values? tableInfo, bool isLoaded, double[]? loadParams)
    {
        if (tableInfo == null)
        {
            EditorDebug.LogError("Manager_Entity_TacticalCard::Spawn, _118_tacticalCard is null");
            return null;
        }

        if (SpawnKind(tableInfo._type) is not { } card)
        {
            EditorDebug.LogError($"Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = {tableInfo._type}");
            return null;
        }

        card.Init(tableInfo, isLoaded, loadParams);
        if (!card._isSpawned)
        {
            return null;
        }

        pTacticalCards.Add(card);
        return card;
    }

    public TacticalCard? GetTacticalCard(ETacticalCardType type) => pTacticalCards.Find(card => card.pTableInfo._type == type);

    /// <summary>Draws by weight among the cards that this mode offers and that are below their maximum level.</summary>
    public _118_tacticalCard.Values? GetRandomTacticalCard(IReadOnlyCollection<_118_tacticalCard.Values?> ignoreCards)
    {
        var cards = _118_tacticalCard._list;
        var index = Draw.WeightedIndex([.. cards.Select(card => IsOnOffer(card) && !ignoreCards.Contains(card) ? card._chance : 0)]);
        return index < 0 ? null : cards[index];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameData = GameData.pInstance;
        _gameDataTacticalCard = _gameData._dataTacticalCard;
    }

    protected override void OnDespawned(Entity entity)
    {
        pTacticalCards.Remove((TacticalCard)entity);
        base.OnDespawned(entity);
    }

    private bool IsOnOffer(_118_tacticalCard.Values card)
    {
        var isForThisMode = _gameData.pContentType switch
        {
            EContentType.Stage => card._isUse_Stage,
            EContentType.ModeBoss => card._isUse_Boss,
            EContentType.ModeMine => card._isUse_Mine,
            EContentType.ModeTower => card._isUse_Tower,
            _ => true,
        };
        return card._isUse && isForThisMode && (card._max_level == 0 || _gameDataTacticalCard.pDicLevels[card._type] < card._max_level);
    }

    private TacticalCard? SpawnKind(ETacticalCardType type) => type switch
    {
        ETacticalCardType.AttRate => Spawn<TacticalCard_AttRate>(),
        ETacticalCardType.CriRate => Spawn<TacticalCard_CriRate>(),
        ETacticalCardType.AttSpeedRate => Spawn<TacticalCard_AttSpeedRate>(),
        ETacticalCardType.MergeGrade => Spawn<TacticalCard_MergeGrade>(),
        ETacticalCardType.Cp => Spawn<TacticalCard_Cp>(),
        ETacticalCardType.Mp => Spawn<TacticalCard_Mp>(),
        ETacticalCardType.InstaKill => Spawn<TacticalCard_InstaKill>(),
        ETacticalCardType.RandomChange => Spawn<TacticalCard_RandomChange>(),
        ETacticalCardType.RookieSpeedRate => Spawn<TacticalCard_RookieSpeedRate>(),
        ETacticalCardType.Summon3grade => Spawn<TacticalCard_Summon3grade>(),
        ETacticalCardType.Reinforcements => Spawn<TacticalCard_Reinforcements>(),
        ETacticalCardType.RandomLineAttRate => Spawn<TacticalCard_RandomLineAttRate>(),
        ETacticalCardType.RandomColumnAttRate => Spawn<TacticalCard_RandomColumnAttRate>(),
        ETacticalCardType.Revolution => Spawn<TacticalCard_Revolution>(),
        ETacticalCardType.CostDeadCp => Spawn<TacticalCard_CostDeadCp>(),
        ETacticalCardType.CostDeadMp => Spawn<TacticalCard_CostDeadMp>(),
        ETacticalCardType.AltarCri => Spawn<TacticalCard_AltarCri>(),
        ETacticalCardType.MonGaugeAtt => Spawn<TacticalCard_MonGaugeAtt>(),
        ETacticalCardType.TenSummon3grade => Spawn<TacticalCard_TenSummon3grade>(),
        ETacticalCardType.WaveStart10mp2grade => Spawn<TacticalCard_WaveStart10mp2grade>(),
        ETacticalCardType.SummonTopGrade => Spawn<TacticalCard_SummonTopGrade>(),
        ETacticalCardType.Mp500Cp => Spawn<TacticalCard_Mp500Cp>(),
        ETacticalCardType.RookieAttRate => Spawn<TacticalCard_RookieAttRate>(),
        ETacticalCardType.RookieCriRate => Spawn<TacticalCard_RookieCriRate>(),
        ETacticalCardType.InstaKill15Kill => Spawn<TacticalCard_InstaKill15Kill>(),
        ETacticalCardType.MergeMpEarn => Spawn<TacticalCard_MergeMpEarn>(),
        ETacticalCardType.MergeCpEarn => Spawn<TacticalCard_MergeCpEarn>(),
        ETacticalCardType.MergeInstaKill => Spawn<TacticalCard_MergeInstaKill>(),
        ETacticalCardType.LastResistance => Spawn<TacticalCard_LastResistance>(),
        ETacticalCardType.LastResistanceMp => Spawn<TacticalCard_LastResistanceMp>(),
        ETacticalCardType.OhMyGod => Spawn<TacticalCard_OhMyGod>(),
        ETacticalCardType.TremendousBuff => Spawn<TacticalCard_TremendousBuff>(),
        ETacticalCardType.VeteranAttRate => Spawn<TacticalCard_VeteranAttRate>(),
        ETacticalCardType.VeteranCriRate => Spawn<TacticalCard_VeteranCriRate>(),
        ETacticalCardType.SummonAttRate => Spawn<TacticalCard_SummonAttRate>(),
        ETacticalCardType.MergeAttRate => Spawn<TacticalCard_MergeAttRate>(),
        ETacticalCardType.UseCommanderSkillAttRate => Spawn<TacticalCard_UseCommanderSkillAttRate>(),
        ETacticalCardType.SumGradeAttRate => Spawn<TacticalCard_SumGradeAttRate>(),
        ETacticalCardType.SummonSpeedRate => Spawn<TacticalCard_SummonSpeedRate>(),
        ETacticalCardType.MergeSpeedRate => Spawn<TacticalCard_MergeSpeedRate>(),
        ETacticalCardType.UseCommanderSkillSpeedRate => Spawn<TacticalCard_UseCommanderSkillSpeedRate>(),
        ETacticalCardType.SumGradeSpeedRate => Spawn<TacticalCard_SumGradeSpeedRate>(),
        ETacticalCardType.SummonMp => Spawn<TacticalCard_SummonMp>(),
        ETacticalCardType.UseCommanderSkillMp => Spawn<TacticalCard_UseCommanderSkillMp>(),
        ETacticalCardType.MpEarn => Spawn<TacticalCard_MpEarn>(),
        ETacticalCardType.KillMp => Spawn<TacticalCard_KillMp>(),
        ETacticalCardType.KillBossMp => Spawn<TacticalCard_KillBossMp>(),
        ETacticalCardType.Grade5AttRate => Spawn<TacticalCard_Grade5AttRate>(),
        ETacticalCardType.Grade5SpeedRate => Spawn<TacticalCard_Grade5SpeedRate>(),
        ETacticalCardType.HeroAttRate => Spawn<TacticalCard_HeroAttRate>(),
        ETacticalCardType.HeroSpeedRate => Spawn<TacticalCard_HeroSpeedRate>(),
        ETacticalCardType.Grade5CriRate => Spawn<TacticalCard_Grade5CriRate>(),
        ETacticalCardType.VeteranSpeedRate => Spawn<TacticalCard_VeteranSpeedRate>(),
        ETacticalCardType.Grade1Upgrade => Spawn<TacticalCard_Grade1Upgrade>(),
        ETacticalCardType.Grade2Upgrade => Spawn<TacticalCard_Grade2Upgrade>(),
        ETacticalCardType.Grade3Upgrade => Spawn<TacticalCard_Grade3Upgrade>(),
        _ => null,
    };
}
