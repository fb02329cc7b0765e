/*
 * Works the whole calendar out from one number, the id of the last reward taken: Show turns it
 * into the week, the days taken in it, seven day slots and two progress bars. PlayAnim relies on
 * the taken flags that Show has put into the slots, so Show has to come first. The week's title
 * goes into the banner's headline, and Tick only passes on to the banner.
 */
namespace Zelk;

/// <summary>The attendance calendar: the week of the last reward taken, in a row of four days and a row of three.</summary>
public sealed class UICom_Event_Attendance : UICom_Base
{
    private const int DaysInWeek = 7;
    private const int DaysInFirstRow = 4;

    // How far each row's bar is filled, by the days taken in that row.
    private static readonly float[] FirstRowProgress = [0, 0.243f, 0.504f, 0.764f, 1];
    private static readonly float[] SecondRowProgress = [0, 0.243f, 0.504f, 1];

    private readonly GlobalData_Event.AttendanceInfo _globalDataAttendance = GlobalData.pInstance.pDataEvent.pAttendanceInfo;
    private UICom_Event_Banner _banner = null!;
    private UICom_Event_Attendance_Slot[] _slots = null!;
    private Slider _sliderProgress_1 = null!;
    private Slider _sliderProgress_2 = null!;

    private Label _textCurWeek => _banner.pHeadline;

    public void Show()
    {
        Node.SetActive(true);
        int last = _globalDataAttendance.pLastTakenRewardId;
        // Ids count from 1, and the minus 1 keeps a seventh day in its own week: id 7 gives week 0
        // with 7 taken, id 8 gives week 1 with 1 taken. Id 0 gives week 0 with none taken, as the
        // division rounds towards zero.
        int week = (last - 1) / DaysInWeek;
        int taken = last - (week * DaysInWeek);
        _textCurWeek.Text = UIText.Of(AccountTexts.Week, week + 1);
        for (int day = 0; day < DaysInWeek; day++)
        {
            int index = (week * DaysInWeek) + day;
            // The tickets of all weeks form one list. Where it ends within the week, the remaining
            // days are hidden, and ElementAtOrDefault hands them a 0 instead of throwing.
            _slots[day].Node.SetActive(index < _globalDataAttendance.pRewardTickets.Count);
            _slots[day].Init(day < taken, _globalDataAttendance.pRewardTickets.ElementAtOrDefault(index), day + 1);
        }

        // The clamps split the days between the rows and keep both indexes inside their arrays: 6
        // taken reads entry 4 (full) and entry 2 (0.504), 3 taken reads entry 3 (0.764) and entry
        // 0.
        _sliderProgress_1.Value = FirstRowProgress[Math.Min(taken, DaysInFirstRow)];
        _sliderProgress_2.Value = SecondRowProgress[Math.Max(taken - DaysInFirstRow, 0)];
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The last taken slot is the newest reward. With none taken FindLast returns null and nothing
    /// plays.
    /// </summary>
    public void PlayAnim() => Array.FindLast(_slots, slot => slot.pisTaken)?.PlayAnim();

    public override void Tick() => _banner.Tick();

    protected internal override void BuildLayout(RectNode root)
    {
        _banner = UICom_Event_Banner.Build(
            root.Fill(), GlobalData_Event.EEventType.Attendance, EItemType.AdvancedGuardianTicket, AccountTexts.AttendanceHint, Tone.Other);
        Box calendar = root.Panel().Fill(0, 500, 0, 0);
        RectNode weeks = calendar.Group().Centered(1220, 1300);
        RowLayout first = weeks.Row(align: Alignment.Start).Top(0, 480);
        RowLayout second = weeks.Row(align: Alignment.Start).Top(700, 480);
        // Days 0 to 3 go into the first row, 4 to 6 into the second, and day 6 is the grand one.
        _slots = [.. Enumerable.Range(0, DaysInWeek).Select(day =>
            UICom_Event_Attendance_Slot.Build(day < DaysInFirstRow ? first : second, isGrand: day == DaysInWeek - 1))];
        _sliderProgress_1 = weeks.Bar(Tone.Main).Top(520, 56);
        _sliderProgress_2 = weeks.Bar(Tone.Main).Top(1220, 56);
    }
}
