/*
 * Parses each formula and runs it with every variable bound to 3; a malformed one must already
 * throw FormatException while it is parsed.
 */
using Velmoria.ContentBuild.Formulas;

namespace Velmoria.ContentBuild.Tests;

public class FormulaTests
{
    /// <summary>
    /// The ramp cases show geometric interpolation: at 3, between 2 → 10 and 4 → 40, it gives
    /// sqrt(10 * 40) = 20. Past the last point the same growth goes on, so 5 gives 80.
    /// </summary>
    [Theory]
    [InlineData("1 + 2*x^2", 19)]
    [InlineData("10-4-x", 3)]
    [InlineData("-x^2 + 1e1", 1)]
    [InlineData("x%2=1 & x>=4 | x!=0", 1)]
    [InlineData("cycle(x+1; 10; 20; 30)", 20)]
    [InlineData("if(x<3; 1; max(2; floor(7/2)))", 3)]
    [InlineData("nice(12549) + nice(7.5)", 13008)]
    [InlineData("ramp(x; 1; 5; 2; 10; 4; 40)", 20)]
    [InlineData("ramp(5; 1; 5; 2; 10; 4; 40)", 80)]
    public void Evaluates(string formula, double expected) => Assert.Equal(expected, FormulaParser.Parse(formula)(_ => 3), precision: 9);

    [Theory]
    [InlineData("1+")]
    [InlineData("(1")]
    [InlineData("1 2")]
    [InlineData("(1; 2)")]
    [InlineData("ramp(1; 2; 3)")]
    [InlineData("10%")]
    public void RefusesNonsense(string formula) => Assert.Throws<FormatException>(() => FormulaParser.Parse(formula));
}
