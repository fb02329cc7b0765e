using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Velmoria.Server.Settings;

/// <summary>Something that is on offer for a time, which may be open at either end.</summary>
public abstract class Period : IValidatableObject
{
    [Description("When it begins, such as \"2030-01-31T00:00:00Z\"; null or left out: it has always begun.")]
    public DateTimeOffset? From { get; set; }

    [Description("When it ends, such as \"2030-02-28T00:00:00Z\"; null or left out: it never ends.")]
    public DateTimeOffset? Until { get; set; }

    public bool HasBegun(DateTimeOffset now) => From == null || now >= From;

    public bool HasEnded(DateTimeOffset now) => now >= Until;

    public bool IsRunning(DateTimeOffset now) => HasBegun(now) && !HasEnded(now);

    /// <summary>An end at or before the beginning is a period that never runs, which nobody means.</summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (From is { } from && Until is { } until && until <= from)
        {
            yield return new ValidationResult(
                $"it must come after \"from\", {from.ToString("u", CultureInfo.InvariantCulture)}, or nothing of it ever runs", [nameof(Until)]);
        }
    }
}
