namespace Velmoria.Workbench;

/// <summary>How every verb ends: its problems, then one line of key=value pairs.</summary>
internal static class Report
{
    private const int MostListed = 30;

    public static void List(string title, IEnumerable<string> problems)
    {
        foreach (IGrouping<string, string> same in problems.GroupBy(problem => problem).Take(MostListed))
        {
            Console.WriteLine($"{title}: {same.Key}{(same.Count() > 1 ? $" (x{same.Count()})" : "")}");
        }
    }

    /// <returns>The exit code.</returns>
    public static int Finish(bool isSound, FormattableString pairs)
    {
        Console.WriteLine(FormattableString.Invariant(pairs));
        return isSound ? 0 : 1;
    }
}
