namespace Zelk;

/// <summary>Writes a time as mm:ss, and makes a new text only when the second changes.</summary>
internal struct ClockText
{
    private int? _shown;

    /// <returns>Whether the label changed.</returns>
    public bool Write(Label label, double seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        if (whole == _shown)
        {
            return false;
        }

        (_shown, label.Text) = (whole, TimeUtils.GetRemainTimeString_4(whole));
        return true;
    }
}
