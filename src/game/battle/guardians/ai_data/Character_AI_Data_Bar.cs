namespace Zelk.Game;

/// <summary>An ability that comes due when the bar under the guardian is full. The first skill parameter is the seconds that takes.</summary>
public abstract class Character_AI_Data_Bar : Character_AI_Data
{
    private readonly Character_BottomGauge? _characaterBottomGrade;

    protected Character_AI_Data_Bar(Character owner)
        : base(owner)
    {
        _characaterBottomGrade = owner._bottomGauge;
        pBottomProgressMaxTime = owner.pSkillTableInfo._params[0];
        _characaterBottomGrade?.Show();
        RestartBar();
    }

    public bool pIsDue => pBottomProgressRemainTime <= 0;

    public override void Tick(double deltaTime)
    {
        pBottomProgressRemainTime -= deltaTime;
        if (pBottomProgressMaxTime > 0)
        {
            _characaterBottomGrade?.Fill((float)(1 - pBottomProgressRemainTime / pBottomProgressMaxTime));
        }
    }

    protected void RestartBar()
    {
        pBottomProgressRemainTime = pBottomProgressMaxTime;
        _characaterBottomGrade?.Fill(0);
    }
}
