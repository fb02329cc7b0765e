/*
 * Carries a load client's orders from one process to another as a small text file. The first line
 * holds six figures parted by spaces, the second the certificate's path, and each line after that
 * one guest. Nothing in the file names its fields, so Write and Read must keep to the same order.
 */
using System.Globalization;

namespace Velmoria.Workbench;

/// <summary>What a <see cref="LoadClient"/> is to do, handed to its process in a file: whom to call, with what, and when to count.</summary>
internal sealed record LoadOrder(
    int Port, string CertificateFile, bool IsStore, int Client, int InFlight, DateTime Start, DateTime End, List<(string Bearer, long Key)> Guests)
{
    /// <summary>
    /// The path has a line to itself, so spaces in it do no harm, while a bearer with a space would
    /// be split wrongly.
    /// </summary>
    public void Write(string file) => File.WriteAllLines(file, [
        string.Create(CultureInfo.InvariantCulture, $"{Port} {IsStore} {Client} {InFlight} {Start.Ticks} {End.Ticks}"),
        CertificateFile,
        .. Guests.Select(guest => string.Create(CultureInfo.InvariantCulture, $"{guest.Bearer} {guest.Key}")),
    ]);

    /// <summary>
    /// Ticks carry no time zone, so both moments are marked as UTC again here.
    /// </summary>
    public static LoadOrder Read(string file)
    {
        var lines = File.ReadAllLines(file);
        var figures = lines[0].Split(' ');
        return new LoadOrder(
            int.Parse(figures[0], CultureInfo.InvariantCulture), lines[1], bool.Parse(figures[1]), int.Parse(figures[2], CultureInfo.InvariantCulture),
            int.Parse(figures[3], CultureInfo.InvariantCulture), new DateTime(long.Parse(figures[4], CultureInfo.InvariantCulture), DateTimeKind.Utc),
            new DateTime(long.Parse(figures[5], CultureInfo.InvariantCulture), DateTimeKind.Utc),
            [.. lines[2..].Select(line => line.Split(' ')).Select(guest => (guest[0], long.Parse(guest[1], CultureInfo.InvariantCulture)))]);
    }
}
