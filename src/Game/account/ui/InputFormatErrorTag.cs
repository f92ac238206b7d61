namespace ArenaDeck.Game.Account;

/// <summary>Which form fields failed their check; Phone and ZipCode are never produced.</summary>
[Flags]
public enum InputFormatErrorTag : uint
{
    None = 0,
    FirstName = 1,
    LastName = 2,
    Email = 4,
    Phone = 5,
    Pwd = 8,
    PwdConfirm = 16,
    Agree = 32,
    SecureCode = 64,
    ZipCode = 128,
}
