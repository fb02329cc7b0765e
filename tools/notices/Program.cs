using Velmoria.Notices;

if (args is not [string shippedList, string worksList, string licencesFolder, string output])
{
    Console.Error.WriteLine("Usage: Velmoria.Notices SHIPPED_FILES BUNDLED_WORKS LICENCES_FOLDER OUTPUT_FILE");
    return 2;
}

var notice = new NoticeWriter(licencesFolder);
string text = notice.Write(
    File.ReadLines(shippedList).Where(line => line.Length > 0).Select(ShippedFile.Parse),
    File.ReadLines(worksList).Where(line => line.Length > 0).Select(BundledWork.Parse));
foreach (string problem in notice.Problems)
{
    Console.Error.WriteLine($"error: {problem}");
}

if (notice.Problems.Count > 0)
{
    return 1;
}

File.WriteAllText(output, text);
return 0;
