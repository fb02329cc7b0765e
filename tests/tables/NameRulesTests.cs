using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

public class NameRulesTests
{
    [Theory]
    [InlineData("Ann\u034F")]
    [InlineData("Ann\u0301")]
    [InlineData("\u0301Ann")]
    [InlineData("An\u200Dn")]
    [InlineData("\u0410nn")]
    [InlineData("\u0391nn")]
    [InlineData("\u0391\u0412\u0421")]
    [InlineData("Ёлкa")]
    [InlineData("Mira7\u0301")]
    [InlineData("สมชาย\u0301")]
    [InlineData("Ann\u0E31")]
    [InlineData("한\u0301")]
    [InlineData("ㄱㄴ")]
    [InlineData("Ann\u3164")]
    [InlineData("\u3164Ann")]
    [InlineData("Ann\uFFA0")]
    [InlineData("Ann\u1160")]
    [InlineData("민준\u115F")]
    [InlineData("a<b>")]
    public void A_name_that_could_pass_for_another_is_refused(string name) => Assert.True(NameRules.HasForbiddenCharacter(name));

    [Theory]
    [InlineData("Ann")]
    [InlineData("José")]
    [InlineData("Łukasz")]
    [InlineData("Anń")]
    [InlineData("Nguyễn")]
    [InlineData("Nguye\u0302\u0303n")]
    [InlineData("Nguyê\u0303n")]
    [InlineData("Ёлка")]
    [InlineData("\u0410\u0412\u0421")]
    [InlineData("Αλέξης")]
    [InlineData("민준")]
    [InlineData("สมศักดิ์")]
    [InlineData("さくら")]
    [InlineData("か\u3099なこ")]
    [InlineData("Ann한")]
    [InlineData("Αλέξης한")]
    [InlineData("Mira7")]
    public void A_name_in_one_script_with_its_own_marks_is_kept(string name) => Assert.False(NameRules.HasForbiddenCharacter(name));
}
