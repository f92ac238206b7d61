/*
 * Pins the input rules of the account forms, the dialling code table and the two address filters
 * in BackOfficeUrl. The checks are static calls that need no running engine, and the rows sit
 * mostly on the boundaries of each rule.
 */
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.Account;

public sealed class FormTests
{
    /// <summary>
    /// Zoë shows that letters outside ASCII pass, while digits, underscores and an empty name do
    /// not.
    /// </summary>
    [Theory]
    [InlineData("Anne-Marie O'Neil", true)]
    [InlineData("Zoë", true)]
    [InlineData("R2D2", false)]
    [InlineData("", false)]
    [InlineData("a_b", false)]
    public void Names_take_letters_spaces_apostrophes_and_hyphens(string name, bool ok) => Assert.Equal(ok, LoginUIManager.VerifyName(name));

    /// <summary>
    /// The message is filled in even when the address is accepted, as the first row shows, so
    /// callers must go by the returned bool. The same address with a space passes with register
    /// false and fails with its own message when register is true.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", false, true, "Invalid email address.")]
    [InlineData("ann smith@example.com", false, true, "Invalid email address.")]
    [InlineData("ann smith@example.com", true, false, "Invalid email format. No spaces allowed.")]
    [InlineData("@example.com", false, false, "Invalid email address.")]
    [InlineData("ann@examplecom", false, false, "Invalid email address.")]
    [InlineData("", true, false, "Invalid email address.")]
    public void E_mail_addresses_are_checked_with_spaces_refused_only_at_registration(string email, bool register, bool ok, string message)
    {
        Assert.Equal(ok, LoginUIManager.VerifyEmail(email, register, out var said));
        Assert.Equal(message, said);
    }

    [Theory]
    [InlineData("123456", true)]
    [InlineData("12345", false)]
    public void Passwords_need_six_characters(string pwd, bool ok) => Assert.Equal(ok, LoginUIManager.VerifyPassword(pwd));

    [Theory]
    [InlineData("1234", true)]
    [InlineData("123", false)]
    public void Secure_codes_need_four_characters(string code, bool ok) => Assert.Equal(ok, LoginUIManager.VerifySecureCode(code));

    [Theory]
    [InlineData("abcdef", "abcdef", true)]
    [InlineData("abcdef", "abcdeg", false)]
    [InlineData("", "", false)]
    public void Confirmation_must_equal_a_non_empty_password(string a, string b, bool ok) => Assert.Equal(ok, LoginUIManager.IsSamePassword(a, b));

    /// <summary>
    /// The last row has the right length, so it fails on the letter alone.
    /// </summary>
    [Theory]
    [InlineData("12345", true)]
    [InlineData("1234", false)]
    [InlineData("1234a", false)]
    public void Zip_codes_are_five_digits(string code, bool ok) => Assert.Equal(ok, LoginUIManager.VerifyZipCode(code));

    [Fact]
    public void The_dialling_code_table_has_212_ascending_codes_from_1_to_1876()
    {
        var list = CountryAreCode.List;
        Assert.Equal((212, "1", "1876"), (list.Count, list[0], list[^1]));
        // The count and the two end values would not reveal a repeated code, so distinctness is
        // checked separately.
        Assert.Equal(list.Count, list.Distinct().Count());
        Assert.Contains("44", list);
    }

    /// <summary>
    /// The second row shows that codes are ordered as numbers: as text, 44 would sort before 7. The
    /// third shows that the order is strict, so equal neighbours are refused.
    /// </summary>
    [Theory]
    [InlineData("[\"1\",\"+44\"]")]
    [InlineData("[\"44\",\"7\"]")]
    [InlineData("[\"7\",\"7\"]")]
    public void A_dialling_code_table_out_of_order_or_with_non_digits_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => CountryAreCode.Parse(json));

    [Theory]
    [InlineData("https://shop.example.com/x", true)]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://backoffice.example.com", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("/hpay/sys/login", false)]
    [InlineData("", false)]
    public void Only_https_or_loopback_http_is_spoken_to(string url, bool ok) => Assert.Equal(ok, BackOfficeUrl.IsAllowedEndpoint(url));

    /// <summary>
    /// Plain http to any host may be opened here, unlike for back office requests, where http is
    /// limited to loopback.
    /// </summary>
    [Theory]
    [InlineData("https://arenadeck.example/contact", true)]
    [InlineData("http://arenadeck.example/contact", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_absolute_web_addresses_reach_the_browser(string url, bool ok) => Assert.Equal(ok, BackOfficeUrl.IsOpenable(url));
}
