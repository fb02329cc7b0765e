/*
 * Turns a formula's text into nested closures by recursive descent. The constructor queues the
 * tokens; ParseOperators works through the levels down to ParseOperand, which starts again at
 * level 0 for brackets and arguments. Each method takes its tokens off the front of that shared
 * queue. Names are looked up only when the finished formula runs, so parsing accepts unknown ones.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.ContentBuild.Formulas;

/// <summary>
/// Parses the arithmetic of a cell: numbers, names, <c>+ - * / % ^</c>, comparisons, <c>&amp; |</c> and <see cref="Functions"/>.
/// Arguments are separated by semicolons, which need no quoting in CSV. Every fault is a <see cref="FormatException"/>.
/// </summary>
public sealed partial class FormulaParser
{
    // From the loosest binding to the tightest.
    private static readonly Dictionary<string, Func<double, double, double>>[] Operators =
    [
        new() { ["|"] = (a, b) => Truth(a != 0 || b != 0) },
        new() { ["&"] = (a, b) => Truth(a != 0 && b != 0) },
        new()
        {
            ["="] = (a, b) => Truth(a == b),
            ["!="] = (a, b) => Truth(a != b),
            ["<"] = (a, b) => Truth(a < b),
            ["<="] = (a, b) => Truth(a <= b),
            [">"] = (a, b) => Truth(a > b),
            [">="] = (a, b) => Truth(a >= b),
        },
        new() { ["+"] = (a, b) => a + b, ["-"] = (a, b) => a - b },
        new() { ["*"] = (a, b) => a * b, ["/"] = (a, b) => a / b, ["%"] = (a, b) => a % b },
        new() { ["^"] = Math.Pow },
    ];

    private readonly Queue<string> _tokens;

    private FormulaParser(string text) => _tokens = new(Token().Matches(text).Select(match => match.Value));

    public static Formula Parse(string text)
    {
        var parser = new FormulaParser(text);
        Formula formula = parser.ParseOperators(0);
        return parser._tokens.TryPeek(out string? extra) ? throw new FormatException($"unexpected '{extra}'") : formula;
    }

    private static double Truth(bool holds) => holds ? 1 : 0;

    /// <summary>
    /// Alternatives are tried in order, so &lt;= is one token, and a character that fits nothing
    /// else becomes a token of its own. An exponent takes no sign: 1e-3 splits into 1, e, - and 3.
    /// </summary>
    [GeneratedRegex(@"[0-9]+(\.[0-9]+)?(e[0-9]+)?|[A-Za-z_]\w*(\[[0-9]\])?|[<>!]=|\S")]
    private static partial Regex Token();

    /// <summary>
    /// Operands come from the next tighter level, so 2+3*4 is 2+(3*4). The loop groups each level
    /// from the left: 10-4-3 is 3, and 2^3^2 is 64.
    /// </summary>
    private Formula ParseOperators(int level)
    {
        if (level == Operators.Length)
        {
            return ParseOperand();
        }

        Formula formula = ParseOperators(level + 1);
        while (_tokens.TryPeek(out string? token) && Operators[level].TryGetValue(token, out var apply))
        {
            _tokens.Dequeue();
            // The closure needs its own variable: formula is reassigned to that closure below,
            // which would then call itself.
            Formula left = formula;
            Formula right = ParseOperators(level + 1);
            formula = lookUp => apply(left(lookUp), right(lookUp));
        }

        return formula;
    }

    private Formula ParseOperand()
    {
        if (!_tokens.TryDequeue(out string? token))
        {
            throw new FormatException("the formula ends too soon");
        }

        if (token == "-")
        {
            // The minus takes in a power but nothing looser, so -2^2 is -4.
            Formula negated = ParseOperators(Operators.Length - 1);
            return lookUp => -negated(lookUp);
        }

        if (token == "(")
        {
            return ParseArguments() is [Formula inner] ? inner : throw new FormatException("unexpected ';'");
        }

        if (char.IsAsciiDigit(token[0]))
        {
            double number = double.Parse(token, CultureInfo.InvariantCulture);
            return _ => number;
        }

        if (!char.IsAsciiLetter(token[0]) && token[0] != '_')
        {
            throw new FormatException($"unexpected '{token}'");
        }

        return Accept("(") ? Functions.Call(token, ParseArguments()) : lookUp => lookUp(token);
    }

    /// <summary>
    /// Expects "(" to be taken already and takes the ")" itself. At least one argument is required:
    /// in f() the ")" reaches ParseOperand, which rejects it.
    /// </summary>
    private Formula[] ParseArguments()
    {
        List<Formula> arguments = [ParseOperators(0)];
        while (Accept(";"))
        {
            arguments.Add(ParseOperators(0));
        }

        return Accept(")") ? [.. arguments] : throw new FormatException("a ')' is missing");
    }

    private bool Accept(string token) => _tokens.TryPeek(out string? next) && next == token && _tokens.TryDequeue(out _);
}
