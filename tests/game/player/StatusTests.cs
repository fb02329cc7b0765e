/*
 * Checks how equipment options and total-level bonuses add up in a status, and how attack power is
 * worked out from it. Manager_GlobalOption writes to the status last given to its Init, and
 * Manager_GlobalStatus reads the one given to its own. Tests therefore switch status by calling
 * Init again, and the order of those calls decides which object is changed or read.
 */
using Table_Enums;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class StatusTests : PlayerTestBase
{
    /// <summary>
    /// Field initializers run before the base constructor, so this reference is taken before
    /// Data.Init resets the player.
    /// </summary>
    private readonly GlobalStatus _status = Data.pDataStatus;
    private readonly Manager_GlobalOption _options = Create<Manager_GlobalOption>();
    private readonly Manager_GlobalStatus _power = Create<Manager_GlobalStatus>();

    /// <summary>
    /// This body runs after the base constructor, when the tables are loaded and the player reset.
    /// </summary>
    public StatusTests() => _options.Init(_status);

    [Fact]
    public void EveryOptionThatIsAddedCanBeTakenOutAgain()
    {
        // Reflection picks up new public fields by itself. A field leaves the untouched set once
        // some option moves it, so the last assertion fails for a field that no option reaches.
        var fields = typeof(GlobalStatus).GetFields();
        var untouched = fields.ToHashSet();
        foreach (EOptionType kind in Enum.GetValues<EOptionType>())
        {
            var piece = new EquipmentInfo(new() { _optionType = [kind], _optionValue = [2.5f] }, 1, 3, 0, EItemType.None, 0);
            _options.ApplyEquipmentOption(piece, 1);
            untouched.RemoveWhere(field => Convert.ToDouble(field.GetValue(_status)) != 0);
            _options.ApplyEquipmentOption(piece, -1);
            // Flags are left out of the check after removal; they must be cleared by Init, which
            // is checked below for all the fields and leaves zeros for the next kind.
            Assert.All(
                fields.Where(field => field.FieldType != typeof(bool)), field => Assert.Equal(0, Convert.ToDouble(field.GetValue(_status))));

            _options.ApplyEquipmentOption(piece, 1);
            _status.Init();
            Assert.All(fields, field => Assert.Equal(0, Convert.ToDouble(field.GetValue(_status))));
        }

        Assert.Empty(untouched);
    }

    /// <summary>
    /// At level 3 the main option is 10 + 2 × 2 = 14. Rare adds one further option of 100 and
    /// Legend four, so the sixth value stays unused here.
    /// </summary>
    [Theory]
    [InlineData(EGradeType.Magic, 14)]
    [InlineData(EGradeType.Rare, 114)]
    [InlineData(EGradeType.Legend, 414)]
    public void OnlyAPiecesMainOptionGrowsWithItsLevel(EGradeType grade, long attack)
    {
        var row = new _117_equipment.Values { _grade = grade, _optionValueAddPerLevel = 2, _optionValue = [10, 100, 100, 100, 100, 100] };
        Array.Fill(row._optionType, EOptionType.Atk);
        _options.ApplyEquipmentOption(new EquipmentInfo(row, 1, 3, 0, EItemType.None, 0), 1);
        Assert.Equal(attack, _status._attAdd);
    }

    [Fact]
    public void TotalLevelBonusesAddedInStepsEqualThoseAddedAtOnce()
    {
        const int Level = 500;
        for (int level = 0; level < Level; level += 5)
        {
            _options.ApplyCharTotalLevelOptions(level, level + 5);
        }

        var rebuilt = new GlobalData_Status();
        Data.pDataCharacter.AddCharcaterExp(Finn, 1);
        Data.pDataCharacter.SetCharcaterLevelAndExp(Finn, Level, 0);
        // From here the manager writes to the rebuilt status, while _status keeps the sum of the
        // hundred steps. Finn alone supplies the total level of 500.
        _options.Init(rebuilt);
        _options.ApplyCharTotalLevelOptions();
        Assert.Equivalent(rebuilt, _status);
        // Two empty statuses would also be equal, so this makes sure that a bonus was added.
        Assert.NotEqual(0, rebuilt._attAdd + rebuilt._attRate);
    }

    [Fact]
    public void ABattlesFoldedTotalLevelBonusIsNotCountedTwice()
    {
        CharacterInfo finn = Data.pDataCharacter.SetCharcaterExp(Finn, 0)!;
        Data.pDataCharacter.SetCharcaterLevelAndExp(Finn, 20, 0);
        var inLobby = Show(new GlobalData_Status { _attAdd_PerTotalLevelDivide10 = 7 });
        // Total level 20 at 7 per ten levels gives 14. The battle status already holds that 14 in
        // _attAdd, yet must show the same bonus and power as the lobby.
        Assert.Equal(inLobby, Show(new Zelk.Game.GameData_Status { _attAdd_PerTotalLevelDivide10 = 7, _attAdd = 14 }));
        Assert.Equal(14, inLobby.Bonus);

        (long Bonus, long Power) Show(GlobalStatus status)
        {
            _power.Init(status);
            _power.CalculateAtt(finn._tableInfo, finn._level, 1, out _, out _, out long bonus);
            return (bonus, _power.CalculateAttPower(finn));
        }
    }

    [Fact]
    public void PowerCountsTheAttackRateInWholeSteps()
    {
        _103_char.Values finn = _103_char.Require(Finn);
        // Without a status from Init, power is zero.
        Assert.Equal(0, _power.CalculateAttPower(finn, 1, 1));
        _power.Init(_status);
        long plain = _power.CalculateAttPower(finn, 1, 1);

        // Dividing by the weight cancels it, leaving 0.4 of a step, which rounds to none; 0.6
        // rounds to one whole step and doubles the power. The spare 1 allows for the rounding of
        // the plain figure.
        _status._attRate = 0.4 / Tuning.PowerOwnWeight.Double;
        Assert.Equal(plain, _power.CalculateAttPower(finn, 1, 1));
        _status._attRate = 0.6 / Tuning.PowerOwnWeight.Double;
        Assert.InRange(_power.CalculateAttPower(finn, 1, 1), 2 * plain, 2 * plain + 1);
    }
}
