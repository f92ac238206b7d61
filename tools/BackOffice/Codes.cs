namespace ArenaDeck.BackOffice;

/// <summary>The application codes the stand-in answers with (HTTP status stays 200).</summary>
public static class Codes
{
    public const int Success = 200;
    public const int Malformed = 1000400;
    public const int AccountExists = 1002101;
    public const int WrongCredentials = 1002102;
    public const int WrongSecureCode = 1002201;
    public const int UnknownEmail = 1002202;
    public const int ForceLogin = 1002203;
    public const int UnknownUser = 1002301;
    public const int Disabled = 1002501;
    public const int BadSignature = 1004401;
}
