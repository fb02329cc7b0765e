using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

/// <summary>
/// The profile says of every character what ICU's own spoof checker says, flag by flag: the checker of the system's ICU, of the version
/// that the table was taken from, set up as the profile describes itself.
/// </summary>
public partial class IdentifierProfileTests
{
    private const int RestrictionLevel = 16, Invisible = 32, CharLimit = 64, MixedNumbers = 128;
    private const int HighlyRestrictive = 0x30000000;

    /// <summary>Each character in places where its script, its marks and its digits count.</summary>
    private static readonly string[] Contexts = ["Ma{0}ia", "ア{0}ア", "한{0}", "{0}{0}", "{0}1", "{0}١", "{0}\u0301\u0301", "李{0}Bo"];

    [Fact]
    public void Every_character_is_judged_as_ICUs_spoof_checker_judges_it()
    {
        using var icu = SpoofChecker.OfTheTablesVersion();
        var disagreements = new List<string>();
        for (int code = 0; code <= 0x3FFFF && disagreements.Count < 20; code++)
        {
            // No string holds a lone surrogate, and the normalizer refuses U+FFFE, which the rule refuses before it composes.
            if (code is >= 0xD800 and <= 0xDFFF or 0xFFFE)
            {
                continue;
            }

            foreach (var context in Contexts)
            {
                var name = context.Replace("{0}", char.ConvertFromUtf32(code), StringComparison.Ordinal);
                int ours = (IdentifierProfile.FirstUnused(name) is null ? 0 : CharLimit)
                    | (IdentifierProfile.IsHighlyRestrictive(name) ? 0 : RestrictionLevel)
                    | (IdentifierProfile.RepeatsAMark(name) ? Invisible : 0) | (IdentifierProfile.MixesNumbers(name) ? MixedNumbers : 0);
                // A name with a character outside the set is refused for that first. Beyond it the table keeps no digits' rows, and .NET
                // knows marks of a later Unicode than this ICU: what else is said of such a name is never shown.
                int known = (ours & CharLimit) != 0 ? CharLimit | RestrictionLevel : ~0;
                (int theirs, ours) = (icu.Check(name) & known, ours & known);
                if (ours != theirs)
                {
                    disagreements.Add($"U+{code:X4} in \"{context}\": ICU {theirs}, ours {ours}");
                }
            }
        }

        Assert.Empty(disagreements);
    }

    [GeneratedRegex(@"from ICU (\d+)\.(\d+)")]
    private static partial Regex TableVersion();

    /// <summary>ICU's checker with the recommended set, Highly Restrictive and the checks of invisible marks and mixed numbers.</summary>
    private sealed class SpoofChecker : IDisposable
    {
        private readonly IntPtr _library, _checker;
        private readonly Check2 _check;
        private readonly Close _close;

        private SpoofChecker(IntPtr library, int major)
        {
            _library = library;
            T Function<T>(string name) => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, $"{name}_{major}"));
            int status = 0;
            _checker = Function<Open>("uspoof_open")(ref status);
            Function<SetChecks>("uspoof_setChecks")(_checker, RestrictionLevel | Invisible | CharLimit | MixedNumbers, ref status);
            Function<SetRestrictionLevel>("uspoof_setRestrictionLevel")(_checker, HighlyRestrictive);
            var recommended = Function<GetRecommendedSet>("uspoof_getRecommendedSet")(ref status);
            Function<SetAllowedChars>("uspoof_setAllowedChars")(_checker, recommended, ref status);
            Assert.True(status <= 0, $"ICU's spoof checker could not be set up: error {status}");
            _check = Function<Check2>("uspoof_check2");
            _close = Function<Close>("uspoof_close");
        }

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate IntPtr Open(ref int status);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void SetChecks(IntPtr checker, int checks, ref int status);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void SetRestrictionLevel(IntPtr checker, int level);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate IntPtr GetRecommendedSet(ref int status);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void SetAllowedChars(IntPtr checker, IntPtr set, ref int status);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
        private delegate int Check2(IntPtr checker, string id, int length, IntPtr result, ref int status);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void Close(IntPtr checker);

        /// <summary>The system's ICU of the version named in the table's first line, found by its versioned names as .NET finds its own.</summary>
        public static SpoofChecker OfTheTablesVersion()
        {
            using var stream = typeof(IdentifierProfile).Assembly.GetManifestResourceStream("Velmoria.Tables.Rules.Identifiers.txt")!;
            var header = new StreamReader(stream, Encoding.UTF8).ReadLine()!;
            var version = TableVersion().Match(header);
            Assert.True(version.Success, $"The table names no ICU version: {header}");
            int major = int.Parse(version.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            // Only the ICU that the table was taken from can say whether the steps over it are ICU's: a system with another one (or
            // none by this name, as Windows and macOS) cannot run this test, and the table stays as it is, since every desktop and
            // server judges names by it alike.
            Assert.True(
                NativeLibrary.TryLoad($"libicui18n.so.{major}", Assembly.GetExecutingAssembly(), null, out var library),
                $"This test needs libicui18n.so.{major}, the ICU {major} that the table of name characters was taken from (Debian's " +
                $"libicu{major}), and this system lacks it. The game does not need it: install it to run this test, or leave this " +
                "one failure, as on a system without Debian's unicode-data.");
            return new SpoofChecker(library, major);
        }

        public int Check(string name)
        {
            int status = 0;
            int flags = _check(_checker, name, name.Length, IntPtr.Zero, ref status);
            Assert.True(status <= 0, $"ICU could not check \"{name}\": error {status}");
            return flags & 0xFF;
        }

        public void Dispose()
        {
            _close(_checker);
            NativeLibrary.Free(_library);
        }
    }
}
