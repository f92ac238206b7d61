using System.Security.Cryptography;
using System.Text;

namespace ArenaDeck.Game.Account.Net.Encrypt;

/// <summary>MD5 of ASCII text as upper-case hex: the signature the back office checks.</summary>
public static class MD5Helper
{
#pragma warning disable CA5351 // The back office defines the signature as MD5.
    public static string CreateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
#pragma warning restore CA5351
}
